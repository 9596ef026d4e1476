namespace Ashgrove.Game.Profile;

/// <summary>The market's offers and when they are rolled anew.</summary>
public sealed class PlayerMarketData
{
    public string? timeResetMarket;
    public Dictionary<string, MarketData> listMarketData = [];
}

/// <summary>One offer of the market.</summary>
public sealed class MarketData : DataObject
{
    public int id;
    public ObjectType objectType;
    public int objectID;
    public int pay_num;
    public int amount;
    public string? pay_dolla_id;

    /// <summary>The cap on the owned amount that the offer was rolled against.</summary>
    public int checkValue;

    public bool isBought;
}
