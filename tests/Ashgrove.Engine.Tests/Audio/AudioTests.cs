/*
 * Checks sound sources both as the world sees them and as the mixer renders them. Place spawns an
 * object with a source on it. Run steps the world with no mixer, which stands for a machine
 * without a sound device, while Listen and FirstSamples create the mixer on first use and read
 * samples from it. The mixer then stays with that test's world for later calls.
 */
namespace Ashgrove.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Shared by the tests, so it is synthesised at most once; 200 cycles a second let even a few
    /// steps contain full peaks.
    /// </summary>
    private static readonly SoundClip Hum = SoundClip.Loop("Hum", 1, 0.5f, seconds => Signal.Tone(Waveform.Sine, seconds, 200));

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void OneShotsCountAsPlayingWithoutADeviceAndAreNeverSynthesised()
    {
        var wasSynthesised = false;
        var clip = new SoundClip("Blip", 0.5f, 1, () =>
        {
            wasSynthesised = true;
            return Signal.Noise(0.5f);
        });
        var source = Place(new SoundSource { pitch = 2 });

        source.PlayOnce(clip);
        // At double pitch the 0.5 s clip lasts 0.25 s, or 15 steps, so it still plays after 13 and
        // is over after 16.
        Run(steps: 13);
        Assert.True(source.IsPlaying);
        Run(steps: 3);
        Assert.False(source.IsPlaying);
        Assert.False(wasSynthesised);
    }

    [Fact]
    public void APauseHoldsASoundAndResumingNeverStartsAStoppedOne()
    {
        var source = Place(new SoundSource { clip = Hum, playOnEnable = true });
        source.Pause();
        // Waits 2 s, twice the length of Hum, so the sound would be over if time ran on during the
        // pause.
        Run(steps: 120);
        Assert.False(source.IsPlaying);
        source.Resume();
        Assert.True(source.IsPlaying);

        source.PlayOnce(Hum);
        source.Stop();
        source.Resume();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopPlaysUntilItsObjectIsSwitchedOff()
    {
        var source = Place(new SoundSource { clip = Hum, loop = true, playOnEnable = true });
        Assert.InRange(Listen(steps: 150).Left, 0.45f, 0.75f);
        source.Owner.SetActive(false);
        // Reads past the short tail of the sound and ignores its peaks; only the step after it has
        // to be silent.
        Listen(steps: 3);
        Assert.Equal(0, Listen(steps: 1).Left, 0.001f);
    }

    [Fact]
    public void TheListenerVolumeSilencesAllButThoseThatIgnoreIt()
    {
        world.Audio.ListenerVolume = 0;
        Place(new SoundSource()).PlayOnce(Hum);
        Assert.Equal(0, Listen(steps: 5).Left);
        Place(new SoundSource { ignoreListenerVolume = true }).PlayOnce(Hum);
        Assert.True(Listen(steps: 5).Left > 0.3f);
    }

    [Fact]
    public void APositionedSoundPansToItsSideAndFadesWithDistance()
    {
        var ears = world.Spawn(new SceneObject("Camera").With(new Camera()));
        var source = Place(new SoundSource { clip = Hum, loop = true, playOnEnable = true, isPositioned = true });
        (float Left, float Right) HeardFrom(float x)
        {
            source.Owner.Position = new Vector3(x, 0, 0);
            // Drops the first three steps after a move, as the levels need a moment to settle, and
            // measures the next three.
            Listen(steps: 3);
            return Listen(steps: 3);
        }

        // The loop fades in at its start.
        Listen(steps: 16);
        var near = HeardFrom(5);
        Assert.True(near.Right > 2 * near.Left);
        Assert.InRange(HeardFrom(32).Right / near.Right, 0.2f, 0.3f);
        Assert.Equal(0, HeardFrom(source.farDistance).Right, 0.001f);
        // Facing the other way, the listener has the same source on the left at the same level.
        ears.Angles = new Vector3(0, 180, 0);
        Assert.Equal(near.Right, HeardFrom(5).Left, 0.01f);
    }

    [Fact]
    public void ALoopThatBeginsFarFromSilenceFadesInWhileAOneShotKeepsItsAttack()
    {
        // A slow square wave is at full swing wherever the loop begins.
        var buzz = SoundClip.Loop("Buzz", 1, 0.5f, seconds => Signal.Tone(Waveform.Square, seconds, 0.3f));
        var knock = new SoundClip("Knock", 0.2f, 0.5f, () => Signal.Tone(Waveform.Sine, 0.2f, 3000));
        var (start, first) = FirstSamples(buzz, loop: true);
        Assert.True(MathF.Abs(start) > 0.4f);
        Assert.True(MathF.Abs(first[0]) < 0.01f, $"the loop jumps to {first[0]}");
        // Pairs each sample with the one before it, so a click anywhere in the first 20 ms fails,
        // not only one at the start.
        Assert.True(first.Skip(1).Zip(first).All(pair => MathF.Abs(pair.First - pair.Second) < 0.01f));
        Assert.True(MathF.Abs(first[^1]) > 0.45f);

        // Its sixth sample is already well into its first cycle.
        Assert.True(MathF.Abs(FirstSamples(knock, loop: false).Heard[5]) > 0.4f);
    }

    /// <summary>
    /// The half second left over beyond the 1 s loop is what can be blended over its start. Tone
    /// and noise need different fades: 1 s is 200 whole cycles, so the tone's overlapping parts are
    /// in phase and their amplitudes add, while in noise only the powers add. One fixed curve would
    /// be about 3 dB off in the middle for one of them.
    /// </summary>
    [Theory]
    [InlineData("tone")]
    [InlineData("noise")]
    public void ALoopKeepsItsLevelWhereItFadesIntoItself(string kind)
    {
        var sound = kind == "tone" ? Signal.Tone(Waveform.Sine, 1.5f, 200) : Signal.Noise(1.5f).LowPass(2000);
        var loop = sound.Looped(1).Samples;
        double Level(int from, int to) => Math.Sqrt(loop[from..to].Average(sample => (double)sample * sample));
        // Measures the middle half of that overlap against the loop's second half, which has no
        // fade.
        var seam = Level(Signal.SampleRate / 8, Signal.SampleRate * 3 / 8);
        var rest = Level(Signal.SampleRate / 2, Signal.SampleRate);
        Assert.InRange(20 * Math.Log10(seam / rest), -0.5, 0.5);
    }

    [Fact]
    public void AnyNumberOfLoudSoundsStaysBelowFullScale()
    {
        for (var i = 0; i < 100; i++)
            Place(new SoundSource { volume = 1.5f }).PlayOnce(Hum);
        // Added up plainly, the peaks could reach 100 * 1.5 * 0.5 = 75. The lower bound makes sure
        // that limiting them doesn't turn the mix down too far.
        Assert.InRange(Listen(steps: 20).Left, 0.9f, Mixer.Ceiling + 1e-5f);
    }

    /// <summary>The clip's first sample, and the left channel of the first 20 ms that a fresh mixer gives of it.</summary>
    private (float Start, float[] Heard) FirstSamples(SoundClip clip, bool loop)
    {
        // Blocks until the clip is synthesised, so the mixer has its samples when it is read.
        var start = clip.Samples.Result.Left[0];
        var source = Place(new SoundSource { clip = clip, loop = loop });
        source.Play();
        world.Step();
        // On the first call in a test the source has already played for one step when the mixer
        // appears. A later call gets the same mixer, which is why the source is stopped at the
        // end.
        var mixer = world.Audio.Mixer ??= new Mixer();
        world.Step();
        var buffer = new float[Mixer.SampleRate / 50 * Mixer.Channels];
        mixer.Read(buffer);
        source.Stop();
        // Samples are interleaved, so even places belong to the left channel.
        return (start, [.. buffer.Where((_, i) => i % 2 == 0)]);
    }

    private SoundSource Place(SoundSource source) => world.Spawn(new SceneObject("Source")).Attach(source);

    private void Run(int steps)
    {
        for (var i = 0; i < steps; i++)
            world.Step();
    }

    /// <summary>The peaks of both channels over some steps.</summary>
    private (float Left, float Right) Listen(int steps)
    {
        var mixer = world.Audio.Mixer ??= new Mixer();
        // Waits for Hum only, as it would be silent until synthesised; the tests that listen play
        // nothing else.
        Hum.Samples.Wait();
        // Holds exactly one step's worth of sound, so reading once per step keeps mixer and world
        // in time.
        var buffer = new float[Mixer.SampleRate / GameTime.StepsPerSecond * Mixer.Channels];
        var peaks = new float[Mixer.Channels];
        for (var step = 0; step < steps; step++)
        {
            world.Step();
            mixer.Read(buffer);
            for (var i = 0; i < buffer.Length; i++)
                peaks[i % 2] = MathF.Max(peaks[i % 2], MathF.Abs(buffer[i]));
        }
        return (peaks[0], peaks[1]);
    }
}
