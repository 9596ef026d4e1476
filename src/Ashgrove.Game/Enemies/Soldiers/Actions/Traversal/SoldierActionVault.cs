/*
 * Plays a rise and then a vault by setting triggers between fixed waits, and reports 2.9 s after
 * the start without asking the animator whether the clip has ended.
 */
namespace Ashgrove.Game.Enemies;

public sealed record SoldierActionVaultData : SoldierActionData;

/// <summary>Rises behind a low cover and vaults over it, carried by the clip.</summary>
public sealed class SoldierActionVault : SoldierAction<SoldierRifleControl, SoldierActionVaultData>
{
    private const float RiseSeconds = 0.9f;
    private const float VaultSeconds = 2f;

    public override bool IsTraversing => IsUnderWay;

    protected override void Begin()
    {
        // Free lets the clip lift him over the cover; OverFloor would keep him at the floor's
        // height.
        parent.AddRootMotion(RootMotion.Free);
        parent.dataBiding.In_Aim_Cover = true;
        parent.dataBiding.Side = SoldierRifleDataBiding.SideAhead;
        RestartRoutine(Vault());
    }

    private IEnumerator<Wait> Vault()
    {
        yield return Wait.Seconds(RiseSeconds);
        parent.dataBiding.Is_Vault = true;
        yield return Wait.Seconds(VaultSeconds);
        Report();
    }
}
