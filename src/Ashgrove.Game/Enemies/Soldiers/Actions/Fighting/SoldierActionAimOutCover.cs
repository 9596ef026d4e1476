using static Ashgrove.Game.App.EnemyActionSFXType;

namespace Ashgrove.Game.Enemies;

public sealed record SoldierActionAimOutCoverData : SoldierActionData;

/// <summary>
/// Ducks back after an attack, and slides back to where he leant out from so that he does not creep away over time.
/// </summary>
public sealed class SoldierActionAimOutCover : SoldierAction<SoldierRifleControl, SoldierActionAimOutCoverData>
{
    private const float DuckSeconds = 1f;
    private const float SlideSeconds = 0.633f;
    private const float SlideSpeed = 1f;

    private bool isSetPos;

    protected override void Begin()
    {
        isSetPos = false;
        CallOut(enemy_down, enemy_inbound, being_overrun);
        parent.dataBiding.Out_Aim_Cover = true;
        parent.weaponEnemy.StopShooting();
        parent.dataBiding.IsAim = false;
        RestartRoutine(OnAimOutCover());
    }

    protected override void OnUpdate()
    {
        if (isSetPos && parent.isAlive)
            trans.Position = Maths.MoveTowards(trans.Position, parent.posSnapAgain, SlideSpeed * Time.Delta);
    }

    private IEnumerator<Wait> OnAimOutCover()
    {
        yield return Wait.Seconds(DuckSeconds);
        isSetPos = true;
        yield return Wait.Seconds(SlideSeconds);
        Report();
    }
}
