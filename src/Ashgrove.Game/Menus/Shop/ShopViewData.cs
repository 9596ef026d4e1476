namespace Ashgrove.Game.Menus;

/// <summary>One entry of the shop's list. Each kind has its own cell.</summary>
public abstract class ShopViewData : ScrollListCellData;

public sealed class ItemPacketDetailData : ShopViewData
{
    public int idPacket;
}

/// <summary>A pack of cash or of gold, by its row in the purchase table.</summary>
public abstract class CurrencyPackData : ShopViewData
{
    public int idPurchase;
}

public sealed class ItemCashDetailData : CurrencyPackData;

public sealed class ItemGoldDetailData : CurrencyPackData;

/// <summary>An offer of the market: for a store product if it names one, else for gold, and without a price for a video.</summary>
public sealed class ItemMarketBuyData : ShopViewData
{
    /// <summary>The market's slot.</summary>
    public int idItem;

    public ObjectType objectType_;
    public int objectID_;
    public int amount_;
    public int payNum_;
    public string pay_dolla_id_ = "";

    /// <summary>The most parts that the player may own.</summary>
    public int checkValue_;

    public bool isBought;

    public static ItemMarketBuyData From(MarketData offer) => new()
    {
        idItem = offer.id,
        objectType_ = offer.objectType,
        objectID_ = offer.objectID,
        amount_ = offer.amount,
        payNum_ = offer.pay_num,
        pay_dolla_id_ = offer.pay_dolla_id ?? "",
        checkValue_ = offer.checkValue,
        isBought = offer.isBought,
    };

    public MarketData ToStored() => new()
    {
        id = idItem,
        objectType = objectType_,
        objectID = objectID_,
        amount = amount_,
        pay_num = payNum_,
        pay_dolla_id = pay_dolla_id_,
        checkValue = checkValue_,
    };
}

/// <summary>A weapon's spare parts.</summary>
public sealed class ItemMarketSellData : ShopViewData
{
    public int idWeapon;
    public int amount;
}
