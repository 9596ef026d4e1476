namespace Ashgrove.Game.Enemies;

/// <summary>On a sniper's own object: gives him away with a laser and a glint of the scope while he takes aim.</summary>
public sealed class WeaponSniperAlert : Component
{
    public required SceneObject transFlare;
    public required LineRenderer lr;

    /// <summary>The laser runs along this object's forward axis.</summary>
    public required SceneObject anchorLaser;

    public void SniperAlert()
    {
        UiIngame.instance?.WarningSniper();
        RestartRoutine(ShowFlare());
    }

    /// <summary>Puts the laser out early, for a sniper who will not fire after all.</summary>
    public void CallOff()
    {
        StopRoutine(nameof(ShowFlare));
        Show(false);
    }

    protected override void OnCreate() => Show(false);

    // Late, so that the beam leaves the gun as this step's pose holds it.
    protected override void OnLateUpdate()
    {
        if (!lr.Enabled)
            return;
        var beam = new Ray(anchorLaser.Position, anchorLaser.Forward);
        // The player has no collider to stop the beam, and behind him it would fill the camera.
        var reach = Vector3.Distance(beam.Origin, PlayerControl.Required.GetPosToEnemyShoot());
        lr.points[0] = beam.Origin;
        lr.points[1] = World.Physics.CastRay(beam, out var hit, reach) ? hit.Point : beam.PointAt(reach);
    }

    private IEnumerator<Wait> ShowFlare()
    {
        Show(true);
        yield return Wait.Seconds(ConfigManager.Required.configDefault.timeAimSniper);
        Show(false);
    }

    private void Show(bool isShown)
    {
        lr.Enabled = isShown;
        transFlare.SetActive(isShown);
    }
}
