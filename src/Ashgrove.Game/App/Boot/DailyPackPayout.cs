namespace Ashgrove.Game.App;

/// <summary>A daily pack and the days of it that are to be paid now.</summary>
public sealed record DailyPackCredit(ShopPackDailyData Pack, int Days);

/// <summary>What the payout dialog shows and grants: each pack's amount times its own days.</summary>
public sealed class RewardItemDailyDialogParam : DialogParam
{
    public required IReadOnlyList<DailyPackCredit> credits;
}

/// <summary>Credits each bought daily pack with the calendar days begun since its last credit, and has them paid.</summary>
public static class DailyPackPayout
{
    public static void Run()
    {
        var profile = DataAPIManager.Required;
        var dailyLoginData = profile.GetPlayerDailyLoginData();
        var packs = dailyLoginData.listShopPackDaily;
        var before = packs.ConvertAll(pack => (pack, pack.numberDayLogin, pack.lastDayLogin, pack.isDoneDailyLogin));
        var credits = packs
            .Where(pack => !pack.isDoneDailyLogin)
            .Select(pack => new DailyPackCredit(pack, Credit(pack, GameTimestampManager.Now)))
            .Where(credit => credit.Days > 0)
            .ToList();
        int finished = packs.RemoveAll(pack => pack.isDoneDailyLogin);
        if (credits.Count == 0 && finished == 0)
            return;

        SystemUiControl.instance.ToggleLoadingImage(true);
        // The days pay only once their credit is stored: a credit that was lost would pay them again at the next start.
        profile.UpdatePlayerDailyLoginData(dailyLoginData, isStored =>
        {
            if (!SystemUiControl.instance.EndWait(isStored))
            {
                packs.Clear();
                foreach (var (pack, days, last, isDone) in before)
                {
                    (pack.numberDayLogin, pack.lastDayLogin, pack.isDoneDailyLogin) = (days, last, isDone);
                    packs.Add(pack);
                }
            }
            else if (credits.Count > 0)
            {
                DialogManager.Required.ShowDialog(DialogIndex.RewardItemDailyDialog, new RewardItemDailyDialogParam { credits = credits });
            }
        });
    }

    /// <returns>The days newly credited.</returns>
    private static int Credit(ShopPackDailyData pack, DateTime now)
    {
        double elapsedDays = (now - pack.lastDayLogin.ToDate().EndOfDay()).TotalDays;
        if (elapsedDays <= 0)
            return 0;
        if (ConfigManager.Required.configPurchase.GetRecordByKey(pack.idPack) is not { } offer)
        {
            Log.Warning($"Daily pack {pack.idPack} is not in the purchase table and pays nothing.");
            return 0;
        }
        int before = pack.numberDayLogin;
        pack.numberDayLogin = Math.Min(before + (int)Math.Ceiling(elapsedDays), offer.day_num);
        pack.isDoneDailyLogin = pack.numberDayLogin == offer.day_num;
        pack.lastDayLogin = now.ToDateText();
        return pack.numberDayLogin - before;
    }
}
