/*
 * Builds the page for a single weapon: its figures on a sheet at the left, and a bench at the
 * bottom right with the upgrade's price, countdown and ways to shorten it. Build gathers the
 * changing parts in out variables, hands them to a WeaponDetailControl and then joins three
 * buttons to it. The control goes back to the caller, which needs it for the view. Stat makes one
 * labelled bar and is public because the upgrade dialog shows the same bars with the gain marked.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>A weapon's data sheet at the left and the upgrade bench below its model, which turns on the stage behind.</summary>
public static class WeaponDetailPanel
{
    /// <summary>
    /// The sheet is pinned to the left and the bench to the right, so together they need a page at
    /// least 384 + 832 = 1216 wide before they meet.
    /// </summary>
    private const float SheetWidth = 384, BenchWidth = 832;
    /// <summary>
    /// The track and the fills share this height, so a fill covers its track from top to bottom.
    /// </summary>
    private const float BarHeight = 14;

    public static SceneObject Build(out WeaponDetailControl control)
    {
        // The stat bars are given a fixed width, so the sheet's width less a margin at both sides
        // is worked out here.
        const float inner = SheetWidth - 2 * Theme.Margin;
        // The spacer before the last row takes the spare height and pushes the parts bar to the
        // foot of the sheet.
        var sheet = Panel(
            Row(Title("", out var name).LeftAligned().Tall(48).Growing(), Icon(null, 48, out var rarity)).Filling(),
            Row(Picture(null, 72, 36, out var type).Tinted(Theme.Muted), Spacer(), Heading("", out var level)).Filling(),
            Well(Icon(Glyphs.Power, 28).Tinted(Theme.Gold), Heading("POWER").Lettered(22), Spacer(),
                Heading("", out var power).Lettered(32))
                .Spaced(Theme.Step).Tall(60).Filling(),
            Stat("DAMAGE", inner, out var damage), Stat("ACCURACY", inner, out var accuracy),
            Stat("CRITICAL", inner, out var critical), Stat("RANGE", inner, out var range),
            Spacer(),
            Row(Caption("PARTS"), Spacer(), ProgressBar(216, 24, Tone.Info, out var partFill, out var parts)).Filling());
        // The offer and the running upgrade are two whole groups in the same row, as are the next
        // level and the maximum level in the column. The control gets each group as one object, so
        // it can show or hide it without knowing the buttons and texts inside.
        var bench = Row(
            Column(
                Row(Heading("NEXT LEVEL").Lettered(22), Icon(Glyphs.Power, 22).Tinted(Theme.Gold),
                    Heading("", out var gain).Tinted(Theme.Gold))
                    .Spaced(Theme.Step).As(out var nextLevel),
                Row(Icon(Icons.Star, 36), Title("MAX LEVEL").Tinted(Theme.Gold)).As(out var maxLevel),
                Heading("", out var time).Tinted(Theme.Prose)).Spaced(0).Aligned(Align.Centre, Align.Start),
            Spacer(),
            Row(Button(Tone.Main, out var upgrade, Heading("UPGRADE").Lettered(30), Icon(Icons.Cash, 38),
                Heading("", out var cash).Lettered(30))
                .Sized(320, 64).Named("Upgrade")).Named("Offer").As(out var offer),
            Row(
                Button(Glyphs.Video, "SPEED UP", Tone.Info, out var video).Lettered(22).Named("SkipByVideo"),
                Button(Tone.Gold, out var skip, Heading("SPEED UP").Lettered(22), Icon(Icons.Gold, 32), Heading("", out var gold))
                    .Named("SkipByGold"))
                .Named("Running").As(out var running));
        var panel = Layer("Detail",
                sheet.Spaced(12).Sized(SheetWidth, MenuBars.PageHeight).Pinned(Anchor.Left).Named("Sheet"),
                bench.Padded(new Insets(Theme.Margin, 0)).Sized(BenchWidth, 96).On(Frames.Panel).Blocking()
                    .Pinned(Anchor.BottomRight).Named("Workbench"))
            .AsPage()
            .With(new WeaponDetailControl
            {
                txtNameWeapon = name,
                txtLevelWeapon = level,
                imgIconWeaponType = type,
                iconRareType = rarity,
                txtCurrentPowerWeapon = power,
                txtPowerPlusWeapon = gain,
                damage = damage,
                accuracy = accuracy,
                critical = critical,
                range = range,
                progressBarPart = partFill,
                txtPartUpgrade = parts,
                txtCashUpgrade = cash,
                txtTimeCountDown = time,
                txtAmountGold = gold,
                group_countDown = running,
                group_Upgrade = offer,
                lb_nextlv = nextLevel,
                lb_MAXLV = maxLevel,
            }, out control);
        // These need the control that With has just yielded, so they cannot move above it.
        upgrade.Clicked += control.OnClickUpgrade;
        video.Clicked += control.OnClickSkipTimeUpgrade;
        skip.Clicked += control.OnClickSkipTimeByGold;
        return panel;
    }

    /// <summary>
    /// A stat's name and figure over its bar: white as made, amber as upgraded, and with <paramref name="showsGain"/> green
    /// as just gained.
    /// </summary>
    public static SceneObject Stat(string name, float width, out StatBar bar, bool showsGain = false)
    {
        // A fill is made with no width and held at the left end, so it grows to the right once its
        // rect is widened.
        static SceneObject Fill(Tone tone) => Picture(Frames.Fill(tone), 0, BarHeight).Pinned(Anchor.Left);

        // Without a gain the current value is in the main tone. With one, green takes the current
        // value and the main tone passes to the value before.
        var (now, made) = (Fill(showsGain ? Tone.Cash : Tone.Main), Fill(Tone.Neutral));
        var before = showsGain ? Fill(Tone.Main) : null;
        // Later children are drawn over earlier ones, so the longest fill must come first. With 40
        // as made, 55 before and 70 now, white shows up to 40, amber from 40 to 55 and green from
        // 55 to 70. In the reverse order the green would hide the rest.
        var track = Picture(Frames.Track, width, BarHeight).Add(before is null ? [now, made] : [now, before, made]);
        var line = Row(Heading(name).Lettered(18).Tinted(Theme.Muted), Spacer(), Heading("", out var number).Lettered(22))
            .Sized(width, 32);
        // The bar gets the track's rect as well as the fills'. The last argument is null when no
        // gain is shown.
        bar = new(track.Rect, number, made.Rect, now.Rect, before?.Rect);
        return Column(line, track).Spaced(2).Named(name);
    }
}
