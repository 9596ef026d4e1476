/*
 * Lets SDL pull sound from a Mixer whenever its stream runs low. TryOpen creates the mixer, passes
 * it to SDL as a handle and publishes it to the audio system; from then on Fill runs on SDL's
 * thread, reading from the same mixer until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ashgrove.Desktop.Windowing;

/// <summary>Feeds a mixer to the default sound device, on the device's own thread.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer alive and findable while native code holds only a number for it.
    /// </summary>
    private GCHandle<Mixer> handle;

    private SoundOutput(SDL_AudioStream* stream, GCHandle<Mixer> handle)
    {
        this.stream = stream;
        this.handle = handle;
    }

    /// <summary>Answers null on a machine without sound, which is no reason not to play.</summary>
    public static SoundOutput? TryOpen(AudioSystem audio)
    {
        var handle = new GCHandle<Mixer>(new Mixer());
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<Mixer>.ToIntPtr(handle))
            : null;
        if (stream == null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            handle.Dispose();
            return null;
        }
        // SDL opens the device paused, so the audio system has its mixer before the first Fill.
        audio.Mixer = handle.Target;
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundOutput(stream, handle);
    }

    public void Dispose()
    {
        // The stream goes first, since its callback still looks up the mixer through the handle.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesAtMost)
    {
        var block = stackalloc float[BlockSamples];
        // Rounds down to whole frames, then counts samples: with two channels, 10,000 bytes make
        // 1250 frames or 2500 samples, sent as 1024, 1024 and 452.
        for (var left = bytesWanted / (sizeof(float) * Mixer.Channels) * Mixer.Channels; left > 0; left -= BlockSamples)
        {
            var samples = Math.Min(left, BlockSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
        }
    }
}
