namespace Ashgrove.Game.Enemies;

/// <summary>Something a soldier lobs. It tumbles along a scripted arc and so always lands where it was meant to.</summary>
public abstract class ThrownObject : Component
{
    private const float Gravity = 9.8f;
    private const float HalfTurnSeconds = 0.5f;
    private const float ShortThrow = 8f;
    private const float LowestArc = 2f;
    private const float HighestArc = 5f;

    public required Template explosion;

    private Tween? tumble;

    protected static bool HasMissionEnded => MissionManager.instance is not { isEndMission: false };

    /// <param name="landing">Where the arc ends.</param>
    /// <param name="landed">Hears the direction of the throw.</param>
    protected void Lob(Vector3 landing, Action<Vector3> landed)
    {
        var way = landing - Owner.Position;
        Owner.LookAt(landing);
        tumble = Owner.TweenSpin(new(180f, 0f, 0f), HalfTurnSeconds).Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Incremental);

        var height = MathF.Max(way.Y, 0f) + (way.Length() <= ShortThrow ? LowestArc : Random.Range(LowestArc, HighestArc));
        var seconds = MathF.Sqrt(2f * height * Gravity) / Gravity;
        Owner.TweenJump(landing, height, 1, seconds).WhenDone(() => landed(way.Normalized));
    }

    protected void StopTumbling() => tumble?.Kill();

    /// <summary>The effect stands upright however the object came to lie, so that its smoke rises.</summary>
    protected void Burst()
    {
        explosion.Instantiate(Owner.Position, Quaternion.Identity);
        Owner.Destroy();
    }
}
