namespace Ashgrove.Game.Enemies;

/// <summary>The machine-gunner's animator. It stops altogether when he falls.</summary>
public sealed class SoldierMachineDataBiding : SoldierDataBiding
{
    public bool IsFireLong { set => Trigger("IsFireLong", value); }
    public bool IsCrouch { set => Trigger("IsCrouch", value); }

    public override bool IsRagdoll
    {
        set
        {
            anim.Enabled = !value;
            base.IsRagdoll = value;
        }
    }

    /// <summary>True switches the ragdoll off, and the aim with it.</summary>
    public bool IsActiveRagdoll
    {
        set
        {
            ragdollRig.Enabled = !value;
            if (value)
                IsAim = false;
        }
    }
}
