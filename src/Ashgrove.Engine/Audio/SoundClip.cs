namespace Ashgrove.Engine.Audio;

/// <summary>
/// A sound and the recipe for it. Its length is known at once; its samples are made on a worker thread, the first time a
/// mixer wants them, so a game without a sound device never synthesises anything. Clips are shared between worlds.
/// </summary>
public sealed class SoundClip
{
    private const float EndFadeShare = 0.15f;
    private const float LoopOverlapSeconds = 0.25f;

    // Saturating a lopsided wave leaves it off centre, which wastes headroom and thumps as the sound fades in and out.
    private const float OffsetHertz = 15;

    private readonly Lazy<Task<Recording>> recording;

    /// <summary>
    /// A sound that is played once. The recipe is cut or padded to the length, centred, faded out and scaled to the peak.
    /// </summary>
    public SoundClip(string name, float seconds, float peak, Func<Signal> recipe)
        : this(name, seconds, isLoop: false, () =>
            Recording.Mono(recipe().Resized(seconds).HighPass(OffsetHertz).Fade(0, seconds * EndFadeShare).Normalize(peak)))
    {
    }

    private SoundClip(string name, float seconds, bool isLoop, Func<Recording> record)
    {
        Name = name;
        Seconds = seconds;
        IsLoop = isLoop;
        recording = new(() => Task.Run(record));
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>Whether its end runs straight into its start.</summary>
    public bool IsLoop { get; }

    /// <summary>The samples, on their way or done.</summary>
    public Task<Recording> Samples => recording.Value;

    /// <summary>A seamless loop. The recipe is asked for a little more than the length, to fade the end into the start.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Func<float, Signal> recipe) =>
        new(name, seconds, isLoop: true, () => Recording.Mono(recipe(seconds + LoopOverlapSeconds).Looped(seconds).Normalize(peak)));

    public static SoundClip Music(string name, float beatsPerMinute, int bars, float peak, Action<Score> compose) =>
        new(name, Score.SecondsOf(beatsPerMinute, bars), isLoop: true, () =>
        {
            var score = new Score(beatsPerMinute, bars);
            compose(score);
            var (left, right) = score.MixDown();
            var gain = peak / MathF.Max(left.Peak, right.Peak);
            return new Recording(left.Gain(gain).Samples, right.Gain(gain).Samples);
        });

    /// <summary>Several takes of one sound; the recipe gets the number of the take.</summary>
    public static SoundClip[] Takes(string name, int count, float seconds, float peak, Func<int, Signal> recipe) =>
        [.. Enumerable.Range(0, count).Select(take => new SoundClip($"{name}{take + 1}", seconds, peak, () => recipe(take)))];

    public override string ToString() => Name;

    /// <summary>Both channels at <see cref="Signal.SampleRate"/>; a mono sound has the same array twice.</summary>
    public sealed record Recording(float[] Left, float[] Right)
    {
        internal static Recording Mono(Signal signal) => new(signal.Samples, signal.Samples);
    }
}
