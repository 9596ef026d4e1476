using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The step screens of the menu tutorial.</summary>
public static class MenuTutorialScreens
{
    private const float Far = 4000;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(TutorialManager.TemplatePath(TutorialType.TutorialStepButton), () => Framing((text, frame, tap, box) =>
            new TutorialStepButton { txtDescription = text, bg = frame, btnClick = tap, groupDes = box }));
        catalog.AddTemplate(TutorialManager.TemplatePath(TutorialType.TutorialStepMissionSelect), () => Framing((text, frame, tap, box) =>
            new TutorialStepMissionSelect { txtDescription = text, bg = frame, btnClick = tap, groupDes = box }));
        catalog.AddTemplate(TutorialManager.TemplatePath(TutorialType.TutorialStepFinish), Finish);
    }

    private static SceneObject Framing(Func<UiLabel, SceneObject, SceneObject, SceneObject, FramingTutorialStep> make)
    {
        var tap = Layer("Tap", Picture(Frames.Highlight, 0, 0).Tinted(Theme.Amber).Stretched()).Clickable(out var button);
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

    private static SceneObject Finish()
    {
        var root = Layer("Finish", Scrim(), Panel(
                Icon(Glyphs.Target, 72).Tinted(Theme.Amber),
                Label("", out var text).Lettered(26).Tinted(Theme.Bright).Sized(520, 108),
                Button("OK", Tone.Main, out var close).Wide(224).Named("Tap")))
            .With(new TutorialStepFinish { txtDescription = text }, out var step);
        close.Clicked += step.OnClickClose;
        return root;
    }
}
