namespace Ashgrove.Game.Hud;

/// <summary>
/// Keeps a widget of another canvas over one of the HUD's controls, wherever the player has put that: the first mission's
/// masks and pointers, which are made before the HUD is.
/// </summary>
public sealed class HudControlFollower(HudControl control) : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (UiIngame.instance is { } hud)
            Owner.Position = hud.listTransObjectUI[(int)control].Position;
    }
}
