/*
 * Fires the machine gun for a fixed time, 6 s or 2.5 s, rests for 1 s and reports. A reload still
 * running at that moment takes over the report through OnReloaded.
 */
namespace Ashgrove.Game.Enemies;

public sealed record SoldierMachineActionFireData(bool isFireLong) : SoldierActionData;

/// <summary>One burst of the machine gun, short or long.</summary>
public sealed class SoldierMachineActionFire : SoldierGunAction<SoldierMachineControl, SoldierMachineActionFireData>
{
    private const float BraceSeconds = 0.4f;
    private const float LongBurstSeconds = 6f;
    private const float ShortBurstSeconds = 2.5f;
    private const float RestSeconds = 1f;

    protected override void Begin()
    {
        parent.StopShooting();
        RestartRoutine(OnActionFire());
    }

    protected override void OnReloaded() => Report();

    private IEnumerator<Wait> OnActionFire()
    {
        yield return Wait.Seconds(data.timeDelay);
        var binding = parent.dataBiding;
        binding.IsAim = true;
        (binding.IsFireLong, binding.IsFire) = (data.isFireLong, !data.isFireLong);
        if (data.isFireLong)
            yield return Wait.Seconds(BraceSeconds);
        parent.Shooting();
        yield return Wait.Seconds(data.isFireLong ? LongBurstSeconds : ShortBurstSeconds);

        binding.IsAim = false;
        parent.StopShooting();
        yield return Wait.Seconds(RestSeconds);
        // A reload takes 2.9 s. One that begins 2 s into a short burst lasts until 4.9 s, but this
        // check comes at 3.5 s, so it must leave the report to OnReloaded.
        if (!isReload)
            Report();
    }
}
