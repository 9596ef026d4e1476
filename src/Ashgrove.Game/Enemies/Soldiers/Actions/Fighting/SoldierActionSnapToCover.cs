/*
 * Takes the soldier into the given cover through the shared TakeCover, and reports when its waits
 * of 0.2 s and 1.633 s are over.
 */
namespace Ashgrove.Game.Enemies;

public sealed record SoldierActionSnapToCoverData(Cover cover) : SoldierActionData;

/// <summary>Settles a soldier behind the cover he has reached.</summary>
public sealed class SoldierActionSnapToCover : SoldierCoverAction<SoldierActionSnapToCoverData>
{
    protected override void Begin() => RestartRoutine(OnSnapCoverAfterAttack());

    private IEnumerator<Wait> OnSnapCoverAfterAttack()
    {
        foreach (var wait in TakeCover(data.cover))
            yield return wait;
        Report();
    }
}
