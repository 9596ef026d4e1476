/*
 * Builds the widget trees of the level-up, guide, daily pack, trial, trial result, sale and deal
 * dialogs, plus two pieces that other screens can embed: the prize column and the trial card.
 * Register hands the builders to the catalog under their dialog indexes. A builder lays out its
 * widgets, catches the ones that change through out variables, and gives them to a behaviour
 * object that it attaches to the tree. Clicks are subscribed only once that object exists, because
 * its methods are the handlers. Labels and pictures made with empty text or a null sprite are
 * placeholders that the behaviour object receives.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The dialogs of levels, guides, daily packs, trials and deals.</summary>
public static class ProgressDialogs
{
    /// <summary>
    /// Passes the builders as delegates, so registering creates no widgets. The dialog builders are
    /// private, which makes an entry here the way to reach one.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddDialog(DialogIndex.LevelUpDialog, LevelUp);
        catalog.AddDialog(DialogIndex.GuideQuestDialog, Guide);
        catalog.AddDialog(DialogIndex.RewardItemDailyDialog, DailyPacks);
        catalog.AddDialog(DialogIndex.TrialGunDialog, Trial);
        catalog.AddDialog(DialogIndex.ResultTrialGunDialog, TrialResult);
        catalog.AddDialog(DialogIndex.SaleOffGunDialog, Sale);
        catalog.AddDialog(DialogIndex.OneTimeDealDialog, Deal);
    }

    /// <summary>
    /// The same column serves the level-up dialog with a badge of 128 and the achievements card
    /// with one of 88. The caller gets the tree as the result and the component through the out
    /// parameter, and passes the latter on to its own behaviour object.
    /// </summary>
    public static SceneObject Prizes(float badgeSize, out LevelPrizes prizes)
    {
        // A single gun entry is made, so listPrefabGunUnlock below holds exactly one element,
        // whatever a level unlocks.
        var gun = Column(Picture(null, 168, 64, out var picture), Heading("", out var name).Lettered(20)).Spaced(0)
            .With(new DetailGunUnlocked { imgWeapon = picture, txtGun = name }, out var entry);
        // The caption is caught as an object of its own, apart from the gun entry, so the two can
        // be shown or hidden separately.
        return Column(Icon(null, badgeSize, out var rank), QuestScreen.Rewards(64, out var cells), Caption("UNLOCKS").As(out var caption), gun)
            .Spaced(Theme.Step)
            .With(new LevelPrizes { imgRank = rank, listPrefabReward = cells, listPrefabGunUnlock = [entry], goTextUnlockGun = caption }, out prizes);
    }

    /// <summary>
    /// The component sits on the outer holder while goTrialGun points to the card inside it, so the
    /// card can be switched off without switching off the component's own object.
    /// </summary>
    public static SceneObject TrialWidget(out TrialGunInfo info)
    {
        // The heading and the countdown share space: in a card 400 wide the heading spans 152 to
        // 384 and the countdown 140 to 292. They are alternatives, as are the heading and the sale
        // button at the right edge, which is why the component receives them one by one.
        var card = Picture(Frames.Panel, 400, 72).Clickable(out var open).Named("TrialCard").Add(
            Picture(null, 128, 52, out var gun).Pinned(Anchor.Left, 12, 0),
            Heading("TRY IT FREE").Tinted(Theme.Amber).Sized(232, 40).Pinned(Anchor.Right, -16, 0).As(out var now),
            Caption("", out var countdown).Sized(152, 48).Pinned(Anchor.Left, 140, 0),
            Button("SALE", Tone.Main, out var sale).Sized(96, 44).Pinned(Anchor.Right, -Theme.Step, 0).Named("Sale"));
        var root = Holder("Trial", 400, 72, card).With(new TrialGunInfo
        {
            goTrialGun = card,
            imgIconGun = gun,
            goBtnOneTimeOffer = sale.Owner,
            txtTimeCountDown = countdown,
            goTxtTrialNow = now,
        }, out info);
        open.Clicked += info.OnClickTrialGun;
        sale.Clicked += info.OnClickOneTimeOffer;
        return root;
    }

    /// <summary>
    /// The fixed width of 256 is repeated by the footer holder in LevelUp, so change both together.
    /// </summary>
    private static SceneObject Continue(out UiButton button) => Button("CONTINUE", Tone.Main, out button).Wide(256);

    private static SceneObject LevelUp()
    {
        // The footer holder has a fixed size, so the column keeps its height even while
        // goBtnContinue is hidden.
        var root = Dialog("LEVEL UP",
                Title("", out var level).Tinted(Theme.Amber),
                Prizes(128, out var prizes),
                Holder("Footer", 256, Theme.ButtonHeight, Continue(out var close)))
            .With(new LevelUpDialog { txtLevel = level, prizes = prizes, goBtnContinue = close.Owner }, out var dialog);
        close.Clicked += dialog.OnClickContinue;
        return root;
    }

    private static SceneObject Guide()
    {
        var root = Dialog("GUIDE", Icon(null, 160, out var enemy), Picture(null, 360, 148, out var weapon), Label("", out var text).Sized(480, 88))
            .Closable(out var close)
            .With(new GuideQuestDialog { imgGuide = enemy, imgGuideWeapon = weapon, txtDescriptionGuide = text }, out var dialog);
        close.Clicked += dialog.OnClickHide;
        // A guide is only read, so a tap anywhere beside it puts it away.
        root.FindDescendant("Scrim")!.SilentlyClickable(out var catcher);
        // Runs the same handler as the close button. The search relies on Dialog naming a
        // descendant "Scrim", as its result is used without a null check.
        catcher.Clicked += dialog.OnClickHide;
        return root;
    }

    private static SceneObject DailyPacks()
    {
        (PrefabReward Cell, UiLabel Day)[] slots = [Slot(), Slot()];
        // The slots are made before the dialog because they are needed twice: their owners become
        // the row, and the pairs go to the component in the same order.
        var root = Dialog("DAILY PACKS", Row([.. slots.Select(slot => slot.Cell.Owner)]).Spaced(Theme.Margin), Continue(out var close))
            .With(new RewardItemDailyDialog { slots = slots }, out var dialog);
        close.Clicked += dialog.OnClickContinue;
        return root;

        // Returns the component instead of the tree. Attaching it sets its Owner, through which
        // the caller reaches the card.
        static (PrefabReward, UiLabel) Slot()
        {
            Card(Heading("", out var day), Icon(null, 112, out var picture), Title("", out var amount)).Wide(200)
                .With(new PrefabReward { imgItem = picture, txtAmount = amount }, out var cell);
            return (cell, day);
        }
    }

    private static SceneObject Trial()
    {
        var root = Dialog("WEAPON TRIAL",
                Title("", out var name),
                Caption("", out var kind),
                Picture(null, 400, 164, out var picture),
                Row(Figure("POWER", out var power), Figure("RATE OF FIRE", out var rate), Figure("CLIP SIZE", out var clip)),
                Button("PLAY", Tone.Main, out var play).Wide(256).Named("PlayTrial"))
            .Closable(out var close)
            .With(new TrialGunDialog
            {
                imgGun = picture,
                txtName = name,
                txtDescription = kind,
                txtPower = power,
                txtRateOfFire = rate,
                txtClipSize = clip,
            }, out var dialog);
        play.Clicked += dialog.OnClickOk;
        close.Clicked += dialog.OnClickHideDialog;
        return root;

        // The equal widths keep the three figures in even columns, however long their values are.
        static SceneObject Figure(string caption, out UiLabel value) => Column(Caption(caption), Heading("", out value)).Spaced(0).Wide(150);
    }

    private static SceneObject TrialResult()
    {
        var root = Dialog("TRIAL OVER",
                Row(Icon(Icons.Cash, 72), Title("", out var cash), Gap(Theme.Margin), Icon(Icons.Gold, 72), Title("", out var gold)),
                Continue(out var close))
            .With(new ResultTrialGunDialog { txtCash = cash, txtGold = gold }, out var dialog);
        close.Clicked += dialog.OnClickContinue;
        return root;
    }

    private static SceneObject Sale()
    {
        // Both variables concern one heading: countdown is the object to place under the title,
        // left is the label whose text the dialog changes.
        var countdown = Heading("", out var left).Lettered(22).Tinted(Theme.Amber);
        return Pack("TODAY ONLY", countdown, widgets => new SaleOffGunDialog { widgets = widgets, txtTimeCountDown = left });
    }

    private static SceneObject Deal() => Pack("ONE-TIME DEAL",
        Caption("A weapon that you lack, with supplies."), widgets => new OneTimeDealDialog { widgets = widgets });

    /// <summary>
    /// Shared layout of the two offers. The behaviour object comes from a callback because its
    /// widgets exist only after the tree is built, and because the two callers need different types
    /// and extra fields.
    /// </summary>
    private static SceneObject Pack(string title, SceneObject subtitle, Func<PackOfferWidgets, PackOfferDialog> make)
    {
        var gun = Card(
                Heading("", out var name),
                Picture(null, 300, 124, out var picture),
                Row(Picture(null, 64, 32, out var type).Tinted(Theme.Muted), Icon(Glyphs.Power, 22).Tinted(Theme.Gold), Heading("", out var power)))
            .With(new PrefabObjectGun { txtWeaponName = name, imgWeaponImage = picture, txtPower = power, imgWeaponType = type }, out var gunCard);
        // Stored in an array because the items are used twice, in the row and in the widgets. A
        // lazy sequence would build a second, unplaced set on the second pass.
        PrefabObjectItem[] items = [Item(), Item()];
        var root = Dialog(title, 720,
                subtitle,
                Row([gun, .. items.Select(item => item.Owner)]),
                Row(
                    Badge("", Tone.Danger, out var discount),
                    Heading("", out var oldPrice).Tinted(Theme.Muted).Add(Block(Theme.Danger).Sized(80, 3)),
                    Button(Tone.Main, out var buy, Heading("", out var price)).Wide(224).Named("Buy")))
            .Closable(out var close);
        // The arguments go by position, and the old price and the price are both heading labels,
        // so swapping them would still compile.
        var dialog = make(new(buy, oldPrice, price, discount, [gunCard], items));
        buy.Clicked += dialog.OnClickBuy;
        close.Clicked += dialog.OnClickHideDialog;
        // Here the object is attached last. Subscribing its handlers needs only the instance, not
        // its place in the tree.
        return root.With(dialog);

        static PrefabObjectItem Item()
        {
            Card(Icon(null, 80, out var picture), Heading("", out var amount))
                .With(new PrefabObjectItem { imgItem = picture, txtAmount = amount }, out var item);
            return item;
        }
    }
}
