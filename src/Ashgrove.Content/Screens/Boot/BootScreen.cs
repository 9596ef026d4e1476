/*
 * Builds the boot screen from two posters with the same picture and wordmark, and leaves its
 * running to BootLoadingUI, which gets the posters, texts, sounds and a material. Since the
 * posters match, a change from one to the other does not move the picture.
 */
using Ashgrove.Content.Sounds;
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The title picture that stands while the game starts.</summary>
public static class BootScreen
{
    public static SceneObject Build()
    {
        // The poster's graphics share this one material, so a change to it alters the picture and
        // the wordmark together. The other poster keeps its own look.
        var dissolve = Material.Unlit();
        var over = Poster("Over").Blocking();
        foreach (var graphic in over.FindAllBelow<UiGraphic>())
            graphic.Material = dissolve;

        // The dots have a label of fixed width, aligned left, so the word before them stays still
        // as their number changes.
        var map = Poster("Map").Blocking().Add(
            Row(Label("Loading", out var info).Shadowed(), Label("", out var dots).Wide(32).LeftAligned().Shadowed())
                .Spaced(0).Pinned(Anchor.Bottom, 0, Theme.Margin),
            Caption("", out var version).Tinted(Theme.Prose).Pinned(Anchor.BottomRight, -Theme.Margin, Theme.Margin));

        return Overlay("BootScreen", UiLayers.BootScreen, over, map).With(new SoundSource(), out var speaker).With(new BootLoadingUI
        {
            infoLB = info,
            dotAnim = dots,
            txtVersionGame = version,
            overObject = over,
            mapObject = map,
            mat = dissolve,
            audioS = speaker,
            startSFX = MenuSounds.BootStart,
            loopSFX = MenuSounds.BootLoop,
            endSFX = MenuSounds.BootEnd,
        });
    }

    private static SceneObject Poster(string name) => Layer(name,
        Picture(TitleArt.Landscape, 0, 0).Stretched(),
        Picture(TitleArt.Wordmark, 640, 176).Pinned(Anchor.Top, 0, -Theme.Margin));
}
