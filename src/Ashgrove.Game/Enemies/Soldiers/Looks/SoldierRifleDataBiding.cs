namespace Ashgrove.Game.Enemies;

/// <summary>
/// The rifle soldier's animator: on top of the common moves, cover, throwing, trucks and a placed soldier's business.
/// </summary>
public sealed class SoldierRifleDataBiding : SoldierDataBiding
{
    /// <summary>
    /// The values of <see cref="Side"/>: where he leans out, as he sees it. Ahead is over a low cover, or no cover.
    /// </summary>
    public const int SideLeft = 1, SideRight = 2, SideAhead = 3;

    /// <summary>The values of <see cref="Height"/>.</summary>
    public const int Crouched = 1, Standing = 2;

    public required SceneObject transWeaponMain;

    /// <summary>Where the weapon hangs while his hands are full.</summary>
    public required SceneObject anchorWeaponVice;

    /// <summary>The load of a carrying soldier.</summary>
    public SceneObject? goCart;

    public int Side { set => anim.SetInt("Side", value); }
    public int Height { set => anim.SetInt("Height", value); }

    public bool IsGrenade { set => Trigger("IsGrenade", value); }
    public bool IsKick { set => Trigger("IsKick", value); }
    public bool Is_Vault { set => Trigger("Is_Vault", value); }
    public bool In_Cover { set => Trigger("In_Cover", value); }
    public bool In_Aim_Cover { set => Trigger("In_Aim_Cover", value); }
    public bool Out_Aim_Cover { set => Trigger("Out_Aim_Cover", value); }
    public bool IsJumpFallOffLow { set => Trigger("JumpFallOffLow", isSet: true); }
    public bool IsMoveLeaveCar { set => Trigger("IsMoveLeaveCar", value); }
    public bool IsJumpLeaveCar { set => Trigger("IsJumpLeaveCar", value); }

    public bool IsAlert { set => anim.SetBool("IsAlert", value); }
    public bool IsStand { set => Trigger("IsStand", value); }
    public bool IsPatrol { set => Trigger("IsPatrol", value); }
    public bool IsMovePatrolLoop { set => Trigger("IsMovePatrolLoop", value); }
    public bool IsControlComputer { set => Trigger("IsControlComputer", value); }
    public bool IsSitChair { set => Trigger("IsSitChair", value); }
    public bool IsSitChairEnd { set => Trigger("IsSitChairEnd", value); }
    public bool IsListen { set => Trigger("IsListen", value); }
    public bool IsStopActionStart { set => Trigger("IsStopActionStart", value); }

    /// <summary>Putting the load down does not bring the weapon back: a carrier never joins the fight.</summary>
    public bool IsCarring
    {
        set
        {
            Trigger("IsCarring", value);
            goCart?.SetActive(value);
            if (value)
                anchorWeaponVice.Add(transWeaponMain.At(Vector3.Zero).Turned(Quaternion.Identity).Scaled(1f));
        }
    }

    public float GetCurrentAnimationLength() => anim.ClipLength();

    protected override void OnCreate() => goCart?.SetActive(false);
}
