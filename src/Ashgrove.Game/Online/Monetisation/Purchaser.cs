namespace Ashgrove.Game.Online;

/// <summary>
/// Buys products from the platform's store, one at a time. It grants nothing: paying out is the caller's work, done in its
/// callback, which runs inside one change of the profile. A purchase is confirmed to the store only once that change is
/// kept, so a purchase whose goods were not kept, or that nobody was waiting for, stays with the store to be handed back.
/// </summary>
public sealed class Purchaser : Component, IStoreListener
{
    /// <summary>What a price label shows while the store cannot name the price.</summary>
    public const string NoPrice = "-----";

    public readonly List<string> lsProductConsumable = [];
    public StoreProduct? currentProduct;

    private Action<bool>? callBackBuy;
    private string? pendingProductId;

    public static Purchaser instance => Slot<Purchaser>.Value ?? throw new InvalidOperationException("The boot scene has not been loaded.");

    /// <summary>Null until the store has started, and for good if it fails to.</summary>
    public IStoreController? m_StoreController { get; private set; }

    public bool IsInitialized() => m_StoreController is not null;

    /// <summary>The store's own text for a product's price, or <see cref="NoPrice"/>.</summary>
    public string PriceOf(string productId) =>
        m_StoreController?.WithId(productId) is { IsAvailable: true } product ? product.PriceText : NoPrice;

    /// <summary>Every product that the price tables name, each once.</summary>
    public static IEnumerable<string> ProductIds(ConfigManager tables) => tables.configPurchase.GetStoreID()
        .Union(tables.configPacket.GetStoreID())
        .Union(tables.configRandomNormal.GetStoreID())
        .Union(tables.configOneTimeDeal.GetStoreID())
        .Union(tables.configTrialGun.GetAllRecords().SelectMany(trial => new[] { trial.old_price_id, trial.pay_dolla_id }));

    public void InitPurchase()
    {
        if (!IsInitialized())
            InitializePurchasing();
    }

    /// <summary>
    /// Answers exactly once: later with the store's outcome, or at once with false if the purchase cannot start.
    /// <paramref name="goodsName"/> is what the player sees he buys, as goods of one price share a product. A true answer
    /// must grant the goods before it returns, with no write waiting for another's answer: its writes are the change
    /// whose keeping confirms the purchase.
    /// </summary>
    public void BuyConsumable(string productId, string goodsName, Action<bool>? callBack)
    {
        Log.Info("BuyConsumable : " + productId);
        if (m_StoreController is null)
            Refuse("BuyProductID FAIL. Not initialized.");
        else if (m_StoreController.WithId(productId) is not { IsAvailable: true } product)
            Refuse("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        else if (pendingProductId is not null)
            Refuse("BuyProductID: FAIL. Another purchase is in progress.");
        else
            BuyProductID(m_StoreController, product, goodsName, callBack);

        void Refuse(string reason)
        {
            Log.Info(reason);
            callBack?.Invoke(false);
        }
    }

    public void OnInitialized(IStoreController controller)
    {
        Log.Info("OnInitialized: PASS");
        m_StoreController = controller;
    }

    public void OnInitializeFailed(StoreFailure reason) => Log.Info("OnInitializeFailed InitializationFailureReason:" + reason);

    public void ProcessPurchase(StoreProduct product)
    {
        if (!lsProductConsumable.Contains(product.Id))
            return;
        currentProduct = product;
        if (product.Id != pendingProductId || callBackBuy is null)
        {
            Log.Info($"ProcessPurchase: nothing waits for '{product.Id}', so it is left with the store unconfirmed.");
            return;
        }
        Answer(product, isBought: true);
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {reason}");
        Answer(product, isBought: false);
    }

    protected override void OnCreate() => Slot<Purchaser>.Value = this;

    private void InitializePurchasing()
    {
        lsProductConsumable.Clear();
        lsProductConsumable.AddRange(ProductIds(ConfigManager.Required));
        World.Service<IStore>().Initialize(lsProductConsumable, this);
    }

    private void BuyProductID(IStoreController store, StoreProduct product, string goodsName, Action<bool>? callBack)
    {
        Log.Info($"Purchasing product asychronously: '{product.Id}'");
        (pendingProductId, callBackBuy) = (product.Id, callBack);
        store.BeginPurchase(product, goodsName);
    }

    // The slot is emptied first, so that a repeated or late report cannot pay the same goods again.
    private void Answer(StoreProduct product, bool isBought)
    {
        if (product.Id != pendingProductId)
            return;
        var callBack = callBackBuy;
        (pendingProductId, callBackBuy) = (null, null);
        if (isBought && callBack is not null)
            Grant(product, callBack);
        else
            callBack?.Invoke(isBought);
    }

    /// <summary>
    /// Locally a change is kept when it is stored, which its answer says at once. Online it is kept in the save store as it
    /// closes, before it is sent, and a restart sends it again; the backend's answer may come only after that restart,
    /// when nothing would be left to confirm the purchase. So online it is confirmed as the change closes, unless the
    /// change was taken back. Without a network its answer is false at once, yet it is kept all the same.
    /// </summary>
    private void Grant(StoreProduct product, Action<bool> callBack)
    {
        var profile = DataAPIManager.Required;
        bool isConfirmed = false;
        var isKept = profile.StoreTogether(() => callBack(true), isStored =>
        {
            if (isStored)
                Confirm();
        });
        if (profile.dataSaveType == DataSaveType.CLOUD && isKept)
            Confirm();

        void Confirm()
        {
            if (isConfirmed)
                return;
            isConfirmed = true;
            m_StoreController?.ConfirmPurchase(product);
        }
    }
}
