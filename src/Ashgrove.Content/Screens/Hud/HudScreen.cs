/*
 * Builds the battle HUD and the dialog that rearranges its controls, and registers both with the
 * catalog. Hud first makes a HudControls, then the canvas around it, and last ties the pieces to
 * two behaviours: UiIngame, which holds what the HUD shows, and HudInput, which holds the buttons.
 * The dialog makes a HudControls of its own, so dragging there does not move the objects of a
 * running HUD. Both pass their controls on as the same ordered list, which is what lets a position
 * be matched to its control.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The HUD of a battle, and the dialog in which its controls are moved.</summary>
public static class HudScreen
{
    private const float BarWidth = 264;

    /// <summary>
    /// Hands over the two building methods themselves, not finished objects, so nothing of the HUD
    /// or the dialog is built by these calls.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(UiIngame.TemplatePath, Hud);
        catalog.AddDialog(DialogIndex.CustomUiIngameDialog, LayoutDialog);
        HudPortraits.Register(catalog);
    }

    /// <summary>
    /// Children listed later lie over earlier ones. The scope and the red flash therefore come
    /// early, beneath bars and controls, and the lock comes last so that it covers the buttons.
    /// Many pieces start inactive and wait for UiIngame to show them.
    /// </summary>
    private static SceneObject Hud()
    {
        // Made before the canvas, which takes its root as a child, and kept for the links to its
        // buttons and labels further down.
        var controls = new HudControls();
        var root = Canvas("UiIngame", UiLayers.Hud,
            new SceneObject("Camera").With(new Camera { isInterface = true }, out var camera),
            HudMarkers.Pool(),
            HudScope.Build(out var scope).Inactive(),
            Picture(Frames.Vignette, 0, 0, out var flash).Tinted(Theme.Danger.WithAlpha(0)).Stretched(-24).Inactive(),
            Layer("EnemyBars").As(out var bars),
            Layer("Indicators").As(out var indicators),
            Holder("WeakPoint", 0, 0, Icon(HudArt.WeakPoint, 96).Turning(-90)).Inactive().As(out var weakPoint),
            Holder("HitDirection", 0, 0, Picture(HudArt.HitDirection, 220, 72).CentredOn(Anchor.Centre, 0, 150))
                .As(out var hitDirection),
            ReloadDial(out var reloadFill, out var reloadTime).As(out var reloading),
            ChargeBar(out var charge),
            Holder("Popups", 0, 0).CentredOn(Anchor.Centre, 0, 88).As(out var popups),
            Row(Warning(HudArt.GrenadeWarning, out var grenadeWarning), Warning(HudArt.RocketWarning, out var rocketWarning),
                Warning(HudArt.SniperWarning, out var sniperWarning)).Spaced(0).Pinned(Anchor.Top, 0, -56),
            Status(out var portrait, out var armorText, StatusBar(24, Tone.Cash, out var health),
                StatusBar(14, Tone.Info, out var armor)).As(out var status),
            Row(Icon(Glyphs.Clock, 24).Tinted(Theme.Amber), Heading("", out var timeLeft).Lettered(30)).Spaced(Theme.Step)
                .Sized(136, 44)
                .On(Frames.Glass).Pinned(Anchor.Top, 0, -Theme.Margin).Inactive().As(out var countdown),
            Picture(Frames.Glass, 56, 56).Add(Icon(Glyphs.Pause, 28).CentredOn(Anchor.Centre, 0, 3)).Clickable(out var pause)
                .WithKey("P")
                .Pinned(Anchor.TopRight, -Theme.Margin, -Theme.Margin).Named("Pause"),
            controls.Root,
            Blocker("Lock").As(out var lockAll)).Fading(out var group);
        // The camera is itself a child of the canvas, so it can only be assigned once the canvas
        // has been built.
        root.Get<UiCanvas>().Camera = camera;

        // Ties the behaviour to the pieces made above. Where it wants an object or an image and
        // only a button is at hand, the link goes through the button's owner. The three calls to
        // Hint also add a ring to their buttons, so this initialiser changes the scene as well as
        // reading it.
        var hud = new UiIngame
        {
            canvasGroup = group,
            goLockUiIngame = lockAll,
            cameraUiIngame = camera,
            listTransObjectUI = controls.All,
            goTimeCountDownMission = countdown,
            txtTimeCountDownMission = timeLeft,
            imgHealth = health.Front,
            imgHealthVice = health.Trail,
            imgLineFX = health.Line,
            imgArmor = armor.Front,
            imgArmorVice = armor.Trail,
            imgLineArmorFX = armor.Line,
            txtInfoArmor = armorText,
            imgIconArmor = portrait,
            effectHealth = flash,
            imgDamageIndicator = hitDirection,
            imgCurrentWeapon = controls.weapon,
            txtCurrentAmo = controls.ammo,
            txtCurrentAmoNextWeapon = controls.otherAmmo,
            goCountDownReload = reloading,
            txtTimeReload = reloadTime,
            imgProgressFillReload = reloadFill,
            sniperCrossHair = scope,
            progressBarDamageControl = charge,
            btnCover = controls.toggleCover,
            btnChangeCoverLeft = controls.coverLeft,
            btnChangeCoverRight = controls.coverRight,
            goBtnChangeWeapon = controls.changeGun.Owner,
            goBtnZoom = controls.zoom.Owner,
            imgFire = controls.fire.Owner.Get<UiImage>(),
            rectContainEquippedItemButton = controls[HudControl.GroupItem],
            txtAmountGrenade = controls.grenades,
            txtAmountMedkit = controls.medkits,
            imgWarningGrenade = grenadeWarning,
            imgWarningRocket = rocketWarning,
            imgWarningSniper = sniperWarning,
            goWarningChangeCoverLeft = Hint(controls.coverLeft),
            goWarningChangeCoverRight = Hint(controls.coverRight),
            goWarningCover = Hint(controls.toggleCover),
            rectSpawnReward = popups,
            containerEnemyHub = bars,
            indicatorContainer = indicators,
            goTargetFire = weakPoint,
            keepClearOfArrows = [status, countdown, grenadeWarning.Owner, rocketWarning.Owner, sniperWarning.Owner],
        };
        return root.With(hud).With(InputFor(hud, controls, pause));
    }

    /// <summary>
    /// Takes the same HUD and buttons that are on screen. A new control needs a line here as well
    /// as in HudControls, or its button does not reach the input.
    /// </summary>
    private static HudInput InputFor(UiIngame hud, HudControls controls, UiButton pause) => new()
    {
        hud = hud,
        pause = pause,
        fire = controls.fire,
        toggleCover = controls.toggleCover,
        zoom = controls.zoom,
        coverLeft = controls.coverLeft,
        coverRight = controls.coverRight,
        reload = controls.reload,
        changeGun = controls.changeGun,
        grenade = controls.grenade,
        medkit = controls.medkit,
    };

    /// <summary>
    /// The bars come ready made, because the caller needs their parts for UiIngame. The padding is
    /// wider on the right, 56, where the plate fades out.
    /// </summary>
    private static SceneObject Status(out UiImage portrait, out UiLabel armorText, SceneObject healthBar, SceneObject armorBar) =>
        Row(Picture(Frames.LitCard, 64, 64).Add(Icon(Glyphs.Helmet, 60, out portrait).Pinned(Anchor.Bottom, 0, 4)),
                Column(
                    Row(Icon(Glyphs.Heart, 20).Tinted(Theme.Cash), healthBar).Spaced(6),
                    Row(Icon(Glyphs.Shield, 20).Tinted(Theme.Info), armorBar).Spaced(6),
                    Label("", out armorText).Lettered(14).Shadowed()).Spaced(1).Aligned(Align.Centre, Align.Start))
            .Spaced(Theme.Step).Padded(new Insets(Theme.Step, Theme.Step, 56, Theme.Step)).On(HudArt.StatusPlate)
            .Pinned(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Named("Status");

    /// <summary>
    /// The trail lies under the front and has the same inset, so it can be seen only where it is
    /// filled further. With the front at 0.6 and the trail at 0.8, a red strip covers the fifth
    /// between them. Both start empty, and the line starts hidden.
    /// </summary>
    private static SceneObject StatusBar(float height, Tone tone, out (UiImage Front, UiImage Trail, UiImage Line) parts)
    {
        // Leaves 3 of the track at each end and 2 above and below, so the fill is 258 wide in a
        // track of 264.
        var inset = new Insets(3, 2);
        return Picture(Frames.Track, BarWidth, height).Add(
            Picture(Frames.Fill(Tone.Danger), 0, 0, out parts.Trail).Stretched(inset).Filled(FillMode.FromLeft, 0),
            Picture(Frames.Fill(tone), 0, 0, out parts.Front).Stretched(inset).Filled(FillMode.FromLeft, 0),
            Picture(Frames.Rule, 0, 0, out parts.Line).Stretched(inset).Inactive());
    }

    private static SceneObject Warning(Sprite picture, out UiImage image) => Icon(picture, 112, out image).Inactive();

    /// <summary>
    /// Adds a hidden ring to the button and returns it. Every call adds another, so call it once
    /// for a button. At 88 the ring reaches 8 beyond a round control of 72 on each side.
    /// </summary>
    private static SceneObject Hint(UiButton button)
    {
        button.Owner.Add(Icon(Glyphs.Ring, 88).Tinted(Theme.Amber).Inactive().Named("Hint").As(out var hint));
        return hint;
    }

    /// <summary>
    /// Three discs of one size lie on each other: a dark ground, a faint full dial, and an amber
    /// dial that starts empty and fills clockwise over it. The time is written on top.
    /// </summary>
    private static SceneObject ReloadDial(out UiImage fill, out UiLabel time) =>
        Icon(Glyphs.Disc, 96).Tinted(Theme.Night.WithAlpha(0.6f)).Add(
        Icon(HudArt.Dial, 96).Tinted(Theme.Bright.WithAlpha(0.18f)),
        Icon(HudArt.Dial, 96, out fill).Tinted(Theme.Amber).Filled(FillMode.Clockwise, 0),
        Label("", out time).Lettered(22).Tinted(Theme.Bright).Sized(68, 56),
        Heading("RELOADING").Lettered(18).Shadowed().CentredOn(Anchor.Bottom, 0, -16)).Named("Reloading");

    // The notch is at half a charge, the least that fires.
    private static SceneObject ChargeBar(out ProgressBarDamageControl control) =>
        ProgressBar(200, 18, Tone.Main, out var fill).Add(Block(Theme.Bright).Sized(2, 26)).CentredOn(Anchor.Centre, 0, -88)
            .With(new ProgressBarDamageControl { imgProgressBar = fill }, out control).Inactive().Named("Charge");

    /// <summary>
    /// Shows the same controls at the same anchors as the HUD, but with dragging added and no
    /// HudInput, so a click on them does not act on a battle.
    /// </summary>
    private static SceneObject LayoutDialog()
    {
        var controls = new HudControls();
        // No weapon is in hand here: the plate's outline stands for whichever will be, so it should not read as one.
        controls.weapon.Color = Theme.Muted.WithAlpha(0.6f);
        foreach (var control in controls.All)
        {
            // Reaches 3 beyond the control on every side, so the frame shows around it whatever
            // its size.
            control.Add(Picture(Frames.Highlight, 0, 0).Tinted(Color.White.WithAlpha(0.55f)).Stretched(-3).As(out var outline));
            // Added last, the outline would lie over the control's own icons and texts; as first
            // sibling it lies behind them.
            outline.MoveToFirstSibling();
            // The control is its own target, so the whole of it moves, not just the part under the
            // pointer.
            control.With(new UiDragArea()).With(new FlexibleDraggableObject { Target = control });
        }
        // The window comes after the controls and so lies over them. It is pinned near the top,
        // away from the controls, which start at the sides and the bottom.
        var root = Modal(Layer("Editor",
            controls.Root,
            Window("CONTROL LAYOUT", 640,
                Label("Drag the controls to where you want them."),
                Row(Button("BACK", out var back), Button("DEFAULT", out var reset), Button("SAVE", Tone.Main, out var save)))
                    .Pinned(Anchor.Top, 0, -64).Named("Help")));
        // Attach returns the behaviour, where With would return the object. The buttons can be
        // wired only now, since their handlers are methods of this dialog.
        var dialog = root.Attach(new CustomUiIngameDialog { listTransObjectUI = controls.All });
        back.Clicked += dialog.OnClickBack;
        reset.Clicked += dialog.OnClickDefault;
        save.Clicked += dialog.OnClickSave;
        return root;
    }
}
