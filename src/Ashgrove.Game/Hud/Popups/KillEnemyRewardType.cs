namespace Ashgrove.Game.Hud;

/// <summary>The kinds of kill pop-up. From the double kill on, the value is the number of kills less one.</summary>
public enum KillEnemyRewardType { Headshot, DoubleKill, TripleKill, UltraKill, Rampageee, MultiKill }
