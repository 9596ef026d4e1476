using static Ashgrove.Game.Enemies.SoldierRifleDataBiding;

namespace Ashgrove.Game.Enemies;

/// <summary>What taking cover and leaning out of it share.</summary>
public abstract class SoldierCoverAction<TData> : SoldierAction<SoldierRifleControl, TData> where TData : SoldierActionData
{
    private const float DuckDelay = 0.2f;
    private const float SettleSeconds = 1.633f;

    protected IEnumerable<Wait> TakeCover(Cover cover)
    {
        parent.dataBiding.IsAim = false;
        parent.isInCover = true;
        TurnAlong(cover.Owner);
        yield return Wait.Seconds(DuckDelay);
        parent.dataBiding.In_Cover = true;
        parent.dataBiding.Height = cover.crouch ? Crouched : Standing;
        CheckLeftRight(cover);
        yield return Wait.Seconds(SettleSeconds);
    }

    /// <summary>Chooses the side to lean out on: the cover's open one, else the player's.</summary>
    protected void CheckLeftRight(Cover cover)
    {
        var leansRight = cover.onlyLeft || (!cover.onlyRight && trans.ToLocal(parent.TargetPosition).X > 0f);
        parent.dataBiding.Side = leansRight ? SideRight : SideLeft;
    }
}
