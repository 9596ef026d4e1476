namespace Ashgrove.Game.Mission;

/// <summary>The mask that keeps one HUD control from being pressed, and the highlight that asks for it instead.</summary>
public sealed record TutorialGate(SceneObject Mask, SceneObject Highlight)
{
    /// <summary>True uncovers the control and points at it; false covers it again.</summary>
    public void Ask(bool isAsking)
    {
        Highlight.SetActive(isAsking);
        Mask.SetActive(!isAsking);
    }

    /// <summary>Leaves the control to the player.</summary>
    public void Open() => Mask.SetActive(false);
}
