namespace Ashgrove.Game.Config;

/// <summary>A piece of design data that is filled from comma-separated text.</summary>
public abstract class DesignAsset
{
    /// <summary>Replaces the asset's contents with those of the text.</summary>
    /// <exception cref="TableException">The text is malformed.</exception>
    public abstract void CreateBinaryFile(string csvText);

    /// <summary>A copy that shares nothing that can change, so that one import serves any number of games.</summary>
    public abstract DesignAsset Copy();

    private protected string FileName => GetType().Name + ".csv";

    /// <summary>The cells of every line that holds data, with its number. The first line is a header and is not read.</summary>
    private protected IEnumerable<(int Line, string[] Cells)> ReadRows(string csvText)
    {
        var lines = csvText.Split('\n');
        for (var index = 1; index < lines.Length; index++)
        {
            var cells = new List<string>();
            try
            {
                Csv.Split(lines[index], cells);
            }
            catch (FormatException fault)
            {
                throw new TableException(FileName, index + 1, cells.Count + 1, fault.Message);
            }

            if (cells.Count > 1)
                yield return (index + 1, cells.ToArray());
        }
    }
}
