using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Online;

/// <summary>Payments that the shop and the result dialogs make, against the real backend where it matters.</summary>
public sealed class PaymentTests(Server server) : OnlineTest, IClassFixture<Server>
{
    private const string Product = "tier_499";

    // Large and odd, so that the total it makes is found in a stored text only where it was written.
    private const int Goods = 98_761;

    public static TheoryData<bool> Both() => [false, true];

    /// <summary>Where a purchase's goods are kept, and what goes wrong on the way to the backend.</summary>
    public enum Road { Local, Online, BackendFails, NetworkLost, GoodsThrow }

    public static TheoryData<Road> Roads() => [.. Enum.GetValues<Road>()];

    /// <summary>
    /// The store is told that a purchase was handed over only once its goods are kept where a restart finds them: locally
    /// in the profile's document, online in the writes kept for sending, and once only when the backend stores them, also
    /// while it fails to or the network is gone as the purchase is answered. Goods whose grant throws are taken back, and
    /// so never confirmed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Roads))]
    public void A_purchase_is_confirmed_once_its_goods_are_kept_and_never_when_nobody_waits_for_it(Road road)
    {
        bool isOnline = road != Road.Local;
        using var game = new GameDriver(isOnline ? new DriverOptions().AsOnlineVeteran(server.Process) : new DriverOptions().AsVeteran()).AtHome();
        string key = isOnline ? ProfileOutbox.StoreKey : DataLocalModel.DocumentKey;
        var store = Watch(game);
        int expected = Gold + Goods;
        if (road == Road.BackendFails)
            FlakyWebFunctions.Install(game.World).Spoil(1, WriteFault.NotStored);
        // The driver fails on any error it finds after a step, so the one provoked here is taken as it is written.
        int errors = 0;
        game.World.Log.Written += (severity, _) => errors += severity == Severity.Error ? game.World.Log.TakeErrors().Length : 0;

        Purchaser.instance.BuyConsumable(Product, "Pack", isBought =>
        {
            if (!isBought)
                return;
            Profile.ChangeItemAmount(ItemType.gold, Goods);
            if (road == Road.GoodsThrow)
                throw new InvalidOperationException("The goods cannot be granted.");
        });
        if (road == Road.NetworkLost)
            Platform.Reachability.Switch(isOn: false);
        game.Click("BUY");
        game.Step(2);

        if (road == Road.GoodsThrow)
        {
            Assert.Equal((0, 1), (store.Confirmed.Count, errors));
            return;
        }
        if (road == Road.Online)
            AwaitDelivery(game, () => !Profile.HasUnstoredWrites);
        var confirmed = Assert.Single(store.Confirmed);
        Assert.True(confirmed.Kept?.Contains($"{expected}") == true, $"Confirmed while the save store under {key} held no {expected} gold.");

        // Handed over again, say after a restart, with nothing waiting to grant it.
        Purchaser.instance.ProcessPurchase(Purchaser.instance.m_StoreController!.WithId(Product)!);
        Assert.Single(store.Confirmed);

        StoreWatch Watch(GameDriver game)
        {
            OpenStore(game, $"77,Pack,,9,,true,{Product}");
            var watch = new StoreWatch(Purchaser.instance.m_StoreController!, () => game.World.SaveStore.Get(key));
            Purchaser.instance.OnInitialized(watch);
            return watch;
        }
    }

    /// <summary>
    /// A currency pack bought while the backend fails to store it is kept, sent again and shown as paid, so it flies as any
    /// other: only a change taken back or refused shows nothing.
    /// </summary>
    [Fact]
    public void A_currency_pack_bought_while_the_backend_fails_to_store_it_still_flies()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(server.Process)).AtHome();
        game.Choose("Shop");
        game.Choose("CASH");
        var plain = game.World.Objects.FindAll<ItemCashDetail>().First(cell => !cell.widgets.txtDescription.Owner.IsActiveInTree);
        bool isFlying = false;
        game.Stepped += () => isFlying |= game.World.Objects.FindAll<PrefabReward>().Exists(icon => icon.Owner.IsActiveInTree);
        int cash = Cash;

        FlakyWebFunctions.Install(game.World).Spoil(1, WriteFault.NotStored);
        game.Click(plain.widgets.btnBuy.Owner);
        game.RunUntil(() => game.FindControl("BUY") is not null);
        game.Click("BUY");
        game.WaitFor(DialogIndex.ConnectionErrorDialog);
        game.Run(1);

        Assert.True(Cash > cash);
        Assert.True(isFlying, "A pack kept to be sent again showed nothing flying.");
    }

    /// <summary>
    /// A pack sold once and confirmed while the backend fails to store it stands in memory as bought, and is sent again, so
    /// the shop must stop offering it: a second press would pay for it once more.
    /// </summary>
    [Fact]
    public void A_pack_confirmed_while_the_backend_fails_to_store_it_is_no_longer_offered()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(server.Process)).AtHome();
        OpenStore(game, $"77,Pack,,9,,true,{Product}");
        bool isRedrawn = false;
        DialogManager.Required.ShowDialog(DialogIndex.ConfirmPurchaseDialog, new ConfirmPurchaseDialogParam
        {
            idPacket = 77,
            listRewardData = [Reward(ObjectType.item, (int)ItemType.gold, 10)],
            onBought = () => isRedrawn = true,
        });
        game.WaitFor(DialogIndex.ConfirmPurchaseDialog);

        FlakyWebFunctions.Install(game.World).Spoil(1, WriteFault.NotStored);
        game.Click("CONTINUE");
        game.RunUntil(() => game.FindControl("BUY") is not null);
        game.Click("BUY");
        game.WaitFor(DialogIndex.ConnectionErrorDialog);

        Assert.Contains(DataKeyUtilites.ToKey(77), Profile.GetPacketData());
        Assert.True(isRedrawn, "The shop was not told of a pack that memory holds as bought.");
    }

    /// <summary>Each of these pays several things, which are one change and so go to the backend in one request.</summary>
    [Theory]
    [InlineData(DialogIndex.WinEventDialog)]
    [InlineData(DialogIndex.WinDialogTutorial)]
    public void A_result_dialog_pays_in_one_request(DialogIndex dialog)
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(server.Process)).AtHome();
        game.Run(1);
        Tables.configProgressEventMission.CreateBinaryFile("header\n1,Event,,1,2,2,10,,\"70,4,1;30,4,2;5,4,3\"");
        GameController.Required.currentMatchData.currentIdMission = 1;
        var (cash, flaky) = (Cash, FlakyWebFunctions.Install(game.World));

        DialogManager.Required.ShowDialog(dialog);
        game.Run(1);

        Assert.True(Cash > cash);
        Assert.Equal(1, flaky.Writes);
    }

    /// <summary>
    /// A win that could not be settled for want of the backend is settled later, when the player goes home; a video's
    /// double cash, watched in between, waits for that change, so a game closed before it keeps neither.
    /// </summary>
    [Theory]
    [MemberData(nameof(Both))]
    public void The_double_cash_of_a_win_is_paid_with_the_win_and_never_without_it(bool isGoneHome)
    {
        const int MissionId = 2;
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(server.Process)).AtHome();
        var before = (Cash, Profile.GetIdCurrentMissionMain());
        Tables.configMissionQuest.CreateBinaryFile("header");
        Tables.configMissionDetail.CreateBinaryFile($"header\n1,{MissionId},0,5,0,1,1,sniper,0,1,1,1,1");
        game.EnterMission(MissionId);
        WhileDown(server.Process, () =>
        {
            foreach (var soldier in game.World.Objects.FindAll<SoldierControl>().Where(soldier => soldier.isAlive))
            {
                soldier.Owner.FindAllBelow<EnemyOnDamage>().First(hitBox => hitBox.typeBodyHit == TypeBodyHit.HEAD)
                    .ApplyDamage(Vector3.Forward, soldier.Owner.Position, damage: 10_000, idWeapon: 1);
            }
            // The settlement asks once more after the first dialog, and then waits for the way home.
            for (int dialog = 0; dialog < 2; dialog++)
            {
                game.WaitFor(DialogIndex.ConnectionErrorDialog);
                game.Click("OK");
                game.Run(0.5f);
            }
        });

        Assert.True(game.IsOpen(DialogIndex.WinDialog));
        game.Click("DOUBLE CASH");
        game.Run(AdvertSheet.Seconds + 2);
        Assert.False(game.IsOpen(DialogIndex.ConnectionErrorDialog));
        if (isGoneHome)
            game.Click("CONTINUE");
        game.Restart();
        game.AtHome();

        int pay = Tables.configMission.Require(MissionId).GetListRewardData()[0].rewardAmount + Tables.configDefault.headShotReward;
        Assert.Equal(isGoneHome ? (before.Cash + 2 * pay, MissionId + 1) : before, (Cash, Profile.GetIdCurrentMissionMain()));
    }

    [Fact]
    public void A_new_online_profile_writes_its_daily_quests_once()
    {
        List<FunctionCall> calls = [];
        var options = new DriverOptions().AsOnlineVeteran(server.Process);
        using var game = new GameDriver(options with
        {
            Prepare = world =>
            {
                options.Prepare?.Invoke(world);
                world.Provide<IWebFunctions>(new Recorder(world.Service<IWebFunctions>(), calls));
            },
        }).AtHome();
        game.Run(2);

        Assert.NotNull(Profile.GetPlayerDailyQuestData());
        Assert.Single(calls, call => call.Path.StartsWith("data/update", StringComparison.Ordinal)
            && ((call.Body ?? "").Contains(DataPath.PLAYER_DAILYQUEST_DATA, StringComparison.Ordinal)
                || call.Headers.Contains(("dataPath", DataPath.PLAYER_DAILYQUEST_DATA))));
    }

    private sealed class Recorder(IWebFunctions backend, List<FunctionCall> calls) : IWebFunctions
    {
        public void Send(FunctionCall call, Action<FunctionReply> done)
        {
            calls.Add(call);
            backend.Send(call, done);
        }
    }

    /// <summary>The game's store, which also notes what the save store held at each confirmation.</summary>
    private sealed class StoreWatch(IStoreController store, Func<string?> kept) : IStoreController
    {
        public List<(StoreProduct Product, string? Kept)> Confirmed { get; } = [];

        public IReadOnlyList<StoreProduct> Products => store.Products;

        public StoreProduct? WithId(string productId) => store.WithId(productId);

        public void BeginPurchase(StoreProduct product, string goodsName) => store.BeginPurchase(product, goodsName);

        public void ConfirmPurchase(StoreProduct product)
        {
            Confirmed.Add((product, kept()));
            store.ConfirmPurchase(product);
        }
    }
}
