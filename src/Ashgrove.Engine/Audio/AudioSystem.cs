using System.Runtime.InteropServices;

namespace Ashgrove.Engine.Audio;

/// <summary>
/// Keeps track of what a world is playing, by the clips' lengths alone, so the game behaves the same with or without a
/// sound device. Sound runs in real time: pausing the game does not pause it.
/// </summary>
public sealed class AudioSystem
{
    private const int MostVoices = 64;

    private readonly List<Voice> voices = [];
    private readonly Roster<SoundSource> sources = new();
    private long lastVoiceId;

    /// <summary>Raised for every sound that starts, heard or not.</summary>
    public event Action<SoundSource, SoundClip>? Started;

    /// <summary>Set by whoever owns a sound device, who then reads from it.</summary>
    public Mixer? Mixer { get; set; }

    /// <summary>Scales every source that does not ignore it.</summary>
    public float ListenerVolume { get; set; } = 1;

    /// <summary>Starts synthesising clips that must not be late when they first play. Does nothing without a mixer.</summary>
    public void Prepare(params ReadOnlySpan<SoundClip?> clips)
    {
        if (Mixer is null)
            return;
        foreach (var clip in clips)
            _ = clip?.Samples;
    }

    internal long Start(SoundSource source, SoundClip clip)
    {
        if (!source.HasSounds)
            sources.Add(source);
        Started.Raise(source, clip);
        return ++lastVoiceId;
    }

    internal void Forget(SoundSource source) => sources.Remove(source);

    /// <param name="ears">What positioned sounds are heard from: the camera that shows.</param>
    internal void Step(SceneObject? ears)
    {
        voices.Clear();
        foreach (var source in sources)
        {
            if (Mixer is not null)
                source.ListVoices(voices, ears, ListenerVolume);
            source.Advance(GameTime.StepSeconds);
        }
        if (voices.Count > MostVoices)
            voices.Sort(static (a, b) => a.Priority != b.Priority ? a.Priority - b.Priority : b.Loudness.CompareTo(a.Loudness));
        Mixer?.SetVoices(CollectionsMarshal.AsSpan(voices)[..Math.Min(voices.Count, MostVoices)]);
    }
}
