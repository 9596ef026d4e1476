using System.Text;

namespace Ashgrove.Game.Config;

/// <summary>Lines of comma-separated text. A cell in double quotes may hold commas and doubled quotes.</summary>
public static class Csv
{
    /// <summary>Adds the cells one by one, so that after a fault their count tells which cell it was in.</summary>
    public static void Split(string line, List<string> cells)
    {
        var rest = line.AsSpan().TrimEnd('\r');
        while (!rest.IsEmpty)
        {
            cells.Add(rest[0] == '"' ? TakeQuoted(ref rest) : TakePlain(ref rest));
            if (rest is ",")
                cells.Add("");
            if (!rest.IsEmpty)
                rest = rest[1..];
        }
    }

    public static string Join(IEnumerable<string> cells) =>
        string.Join(',', cells.Select(cell => cell.AsSpan().ContainsAny(',', '"') ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell));

    private static string TakePlain(ref ReadOnlySpan<char> rest)
    {
        var comma = rest.IndexOf(',');
        var cell = comma < 0 ? rest : rest[..comma];
        rest = rest[cell.Length..];
        return cell.ToString();
    }

    private static string TakeQuoted(ref ReadOnlySpan<char> rest)
    {
        var cell = new StringBuilder();
        while (true)
        {
            rest = rest[1..];
            var quote = rest.IndexOf('"');
            if (quote < 0)
                throw new FormatException("a quote is never closed");
            cell.Append(rest[..quote]);
            rest = rest[(quote + 1)..];
            if (rest.IsEmpty || rest[0] == ',')
                return cell.ToString();
            if (rest[0] != '"')
                throw new FormatException("text follows a closing quote");
            cell.Append('"');
        }
    }
}
