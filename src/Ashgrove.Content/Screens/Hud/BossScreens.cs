using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>What an introduction card says. The hint is three lines with an empty one between each two.</summary>
public sealed record IntroText(string Title, string Hint, float PanelWidth, bool HasMarkerLine = false, string? StoredValue = null);

/// <summary>The interface that a machine carries in its own template: its introduction card and the bars of its weapons.</summary>
public static class BossScreens
{
    private const float BandHeight = 64, Left = 48, LineHeight = 48, HintHeight = 168, PanelBottom = BandHeight + 24;

    /// <summary>
    /// A card to add to a machine's root. The texts lie at the lower left, so aim its camera to the left of the machine.
    /// </summary>
    /// <param name="eye">Where the card's camera stands, in the machine's own space. It sees 40 degrees from top to bottom on a
    /// 16:9 screen, and as wide on a narrower one.</param>
    /// <param name="lookAt">The middle of its picture, in the same space.</param>
    /// <param name="marked">The part of the machine that the marker lies on.</param>
    public static SceneObject Intro(IntroText text, Vector3 eye, Vector3 lookAt, SceneObject marked, out IntroCard card)
    {
        float height = HintHeight + (text.HasMarkerLine ? LineHeight : 0);
        var panel = Holder("Panel", 0, height).On(Frames.Panel).Out(out UiImage plate).Pinned(Anchor.BottomLeft, Left, PanelBottom);
        var canvas = Canvas("Card", UiLayers.Hud + 1,
            Icon(HudArt.WeakPoint, 96).Named("Marker").As(out var marker),
            Block(Theme.Night).Docked(Anchor.Top, BandHeight),
            Block(Theme.Night).Docked(Anchor.Bottom, BandHeight),
            Block(Theme.Danger).Docked(Anchor.Top, 3, new Insets(0, BandHeight, 0, 0)),
            Title("", out var name).Lettered(44).LeftAligned().Docked(Anchor.Top, BandHeight, new Insets(Left, 0)),
            panel.Inactive(),
            Line(text, out var hint).Tall(HintHeight)
                .Pinned(Anchor.BottomLeft, Left + Theme.Margin, PanelBottom + height - HintHeight),
            Heading("CLICK TO CONTINUE", out var prompt).Lettered(22).Tinted(Theme.Bright.WithAlpha(0))
                .Docked(Anchor.Bottom, BandHeight),
            Layer("Continue", KeyCap("ENTER").Pinned(Anchor.BottomRight, -Left, 18))
                .Clickable(out var proceed).With(new UiShortcut(Key.Enter)).Inactive());
        var camera = new SceneObject("Camera").At(eye).Turned(Quaternion.Looking(lookAt - eye)).Attach(new Camera { priority = 1 });
        card = new IntroCard
        {
            title = text.Title,
            hint = text.Hint,
            panelWidth = text.PanelWidth,
            storedValue = text.StoredValue,
            camBossIntro = camera,
            goCanvas = canvas,
            goBossIntroMarker = marker,
            transMarked = marked,
            txtBossName = name,
            txtBossInfomation = hint,
            txtContinue = prompt,
            imgBGInfo = plate,
            btnContinue = proceed,
        };
        if (text.HasMarkerLine)
        {
            // The marker stands just after the words that name it, however long they are in the language shown.
            canvas.Add(
                Row(Label("", out card.txtAttackMarker).LeftAligned().Tinted(Theme.Bright),
                        Icon(HudArt.WeakPoint, LineHeight).As(out card.imgTargetMarker).Inactive())
                    .Spaced(Theme.Step).Tall(LineHeight).Pinned(Anchor.BottomLeft, Left + Theme.Margin, PanelBottom + 12));
        }
        return new SceneObject("Intro", camera.Owner, canvas).Inactive().With(card);
    }

    /// <summary>The bars of one weapon part, to add anywhere below a boss.</summary>
    public static SceneObject WeaponBars(SceneObject anchor, out BossWeaponHub hub)
    {
        var bars = Holder("WeaponBars", 0, 0,
            Row(ProgressBar(96, 12, Tone.Main, out var charge), Heading("", out var percent).Lettered(16).Shadowed().Wide(48))
                .Spaced(4).Pinned(Anchor.Bottom, 0, 16).As(out var charging),
            ProgressBar(148, 12, Tone.Danger, out var health).Pinned(Anchor.Bottom).As(out var hurt));
        return new SceneObject("WeaponHub", bars.Inactive()).With(hub = new BossWeaponHub
        {
            anchor = anchor,
            goBars = bars,
            txtProgressEnergy = percent,
            imgHealth = health,
            imgProgressEnergy = charge,
            groupHub = hurt,
            groupProgressEnergy = charging,
        });
    }

    private static SceneObject Line(IntroText text, out UiLabel label) =>
        Label("", out label).LeftAligned().Tinted(Theme.Bright).Wide(text.PanelWidth - 2 * Theme.Margin);
}
