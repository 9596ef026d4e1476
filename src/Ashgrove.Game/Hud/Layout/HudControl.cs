namespace Ashgrove.Game.Hud;

/// <summary>The controls that the player can move. Each name is also the key under which its place is stored.</summary>
public enum HudControl { BtnChangeCoverLeft, BtnChangeCoverRight, BtnHideCover, GroupGun, GroupItem, BtnFire, BtnZoom, BtnChangeGun }
