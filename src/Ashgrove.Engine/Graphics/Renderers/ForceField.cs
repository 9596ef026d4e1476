namespace Ashgrove.Engine.Graphics;

/// <summary>Fades a shield in and out and ripples it where it is hit. Its renderer needs <see cref="Material.ForceField"/>.</summary>
public sealed class ForceField : Component
{
    /// <summary>The material value that holds how far the shield is up, 0 to 1.</summary>
    public const string StrengthName = "_Strength";

    /// <summary>The material "colour" that holds the last hit: its world point, and in alpha how far the ripple has run.</summary>
    public const string HitName = "_Hit";

    private const float RippleSeconds = 0.45f;

    public required MeshRenderer renderer;
    public float transitionSeconds = 0.5f;
    public bool startsOn = true;

    private float strength;
    private Vector3 hitPoint;
    private float hitScale = 1;
    private float ripple = 1;

    public bool IsOn { get; private set; }
    public bool IsInTransition => strength != (IsOn ? 1 : 0);

    public void SetOn(bool on, bool animated = true)
    {
        IsOn = on;
        if (!animated)
            strength = on ? 1 : 0;
        Apply();
    }

    public void ShowHit(Vector3 point, float scale = 1)
    {
        hitPoint = point;
        hitScale = scale;
        ripple = 0;
    }

    protected override void OnCreate() => SetOn(startsOn, animated: false);

    protected override void OnUpdate()
    {
        if (!IsInTransition && ripple >= 1)
            return;
        strength = Maths.MoveTowards(strength, IsOn ? 1 : 0, Time.Delta / transitionSeconds);
        ripple = Math.Min(1, ripple + Time.Delta / (RippleSeconds * hitScale));
        Apply();
    }

    private void Apply()
    {
        renderer.Enabled = strength > 0;
        renderer.Material.SetFloat(StrengthName, strength);
        renderer.Material.SetColor(HitName, new Color(hitPoint.X, hitPoint.Y, hitPoint.Z, ripple));
    }
}
