using Ashgrove.Content.Tables;

namespace Ashgrove.Playtest.Checks;

/// <summary>Cells go to fields by position, so a file's header must list the fields in order, and no row may be longer.</summary>
public sealed class HeaderRules : ContentRules
{
    protected override void Check()
    {
        foreach (var type in ConfigManager.AssetTypes)
        {
            if (Tables.Load(type) is not KVDataBase table)
                continue;
            var header = table.GetCsvData().Split('\n')[0];
            var lines = DesignTables.TextOf(type).Split('\n');
            Require(lines[0].TrimEnd('\r') == header, table, $"its header should read {header}");
            foreach (var cells in lines.Skip(1).Select(Tables.configTip.SplitCsvLine))
            {
                var surplus = cells.Skip(header.Count(',') + 1);
                Require(surplus.All(string.IsNullOrEmpty), $"{type.Name} id {cells.FirstOrDefault()}",
                    "has more cells than columns");
            }
        }
    }
}
