/*
 * Gathers the sound clips by reflection, then makes two passes over them: one exports and measures
 * each clip, the next builds tables that compare clips with one another, so all the measures must
 * exist first. A mission is then fought with a mixer attached, and its output is captured step by
 * step. Faults from the clips and the mission collect in one array, which decides the verb's
 * result, while the WAV files, clips.json and the report's figures are there for someone to read
 * afterwards.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Ashgrove.Content.Sounds;
using Ashgrove.Content.Weapons;
using Ashgrove.Playtest.Bots;

namespace Ashgrove.Playtest.Verbs;

/// <summary>
/// Writes every shipped sound to a WAV file and measures it, then records what a mission sounds like through the real
/// mixer while the bot plays it. Nobody can listen in a build, but clipping, clicks, silence, a sound far louder than its
/// neighbours and two sounds that cannot be told apart show in the numbers.
/// </summary>
public sealed class SoundsVerb : Verb
{
    private const float ClippingPeak = 0.999f;
    /// <summary>
    /// Linear, about -34 dB below full scale.
    /// </summary>
    private const float SilentPeak = 0.02f;

    // The limiter holds the sum at its ceiling; a sample there is one that it had to turn down.
    private const float AtCeiling = Mixer.Ceiling * 0.995f;

    // 1 dB.
    private const float TurnedDown = 0.891f;

    // A jump from silence this large is heard as a click; so is a loop's seam that jumps far more than its samples do.
    private const float ClickStep = 0.01f;
    private const float SeamSteps = 4;

    // Loudness is compared within a kind, since an explosion is meant to be louder than a button.
    private static readonly (string Group, Regex Pattern)[] Kinds =
    [
        ("gunshot", new(@"(Shot\d+|BoltShot|Gun\d+)$")),
        ("gun tail", new("Tail$")),
        ("gun handling", new("(Ready|DryTrigger|Reload|SwitchGun|ScopeIn|ScopeOut)$")),
        ("impact", new(@"^(MetalHit|ConcreteHit|DirtHit|BodyHit|ShieldHit|BulletZip|Shell|GrenadeBounce)\d*$")),
        ("explosion", new("(Explosion|Launch)$")),
        ("interface", new("^(Button|Tick.*|Swipe|Notify)$")),
        ("jingle", new("^(Win|Lose|LevelUp|.*Reward|Purchase|Upgrade|Unlock|OpenChest|Boot.*)$")),
        ("voice", new(@"^(Bark |EnemyDeath|PlayerHurt|Lunge|PlayerDeath)")),
        ("warning", new("^(Alarm|GrenadeBeep|Mayday|RobotAim|MechCharged|BossSpinUp|LaserCharge|MechCharging|Charge)$")),
        ("music", new("Music$")),
        ("player", new(@"^(Step.*|Cover|SlideToStop|Breath|Heal|EarsRinging)\d*$")),
        ("engine", new("(Engine|Fans|Rotor.*|Servos?|Robot(Start|Roll|Stop)|Burning|LaserBeam)$")),
    ];

    public override string Name => "sounds";

    public override string Usage =>
        "DIR [--mission ID] [--seconds S]   every clip as WAV with its measures, and a mission through the mixer";

    /// <summary>
    /// Returns true only if no fault was noted. A fault does not stop the run: the remaining clips,
    /// the tables and the mission are still written, so one run shows every problem.
    /// </summary>
    public override bool Run(Arguments arguments, JsonObject report)
    {
        int missionId = arguments.Number("--mission", 5);
        float seconds = arguments.Number("--seconds", 60f);
        var folder = arguments.Word("DIR");
        arguments.Finish();

        var clips = ShippedClips();
        Directory.CreateDirectory(Path.Combine(folder, "clips"));
        var faults = new JsonArray();
        var rows = new List<(SoundClip Clip, string File, SoundMeasure Measure)>();
        var names = new HashSet<string>();
        foreach (var clip in clips)
        {
            // Run is synchronous, so it blocks here until the clip's samples are ready.
            var recording = clip.Samples.GetAwaiter().GetResult();
            // Two reloads of different lengths share a name.
            var name = FileName(clip.Name);
            // Add returns false while a name is taken, so the first clip keeps the plain name and
            // later ones become Reload_2, Reload_3. This also separates names that differ only in
            // characters that FileName replaces; without it the later file would overwrite the
            // earlier.
            for (var copy = 2; !names.Add(name); copy++)
                name = $"{FileName(clip.Name)}_{copy}";
            WriteWav(Path.Combine(folder, "clips", name + ".wav"), recording.Left, recording.Right);
            var measure = SoundMeasure.Of(recording.Left, recording.Right);
            rows.Add((clip, name + ".wav", measure));
            // Finiteness needs its own test, because a NaN peak compares false with both limits
            // and would pass unnoticed.
            if (!measure.IsFinite || measure.Peak >= ClippingPeak || measure.Peak < SilentPeak)
                faults.Add($"{clip.Name}: peak {measure.Peak:0.000}{(measure.IsFinite ? "" : ", not finite")}");
            // Only a one-shot has to begin and end near silence. A loop runs on from its end to
            // its start, so its seam is judged instead.
            if (!clip.IsLoop && MathF.Max(measure.StartStep, measure.EndStep) > ClickStep)
                faults.Add($"{clip.Name}: starts at {measure.StartStep:0.000} and ends at {measure.EndStep:0.000}");
            if (clip.IsLoop && measure.SeamStep > SeamSteps)
                faults.Add($"{clip.Name}: its seam jumps {measure.SeamStep:0.0} steps");
        }
        // Built after the loop because Row looks for each clip's nearest neighbour among all the
        // rows.
        var table = new JsonArray([.. rows.Select(row => Row(row.Clip, row.File, row.Measure, rows))]);
        File.WriteAllText(Path.Combine(folder, "clips.json"), table.ToJsonString(new() { WriteIndented = true }));
        report["clips"] = clips.Count;
        report["groups"] = Groups(rows);
        report["weaponKinds"] = WeaponKinds(rows);
        // Must come before the verdict below, since a failed mission adds its own entry to the
        // faults.
        report["mission"] = RecordMission(missionId, seconds, Path.Combine(folder, $"mission{missionId:00}.wav"), faults);
        report["faults"] = faults;
        return faults.Count == 0;
    }

    /// <summary>Every clip that a static member of the content holds, alone, in an array, a list or a table's values.</summary>
    public static List<SoundClip> ShippedClips()
    {
        // Compared by reference: a clip reached through both a property and its backing field
        // counts once, while two different clips that share a name both stay.
        var found = new HashSet<SoundClip>(ReferenceEqualityComparer.Instance);
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // A static member of an open generic type has no value to read, and reflection would throw
        // on it.
        foreach (var type in typeof(ShippedContent).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            // Reading a value runs the type's static initialiser or the property's getter, so an
            // exception in either ends the verb. Constants are skipped, as none can hold a clip.
            var values = type.GetFields(Statics).Where(field => !field.IsLiteral).Select(field => field.GetValue(null))
                .Concat(type.GetProperties(Statics).Where(property => property.GetIndexParameters().Length == 0 && property.GetMethod is not null)
                    .Select(property => property.GetValue(null)));
            foreach (var value in values)
                Collect(value, found);
        }
        // Collect does not look inside a gun, so each gun's voice is handed to it here.
        // WeaponKinds relies on these clips being among the rows.
        foreach (var gun in Guns.All)
            Collect(gun.Voice, found);
        // Ordinal order keeps the rows of clips.json in the same sequence whatever the machine's
        // culture.
        return [.. found.OrderBy(clip => clip.Name, StringComparer.Ordinal)];
    }

    /// <summary>
    /// Adds whatever clips the value holds and ignores null and any other type. Only a dictionary's
    /// values are searched recursively, so a table of clip arrays works, but a new kind of
    /// container needs a case here or its clips go unmeasured.
    /// </summary>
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

    /// <summary>
    /// Plays the whole mission and records up to the given seconds of it. The handlers below do the
    /// recording while Fight runs, so they must be attached before it starts.
    /// </summary>
    private static JsonObject RecordMission(int missionId, float seconds, string path, JsonArray faults)
    {
        using var game = MissionRun.Start(missionId);
        var mixer = new Mixer();
        game.World.Audio.Mixer = mixer;
        var left = new List<float>();
        var right = new List<float>();
        // Holds one game step of interleaved samples, so the recording keeps pace with game time.
        // At 48000 samples a second and 60 steps, for example, that is 800 for each channel.
        var block = new float[Mixer.SampleRate / GameTime.StepsPerSecond * Mixer.Channels];
        var limiterGains = new List<float>();
        var started = new List<List<SoundClip>>();
        // A clip is filed under the latest recorded step, so one that starts between two steps
        // belongs to the earlier. Clips that start before the first recorded step are left out.
        game.World.Audio.Started += (_, clip) =>
        {
            if (started.Count > 0)
                started[^1].Add(clip);
        };
        game.Stepped += () =>
        {
            // Reaching the limit ends the recording, not the fight, so a failure later in the
            // mission is still reported.
            if (left.Count >= seconds * Mixer.SampleRate)
                return;
            // The gain is read after the block is mixed, so it includes that block's effect. Each
            // recorded step adds one entry to limiterGains and one to started;
            // StartedWhileTurnedDown needs the two lists to share an index.
            mixer.Read(block);
            limiterGains.Add(mixer.LimiterGain);
            started.Add([]);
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
            // The failure becomes a fault rather than ending the verb, so what was recorded up to
            // then is still written and measured.
            faults.Add($"mission {missionId}: {failure.Message}");
        }
        float[] leftSamples = [.. left], rightSamples = [.. right];
        WriteWav(path, leftSamples, rightSamples);
        var measure = SoundMeasure.Of(leftSamples, rightSamples);
        // Counts samples of both channels, hence the division by twice the length of one channel
        // below.
        var atCeiling = leftSamples.Concat(rightSamples).Count(sample => MathF.Abs(sample) >= AtCeiling);
        // The figures hold up with nothing recorded: Math.Max(1, ...) turns 0/0, a NaN that JSON
        // cannot carry, into 0, and DefaultIfEmpty keeps Min from throwing. With 3600 steps of
        // which 90 were turned down by over 1 dB, shareTurnedDown is 0.025.
        return new JsonObject
        {
            ["seconds"] = Math.Round(left.Count / (double)Mixer.SampleRate, 1),
            ["peakDb"] = Math.Round(Decibels(measure.Peak), 1),
            ["rmsDb"] = Math.Round(Decibels(measure.Rms), 1),
            ["loudestDb"] = Math.Round(Decibels(measure.LoudestWindow), 1),
            ["loudnessDb"] = Math.Round(measure.LoudnessDb, 1),
            ["shareLimited"] = Math.Round(atCeiling / (double)Math.Max(1, left.Count * 2), 5),
            // The limiter recovers slowly, so a loud moment turns down what follows it too.
            ["shareTurnedDown"] = Math.Round(limiterGains.Count(gain => gain < TurnedDown) / (double)Math.Max(1, limiterGains.Count), 4),
            ["mostTurnedDownDb"] = Math.Round(Decibels(limiterGains.DefaultIfEmpty(1).Min()), 1),
            ["startedWhileTurnedDown"] = StartedWhileTurnedDown(limiterGains, started),
        };
    }

    private static double Decibels(float level) => SoundMeasure.Decibels(level);

    /// <summary>The sounds that most often began shortly before the limiter had to turn the mix down.</summary>
    private static string StartedWhileTurnedDown(List<float> limiterGains, List<List<SoundClip>> started)
    {
        // A third of a second, counted in steps.
        const int StepsBefore = GameTime.StepsPerSecond / 3;
        var counts = new Dictionary<string, int>();
        for (var step = 0; step < limiterGains.Count; step++)
        {
            if (limiterGains[step] >= TurnedDown)
                continue;
            // The window is the current step and up to StepsBefore earlier ones, cut short at the
            // beginning. If StepsBefore were 20, step 5 would take entries 0 to 5 and step 50
            // entries 30 to 50.
            var recent = started.Skip(Math.Max(0, step - StepsBefore)).Take(Math.Min(step + 1, StepsBefore + 1)).SelectMany(clips => clips);
            // Distinct counts a family once per turned-down step, however many of its takes
            // started. The totals are therefore steps, not starts, and one start can count in
            // several neighbouring steps.
            foreach (var family in recent.Select(clip => Family(clip.Name)).Distinct())
                counts[family] = counts.GetValueOrDefault(family) + 1;
        }
        return string.Join(", ", counts.OrderByDescending(count => count.Value).Take(6).Select(count => $"{count.Key} {count.Value}"));
    }

    /// <summary>
    /// Values are rounded for reading only; the fault checks in Run use the unrounded measures.
    /// </summary>
    private static JsonObject Row(
        SoundClip clip, string file, SoundMeasure measure, List<(SoundClip Clip, string File, SoundMeasure Measure)> rows)
    {
        var group = GroupOf(clip.Name);
        var row = new JsonObject
        {
            ["clip"] = clip.Name,
            ["file"] = file,
            ["group"] = group,
            ["seconds"] = Math.Round(clip.Seconds, 2),
            ["peakDb"] = Math.Round(Decibels(measure.Peak), 1),
            ["loudestDb"] = Math.Round(Decibels(measure.LoudestWindow), 1),
            ["loudnessDb"] = Math.Round(measure.LoudnessDb, 1),
            ["startDb"] = Math.Round(Decibels(measure.StartStep), 1),
            ["endDb"] = Math.Round(Decibels(measure.EndStep), 1),
            ["offsetDb"] = Math.Round(Decibels(measure.Offset), 1),
            ["highPercent"] = Math.Round(100 * measure.HighShare, 2),
            ["centroidHz"] = Math.Round(measure.CentroidHertz),
        };
        // The cut is reported for one-shots and the seam for loops, so a reader of clips.json must
        // expect either set of keys to be absent.
        if (!clip.IsLoop)
            row["cutDb"] = Math.Round(measure.CutDb, 1);
        if (clip.IsLoop)
        {
            row["seamSteps"] = Math.Round(measure.SeamStep, 2);
            row["seamBend"] = Math.Round(measure.SeamBend, 2);
            row["seamSwellDb"] = Math.Round(measure.SeamSwellDb, 1);
        }
        // Takes of one sound are meant to be alike; what matters is how close the nearest other sound of its kind comes.
        var nearest = rows.Where(other => GroupOf(other.Clip.Name) == group && Family(other.Clip.Name) != Family(clip.Name))
            .Select(other => (other.Clip.Name, Distance: measure.DistanceTo(other.Measure)))
            .OrderBy(other => other.Distance).FirstOrDefault();
        // With no other family in the group, FirstOrDefault gives a tuple whose name is null, and
        // both keys are left out. A group holding just Step1 and Step2 is such a case.
        if (nearest.Name is not null)
        {
            row["nearest"] = nearest.Name;
            row["distance"] = Math.Round(nearest.Distance, 2);
        }
        return row;
    }

    /// <summary>Each group's typical loudness and its quietest and loudest clip.</summary>
    private static JsonObject Groups(List<(SoundClip Clip, string File, SoundMeasure Measure)> rows)
    {
        var groups = new JsonObject();
        foreach (var group in rows.GroupBy(row => GroupOf(row.Clip.Name)).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            // Sorted quietest first, which the indexing below depends on. GroupBy yields no empty
            // groups, so the first and last entries exist; with an even count the median is the
            // upper middle one, the third of four.
            var sorted = group.OrderBy(row => row.Measure.LoudnessDb).ToList();
            groups[group.Key] = new JsonObject
            {
                ["clips"] = sorted.Count,
                ["medianLoudnessDb"] = Math.Round(sorted[sorted.Count / 2].Measure.LoudnessDb, 1),
                ["quietest"] = $"{sorted[0].Clip.Name} {sorted[0].Measure.LoudnessDb:0.0}",
                ["loudest"] = $"{sorted[^1].Clip.Name} {sorted[^1].Measure.LoudnessDb:0.0}",
                ["mostHighPercent"] = Math.Round(100 * sorted.Max(row => row.Measure.HighShare), 2),
            };
        }
        return groups;
    }

    /// <summary>For each kind of the player's weapons, the other kind whose shot comes closest to one of its own.</summary>
    private static JsonObject WeaponKinds(List<(SoundClip Clip, string File, SoundMeasure Measure)> rows)
    {
        // Keyed by the clip rather than its name, because names can repeat.
        var measures = rows.ToDictionary(row => row.Clip, row => row.Measure);
        // One shot stands for each gun: the bolt shot for a sniper, the first of Shots for the
        // rest, which therefore need at least one.
        var shots = Guns.All.Select(gun =>
            (gun.Name, gun.Type, Measure: measures[gun.Type == WeaponType.Sniper ? gun.Voice.BoltShot : gun.Voice.Shots[0]])).ToList();
        var kinds = new JsonObject();
        foreach (var kind in shots.Select(shot => shot.Type).Distinct())
        {
            // Pairs every gun of this kind with every gun of the others, so 3 against 10 gives 30
            // distances, and keeps the smallest. MinBy throws on an empty sequence of tuples, so
            // there must be at least two kinds.
            var closest = shots.Where(shot => shot.Type == kind)
                .SelectMany(shot => shots.Where(other => other.Type != kind)
                    .Select(other => (Pair: $"{shot.Name} {other.Name}", Distance: shot.Measure.DistanceTo(other.Measure))))
                .MinBy(pair => pair.Distance);
            kinds[kind.ToString()] = $"{closest.Pair} {closest.Distance:0.00}";
        }
        return kinds;
    }

    /// <summary>
    /// The first matching pattern wins, so the order of Kinds matters: a name that starts with
    /// "Bark " and ends in Reload is gun handling, not voice. With no match the default tuple's
    /// null group becomes "other".
    /// </summary>
    private static string GroupOf(string clip) =>
        Kinds.FirstOrDefault(kind => kind.Pattern.IsMatch(clip)).Group ?? "other";

    /// <summary>The clip's name without its take number.</summary>
    private static string Family(string clip) => clip.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9');

    /// <summary>
    /// Replaces spaces, separators and everything else outside ASCII letters and digits. Different
    /// names can come out equal, which Run resolves with a number.
    /// </summary>
    private static string FileName(string name) =>
        string.Concat(name.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '_'));

    /// <summary>16-bit stereo PCM, which every tool reads.</summary>
    private static void WriteWav(string path, float[] left, float[] right)
    {
        // BinaryWriter writes little-endian, as RIFF requires. The header is written first with
        // its sizes taken from left, so right must be at least as long.
        using var writer = new BinaryWriter(File.Create(path));
        const int Bytes = sizeof(short) * Mixer.Channels;
        writer.Write("RIFF"u8);
        // The size of all that follows this field: 4 bytes for WAVE, 24 for the format chunk, 8
        // for the data chunk's header, then the samples. 1000 stereo frames give 4036.
        writer.Write(36 + left.Length * Bytes);
        writer.Write("WAVEfmt "u8);
        // The length of the format chunk's body, whose fields follow in fixed order and width; the
        // casts to short keep the two-byte ones at two bytes.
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

    /// <summary>
    /// Clamps after scaling, so a sample beyond full scale flattens instead of wrapping to the
    /// opposite sign: 1.2 becomes 32767, and 0.5 becomes 16384.
    /// </summary>
    private static short ToPcm(float sample) => (short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue);
}
