namespace Ashgrove.Game.Player;

/// <summary>High (H) or low (L) cover, and the side the soldier leans out to.</summary>
public enum CoverType { NONE, H_LEFT, H_RIGHT, L_LEFT, L_RIGHT }
