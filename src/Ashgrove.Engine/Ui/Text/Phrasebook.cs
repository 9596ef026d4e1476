using System.Text.RegularExpressions;

namespace Ashgrove.Engine.Ui;

/// <summary>
/// The texts of one language, by their English wording. A wording with slots ("LEVEL {0}") also answers for every text
/// of that form ("LEVEL 12"), so game code builds its texts in English and never asks for a translation.
/// </summary>
public sealed partial class Phrasebook
{
    private const int DeepestNesting = 3;

    private readonly Dictionary<string, string> exact = [];
    private readonly Dictionary<string, string> byCapitals = [];
    private readonly List<Pattern> patterns = [];

    public Phrasebook(IEnumerable<(string Key, string Text)> entries)
    {
        foreach (var (key, text) in entries)
        {
            if (!exact.TryAdd(key, text))
                continue;
            byCapitals.TryAdd(key.ToUpperInvariant(), text.ToUpperInvariant());
            if (Slot().IsMatch(key))
                patterns.Add(new Pattern(Slot().Split(key), text));
        }
        // The wording with the most fixed letters is the most particular, so it gets the first say.
        patterns = [.. patterns.OrderByDescending(pattern => pattern.FixedLength)];
    }

    /// <summary>The text in this language, or as it stands when the book has nothing for it.</summary>
    public string Translate(string text) => Translate(text, DeepestNesting);

    /// <summary>
    /// Whether the book has a wording for the text: its own, a form of it whose slots it also knows, or one for each of its
    /// lines. A text without letters needs none.
    /// </summary>
    public bool Knows(string text) => Knows(text, DeepestNesting);

    private bool Knows(string text, int depth)
    {
        if (exact.ContainsKey(text) || byCapitals.ContainsKey(text) || !HasLetter(text))
            return true;
        if (depth > 0 && patterns.Select(pattern => pattern.Match(text)).FirstOrDefault(values => values is not null) is { } slots)
            return slots.Values.All(value => Knows(value, depth - 1));
        return text.Contains('\n') && text.Split('\n').All(line => Knows(line, depth));
    }

    private string Translate(string text, int depth)
    {
        if (exact.TryGetValue(text, out var found) || byCapitals.TryGetValue(text, out found))
            return found;
        if (depth == 0 || !HasLetter(text))
            return text;
        foreach (var pattern in patterns)
        {
            if (pattern.Match(text) is { } values)
                return Fill(pattern.Text, values, depth - 1);
        }
        return text.Contains('\n') ? string.Join('\n', text.Split('\n').Select(line => Translate(line, depth))) : text;
    }

    private string Fill(string wording, Dictionary<string, string> values, int depth) =>
        Slot().Replace(wording,
            slot => values.TryGetValue(slot.Groups[1].Value, out var value) ? Translate(value, depth) : slot.Value);

    private static bool HasLetter(string text)
    {
        foreach (char character in text)
        {
            if (char.IsLetter(character))
                return true;
        }
        return false;
    }

    [GeneratedRegex(@"\{(\d+)(?::[^}]*)?\}")]
    private static partial Regex Slot();

    /// <param name="Pieces">Fixed text and slot numbers in turn, beginning and ending with fixed text.</param>
    private sealed record Pattern(string[] Pieces, string Text)
    {
        public int FixedLength => Pieces.Where((_, i) => i % 2 == 0).Sum(piece => piece.Length);

        public Dictionary<string, string>? Match(string text)
        {
            if (!text.StartsWith(Pieces[0], StringComparison.Ordinal) || !text.EndsWith(Pieces[^1], StringComparison.Ordinal))
                return null;
            var values = new Dictionary<string, string>();
            int at = Pieces[0].Length;
            for (int slot = 1; slot < Pieces.Length; slot += 2)
            {
                string after = Pieces[slot + 1];
                int end = slot + 2 == Pieces.Length ? text.Length - after.Length : text.IndexOf(after, at, StringComparison.Ordinal);
                // Without this, "{0}s" would take every word that ends in an s for a number of seconds.
                if (end <= at || SplitsWord(text, at) || SplitsWord(text, end))
                    return null;
                values[Pieces[slot]] = text[at..end];
                at = end + after.Length;
            }
            return values;
        }

        private static bool SplitsWord(string text, int at) =>
            at > 0 && at < text.Length && char.IsLetter(text[at - 1]) && char.IsLetter(text[at]);
    }
}
