namespace Ashgrove.Game.App;

/// <summary>A daily pack and the days of it that are to be paid now.</summary>
public sealed record DailyPackCredit(ShopPackDailyData Pack, int Days);

/// <summary>What the payout dialog shows and grants: each pack's amount times its own days.</summary>
public sealed class RewardItemDailyDialogParam : DialogParam
{
    public required IReadOnlyList<DailyPackCredit> credits;

    /// <summary>The rewards of the credits, stored and held back from the counters until the dialog flies them.</summary>
    public IReadOnlyList<HeldReward> held = [];
}

/// <summary>Credits each bought daily pack with the calendar days begun since its last credit, and has them paid.</summary>
public static class DailyPackPayout
{
    public static void Run()
    {
        var profile = DataAPIManager.Required;
        var dailyLoginData = profile.GetPlayerDailyLoginData();
        var packs = dailyLoginData.listShopPackDaily;
        var now = GameTimestampManager.Now;
        var credits = packs
            .Where(pack => !pack.isDoneDailyLogin)
            .Select(pack => new DailyPackCredit(pack, DaysDue(pack, now)))
            .Where(credit => credit.Days > 0)
            .ToList();
        if (credits.Count == 0 && !packs.Exists(pack => pack.isDoneDailyLogin))
            return;

        // The days' credit and their pay are one change: a credit stored without its pay would never pay them, and pay
        // stored without its credit would pay them again at the next start. The packs move inside it, so that a change
        // taken back takes their credit back too.
        var rewards = credits.ConvertAll(RewardOf);
        var held = RewardArrivals.instance.Hold(rewards);
        SystemUiControl.instance.ToggleLoadingImage(true);
        profile.StoreTogether(() =>
        {
            credits.ForEach(credit => Credit(credit, now));
            packs.RemoveAll(pack => pack.isDoneDailyLogin);
            profile.UpdatePlayerDailyLoginData(dailyLoginData);
            profile.CollectRewardObjectData(rewards);
        }, isStored =>
        {
            // Memory holds both either way, and what failed is sent again; a change taken back has paid nothing to show.
            SystemUiControl.instance.EndWait(isStored);
            if (!profile.IsKept(isStored))
                RewardArrivals.instance.Land(held);
            else if (credits.Count > 0)
                DialogManager.Required.ShowDialog(DialogIndex.RewardItemDailyDialog, new RewardItemDailyDialogParam { credits = credits, held = held });
        });
    }

    /// <summary>A pack's amount times the days that it pays now.</summary>
    public static RewardData RewardOf(DailyPackCredit credit)
    {
        var item = ConfigManager.Required.configItem.GetAllRecords().First(row => row.item_type == credit.Pack.itemType);
        int amount = credit.Pack.amount * credit.Days;
        return RewardController.instance.GetRewardData(ObjectType.item, item.id, amount, amount);
    }

    /// <returns>The days that a pack is to be credited with now.</returns>
    private static int DaysDue(ShopPackDailyData pack, DateTime now)
    {
        double elapsedDays = (now - pack.lastDayLogin.ToDate().EndOfDay()).TotalDays;
        if (elapsedDays <= 0)
            return 0;
        if (ConfigManager.Required.configPurchase.GetRecordByKey(pack.idPack) is not { } offer)
        {
            Log.Warning($"Daily pack {pack.idPack} is not in the purchase table and pays nothing.");
            return 0;
        }
        return Math.Min(pack.numberDayLogin + (int)Math.Ceiling(elapsedDays), offer.day_num) - pack.numberDayLogin;
    }

    private static void Credit(DailyPackCredit credit, DateTime now)
    {
        var pack = credit.Pack;
        pack.numberDayLogin += credit.Days;
        pack.isDoneDailyLogin = pack.numberDayLogin == ConfigManager.Required.configPurchase.Require(pack.idPack).day_num;
        pack.lastDayLogin = now.ToDateText();
    }
}
