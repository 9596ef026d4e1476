namespace Ashgrove.Services.Platform;

/// <summary>One product as the store lists it.</summary>
public sealed record StoreProduct(string Id, string StoreSpecificId, bool IsAvailable, string Title, string PriceText);

/// <summary>Why the store did not start, or a purchase did not happen.</summary>
public enum StoreFailure
{
    NoProducts,
    ProductUnavailable,
    AnotherPurchasePending,
    Cancelled,
}
