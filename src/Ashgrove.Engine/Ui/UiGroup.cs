namespace Ashgrove.Engine.Ui;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>Off, nothing in the group stops the pointer. Fading a group out does not change this.</summary>
    public bool BlocksPointer { get; set; } = true;
}
