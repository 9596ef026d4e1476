using static Ashgrove.Game.App.EnemyActionSFXType;

namespace Ashgrove.Game.Enemies;

/// <summary>Its delay is the time he stays hidden first.</summary>
public sealed record SoldierActionAimInCoverData : SoldierActionData;

/// <summary>Leans round, or rises over, the cover of the point he holds. At a point without cover he just takes aim.</summary>
public sealed class SoldierActionAimInCover : SoldierCoverAction<SoldierActionAimInCoverData>
{
    private const float LeanSeconds = 1f;

    protected override void Begin()
    {
        parent.posSnapAgain = trans.Position;
        RestartRoutine(OnAimInCover(parent.currentPointPickup?.cover));
    }

    private IEnumerator<Wait> OnAimInCover(Cover? cover)
    {
        if (cover is not null && !parent.isInCover)
        {
            foreach (var wait in TakeCover(cover))
                yield return wait;
        }
        yield return Wait.Seconds(data.timeDelay);
        parent.dataBiding.IsAim = true;
        if (cover is not null)
            LeanOut(cover);
        yield return Wait.Seconds(LeanSeconds);
        CallOut(attack, cover_me, contact, enemy_spotted);
        Report();
    }

    private void LeanOut(Cover cover)
    {
        var binding = parent.dataBiding;
        if (cover is { crouch: true, isForwardAttack: true })
        {
            (binding.Side, binding.Height) = (SoldierRifleDataBiding.SideAhead, SoldierRifleDataBiding.Standing);
        }
        else
        {
            if (cover.crouch)
                binding.Height = SoldierRifleDataBiding.Crouched;
            CheckLeftRight(cover);
        }
        binding.In_Aim_Cover = true;
    }
}
