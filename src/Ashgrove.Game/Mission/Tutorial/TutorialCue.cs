namespace Ashgrove.Game.Mission;

/// <summary>Something the player did that the first mission's script may be waiting for.</summary>
public enum TutorialCue { ExplosiveDestroyed, Reload, ChangeGun, WaveCleared, ChangeCoverLeft }
