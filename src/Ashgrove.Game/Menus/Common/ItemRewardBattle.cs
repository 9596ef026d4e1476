namespace Ashgrove.Game.Menus;

/// <summary>One of a mission's rewards on the mission panel.</summary>
public sealed class ItemRewardBattle : AmountPicture;
