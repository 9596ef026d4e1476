using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;
using Ashgrove.Content.Sounds;
using Ashgrove.Content.Weapons;
using Ashgrove.Playtest.Bots;

namespace Ashgrove.Playtest.Verbs;

/// <summary>
/// Writes every shipped sound to a WAV file and measures it, then records what a mission sounds like through the real
/// mixer while the bot plays it. Nobody can listen in a build, but clipping, silence and a sound far louder than its
/// neighbours show in the numbers.
/// </summary>
public sealed class SoundsVerb : Verb
{
    private const float ClippingPeak = 0.999f;
    private const float SilentPeak = 0.02f;
    private const float WindowSeconds = 0.05f;

    // The limiter holds the sum at its ceiling; a sample there is one that it had to turn down.
    private const float AtCeiling = Mixer.Ceiling * 0.995f;

    public override string Name => "sounds";

    public override string Usage =>
        "DIR [--mission ID] [--seconds S]   every clip as WAV with its peak and loudness, and a mission through the mixer";

    public override bool Run(Arguments arguments, JsonObject report)
    {
        int missionId = arguments.Number("--mission", 5);
        float seconds = arguments.Number("--seconds", 60f);
        var folder = arguments.Word("DIR");
        arguments.Finish();

        var clips = ShippedClips();
        Directory.CreateDirectory(Path.Combine(folder, "clips"));
        var faults = new JsonArray();
        var table = new JsonArray();
        var names = new HashSet<string>();
        foreach (var clip in clips)
        {
            var recording = clip.Samples.GetAwaiter().GetResult();
            // Two reloads of different lengths share a name.
            var name = FileName(clip.Name);
            for (var copy = 2; !names.Add(name); copy++)
                name = $"{FileName(clip.Name)}_{copy}";
            WriteWav(Path.Combine(folder, "clips", name + ".wav"), recording.Left, recording.Right);
            var measure = Measure(recording.Left, recording.Right);
            table.Add(new JsonObject
            {
                ["clip"] = clip.Name,
                ["file"] = name + ".wav",
                ["seconds"] = Math.Round(clip.Seconds, 2),
                ["peakDb"] = Math.Round(Decibels(measure.Peak), 1),
                ["loudestDb"] = Math.Round(Decibels(measure.LoudestWindow), 1),
            });
            if (!measure.IsFinite || measure.Peak >= ClippingPeak || measure.Peak < SilentPeak)
                faults.Add($"{clip.Name}: peak {measure.Peak:0.000}{(measure.IsFinite ? "" : ", not finite")}");
        }
        File.WriteAllText(Path.Combine(folder, "clips.json"), table.ToJsonString(new() { WriteIndented = true }));
        report["clips"] = clips.Count;
        report["mission"] = RecordMission(missionId, seconds, Path.Combine(folder, $"mission{missionId:00}.wav"), faults);
        report["faults"] = faults;
        return faults.Count == 0;
    }

    /// <summary>Every clip that a static member of the content holds, alone, in an array, a list or a table's values.</summary>
    public static List<SoundClip> ShippedClips()
    {
        var found = new HashSet<SoundClip>(ReferenceEqualityComparer.Instance);
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in typeof(ShippedContent).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            var values = type.GetFields(Statics).Where(field => !field.IsLiteral).Select(field => field.GetValue(null))
                .Concat(type.GetProperties(Statics).Where(property => property.GetIndexParameters().Length == 0 && property.GetMethod is not null)
                    .Select(property => property.GetValue(null)));
            foreach (var value in values)
                Collect(value, found);
        }
        foreach (var gun in Guns.All)
            Collect(gun.Voice, found);
        return [.. found.OrderBy(clip => clip.Name, StringComparer.Ordinal)];
    }

    private static void Collect(object? value, HashSet<SoundClip> found)
    {
        switch (value)
        {
            case SoundClip clip:
                found.Add(clip);
                break;
            case GunVoice voice:
                foreach (var clip in (SoundClip[])[.. voice.Shots, voice.Tail, voice.BoltShot, voice.Ready])
                    found.Add(clip);
                break;
            case IDictionary table:
                foreach (var item in table.Values)
                    Collect(item, found);
                break;
            case IEnumerable<SoundClip> clips:
                foreach (var clip in clips)
                    found.Add(clip);
                break;
        }
    }

    private static JsonObject RecordMission(int missionId, float seconds, string path, JsonArray faults)
    {
        using var game = MissionRun.Start(missionId);
        var mixer = new Mixer();
        game.World.Audio.Mixer = mixer;
        var left = new List<float>();
        var right = new List<float>();
        var block = new float[Mixer.SampleRate / GameTime.StepsPerSecond * Mixer.Channels];
        game.Stepped += () =>
        {
            if (left.Count >= seconds * Mixer.SampleRate)
                return;
            mixer.Read(block);
            for (var i = 0; i < block.Length; i += Mixer.Channels)
            {
                left.Add(block[i]);
                right.Add(block[i + 1]);
            }
        };
        try
        {
            game.Fight();
        }
        catch (PlaytestFailure failure)
        {
            faults.Add($"mission {missionId}: {failure.Message}");
        }
        WriteWav(path, [.. left], [.. right]);
        var measure = Measure([.. left], [.. right]);
        var atCeiling = left.Concat(right).Count(sample => MathF.Abs(sample) >= AtCeiling);
        return new JsonObject
        {
            ["seconds"] = Math.Round(left.Count / (double)Mixer.SampleRate, 1),
            ["peakDb"] = Math.Round(Decibels(measure.Peak), 1),
            ["rmsDb"] = Math.Round(Decibels(measure.Rms), 1),
            ["loudestDb"] = Math.Round(Decibels(measure.LoudestWindow), 1),
            ["shareLimited"] = Math.Round(atCeiling / (double)Math.Max(1, left.Count * 2), 5),
        };
    }

    private static (float Peak, float Rms, float LoudestWindow, bool IsFinite) Measure(float[] left, float[] right)
    {
        var window = (int)(WindowSeconds * Mixer.SampleRate);
        double sum = 0, windowSum = 0, loudest = 0;
        float peak = 0;
        var isFinite = true;
        for (var i = 0; i < left.Length; i++)
        {
            isFinite &= float.IsFinite(left[i]) && float.IsFinite(right[i]);
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
            var power = (left[i] * left[i] + right[i] * right[i]) / 2.0;
            sum += power;
            windowSum += power;
            if (i >= window)
                windowSum -= (left[i - window] * left[i - window] + right[i - window] * right[i - window]) / 2.0;
            loudest = Math.Max(loudest, windowSum / Math.Min(i + 1, window));
        }
        return (peak, (float)Math.Sqrt(sum / Math.Max(1, left.Length)), (float)Math.Sqrt(loudest), isFinite);
    }

    private static double Decibels(float level) => 20 * Math.Log10(Math.Max(level, 1e-6f));

    private static string FileName(string name) =>
        string.Concat(name.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '_'));

    /// <summary>16-bit stereo PCM, which every tool reads.</summary>
    private static void WriteWav(string path, float[] left, float[] right)
    {
        using var writer = new BinaryWriter(File.Create(path));
        const int Bytes = sizeof(short) * Mixer.Channels;
        writer.Write("RIFF"u8);
        writer.Write(36 + left.Length * Bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Mixer.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * Bytes);
        writer.Write((short)Bytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(left.Length * Bytes);
        for (var i = 0; i < left.Length; i++)
        {
            writer.Write(ToPcm(left[i]));
            writer.Write(ToPcm(right[i]));
        }
    }

    private static short ToPcm(float sample) => (short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue);
}
