namespace Ashgrove.Game.Enemies;

/// <summary>Keeps a patch of shadow under a figure while it stands on the ground and the camera is near enough to see it.</summary>
public sealed class SoldierShadowControl : Component
{
    private const float CheckSeconds = 1f;
    private const float GroundSearchRise = 0.2f;
    private const float GroundSearchLength = 0.5f;
    private const float FarthestCamera = 30f;

    /// <summary>The figure to follow.</summary>
    public required SceneObject parent;

    /// <summary>Holds both kinds of shadow.</summary>
    public required SceneObject root;

    /// <summary>The shadow at graphics levels -1 and 0.</summary>
    public required SceneObject blodShadow;

    /// <summary>The shadow at the higher levels.</summary>
    public required SceneObject projectorShadow;

    /// <summary>What counts as ground.</summary>
    public LayerSet mask = LayerSet.Of(Layers.Ground, Layers.Metal);

    private bool isCurrentStatus;
    private bool isDetached;

    public void Setup(SceneObject followed) => parent = followed;

    public void ShowShadow(bool isShow)
    {
        root.SetActive(isShow);
        if (isShow == isCurrentStatus)
            return;
        isCurrentStatus = isShow;
        var isCheap = GraphicsLevel.Current is GraphicsLevel.Lowest or GraphicsLevel.Low;
        blodShadow.SetActive(isCheap);
        projectorShadow.SetActive(!isCheap);
        Owner.SetParent(null);
        isDetached = true;
    }

    protected override void OnStart()
    {
        root.SetActive(false);
        StartRoutine(WatchGround());
    }

    // Also while hidden: a shadow left behind in mid-air would never find ground again, nor ever be removed.
    protected override void OnLateUpdate()
    {
        if (!parent.Exists())
            Owner.Destroy();
        else if (isDetached)
            Owner.Position = parent.Position;
    }

    private IEnumerator<Wait> WatchGround()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            ShowShadow(Camera.Main is { } camera
                && Vector3.Distance(camera.Owner.Position, Owner.Position) < FarthestCamera
                && World.Physics.CastRay(root.Position + Vector3.Up * GroundSearchRise, -root.Up, out _, GroundSearchLength, mask));
        }
    }
}
