namespace Ashgrove.Game.Progression;

/// <summary>A reward's picture with its amount.</summary>
public sealed class PrefabReward : AmountPicture;
