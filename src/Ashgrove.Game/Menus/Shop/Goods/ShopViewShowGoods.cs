/*
 * Fills fixed containers with the shop's goods, one shelf at a time. Each tab method turns table
 * rows or profile data into entries, and GoodsShelf.Show puts them into cells that it reuses. The
 * market has a buying and a selling side, which share a pair of buttons but have their own
 * controls. SetupMarket reads the stored reset time, OnUpdate counts down to it, and EmptyMarket
 * clears the offers and sets the next time.
 */
namespace Ashgrove.Game.Menus;

/// <summary>A fixed container of cells and the template that it is filled from.</summary>
public sealed class GoodsShelf(SceneObject container, Template cell, Template? firstCell = null)
{
    /// <summary>
    /// Grows to the longest list shown so far and is reused by later calls, so a cell must take all
    /// that it displays from SetData.
    /// </summary>
    private readonly List<ShopCell> cells = [];

    public SceneObject Container => container;

    /// <summary>Shows the container with a cell for each entry; spare cells are hidden and kept.</summary>
    public void Show(IReadOnlyList<ShopViewData> entries)
    {
        container.SetActive(true);
        container.Rect.AnchoredPosition = Vector2.Zero;
        // The first cell comes from firstCell if there is one, the others from the common
        // template: three entries make one and two. Min keeps an empty list from asking for a
        // first cell.
        cells.GrownTo(Math.Min(entries.Count, 1), firstCell ?? cell, container).GrownTo(entries.Count, cell, container)
            .Fill(entries, (shown, entry) => shown.SetData(entry));
    }
}

/// <summary>
/// The shop's goods in fixed containers instead of a scrolling list. No screen hosts it: its countdown empties the stored
/// market when that is due and rolls no new one, so it must not be active beside the shop.
/// </summary>
public sealed class ShopViewShowGoods : Component
{
    public required GoodsShelf containerComboPacket, containerCash, containerGold, containerMarket, containerMarketSell;
    public required UiLabel txtTimeReset;
    public required SceneObject txtEmptyMarketSell;
    public required SceneObject groupBtnBuySell, btnBuy, btnSell, rectImgSelectedBuySell;
    public required SceneObject groupBtnSelectWeaponType, rectImgSelectedWeaponType;

    /// <summary>
    /// SetupMarket must set this before the first update. The default date lies in the past, so
    /// OnUpdate would take the market as due and empty it.
    /// </summary>
    private DateTime nextTimeResetMarket;

    private static DataAPIManager Profile => DataAPIManager.Required;

    public void CheckSetActiveContainer() => new[]
    {
        containerComboPacket.Container, containerCash.Container, containerGold.Container, containerMarket.Container, containerMarketSell.Container,
        txtTimeReset.Owner, groupBtnBuySell, txtEmptyMarketSell, groupBtnSelectWeaponType,
    }.SetActive(false);

    public void LoadComboPacket() => ShowOnly(containerComboPacket,
        ConfigManager.Required.configPacket.GetAllRecords().Select(pack => new ItemPacketDetailData { idPacket = pack.id }));

    public void LoadItemCash() => ShowOnly(containerCash,
        ShopViewController.OffersOf(ShopViewController.CashGroup).Select(offer => new ItemCashDetailData { idPurchase = offer.id }));

    public void LoadItemGold() => ShowOnly(containerGold,
        ShopViewController.OffersOf(ShopViewController.GoldGroup).Select(offer => new ItemGoldDetailData { idPurchase = offer.id }));

    /// <summary>
    /// Hides no other shelf, because it also serves as the redraw after a write. Offers already
    /// bought are passed on too, with their isBought flag.
    /// </summary>
    public void LoadItemMarket() => containerMarket.Show([.. Profile.GetListMarketData().Values.Select(ItemMarketBuyData.From)]);

    public void LoadItemMarketSell() => OnClickWeaponType(WeaponType.None);

    /// <summary>Stores an offer under its slot and shows it.</summary>
    public void CreateItemMarket(ItemMarketBuyData offer)
    {
        SystemUiControl.instance.ToggleLoadingImage(true);
        // The key is the market slot in idItem, not the object sold. Kept or dropped, the write
        // ends in a redraw from the profile.
        Profile.UpdateMarketData(DataKeyUtilites.ToKey(offer.idItem), offer.ToStored(), Till.FinallyKept(LoadItemMarket, dropped: LoadItemMarket));
    }

    public void SetupMarket()
    {
        nextTimeResetMarket = Profile.GetTimeResetMarketData().ToDate();
        // A time equal to now is already due, as in OnUpdate, where only a remainder above zero
        // counts as time left.
        if (nextTimeResetMarket <= GameTimestampManager.Now)
            EmptyMarket();
        OnClickMarketBuy();
    }

    public void OnClickMarketBuy()
    {
        OpenMarketSide(btnBuy, txtTimeReset.Owner);
        LoadItemMarket();
    }

    public void OnClickMarketSell()
    {
        OpenMarketSide(btnSell, groupBtnSelectWeaponType);
        LoadItemMarketSell();
        // Set last, because opening the side hides the note. It looks at all weapon types, so a
        // filter that matches nothing does not raise it while other parts remain.
        txtEmptyMarketSell.SetActive(!ShopViewController.SpareParts(WeaponType.None).Any());
    }

    /// <summary>Shows the spare parts of one type of weapon; none stands for all.</summary>
    public void OnClickWeaponType(WeaponType type)
    {
        SetImgSelectedWeaponType(type);
        containerMarketSell.Show([.. ShopViewController.SpareParts(type)]);
    }

    public void SetImgSelectedWeaponType(WeaponType type) => rectImgSelectedWeaponType.MarkFilter(groupBtnSelectWeaponType, type);

    protected override void OnUpdate()
    {
        var left = nextTimeResetMarket - GameTimestampManager.Now;
        if (left > TimeSpan.Zero)
            txtTimeReset.Text = MarketController.ResetText(left);
        else
            EmptyMarket();
    }

    private void ShowOnly(GoodsShelf shelf, IEnumerable<ShopViewData> entries)
    {
        CheckSetActiveContainer();
        shelf.Show([.. entries]);
    }

    private void OpenMarketSide(SceneObject button, SceneObject itsOwnControls)
    {
        // Hiding comes first: it also switches off the buttons and both sides' controls, of which
        // the last step brings back just those of this side.
        CheckSetActiveContainer();
        rectImgSelectedBuySell.MarkTab(button);
        new[] { groupBtnBuySell, itsOwnControls }.SetActive(true);
    }

    private void EmptyMarket()
    {
        // Moved on before the write, so that the following updates find time left and do not empty
        // the market again while it is being stored. It counts from now, not from the time missed:
        // with 60 minutes configured, a reset noticed at 10:20 leads to 11:20.
        nextTimeResetMarket = MarketController.NextReset();
        SystemUiControl.instance.ToggleLoadingImage(true);
        // The empty market and its new time are stored as one change, so that neither is kept
        // without the other.
        Profile.StoreTogether(() =>
        {
            Profile.UpdateDicMarketData([]);
            Profile.UpdateTimeResetMarketData(nextTimeResetMarket.ToDateText());
        }, Till.FinallyKept(LoadItemMarket, dropped: LoadItemMarket));
    }
}
