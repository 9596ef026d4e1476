namespace Ashgrove.Game.Weapons;

/// <summary>Shakes the player's camera when its object appears, the more the nearer it is.</summary>
public sealed class BlastShake : Component
{
    public float strength = 0.6f;

    /// <summary>From this distance on nothing is felt.</summary>
    public float reach = 45;

    protected override void OnEnable()
    {
        if (PlayerControl.instance?.thirdPersonCamera is not { } view)
            return;
        var felt = strength * Maths.InverseLerp(reach, 0, Vector3.Distance(Owner.Position, view.Owner.Position));
        if (felt > 0)
            view.ShakeCamera(felt);
    }
}
