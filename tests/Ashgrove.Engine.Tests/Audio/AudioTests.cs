namespace Ashgrove.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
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
            Listen(steps: 3);
            return Listen(steps: 3);
        }

        // A steady tone swells where its loop cross-fades, at the start.
        Listen(steps: 16);
        var near = HeardFrom(5);
        Assert.True(near.Right > 2 * near.Left);
        Assert.InRange(HeardFrom(32).Right / near.Right, 0.2f, 0.3f);
        Assert.Equal(0, HeardFrom(source.farDistance).Right, 0.001f);
        ears.Angles = new Vector3(0, 180, 0);
        Assert.Equal(near.Right, HeardFrom(5).Left, 0.01f);
    }

    [Fact]
    public void AnyNumberOfLoudSoundsStaysBelowFullScale()
    {
        for (var i = 0; i < 100; i++)
            Place(new SoundSource { volume = 1.5f }).PlayOnce(Hum);
        Assert.InRange(Listen(steps: 20).Left, 0.9f, Mixer.Ceiling + 1e-5f);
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
        Hum.Samples.Wait();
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
