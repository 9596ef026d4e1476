namespace Ashgrove.Engine.Audio;

/// <summary>Named faders, in decibels, that sources can be routed through, and stored settings of them to move between.</summary>
public sealed class MixingDesk(params string[] faders)
{
    private readonly Dictionary<string, float> levels = faders.ToDictionary(fader => fader, _ => 0f);

    public Dictionary<string, Dictionary<string, float>> Snapshots { get; } = [];

    public float GainOf(string fader) => MathF.Pow(10, levels.GetValueOrDefault(fader) / 20);

    /// <summary>False when the desk has no such fader.</summary>
    public bool SetLevel(string fader, float decibels)
    {
        if (!levels.ContainsKey(fader))
            return false;
        levels[fader] = decibels;
        return true;
    }

    /// <summary>False when the desk has no such snapshot.</summary>
    public bool MoveTo(string snapshot, float seconds)
    {
        if (!Snapshots.TryGetValue(snapshot, out var targets))
            return false;
        foreach (var (fader, target) in targets)
            Tween.Of(null, () => levels[fader], target, seconds, level => SetLevel(fader, level)).Unscaled();
        return true;
    }
}
