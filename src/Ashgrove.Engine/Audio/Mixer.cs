namespace Ashgrove.Engine.Audio;

/// <summary>
/// Turns the playing voices into samples for a sound device. The game lists its voices once a step and the device pulls
/// from any thread. A limiter keeps the sum below full scale however much plays at once.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = Signal.SampleRate;
    public const int Channels = 2;
    public const float Ceiling = 0.95f;

    // Gains follow their targets within a few milliseconds rather than jump, which would click.
    private const float GainFollow = 1 / (0.003f * SampleRate);
    private const float LimiterRecovery = 1 / (0.2f * SampleRate);
    private const float Inaudible = 0.0005f;

    // A voice that would begin on a sample further from silence than this fades in over the gain's few milliseconds.
    private const float AudibleStep = 0.01f;

    private readonly Lock gate = new();
    private readonly List<Playhead> playheads = [];
    private float limiterGain = 1;

    /// <summary>How far the limiter has turned the sum down at the end of the last read: 1 is not at all.</summary>
    public float LimiterGain => limiterGain;

    /// <summary>Replaces the playing voices. One that was listed before carries on from where it is.</summary>
    public void SetVoices(ReadOnlySpan<Voice> voices)
    {
        lock (gate)
        {
            foreach (var playhead in playheads)
                playhead.isListed = false;
            foreach (var voice in voices)
            {
                var playhead = PlayheadFor(voice);
                playhead.voice = voice;
                playhead.isListed = true;
            }
            playheads.RemoveAll(static playhead => playhead.IsFinished);
        }
    }

    /// <summary>Fills the buffer with the next stretch of sound, left and right interleaved.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var playhead in playheads)
                playhead.MixInto(buffer);
            Limit(buffer);
        }
    }

    private Playhead PlayheadFor(Voice voice)
    {
        foreach (var playhead in playheads)
        {
            if (playhead.voice.Id == voice.Id)
                return playhead;
        }
        playheads.Add(new Playhead(voice));
        return playheads[^1];
    }

    private void Limit(Span<float> buffer)
    {
        for (var i = 0; i + 1 < buffer.Length; i += Channels)
        {
            var level = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (level * limiterGain > Ceiling)
                limiterGain = Ceiling / level;
            buffer[i] *= limiterGain;
            buffer[i + 1] *= limiterGain;
        }
    }

    private sealed class Playhead(Voice first)
    {
        public Voice voice = first;
        public bool isListed;

        private readonly Task<SoundClip.Recording> samples = first.Clip.Samples;
        private double position = (double)first.Seconds * SampleRate;
        private float leftGain = first.LeftGain;
        private float rightGain = first.RightGain;
        private bool hasRunOut;
        private bool hasBegun;

        public bool IsFinished => !isListed && (hasRunOut || !samples.IsCompletedSuccessfully || IsSilent);

        private bool IsSilent => leftGain + rightGain < Inaudible;

        public void MixInto(Span<float> buffer)
        {
            var isSounding = isListed && !voice.IsPaused;
            // A clip that is still being synthesised starts a moment late instead of holding up the device.
            if (hasRunOut || !samples.IsCompletedSuccessfully || (!isSounding && IsSilent))
                return;

            var (left, right) = samples.Result;
            if (!hasBegun)
                BeginQuietly(left, right);
            var (leftTarget, rightTarget) = isSounding ? (voice.LeftGain, voice.RightGain) : (0, 0);
            for (var i = 0; i + 1 < buffer.Length && !hasRunOut; i += Channels)
            {
                leftGain += (leftTarget - leftGain) * GainFollow;
                rightGain += (rightTarget - rightGain) * GainFollow;
                var index = Math.Min((int)position, left.Length - 1);
                var next = index + 1 < left.Length ? index + 1 : 0;
                var between = (float)(position - index);
                buffer[i] += float.Lerp(left[index], left[next], between) * leftGain;
                buffer[i + 1] += float.Lerp(right[index], right[next], between) * rightGain;
                Advance(left.Length);
            }
        }

        /// <summary>
        /// A loop, or a clip joined late, may begin far from silence, and jumping there clicks. Sounds that start from
        /// silence keep their attack.
        /// </summary>
        private void BeginQuietly(float[] left, float[] right)
        {
            hasBegun = true;
            var index = Math.Min((int)position, left.Length - 1);
            if (MathF.Max(MathF.Abs(left[index]), MathF.Abs(right[index])) > AudibleStep)
                (leftGain, rightGain) = (0, 0);
        }

        private void Advance(int length)
        {
            position += voice.Pitch;
            if (position < length)
                return;
            position %= length;
            hasRunOut = !voice.IsLooping;
        }
    }
}
