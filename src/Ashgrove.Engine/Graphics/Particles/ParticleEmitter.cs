namespace Ashgrove.Engine.Graphics;

/// <summary>
/// Sparks, smoke, fire and debris. Layer an effect by putting several emitters on an object and its children: playing,
/// stopping or clearing one does the same to them all. A particle is only its time and place of birth and a seed; the
/// rest is worked out when it is drawn, so effects cost a game without a window next to nothing.
/// </summary>
public sealed class ParticleEmitter : EffectRenderer
{
    public bool playOnEnable = true;

    /// <summary>Particles born at once when the effect plays.</summary>
    public int burst;

    /// <summary>Particles born each second, for <see cref="duration"/> or, when looping, until stopped.</summary>
    public float rate;

    public float duration = 1;
    public bool loop;
    public float delay;

    /// <summary>Starts a looping effect as if it had been running all along.</summary>
    public bool prewarm;

    /// <summary>Beyond this many, the oldest particle makes way.</summary>
    public int maxParticles = 64;

    public EmitterShape shape = EmitterShape.Cone;

    /// <summary>Degrees from the axis: 90 is a half ball.</summary>
    public float coneAngle = 25;

    public float radius;
    public Vector3 boxSize = Vector3.One;

    public Interval lifetime = 1;
    public Interval speed = 1;
    public Interval size = 0.2f;

    /// <summary>Degrees; by default any.</summary>
    public Interval startAngle = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Interval spin;

    /// <summary>Downward pull in units a second squared; below zero, particles rise.</summary>
    public float gravity;

    /// <summary>How quickly speed is lost: after 1 / drag seconds about a third is left.</summary>
    public float drag;

    /// <summary>A steady drift in world space, units a second.</summary>
    public Vector3 wind;

    /// <summary>The world height that falling particles come to rest on, if any.</summary>
    public float? floorHeight;

    /// <summary>Colours spread evenly over a particle's life; alpha fades it.</summary>
    public Color[] colorOverLife = [Color.White, new(1, 1, 1, 0)];

    /// <summary>Factors of <see cref="size"/> spread evenly over a particle's life.</summary>
    public float[] sizeOverLife = [1];

    /// <summary>Each particle is darker by up to this share, which gives smoke and chips some depth.</summary>
    public float shadeVariation;

    public ParticleLook look;

    /// <summary>A stretched particle is as long as the way it flies in this time.</summary>
    public float stretchSeconds = 0.04f;

    /// <summary>Draws each particle as this tumbling mesh, scaled by its size. Give it a lit material.</summary>
    public Mesh? mesh;

    /// <summary>Whether particles move with the object after their birth, as a muzzle flash does.</summary>
    public bool followsEmitter;

    public bool useUnscaledTime;

    private Birth[] births = [];
    private int born;
    private EffectRandom random;
    private bool isEmitting;
    private bool isBurstDue;
    private float startedAt;
    private int bornByRate;
    private float lastBirthAt;
    private Vector3 lastPosition;

    public ParticleEmitter() => sharedMaterial.MainTexture = Texture.SoftDot;

    /// <summary>True while this emitter emits or any of its particles may be alive.</summary>
    public bool IsPlaying => isEmitting || (born > 0 && Now - lastBirthAt < lifetime.Max);

    protected internal override Stage Stage => Stage.Effects;

    private float Now => useUnscaledTime ? Time.UnscaledNow : Time.Now;

    /// <summary>Starts the effect again. A loop that is already running just goes on.</summary>
    public void Play() => ForEachLayer(Owner, static layer => layer.PlayAlone());

    /// <summary>Ends the births; living particles live on.</summary>
    public void Stop() => ForEachLayer(Owner, static layer => layer.isEmitting = false);

    public void Clear() => ForEachLayer(Owner, static layer => layer.born = 0);

    /// <summary>Adds particles to this emitter alone, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Bear(Now, Owner.Position);
    }

    public override void Build(EffectGeometry geometry)
    {
        if (!IsPlaying)
            return;
        var now = Now;
        var scale = Math.Abs(Owner.WorldScale.Y);
        for (var i = Math.Max(0, born - births.Length); i < born; i++)
        {
            var birth = births[i % births.Length];
            if (followsEmitter)
                birth = birth with { Position = Owner.Position, Rotation = Owner.Rotation };
            ParticleShaper.Add(geometry, this, birth, now - birth.Time, scale);
        }
    }

    protected override void OnCreate() => random = new EffectRandom(World.Graphics.NextEffectSeed());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable)
            PlayAlone();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isEmitting = false;
        born = 0;
    }

    // Births wait for the end of the step because pooled effects are often enabled first and put in place afterwards.
    protected override void OnStage()
    {
        if (!isEmitting || Now < startedAt)
            return;
        if (isBurstDue)
        {
            isBurstDue = false;
            lastPosition = Owner.Position;
            Emit(burst);
        }
        var elapsed = Now - startedAt;
        EmitByRate((int)(rate * (loop ? elapsed : Math.Min(elapsed, duration))));
        isEmitting = loop || (rate > 0 && elapsed < duration);
    }

    private static void ForEachLayer(SceneObject root, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is ParticleEmitter layer)
                action(layer);
        }
        for (var i = 0; i < root.Children.Count; i++)
            ForEachLayer(root.Children[i], action);
    }

    private void PlayAlone()
    {
        if (!IsRunning || (loop && isEmitting))
            return;
        isEmitting = isBurstDue = true;
        bornByRate = 0;
        startedAt = Now + delay - (loop && prewarm ? lifetime.Max : 0);
    }

    // Spread along the way the emitter moved, so that a fast rocket leaves an unbroken trail.
    private void EmitByRate(int due)
    {
        var position = Owner.Position;
        var count = due - bornByRate;
        for (var i = 1; i <= count; i++)
            Bear(startedAt + (bornByRate + i) / rate, Vector3.Lerp(lastPosition, position, (float)i / count));
        bornByRate = due;
        lastPosition = position;
    }

    private void Bear(float time, Vector3 position)
    {
        if (births.Length == 0)
            births = new Birth[Math.Max(maxParticles, burst)];
        births[born++ % births.Length] = new Birth(time, position, Owner.Rotation, random.NextSeed());
        lastBirthAt = Now;
    }

    internal readonly record struct Birth(float Time, Vector3 Position, Quaternion Rotation, uint Seed);
}
