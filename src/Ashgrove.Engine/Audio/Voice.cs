namespace Ashgrove.Engine.Audio;

/// <summary>What the game tells the mixer about one playing sound. A voice that is no longer listed has ended.</summary>
public readonly record struct Voice(long Id, SoundClip Clip, float LeftGain, float RightGain)
{
    public float Pitch { get; init; } = 1;
    public bool IsLooping { get; init; }
    public bool IsPaused { get; init; }

    /// <summary>How much of the clip has played, for a voice that had to wait for room in the mix.</summary>
    public float Seconds { get; init; }

    internal int Priority { get; init; }
    internal float Loudness => LeftGain + RightGain;
}
