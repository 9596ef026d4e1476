/*
 * Supplies the recycling list with the entries of the open tab. A tab method marks its button
 * through OpenTab and hands its entries to Show, which stores them in _data and reloads the list;
 * the list then asks back for count, widths and cells by index. Setup must run when the shop
 * opens, since it also loads the reset time that the market's countdown needs.
 */
namespace Ashgrove.Game.Menus;

/// <summary>Feeds the shop's list with the goods of the tab shown.</summary>
public sealed partial class ShopViewController : Component, IListSource
{
    public const int CashGroup = 1;
    public const int GoldGroup = 2;

    private const float CellWidth = 290;

    public required UiRecyclingList scroller;
    public required Template itemCashDetail, itemGoldDetail, itemPacketDetail, itemMarketSellDetail, itemMarketBuyDetail;
    public required SceneObject rectImgSelected;
    public required SceneObject btnPacks, btnCash, btnGold, btnMarket;

    private List<ShopViewData> _data = [];
    private SceneObject? openTab;

    private static ConfigManager Tables => ConfigManager.Required;
    private static DataAPIManager Profile => DataAPIManager.Required;

    public void Setup()
    {
        // A time already past is not dealt with here: OnUpdate finds it due and renews the market
        // once no overlay is blocking.
        nextTimeResetMarket = Profile.GetTimeResetMarketData().ToDate();
        OnClickPacket();
    }

    public void OnClickPacket()
    {
        OpenTab(btnPacks);
        // A one-time pack is left out once the profile holds its key; packs without that flag stay
        // however often they are bought.
        Show(Tables.configPacket.GetAllRecords()
            .Where(pack => !(pack.one_time_buy && Profile.GetPacketData().ContainsKey(DataKeyUtilites.ToKey(pack.id))))
            .Select(pack => new ItemPacketDetailData { idPacket = pack.id }));
    }

    /// <summary>Shows the packs as memory holds them, if their tab is still the one shown.</summary>
    public void RedrawPacks()
    {
        if (openTab == btnPacks)
            OnClickPacket();
    }

    public void OnClickCash()
    {
        OpenTab(btnCash);
        Show(OffersOf(CashGroup).Select(offer => new ItemCashDetailData { idPurchase = offer.id }));
    }

    public void OnClickGold()
    {
        OpenTab(btnGold);
        Show(OffersOf(GoldGroup).Select(offer => new ItemGoldDetailData { idPurchase = offer.id }));
    }

    /// <summary>
    /// A group without a row in the shop table gives an empty list, so its tab opens with no cells.
    /// </summary>
    public static List<ConfigPurchaseRecord> OffersOf(int group) =>
        Tables.configShop.GetRecordByPurchaseId(group) is { } shop ? Tables.configPurchase.GetListPurchaseID(shop.purchase_id) : [];

    /// <summary>Hides what belongs to one side of the market.</summary>
    public void CheckStatusTab()
    {
        // The selling side calls this without setting the flag again, so a market renewal redraws
        // only the buying side and does not pull the player away from his parts.
        isTabMarket = false;
        new[] { goTimeReset, txtEmptyMarketSell.Owner, groupBtnSelectWeaponType }.SetActive(false);
    }

    public int GetNumberOfCells(UiRecyclingList list) => _data.Count;

    /// <summary>
    /// A pack takes double width unless it is the last entry, so three packs measure 580 + 580 +
    /// 290 = 1450.
    /// </summary>
    public float GetCellViewSize(UiRecyclingList list, int dataIndex) =>
        _data[dataIndex] is ItemPacketDetailData && dataIndex < _data.Count - 1 ? 2 * CellWidth : CellWidth;

    public UiListCell GetCellView(UiRecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell<ShopCell>(_data[dataIndex] switch
        {
            ItemPacketDetailData => itemPacketDetail,
            ItemCashDetailData => itemCashDetail,
            ItemGoldDetailData => itemGoldDetail,
            ItemMarketBuyData => itemMarketBuyDetail,
            _ => itemMarketSellDetail,
        });
        cell.Owner.Name = $"Cell {dataIndex}";
        cell.SetData(_data[dataIndex]);
        return cell;
    }

    protected override void OnStart() => scroller.Source = this;

    private void OpenTab(SceneObject tab)
    {
        openTab = tab;
        rectImgSelected.MarkTab(tab);
        groupBtnBuySell.SetActive(tab == btnMarket);
        // Clears isTabMarket and hides the countdown, so OnClickMarketBuy has to switch both on
        // after OpenTab, not before.
        CheckStatusTab();
    }

    private void Show(IEnumerable<ShopViewData> entries)
    {
        // Must be filled before the padding is worked out, as GetCellViewSize reads it. Two cash
        // packs measure 580, so a view of 1000 gets (1000 - 580) / 2 = 210; three packs at 1450
        // overflow it and get 0.
        _data = [.. entries];
        // A list that does not fill the shelf stands in its middle.
        scroller.Padding = MathF.Max(scroller.ViewLength - Enumerable.Range(0, _data.Count).Sum(i => GetCellViewSize(scroller, i)), 0f) / 2f;
        scroller.Reload();
    }
}
