namespace Ashgrove.Game.Weapons;

/// <summary>Shows a muzzle flash for a moment, rolled differently each time.</summary>
public sealed class MuzzleControl : Component
{
    private const float FlashSeconds = 0.025f;

    /// <summary>The flash. It must be another object than this component's, which has to stay active.</summary>
    public required SceneObject trans;

    public void OnFire() => RestartRoutine(flashthemuzzle());

    public void OffMuzzle() => trans.SetActive(false);

    // Switching the weapon off ends the routine, which would leave the flash lit for its return.
    protected override void OnDisable() => OffMuzzle();

    private IEnumerator<Wait> flashthemuzzle()
    {
        trans.SetActive(true);
        trans.LocalAngles = new Vector3(0, trans.LocalAngles.Y, Random.Range(0f, 360f));
        yield return Wait.Seconds(FlashSeconds);
        OffMuzzle();
    }
}
