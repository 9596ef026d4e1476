namespace Ashgrove.Engine.Audio;

/// <summary>
/// Plays its own <see cref="clip"/> and any number of one-shots on top. Volume and pitch act on all of them while they
/// play. Switching the source or its object off stops them.
/// </summary>
public sealed class SoundSource : Component
{
    public const int DefaultPriority = 128;

    // Even a sound hard to one side stays in the other ear, which is easier on headphones.
    private const float WidestPan = 0.8f;
    private const float SlowestPitch = 0.05f;

    public SoundClip? clip;
    public bool loop;
    public bool playOnEnable;

    /// <summary>May exceed 1; the mixer's limiter catches what is too loud.</summary>
    public float volume = 1;

    public float pitch = 1;

    /// <summary>When too much plays at once, the lower numbers are heard.</summary>
    public int priority = DefaultPriority;

    public bool ignoreListenerVolume;

    /// <summary>Whether the sound comes from the object's place, panned and fading with distance.</summary>
    public bool isPositioned;

    /// <summary>A positioned sound is at full volume up to here and falls off with distance beyond.</summary>
    public float nearDistance = 8;

    /// <summary>From here on a positioned sound is silent.</summary>
    public float farDistance = 120;

    /// <summary>The fader this source runs through, if any.</summary>
    public (MixingDesk Desk, string Fader)? route;

    private readonly List<Playing> sounds = [];
    private bool isPaused;

    /// <summary>Whether the clip or any one-shot is sounding. False while paused.</summary>
    public bool IsPlaying => HasSounds && !isPaused;

    internal bool HasSounds => sounds.Count > 0;

    private float Speed => MathF.Max(pitch, SlowestPitch);

    /// <summary>Starts <see cref="clip"/> from its beginning; one-shots play on.</summary>
    public void Play()
    {
        RemoveWhere(static sound => !sound.IsOneShot);
        Start(clip, 1, isOneShot: false);
    }

    public void PlayOnce(SoundClip? sound, float gain = 1) => Start(sound, gain, isOneShot: true);

    /// <summary>Plays one of the clips, chosen evenly; nothing if there are none.</summary>
    public void PlayOneOf(IReadOnlyList<SoundClip> choices)
    {
        if (choices.Count > 0)
            PlayOnce(Random.Pick(choices));
    }

    /// <summary>Ends the clip and all one-shots.</summary>
    public void Stop()
    {
        RemoveWhere(static _ => true);
        isPaused = false;
    }

    public void Pause() => isPaused = true;

    /// <summary>Goes on where <see cref="Pause"/> stopped; it never starts anything.</summary>
    public void Resume() => isPaused = false;

    internal void Advance(float seconds)
    {
        if (isPaused)
            return;
        for (var i = 0; i < sounds.Count; i++)
        {
            var sound = sounds[i];
            var played = sound.Seconds + seconds * Speed;
            sounds[i] = sound with { Seconds = Loops(sound) ? played % sound.Clip.Seconds : played };
        }
        RemoveWhere(static sound => sound.Seconds >= sound.Clip.Seconds);
    }

    internal void ListVoices(List<Voice> voices, SceneObject? ears, float listenerVolume)
    {
        var gain = volume * (ignoreListenerVolume ? 1 : listenerVolume) * (route is var (desk, fader) ? desk.GainOf(fader) : 1);
        var sides = (isPositioned && ears is not null ? HeardFrom(ears) : Vector2.One) * gain;
        foreach (var sound in sounds)
        {
            voices.Add(new Voice(sound.Id, sound.Clip, sides.X * sound.Gain, sides.Y * sound.Gain)
            {
                Pitch = Speed,
                IsLooping = Loops(sound),
                IsPaused = isPaused,
                Seconds = sound.Seconds,
                Priority = priority,
            });
        }
    }

    protected override void OnCreate() => World.Audio.Prepare(clip);

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private bool Loops(Playing sound) => loop && !sound.IsOneShot;

    private void Start(SoundClip? sound, float gain, bool isOneShot)
    {
        // Not IsRunning: another component's create hook may play before this one's enable hook has run.
        if (sound is null || !Enabled || IsDestroyed || !Owner.IsActiveInTree)
            return;
        isPaused = false;
        sounds.Add(new Playing(World.Audio.Start(this, sound), sound, gain, isOneShot, Seconds: 0));
    }

    private void RemoveWhere(Predicate<Playing> test)
    {
        if (sounds.RemoveAll(test) > 0 && !HasSounds)
            World.Audio.Forget(this);
    }

    /// <summary>The gains of the left and the right channel.</summary>
    private Vector2 HeardFrom(SceneObject ears)
    {
        var offset = Owner.Position - ears.Position;
        var distance = offset.Length();
        var fade = nearDistance / MathF.Max(distance, nearDistance) * Maths.InverseLerp(farDistance, farDistance * 0.7f, distance);
        var pan = Vector3.Dot(offset.Normalized, ears.Right) * WidestPan;
        return Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * fade;
    }

    private readonly record struct Playing(long Id, SoundClip Clip, float Gain, bool IsOneShot, float Seconds);
}
