namespace Ashgrove.Game.Config;

/// <summary>A design table, whatever its rows are.</summary>
public abstract class KVDataBase : DesignAsset
{
    public abstract IReadOnlyList<ConfigRecord> Rows { get; }

    public abstract string GetJsonData();

    /// <summary>The table as text that imports to the same rows.</summary>
    public abstract string GetCsvData();

    protected static List<string> DistinctProducts(IEnumerable<string> productIds) =>
        [.. productIds.Where(product => product.Length > 0).Distinct()];
}
