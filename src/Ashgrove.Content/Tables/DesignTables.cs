namespace Ashgrove.Content.Tables;

/// <summary>
/// The design assets, each imported from the embedded CSV file of its class's name. The import runs once, on first use;
/// every game then takes a copy.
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
        asset.CreateBinaryFile(TextOf(type));
        return asset;
    }
}
