namespace Ashgrove.Engine.Animation;

/// <summary>
/// Bends some bones after the animators have posed them. The bent pose stays until the next solve, so rays and
/// update hooks see it; bones that nothing has posed since are put back first, so that bends never pile up.
/// </summary>
public abstract class PoseSolver : Component
{
    private (Quaternion Posed, Quaternion Bent)[] remembered = [];

    /// <summary>From 0, the pose as animated, to 1, fully solved.</summary>
    public float Weight { get; set; }

    protected internal override Stage Stage => Stage.InverseKinematics;

    protected abstract IReadOnlyList<SceneObject> Chain { get; }

    /// <summary>Solves now, as happens in every step.</summary>
    public void Solve()
    {
        Straighten();
        if (Weight <= 0f)
            return;
        if (remembered.Length != Chain.Count)
            remembered = new (Quaternion, Quaternion)[Chain.Count];
        for (int i = 0; i < remembered.Length; i++)
            remembered[i].Posed = Chain[i].LocalRotation;
        Bend(MathF.Min(Weight, 1f));
        for (int i = 0; i < remembered.Length; i++)
            remembered[i].Bent = Chain[i].LocalRotation;
    }

    protected abstract void Bend(float weight);

    protected override void OnStage() => Solve();

    /// <summary>Solvers work in a bone's parent space, where a mirrored ancestor makes no difference.</summary>
    protected static Vector3 InParentSpace(SceneObject bone, Vector3 worldPoint) => bone.Parent?.ToLocal(worldPoint) ?? worldPoint;

    private void Straighten()
    {
        for (int i = 0; i < remembered.Length; i++)
        {
            if (Chain[i].LocalRotation == remembered[i].Bent)
                Chain[i].LocalRotation = remembered[i].Posed;
            remembered[i] = default;
        }
    }
}
