namespace Ashgrove.Game.Menus;

/// <summary>Rolls the market's offers.</summary>
public static class MarketController
{
    /// <summary>Rolls one slot and calls back at once, with null if the slot has nothing to offer.</summary>
    public static void Setup(int idMarket, Action<ItemMarketBuyData?> callBack)
    {
        var slot = ConfigManager.Required.configMarket.Require(idMarket);
        var row = RandomRolls.Draw(slot.random_type, slot.random_detail_group_id);
        int amount = row is null ? 0 : RewardController.instance.GetRewardData(row).amountReward;
        callBack(row is null || amount <= 0 ? null : new()
        {
            idItem = idMarket,
            objectType_ = row.object_type,
            objectID_ = row.object_id,
            amount_ = amount,
            payNum_ = row.GoldPrice,
            pay_dolla_id_ = row.ProductId,
            checkValue_ = row.check_value,
        });
    }

    /// <summary>Rolls every slot into the stored offers. A slot that yields nothing keeps its old offer, bought or not.</summary>
    public static void Renew(Dictionary<string, MarketData> offers)
    {
        foreach (var slot in ConfigManager.Required.configMarket.GetAllRecords())
        {
            Setup(slot.id, offer =>
            {
                if (offer is not null)
                    offers[DataKeyUtilites.ToKey(slot.id)] = offer.ToStored();
            });
        }
    }

    public static string ResetText(TimeSpan left) => "Resets in: " + MenuText.Countdown(left);

    public static DateTime NextReset() => GameTimestampManager.Now.AddMinutes(ConfigManager.Required.configDefault.timeResetMarket);
}
