namespace Ashgrove.Content.Sounds;

/// <summary>A bass note and the voices above it, so that one accompaniment figure can be played over every bar's harmony.</summary>
internal sealed class Chord(params string[] notes)
{
    /// <summary>Replaces the voice numbers of a figure ("0:4 1+2:12") with this chord's notes.</summary>
    public string Spell(string figure) => string.Join(' ', figure.Split(' ').Select(SpellToken));

    private string SpellToken(string token)
    {
        var parts = token.Split(':');
        parts[0] = string.Join('+', parts[0].Split('+').Select(voice => char.IsDigit(voice[0]) ? notes[voice[0] - '0'] : voice));
        return string.Join(':', parts);
    }
}
