using Ashgrove.Game.Config;

namespace Ashgrove.Content.Text;

/// <summary>
/// Reads the CSV files beside this one into a phrasebook for each language. A row is the English wording, the Vietnamese
/// one and, only where code names the text by something other than its wording, that key. A \n breaks the line.
/// </summary>
public static class Texts
{
    private const string Folder = "Text/";

    public static void Register(Catalog catalog)
    {
        catalog.Add(Localisation.English,
            () => new Phrasebook(Rows().Where(row => row.Key != row.English).Select(row => (row.Key, row.English))));
        catalog.Add(Localisation.Vietnamese, () => new Phrasebook(Rows().Select(row => (row.Key, row.Vietnamese))));
    }

    public static IEnumerable<(string Key, string English, string Vietnamese)> Rows()
    {
        var assembly = typeof(Texts).Assembly;
        foreach (string file in assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Folder, StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(file) ?? Stream.Null);
            foreach (string line in reader.ReadToEnd().Split('\n').Skip(1).Where(line => !string.IsNullOrWhiteSpace(line)))
            {
                var cells = new List<string>();
                Csv.Split(line.Replace("\\n", "\n"), cells);
                bool hasKey = cells.Count == 3 && cells[2].Length > 0;
                if (cells.Count is < 2 or > 3 || hasKey && cells[2].Contains(' '))
                    throw new FormatException($"{file}: a text with a comma needs quotes, and each needs a translation: {line}");
                yield return (hasKey ? cells[2] : cells[0], cells[0], cells[1]);
            }
        }
    }
}
