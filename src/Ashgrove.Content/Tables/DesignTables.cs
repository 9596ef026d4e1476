namespace Ashgrove.Content.Tables;

/// <summary>
/// The design assets, each imported from the embedded CSV file of its class's name. The import runs once, on first use;
/// every game then takes a copy. Rows that name a battle's markers are written in that battle's file and appended here.
/// </summary>
public static class DesignTables
{
    public static void Register(Catalog catalog)
    {
        foreach (var type in ConfigManager.AssetTypes)
            catalog.Add(ConfigManager.PathOf(type), () => Import(type));
    }

    public static string TextOf(Type asset)
    {
        using var file = typeof(DesignTables).Assembly.GetManifestResourceStream($"Tables/{asset.Name}.csv")
            ?? throw new TableException($"The design table {asset.Name}.csv is missing.");
        using var reader = new StreamReader(file);
        return reader.ReadToEnd();
    }

    private static DesignAsset Import(Type type)
    {
        var asset = (DesignAsset)Activator.CreateInstance(type)!;
        asset.CreateBinaryFile(string.Join('\n', [TextOf(type).TrimEnd(), .. Battles.BattleList.RowsOf(type)]));
        return asset;
    }
}
