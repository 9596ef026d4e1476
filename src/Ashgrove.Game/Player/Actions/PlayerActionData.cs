namespace Ashgrove.Game.Player;

/// <summary>What an action is handed on entry.</summary>
public record PlayerActionData(PlayerControl parent);
