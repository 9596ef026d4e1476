/*
 * Builds the settings dialog and the rows for music, sound effects and aim speed that the pause
 * dialog shows as well. SharedRows returns the rows as a column and their widgets as one options
 * object, and Settings adds graphics and language below them before attaching its behaviour
 * object. The buttons only call that object, which decides what to store or discard.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The settings dialog, and the rows that it shares with the pause dialog.</summary>
public static class OptionsScreens
{
    public const float Width = 720;

    private const float ValueWidth = 112;

    public static SceneObject Settings()
    {
        // Add appends to the shared column and returns it, so the five lines are spaced as one
        // list. The flag picture starts as English, the first entry of lsSprite.
        var screen = Dialog("SETTINGS", Width,
                SharedRows(out var options).Add(
                    Line(Glyphs.Monitor, "GRAPHICS", Slider(GraphicsLevel.Lowest, GraphicsLevel.High, true, out var graphics), Value(out var level)),
                    Line(Glyphs.Globe, "LANGUAGE",
                        IconButton(Glyphs.Back, out var previous).Sized(48, 44).Named("PreviousLanguage"),
                        Picture(Icons.EnglishFlag, 64, 44, out var flag),
                        IconButton(Glyphs.Next, out var next).Sized(48, 44).Named("NextLanguage"))),
                Row(Button("CONTROLS", out var controls), Button("FEEDBACK", out var feedback), Button("GO OFFLINE", out var offline)),
                Divider(),
                Row(Caption("", out var id).Growing().LeftAligned(), Button("CANCEL", out var cancel), Button("SAVE", Tone.Main, out var accept)).Filling())
            .With(new SettingDialog
            {
                options = options,
                sliderGraphic = graphics,
                txtLevelGraphic = level,
                imageFlag = flag,
                lsSprite = [Icons.EnglishFlag, Icons.VietnameseFlag],
                uuidLB = id,
                goOfflineMode = offline.Owner,
            }, out var dialog);
        previous.Clicked += dialog.OnClickLeftLanguage;
        next.Clicked += dialog.OnClickRightLanguage;
        controls.Clicked += dialog.OnClickCustomUiIngame;
        feedback.Clicked += dialog.OnFeedback;
        offline.Clicked += dialog.OnClickSwitchOffline;
        cancel.Clicked += dialog.OnClickCancel;
        accept.Clicked += dialog.OnClickAccept;
        return screen;
    }

    /// <summary>
    /// Each call builds new widgets, so the two dialogs never share a control, only the layout.
    /// </summary>
    public static SceneObject SharedRows(out OptionsWidgets options)
    {
        // At a sensitivity of 0 the view would freeze.
        var rows = Column(
            Line(Glyphs.Music, "MUSIC", CheckBox(out var music).Named("Music"), Value(out var musicState)),
            Line(Glyphs.Sound, "SOUND EFFECTS", CheckBox(out var effects).Named("Effects"), Value(out var effectsState)),
            Line(Glyphs.Target, "AIM SPEED", Slider(1, 10, true, out var sensitivity), Value(out var sensitivityValue)));
        // The order is control, then its value label, three times over. The labels have one type,
        // as do the two check boxes, so a swapped pair would compile and show the wrong state.
        options = new(sensitivity, sensitivityValue, music, musicState, effects, effectsState);
        return rows.Spaced(Theme.Step).Filling();
    }

    /// <summary>
    /// The name takes the spare width, which aligns the controls to the right edge in line after
    /// line.
    /// </summary>
    private static SceneObject Line(Sprite glyph, string name, params ReadOnlySpan<SceneObject> controls) =>
        Row([Icon(glyph, 32).Tinted(Theme.Muted), Heading(name).LeftAligned().Growing(), .. controls]).Tall(48).Filling();

    /// <summary>
    /// The fixed width keeps the slider or check box beside it from shifting when the text changes
    /// length.
    /// </summary>
    private static SceneObject Value(out UiLabel label) => Heading("", out label).Lettered(22).Wide(ValueWidth);
}
