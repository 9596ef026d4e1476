namespace Ashgrove.Playtest.Verbs;

/// <summary>The words after a verb. Take options and flags first, then the plain words, then call <see cref="Finish"/>.</summary>
public sealed class Arguments
{
    private readonly List<string> words;

    public Arguments(IEnumerable<string> words)
    {
        this.words = [.. words];
        Seed = Number("--seed", 1);
    }

    public int Seed { get; }

    public bool Flag(string name) => words.Remove(name);

    public string? Option(string name)
    {
        var index = words.IndexOf(name);
        if (index < 0)
            return null;
        var value = index + 1 < words.Count ? words[index + 1] : throw new UsageException($"{name} needs a value.");
        words.RemoveRange(index, 2);
        return value;
    }

    public T Number<T>(string name, T fallback) where T : struct, IParsable<T> =>
        Option(name) is not { } text ? fallback
        : T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw new UsageException($"{name} needs a number, not \"{text}\".");

    /// <summary>The next word that is no option.</summary>
    public string Word(string what)
    {
        var word = words.Find(word => !word.StartsWith("--", StringComparison.Ordinal)) ?? throw new UsageException($"{what} is missing.");
        words.Remove(word);
        return word;
    }

    /// <summary>Refuses whatever has not been taken.</summary>
    public void Finish()
    {
        if (words.Count > 0)
            throw new UsageException($"\"{words[0]}\" is not understood.");
    }
}
