namespace Ashgrove.Game.Config;

/// <summary>A single record of settings. Its text has one "field,value" line for each field that it sets.</summary>
public abstract class SettingsAsset : DesignAsset
{
    public override void CreateBinaryFile(string csvText)
    {
        var columns = TableColumn.Of(GetType());
        foreach (var (line, cells) in ReadRows(csvText))
        {
            var column = Array.Find(columns, column => column.Name == cells[0])
                ?? throw new TableException(FileName, line, 1, $"there is no setting \"{cells[0]}\"");
            try
            {
                column.Read(this, cells[1]);
            }
            catch (FormatException fault)
            {
                throw new TableException(FileName, line, 2, $"{column.Name}: {fault.Message}");
            }
        }
    }

    public override DesignAsset Copy() => (DesignAsset)MemberwiseClone();
}
