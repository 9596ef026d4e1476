/*
 * Runs purchases, adverts, the rating prompt and feedback mail through a whole game, mostly by
 * clicking what a player would click. xUnit builds a new instance for each test case, so every
 * case starts with its own game, at home, with the same three store offers, and disposes of it
 * afterwards. Tests open a dialog or call a service, advance game time, then compare balances,
 * counters or the list of answers a callback received. Those lists matter: they reveal a callback
 * that is called twice as well as one given the wrong answer.
 */
using Ashgrove.Playtest.Driving;
using Ashgrove.Services.Desktop;

namespace Ashgrove.Game.Tests.Online;

public sealed class MonetisationTests : OnlineTest, IDisposable
{
    // The first login day creates the count of videos at one.
    private const int FirstDaysCount = 1;

    private const string Product = "tier_499";
    private const int Pack = 77;

    private readonly GameDriver game = new(new DriverOptions().AsVeteran());

    public MonetisationTests()
    {
        game.AtHome();
        // Packs 77 and 78 share one product, and 79 names a product that the store does not list;
        // the tests on refusal and registration depend on both oddities.
        OpenStore(game, $"{Pack},Pack,,9,,true,{Product}", "78,Twin,,9,,true," + Product, "79,Unlisted,,9,,true,no_such_product");
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("BUY", true)]
    [InlineData("CANCEL", false)]
    [InlineData(null, false)]
    public void APurchaseIsAnsweredOnceFromAboveTheBusyOverlay(string? button, bool expected)
    {
        // Collecting answers in lists, not in a single flag, makes a second answer to the same
        // purchase visible.
        List<bool> first = [], second = [];
        SystemUiControl.instance.ToggleLoadingImage(true);
        Purchaser.instance.BuyConsumable(Product, "Pack", first.Add);
        Purchaser.instance.BuyConsumable(Product, "Pack", second.Add);
        // While the first purchase is open, the second is refused immediately and its own caller
        // hears it; the first caller has no answer yet.
        Assert.Equal([false], second);

        ClickOrBack(button);
        // Delivers the product once more after the purchase has been answered. The first list must
        // still hold one entry, so a late delivery neither repeats a success nor turns a cancelled
        // purchase into one.
        Purchaser.instance.ProcessPurchase(Purchaser.instance.m_StoreController!.WithId(Product)!);
        Assert.Equal([expected], first);

        // The earlier refusal and the finished purchase must leave nothing pending, or this
        // attempt would be refused too and the list would end as false, false.
        Purchaser.instance.BuyConsumable(Product, "Pack", second.Add);
        ClickOrBack("BUY");
        Assert.Equal([false, true], second);
    }

    [Fact]
    public void AProductThatTheStoreCannotSellIsRefusedAtOnce()
    {
        List<bool> answers = [];
        Purchaser.instance.BuyConsumable("no_such_product", "Unlisted", answers.Add);
        Purchaser.instance.BuyConsumable("never_registered", "Pack", answers.Add);
        // A newly constructed Purchaser, which has not been through the running game's start, must
        // also answer with false instead of throwing or staying silent.
        new Purchaser().BuyConsumable(Product, "Pack", answers.Add);

        Assert.Equal([false, false, false], answers);
        // Two offers name this product, yet it may be registered only once.
        Assert.Single(Purchaser.instance.lsProductConsumable, Product);
        Assert.Equal(["$4.99", Purchaser.NoPrice], new[] { Product, "no_such_product" }.Select(Purchaser.instance.PriceOf));
    }

    [Fact]
    public void APackPaysExactlyOnceWhateverIsClickedAndGivesGoldOnlyForAWeaponAlreadyOwned()
    {
        // Weapon 8 is unlocked beforehand, while weapon 6 is held only as a part. The first must
        // be paid out in gold and the second must become a usable weapon at level 1.
        const int Owned = 8, HeldAsParts = 6, Grenade = 1, Handfuls = 8;
        Profile.UnlockWeapon(Owned);
        Profile.ChangeObjectDataAmount(ObjectType.gun_part, HeldAsParts, 1);
        var (gold, grenades, redraws) = (Gold, Profile.GetObjectAmount(ObjectType.item_battle, Grenade), 0);
        DialogManager.Required.ShowDialog(DialogIndex.ConfirmPurchaseDialog, new ConfirmPurchaseDialogParam
        {
            idPacket = Pack,
            onBought = () => redraws++,
            listRewardData =
            [
                Reward(ObjectType.gun, Owned, 1), Reward(ObjectType.gun, HeldAsParts, 1),
                .. Enumerable.Repeat(Reward(ObjectType.item_battle, Grenade, 3), Handfuls),
            ],
        });
        game.WaitFor(DialogIndex.ConfirmPurchaseDialog);
        // The positions are taken while both buttons are showing, so that the loop can go on
        // clicking the same spots whatever has become of the buttons since.
        var buttons = new[] { "CONTINUE", "CANCEL" }.Select(caption => game.FindControl(caption)!.Rect.ScreenCentre).ToArray();

        game.Click("CONTINUE");
        game.Click("BUY");
        // Clicks both old positions and presses Escape until the dialog closes, for at most 50
        // rounds. No round may bring up another purchase sheet.
        for (int i = 0; i < 50 && game.IsOpen(DialogIndex.ConfirmPurchaseDialog); i++)
        {
            Array.ForEach(buttons, button => game.Click(button));
            Assert.False(PlatformScreens.Required.IsCovering);
            // The clicks just made may have closed the dialog, so this is asked again before
            // Escape is sent, which would otherwise go to whatever lies beneath.
            if (game.IsOpen(DialogIndex.ConfirmPurchaseDialog))
                game.Press(Key.Escape);
        }
        game.Run(2);

        Assert.Equal(gold + Tables.configWeapon.Require(Owned).costGoldBuy, Gold);
        Assert.Equal(1, Profile.GetWeaponAvailableData()[DataKeyUtilites.ToKey(HeldAsParts)].level);
        // Eight separate rewards of 3 grenades must add up to 24, so neither merging nor dropping
        // equal entries goes unnoticed.
        Assert.Equal(grenades + 3 * Handfuls, Profile.GetObjectAmount(ObjectType.item_battle, Grenade));
        Assert.Contains(DataKeyUtilites.ToKey(Pack), Profile.GetPacketData());
        Assert.Equal(1, redraws);
        Assert.False(IsInputBlocked);
    }

    [Fact]
    public void APacksGoldIsCountedOnTheBarAsItsIconArrives()
    {
        const int Paid = 4321;
        var counter = SystemUiControl.instance.topBarControl.txtCurrentGold;
        string before = counter.Text;
        DialogManager.Required.ShowDialog(DialogIndex.ConfirmPurchaseDialog, new ConfirmPurchaseDialogParam
        {
            idPacket = Pack,
            listRewardData = [Reward(ObjectType.item, (int)ItemType.gold, Paid)],
        });
        game.WaitFor(DialogIndex.ConfirmPurchaseDialog);

        game.Click("CONTINUE");
        game.Click("BUY");
        game.RunUntil(() => game.World.Objects.Find<PrefabReward>() is not null);
        // Shortly after the reward icon appears the bar must still show the old figure; only after
        // a further 1.5 seconds may it match the profile.
        game.Run(0.4f);
        Assert.Equal(before, counter.Text);
        game.Run(1.5f);
        Assert.Equal(MenuText.Grouped(Gold), counter.Text);
        // Without this, the test would also pass if no gold had been paid and the bar had never
        // changed.
        Assert.NotEqual(before, counter.Text);
    }

    [Fact]
    public void QuittingWhileAPacksRewardsFlyLosesNoneOfThem()
    {
        const int Handfuls = 8, Handful = 10;
        var gold = Gold;
        DialogManager.Required.ShowDialog(DialogIndex.ConfirmPurchaseDialog, new ConfirmPurchaseDialogParam
        {
            idPacket = Pack,
            listRewardData = [.. Enumerable.Repeat(Reward(ObjectType.item, (int)ItemType.gold, Handful), Handfuls)],
        });
        game.WaitFor(DialogIndex.ConfirmPurchaseDialog);
        game.Click("CONTINUE");
        game.Click("BUY");
        // A tenth of a second is too short for the rewards to land, so the restart interrupts
        // them. All 8 handfuls of 10, 80 gold in total, must still be there.
        game.Run(0.1f);

        game.Restart();
        game.AtHome();

        Assert.Equal(gold + Handful * Handfuls, Gold);
    }

    [Theory]
    [InlineData("SKIP")]
    [InlineData(null)]
    public void AVideoPaysOnlyWhenWatchedToItsEndAlsoWhileTimeStandsStill(string? skip)
    {
        List<bool> answers = [];
        // With game time stopped, a video that measured its length in scaled time would never end.
        game.World.Time.Scale = 0;
        AdsManager.Required.OfferRewardedVideo(answers.Add);
        game.Run(1);
        ClickOrBack(skip);
        Assert.False(IsInputBlocked);

        AdsManager.Required.OfferRewardedVideo(answers.Add);
        AdsManager.Required.ShowVideo(answers.Add);
        // Twice the length of a video leaves room for a wrong extra answer to arrive before the
        // list is checked.
        game.Run(2 * AdvertSheet.Seconds);

        // In order: the skipped video, the request refused while another video plays, and the
        // video watched to its end.
        Assert.Equal([false, false, true], answers);
        Assert.Equal(FirstDaysCount + 2, game.World.Preferences.GetInt(AdsManager.CountKey));
        Assert.False(IsInputBlocked);
    }

    [Fact]
    public void TheEleventhVideoOfADayIsRefusedButAnInterstitialStillPlays()
    {
        game.World.Preferences.SetInt(AdsManager.CountKey, 0);
        // Eleven requests in a row give ten acceptances; the last one opens the dialog that says
        // no advert is available.
        Assert.Equal(10, Enumerable.Range(0, 11).Count(_ => AdsManager.Required.IsCheckAdsAvailable()));
        Assert.True(game.IsOpen(DialogIndex.NotAvailableAdsDialog));

        Tables.configDefault.numberStartMissionToPlayADS = 0;
        GameController.Required.CheckShowAds();
        ClickOrBack("SKIP");
        // The count stays at 10, so an interstitial takes nothing from the daily allowance of
        // rewarded videos.
        Assert.Equal(10, game.World.Preferences.GetInt(AdsManager.CountKey));
        Assert.False(IsInputBlocked);
    }

    [Fact]
    public void TheVideoChainPaysOneStepForEachVideoWatched()
    {
        // The first row holds 1 gold among three rewards, the second 10 gold alone. Opening the
        // dialog pays the first row, the skipped video adds nothing, and the watched one brings
        // the total to 1 + 10 = 11.
        Fill(Tables.configVideoReward, "1,1,\"1,4,2;5,4,1;1,5,1\"", "2,2,\"10,4,2\"");
        var gold = Gold;
        DialogManager.Required.ShowDialog(DialogIndex.SelectRewardHomeViewDialog);
        game.Run(1);
        game.Click("WATCH NEXT");
        ClickOrBack("SKIP");
        game.Run(1);
        Assert.Equal(gold + 1, Gold);

        game.Click("WATCH NEXT");
        game.Run(AdvertSheet.Seconds + 1);
        Assert.Equal(gold + 11, Gold);
        // With both rows paid there is no further step to offer, and the dialog shows only the
        // single reward of the second row.
        Assert.Null(game.FindControl("WATCH NEXT"));
        Assert.Single(game.Find<SelectRewardHomeViewDialog>().Owner.FindAllBelow<ItemRewardWatchADS>());
    }

    [Theory]
    [InlineData("RATE", true, false)]
    [InlineData("NO, THANKS", false, false)]
    [InlineData("LATER", false, true)]
    public void TheRatingIsAskedForAgainOnlyWhenPutOff(string button, bool opensStore, bool asksAgain)
    {
        Tables.configDefault.idCampaignShowRatingGame = 1;
        // Array elements are evaluated from left to right, so these are three missions in
        // sequence, and the prompt opens on the third.
        Assert.Equal([false, false, true], [AsksAfterMission(), AsksAfterMission(), AsksAfterMission()]);
        game.WaitFor(DialogIndex.RatingGameDialog);
        game.Click(button);

        Assert.Equal(opensStore ? GameConfig.storeLink : null, Platform.Links.LastOpened);
        // Putting the prompt off starts the wait anew: it returns on the third further mission,
        // not the next. The other two buttons silence it for these three missions.
        Assert.Equal([false, false, asksAgain], [AsksAfterMission(), AsksAfterMission(), AsksAfterMission()]);

        bool AsksAfterMission()
        {
            GameController.Required.CheckShowRatingGame();
            return game.IsOpen(DialogIndex.RatingGameDialog);
        }
    }

    [Fact]
    public void FeedbackIsWrittenOnceAndThePlayerToldWhere()
    {
        DialogManager.Required.ShowDialog(DialogIndex.SettingDialog);
        game.WaitFor(DialogIndex.SettingDialog);
        game.Click("FEEDBACK");
        // Asks for feedback again while the message about the first is still showing; this must
        // not write a second file. Once the message is dismissed, a new request does.
        EmailServiceManager.instance.SendFeedBack();

        var outbox = Platform.Folder.PathOf(DesktopMail.Outbox);
        var file = Assert.Single(Directory.GetFiles(outbox));
        Assert.Equal(file, PlatformScreens.Required.message.text.Text);
        Assert.Contains("Subject: Ashgrove Marksman: FPS 3D Shooting Game Feedback\r\n", File.ReadAllText(file));
        Assert.Contains($"\r\nDeviceID: {game.World.Service<IDevice>().Id}\r\n", File.ReadAllText(file));

        game.Click("OK");
        game.Click("FEEDBACK");
        Assert.Equal(2, Directory.GetFiles(outbox).Length);
    }

    [Theory]
    [InlineData(Localisation.English)]
    [InlineData(Localisation.Vietnamese)]
    public void EveryTextOfTheDialogsAndSheetsFits(string language)
    {
        Localisation.Current.Language = language;
        DialogIndex[] dialogs =
        [
            DialogIndex.ConfirmPurchaseDialog, DialogIndex.NotAvailableAdsDialog, DialogIndex.NotifyAccountLoginDialog,
            DialogIndex.RatingGameDialog, DialogIndex.WarningDialog, DialogIndex.SelectRewardHomeViewDialog,
        ];
        var product = game.World.Assets.Get<StoreCatalogue>(StoreCatalogue.AssetPath).Products.First();
        string[] goods =
        [
            .. Tables.configPacket.GetAllRecords().Select(pack => pack.packet_name),
            .. Tables.configPurchase.GetAllRecords().Select(offer => offer.purchase_name),
        ];
        // Each screen is kept as a delegate, so it opens only when its turn comes and is measured
        // alone. The purchase sheet is repeated for every distinct pack and offer name, since the
        // name changes the length of its text.
        Action[] screens =
        [
            .. dialogs.Select(dialog => new Action(() => DialogManager.Required.ShowDialog(dialog))),
            .. goods.Distinct().Select(name => new Action(() => PlatformScreens.Required.AskToBuy(product, name, _ => { }))),
            () => AdsManager.Required.ShowVideo(null),
            EmailServiceManager.instance.SendFeedBack,
        ];
        foreach (var open in screens)
        {
            open();
            game.Run(2.5f);
            Assert.Empty(UiAudit.TextProblems());
            // A screen may be a platform sheet or a dialog, so both ways of closing are used; one
            // left open would be measured along with the next.
            PlatformScreens.Required.TakeBackKey();
            DialogManager.Required.HideAllDialog();
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// A null button stands for the back key, which lets one theory cover a caption and Escape. The
    /// two steps afterwards give the game time to act on the input before the caller asserts.
    /// </summary>
    private void ClickOrBack(string? button)
    {
        if (button is null)
            game.Press(Key.Escape);
        else
            game.Click(button);
        game.Step(2);
    }
}
