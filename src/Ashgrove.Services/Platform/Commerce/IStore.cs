namespace Ashgrove.Services.Platform;

/// <summary>The store that sells consumable products. It answers on the main thread, never inside the call.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<string> consumableIds, IStoreListener listener);
}

/// <summary>A store that has started.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    StoreProduct? WithId(string productId);

    /// <summary>
    /// Several goods share one product, a price, so the game names what it sells for the sheet that asks the player.
    /// </summary>
    void BeginPurchase(StoreProduct product, string goodsName);

    /// <summary>Says that a completed purchase was handed over, so that the product can be bought again.</summary>
    void ConfirmPurchase(StoreProduct product);
}

/// <summary>Hears how the store's start and each purchase ended.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(StoreFailure reason);

    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);
}
