namespace Ashgrove.Services.Desktop;

/// <summary>
/// A store that asks the player to confirm and takes no money. No purchase outlives the run, so none is handed back at the
/// next start; one that the game leaves unconfirmed holds the counter, and every later purchase of the run is refused.
/// </summary>
public sealed class DesktopStore(World world) : IStore
{
    public void Initialize(IReadOnlyList<string> consumableIds, IStoreListener listener) => world.Post(() =>
    {
        if (world.Assets.Find<StoreCatalogue>(StoreCatalogue.AssetPath) is { } catalogue)
            listener.OnInitialized(new Counter(world, [.. consumableIds.Select(catalogue.Describe)], listener));
        else
            listener.OnInitializeFailed(StoreFailure.NoProducts);
    });

    private sealed class Counter(World world, IReadOnlyList<StoreProduct> products, IStoreListener listener) : IStoreController
    {
        // From the opening of the sheet until the purchase fails or is confirmed.
        private StoreProduct? pending;

        public IReadOnlyList<StoreProduct> Products => products;

        public StoreProduct? WithId(string productId) => products.FirstOrDefault(product => product.Id == productId);

        public void BeginPurchase(StoreProduct product, string goodsName)
        {
            if (pending is not null)
            {
                world.Post(() => listener.OnPurchaseFailed(product, StoreFailure.AnotherPurchasePending));
            }
            else if (!product.IsAvailable || world.FindService<IPlatformScreens>() is not { } screens)
            {
                world.Post(() => listener.OnPurchaseFailed(product, StoreFailure.ProductUnavailable));
            }
            else
            {
                pending = product;
                screens.AskToBuy(product, goodsName, isBought => world.Post(() => Report(product, isBought)));
            }
        }

        public void ConfirmPurchase(StoreProduct product)
        {
            if (pending == product)
                pending = null;
        }

        private void Report(StoreProduct product, bool isBought)
        {
            if (isBought)
            {
                listener.ProcessPurchase(product);
                return;
            }

            pending = null;
            listener.OnPurchaseFailed(product, StoreFailure.Cancelled);
        }
    }
}
