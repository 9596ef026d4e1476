namespace Ashgrove.Services.Desktop;

/// <summary>The names and prices that a real store would hold for the game's products.</summary>
public sealed class StoreCatalogue(IEnumerable<(string Id, string Title, string PriceText)> rows)
{
    /// <summary>Where the store looks for its catalogue among the world's assets.</summary>
    public const string AssetPath = "Store/Catalogue";

    private readonly Dictionary<string, StoreProduct> products =
        rows.ToDictionary(row => row.Id, row => new StoreProduct(row.Id, row.Id, IsAvailable: true, row.Title, row.PriceText));

    public IReadOnlyCollection<StoreProduct> Products => products.Values;

    /// <summary>An id that the catalogue lacks is listed all the same, as unavailable.</summary>
    public StoreProduct Describe(string id) => products.GetValueOrDefault(id) ?? new StoreProduct(id, id, IsAvailable: false, id, "");
}
