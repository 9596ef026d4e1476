namespace Ashgrove.Game.Player;

/// <summary>Marks a grip on a weapon that a figure's left hand can be given in place of its usual one.</summary>
public sealed class IKWeaponLeftHandControl : Component
{
    public IKControl? ikControl;

    public void Setup(IKControl control)
    {
        ikControl = control;
        control.leftHandObj = Owner;
        control.ikActive = true;
    }
}
