namespace Ashgrove.Game.Player;

/// <summary>What the player's soldier is doing. He is always in exactly one of these, from set-up on.</summary>
public enum PlayerActionType { NONE, MOVE, IN_COVER, COVER_HIDE, COVER_AIM, COVER_SWITCH_AIM, COVER_SWITCH_HIDE, OUT_COVER }
