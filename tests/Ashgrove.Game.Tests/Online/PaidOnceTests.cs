/*
 * Plays the real game through a driver, makes a change that pays something, cuts it short, and
 * compares what the profile holds with an amount noted beforehand. The cut is either a restart
 * straight after the change or a backend taken down by WhileDown while the change is being stored.
 * The tests start their own driver but share the backend process of the class fixture, so amounts
 * are mostly checked as differences. A restart is followed by AtHome before the profile is read
 * again, since only then do the checks speak of what was kept and not of old memory.
 */
using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Online;

/// <summary>Grants that a quit or a failed write could pay twice or lose, in the real game.</summary>
public sealed class PaidOnceTests(Server server) : OnlineTest, IClassFixture<Server>
{
    private const int Pack = 77;
    private const int Skin = 1;
    private const int Achievement = 999;

    /// <summary>
    /// The delegates touch the profile only when called, so the table can be built before a game
    /// runs. Expected is the gain over the earlier reading, not a total: with 100 gold held, the
    /// second case must end at 105. Its experience is not checked, only the gold granted beside it.
    /// </summary>
    private static readonly (string Name, Action Change, Func<int> Result, int Expected)[] TwoStepWrites =
    [
        ("a first skin part", () => Profile.ChangeObjectDataAmount(ObjectType.skin, Skin, 3), () => SkinParts, 3),
        ("a list with experience", () => Profile.CollectRewardObjectData(
            [Reward(ObjectType.item, (int)ItemType.gold, 5), Reward(ObjectType.item, (int)ItemType.exp, 1)]), () => Gold, 5),
        ("a win and then its rewards", () => Profile.WinMission(1, 2, [0],
            _ => Profile.CollectRewardObjectData([Reward(ObjectType.item, (int)ItemType.gold, 7)])), () => Gold, 7),
        ("an achievement waiting its turn", () => Profile.UpdateStateQuest(
            new() { questType = (QuestType)1, questDetailID = Achievement, progress = 4 }), () => AchievementProgress, 4),
    ];

    private BackendProcess Backend => server.Process;

    /// <summary>
    /// A missing record and a missing entry both count as 0, so the reading before the change works
    /// on a profile that never met this achievement.
    /// </summary>
    private static int AchievementProgress => Profile.GetPlayerAchievementData()?.listAchievementData
        .Find(entry => entry.achievementGroupDetailID == Achievement)?.progress ?? 0;

    private static int SkinParts => Profile.GetPlayerSkinData().GetValueOrDefault(DataKeyUtilites.ToKey(Skin))?.amount ?? 0;

    /// <summary>
    /// Only the names go to the theory, which looks the delegates up again with Single, so two
    /// cases with one name would throw.
    /// </summary>
    public static TheoryData<string> TwoStepWriteNames() => [.. TwoStepWrites.Select(write => write.Name)];

    [Theory]
    [MemberData(nameof(TwoStepWriteNames))]
    public void QuittingAtOnceKeepsBothHalvesOfAChange(string name)
    {
        var (_, change, result, expected) = TwoStepWrites.Single(write => write.Name == name);
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        Fill(Tables.configSkin, $"{Skin},S");
        Fill(Tables.configAchievement, $"1,{Achievement},1,{Achievement},,1");
        var before = result();

        // Nothing runs the game between the change and the restart, so no answer from the backend
        // is waited for. A second half that was sent only after such an answer would be missing
        // below.
        change();
        game.Restart();
        game.AtHome();

        Assert.Equal(before + expected, result());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingWhileAPacksRewardsTakeOffKeepsThemAndTheRecordThatItWasBought(bool isOnline)
    {
        // Eight separate rewards make 80 gold. A quit that kept only those already landed, say
        // three, would show as 30.
        const int Handfuls = 8, Handful = 10;
        using var game = new GameDriver(isOnline ? new DriverOptions().AsOnlineVeteran(Backend) : new DriverOptions().AsVeteran()).AtHome();
        OpenStore(game, $"{Pack},Pack,,9,,true,tier_499");
        var gold = Gold;
        DialogManager.Required.ShowDialog(DialogIndex.ConfirmPurchaseDialog, new ConfirmPurchaseDialogParam
        {
            idPacket = Pack,
            listRewardData = [.. Enumerable.Repeat(Reward(ObjectType.item, (int)ItemType.gold, Handful), Handfuls)],
        });
        game.WaitFor(DialogIndex.ConfirmPurchaseDialog);
        game.Click("CONTINUE");
        game.Click("BUY");
        // The run is kept this short so that the restart falls while the rewards are still on
        // their way; a longer one would let them land and test nothing.
        game.Run(0.1f);

        game.Restart();
        game.AtHome();

        Assert.Equal(gold + Handful * Handfuls, Gold);
        Assert.Contains(DataKeyUtilites.ToKey(Pack), Profile.GetPacketData());
    }

    [Fact]
    public void ADayOfADailyPackWhoseCreditFailedIsPaidWithItAndStoredOnce()
    {
        const int WeeklyWage = 101, Daily = 3000;
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        var login = Profile.GetPlayerDailyLoginData();
        // Online the clock is the backend's, so the pack was bought yesterday.
        var yesterday = GameTimestampManager.Now.AddDays(-1).ToDateText();
        // One day is already counted and dated yesterday, so the next arrival at home owes the
        // second day. The entry is added to the profile's login data and then stored, as the
        // restart has to load it.
        login.listShopPackDaily.Add(
            new() { idPack = WeeklyWage, itemType = ItemType.cash, amount = Daily, numberDayLogin = 1, lastDayLogin = yesterday });
        Assert.Equal([true], Answers(game, done => Profile.UpdatePlayerDailyLoginData(login, done)));
        // Read after the pack is stored and before its day is paid, so one payment gives 3000 more
        // and a repeated one 6000.
        int cash = Cash;

        game.Restart();
        // The backend has to stay up until the profile is loaded. Going down only then leaves the
        // day's credit as the write that fails.
        game.RunUntil(() => BootLoaderManager.instance is { isInitDataCompleted: true });
        WhileDown(Backend, () =>
        {
            game.AtHome();
            game.WaitFor(DialogIndex.ConnectionErrorDialog);
            game.Run(2);
            Assert.True(game.IsOpen(DialogIndex.RewardItemDailyDialog));
            Assert.Equal(cash + Daily, Cash);
        });

        Assert.Equal([true], Answers(game, Profile.GetDataAgain));
        game.Restart();
        game.AtHome();
        game.Run(2);

        // This start finds the day already counted: no dialog, no further cash, and a count of 2,
        // one up from the 1 set above.
        Assert.False(game.IsOpen(DialogIndex.RewardItemDailyDialog));
        Assert.Equal(cash + Daily, Cash);
        Assert.Equal(2, Profile.GetPlayerDailyLoginData().listShopPackDaily.Single().numberDayLogin);
    }

    [Fact]
    public void AFreeChestWhoseGrantFailedIsGrantedWithItsClaimAndStoredOnce()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        // Takes away as many bronze chests as are held, so that a count of 1 further on can only
        // be the free one.
        Answers(game, done => Profile.ChangeItemAmount(ItemType.bronze_chest, -Profile.GetItemAmount(ItemType.bronze_chest), done));
        var (key, timer) = Profile.GetDateTimeChest().Single();
        // A time one second past makes the free chest due as soon as the chest view opens.
        timer.nextTimeFree = GameTimestampManager.Now.AddSeconds(-1).ToDateText();
        Answers(game, done => Profile.UpdateDateTimeChest(key, timer, done));

        WhileDown(Backend, () =>
        {
            game.Choose("Chests");
            game.Run(1);
            game.WaitFor(DialogIndex.ConnectionErrorDialog);
            // Memory holds the chest although its write failed, and the countdown has not begun.
            Assert.Equal((1, false), (Profile.GetItemAmount(ItemType.bronze_chest), Profile.GetDateTimeChest()[key].isCouting));
            game.Click("OK");
        });

        Assert.Equal([true], Answers(game, Profile.GetDataAgain));
        game.Restart();
        game.AtHome();
        Assert.Equal((1, false), (Profile.GetItemAmount(ItemType.bronze_chest), Profile.GetDateTimeChest()[key].isCouting));
        game.Choose("Chests");
        game.Run(1);
        // Showing the view again must not grant a second chest while the first is unopened.
        Assert.Equal(1, Profile.GetItemAmount(ItemType.bronze_chest));
        game.Click(ViewManager.Required.rootObject.FindChild("ChestView/Cards/Row/BronzeChest/Open", includeInactive: false)!);
        game.Run(5);

        // Read again because the earlier timer object dates from before the restart. Opening the
        // chest is what starts the countdown.
        timer = Profile.GetDateTimeChest()[key];
        Assert.Equal(0, Profile.GetItemAmount(ItemType.bronze_chest));
        Assert.True(timer.isCouting && timer.nextTimeFree.ToDate() > GameTimestampManager.Now);
    }

    [Fact]
    public void AFreeMarketOfferWhoseGrantFailedCannotBeTakenAgain()
    {
        const int Grenade = 1, Handful = 3;
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        var offer = new MarketData { id = 1, objectType = ObjectType.item_battle, objectID = Grenade, amount = Handful, checkValue = 12 };
        game.Choose("Shop");
        Answers(game, done => Profile.UpdateDicMarketData(new() { [DataKeyUtilites.ToKey(offer.id)] = offer }, done));
        var grenades = Profile.GetObjectAmount(ObjectType.item_battle, Grenade);
        game.Choose("MARKET");
        Assert.NotNull(game.FindControl("WATCH"));

        WhileDown(Backend, () =>
        {
            // The tab is shown afresh for each try, as a player who comes back to it would see it.
            for (var videos = 0; videos < 2 && game.FindControl("WATCH") is not null; videos++, game.Choose("MARKET"))
            {
                // A second video is watched only if the offer is still there after the first
                // failed grant. Two grants would leave 6 grenades more instead of 3.
                game.Click("WATCH");
                game.Run(AdvertSheet.Seconds + 1);
                game.WaitFor(DialogIndex.ConnectionErrorDialog);
                game.Click("OK");
            }
        });

        // Whatever memory holds reaches the backend with the next write of the inventory.
        Assert.Equal([true], Answers(game, done => Profile.CollectRewardObjectData([], done)));
        game.Restart();
        game.AtHome();
        Assert.Equal(grenades + Handful, Profile.GetObjectAmount(ObjectType.item_battle, Grenade));
    }

    [Fact]
    public void APackSoldOnceWhoseGoodsFailedIsNotOfferedAgain()
    {
        const int Firefly = 1;
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        game.Choose("Shop");
        game.Choose("PACKS");
        game.Click(OnSale("Firefly Pack")!);
        game.Run(1);

        WhileDown(Backend, () =>
        {
            // The backend is already down when the purchase is made, so it is the storing of the
            // goods that fails.
            game.Click("BUY");
            game.WaitFor(DialogIndex.ConnectionErrorDialog);
            game.Click("OK");
            game.Run(1);
        });

        Assert.Contains(DataKeyUtilites.ToKey(Firefly), Profile.GetPacketData());
        Assert.Null(OnSale("Firefly Pack"));

        // Null means that no pressable buy button stands under that title, which is how the test
        // sees that the pack is no longer offered.
        UiControl? OnSale(string pack) => UiAudit.PressableControls().FindLast(control =>
            control.Owner.Name == "Buy" && control.Owner.FindAbove<ItemComboPacketDetail>()?.txtTitlePacket.Text == pack);
    }

    [Fact]
    public void QuittingAsAChestIsRolledStillStoresEverySlot()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(Backend)).AtHome();
        Answers(game, done => Profile.ChangeItemAmount(ItemType.gold_chest, 1, done));
        game.Choose("Chests");
        List<(ObjectType, int, int)>? rolled = null;
        // The list is built at once inside the event, so it fixes the amounts held at the moment
        // of the roll. They must already include the grant, or the reading after the restart would
        // differ. Guns and experience are left out of the comparison.
        game.Find<ChestViewGetReceivedRewards>().onGetListRewardEvent += rewards => rolled =
        [
            .. rewards.Where(reward => reward is not { objectType: ObjectType.gun } and not { itemType: ItemType.exp })
                .Select(reward => (reward.objectType, reward.objectID, Profile.GetObjectAmount(reward.objectType, reward.objectID))),
        ];

        game.Click(ViewManager.Required.rootObject.FindChild("ChestView/Cards/Row/GoldChest/Open", includeInactive: false)!);
        game.Restart();
        game.AtHome();

        // Without these two checks an event that never came, or a roll with nothing to compare,
        // would prove nothing.
        Assert.NotNull(rolled);
        Assert.NotEmpty(rolled);
        Assert.Equal(rolled, [.. rolled.Select(held => (held.Item1, held.Item2, Profile.GetObjectAmount(held.Item1, held.Item2)))]);
        Assert.Equal(0, Profile.GetItemAmount(ItemType.gold_chest));
    }
}
