/*
 * Registers four templates for the menu tutorial. Two steps share Framing, which darkens
 * everything but a frame and differs only in the component it is given; the others are a set of
 * tip pages and a closing message. Each builder lays out its widgets, gives them to the step's
 * component and subscribes the buttons to it. The layers begin with a blocker or scrim, so the
 * pointer does not reach the menu beneath.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The step screens of the menu tutorial.</summary>
public static class MenuTutorialScreens
{
    /// <summary>
    /// The shades reach this far from the frame, so it must exceed the distance from the frame to
    /// any edge of the screen.
    /// </summary>
    private const float Far = 4000;
    private const float DotSize = 24;

    /// <summary>
    /// The number of tips sets the number of pages and dots. Each text has to fit a box of 520 by
    /// 72.
    /// </summary>
    private static readonly (Sprite glyph, string text)[] Tips =
    [
        (Glyphs.Upgrade, "Upgrade your weapons between missions."),
        (Glyphs.Calendar, "A gift waits for you every day."),
        (Glyphs.Quest, "Finish daily quests for rewards."),
    ];

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(TutorialManager.TemplatePath(TutorialType.TutorialStepButton), () => Framing((text, frame, tap, box) =>
            new TutorialStepButton { txtDescription = text, bg = frame, btnClick = tap, groupDes = box }));
        catalog.AddTemplate(TutorialManager.TemplatePath(TutorialType.TutorialStepMissionSelect), () => Framing((text, frame, tap, box) =>
            new TutorialStepMissionSelect { txtDescription = text, bg = frame, btnClick = tap, groupDes = box }));
        catalog.AddTemplate(TutorialManager.TemplatePath(TutorialType.TutorialStepIngame), TipPages);
        catalog.AddTemplate(TutorialManager.TemplatePath(TutorialType.TutorialStepFinish), Finish);
    }

    /// <summary>
    /// The caller's function creates the component because the two steps are different types; their
    /// common base supplies the click handler used below.
    /// </summary>
    private static SceneObject Framing(Func<UiLabel, SceneObject, SceneObject, SceneObject, FramingTutorialStep> make)
    {
        var tap = Layer("Tap", Picture(Frames.Highlight, 0, 0).Tinted(Theme.Amber).Stretched()).Clickable(out var button);
        // The left and right shades take the corners, while the upper and lower ones are only as
        // wide as the frame, so none overlap and darken twice. Around a frame of 200x100 the left
        // one is 4000x8100 and the upper one 200x4000. They are anchored to the frame's edges and
        // follow it when it moves or grows.
        var frame = Holder("Frame", 0, 0,
            Shade(new(0, 0), new(0, 1), new(-Far, -Far), new(0, Far)),
            Shade(new(1, 0), new(1, 1), new(0, -Far), new(Far, Far)),
            Shade(new(0, 1), new(1, 1), new(0, 0), new(0, Far)),
            Shade(new(0, 0), new(1, 0), new(0, -Far), new(0, 0)),
            tap);
        var box = Panel(Label("", out var text).Lettered(24).Tinted(Theme.Bright).Sized(440, 72));
        var step = make(text, frame, tap, box);
        button.Clicked += step.Onclick;
        return Layer("Step", Blocker(), frame, box).With(step);
    }

    // Four of these leave a hole the size of the frame.
    private static SceneObject Shade(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        var shade = Block(Theme.Scrim);
        (shade.Rect.AnchorMin, shade.Rect.AnchorMax) = (anchorMin, anchorMax);
        shade.Rect.SetOffsets(offsetMin, offsetMax);
        return shade;
    }

    private static SceneObject TipPages()
    {
        // Made into an array because the same objects go into the panel and to the step; a lazy
        // query would build a second set for the step.
        var pages = Tips.Select(tip => Column(
                Icon(tip.glyph, 72).Tinted(Theme.Amber),
                Label(tip.text).Lettered(26).Tinted(Theme.Bright).Sized(520, 72))
            .Named("Tip")).ToArray();
        var dot = Icon(Glyphs.Disc, DotSize).Tinted(Theme.Amber).Pinned(new(0, 0.5f)).Named("Dot");
        // The muted dots stand at 0, 24 and 48 in a row 72 wide. The amber dot is added last, so
        // it lies over the first of them.
        var dots = Holder("Dots", DotSize * Tips.Length, DotSize,
            [.. Tips.Select((_, page) => Icon(Glyphs.Disc, DotSize).Tinted(Theme.Muted).Pinned(new(0, 0.5f), page * DotSize)), dot]);
        // On the first page the back button is dimmed rather than hidden, so that the row keeps its place.
        var backButton = IconButton(Glyphs.Back, out var back).Named("Back");
        // Relies on IconButton naming its picture "Icon"; without such a child the next line fails
        // on null.
        var backOn = backButton.FindDescendant("Icon")!;
        var backOff = Icon(Glyphs.Back, 0).Tinted(Theme.Muted.WithAlpha(0.5f)).Spanning(backOn.Rect.AnchorMin, backOn.Rect.AnchorMax).Named("Off");
        // With the same anchors and offsets, the dimmed arrow covers exactly the place of the
        // normal one, so its own size of 0 does not matter.
        backOff.Rect.SetOffsets(backOn.Rect.OffsetMin, backOn.Rect.OffsetMax);
        backButton.Add(backOff);
        var panel = Panel(
            Holder("Pages", 560, 160, pages),
            Row(backButton,
                dots,
                Label("", out var progress).Lettered(22).Tinted(Theme.Muted),
                IconButton(Glyphs.Next, Tone.Main, out var next).Named("Tap")).Spaced(24));
        var root = Layer("Tips", Blocker(), Scrim(), panel).With(new TutorialStepIngame
        {
            bg = panel,
            listGoTips = pages,
            txtRateProgress = progress,
            imgDotYellow = dot,
            imgButtonBackOn = backOn,
            imgButtonBackOff = backOff,
        }, out var step);
        next.Clicked += step.OnClickNextTips;
        back.Clicked += step.OnClickBackTips;
        return root;
    }

    private static SceneObject Finish()
    {
        // The message starts empty, and its label is handed to the step as txtDescription.
        var root = Layer("Finish", Scrim(), Panel(
                Icon(Glyphs.Target, 72).Tinted(Theme.Amber),
                Label("", out var text).Lettered(26).Tinted(Theme.Bright).Sized(520, 108),
                Button("OK", Tone.Main, out var close).Wide(224).Named("Tap")))
            .With(new TutorialStepFinish { txtDescription = text }, out var step);
        close.Clicked += step.OnClickClose;
        return root;
    }
}
