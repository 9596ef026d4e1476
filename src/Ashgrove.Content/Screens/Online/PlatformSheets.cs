/*
 * Builds four hidden sheets and one PlatformScreens component that holds a reference to each.
 * Every sheet method makes the widgets first, collects their labels and buttons through out
 * variables, attaches the sheet's component with those, and only then subscribes the buttons to
 * it. The sheets share the overlay's single canvas, where a dialog would bring its own.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The store's sheet, the advert, the message sheet and the reminder toast, on a layer above all of the game.</summary>
internal static class PlatformSheets
{
    public static SceneObject Build()
    {
        // Each method returns the component, not the scene object, so the sheets are placed in the
        // layer through Owner.
        var screens = new PlatformScreens { store = Store(), advert = Advert(), message = Message(), toast = Toast() };
        return Overlay("PlatformScreens", UiLayers.Platform,
            screens.store.Owner, screens.advert.Owner, screens.message.Owner, screens.toast.Owner)
            .With(screens);
    }

    private static StoreSheet Store()
    {
        // The product's name and price start empty; their labels go to StoreSheet below.
        var window = Window("STORE", 600,
            Well(Icon(AdvertArt.Emblem, 72), Heading("", out var title).Growing().LeftAligned(),
                Title("", out var price).Tinted(Theme.Cash))
                .Padded(2 * Theme.Step).Filling(),
            Row(Icon(Glyphs.Info, 26).Tinted(Theme.Info), Label("No money is taken. The price is only for show.")).Spaced(Theme.Step),
            Row(Button("CANCEL", out var cancel), Button("BUY", Tone.Main, out var buy)));
        var sheet = Sheet("Store", window).Attach(new StoreSheet { title = title, price = price });
        cancel.Clicked += sheet.Dismiss;
        buy.Clicked += sheet.Buy;
        return sheet;
    }

    private static MessageSheet Message()
    {
        var window = Window("", 760,
            Well(Label("", out var text).Growing()).Padded(2 * Theme.Step).Filling(), Button("OK", Tone.Main, out var ok));
        // Out takes the first label in the window, which is the heading because Window puts it
        // before the body. A label placed ahead of it would be taken for the title instead.
        var sheet = Sheet("Message", window.Out(out UiLabel title)).Attach(new MessageSheet { title = title, text = text });
        ok.Clicked += sheet.Dismiss;
        return sheet;
    }

    private static AdvertSheet Advert()
    {
        // The video fills the window whatever its shape, as a phone's does; its controls keep to the window's edges.
        var picture = Picture(AdvertArt.Poster, AdvertArt.CoverSize.X, AdvertArt.CoverSize.Y);
        var video = Layer("Video",
            picture,
            Column(
                    Title("ASHGROVE").Lettered(104),
                    Title("MARKSMAN").Lettered(104).Tinted(Theme.Amber),
                    Heading("FOUR FRONTS. ONE RIFLE.").Lettered(32).Shadowed())
                .Spaced(-2 * Theme.Step).Aligned(Align.Start, Align.Start).Pinned(Anchor.TopLeft, 72, -80)).Masked();
        // The controls are a layer beside the video, not inside it, so the mask and the poster's
        // size do not touch them. The progress strip starts at a fill of 0.
        var controls = Layer("Controls",
            Badge("ADVERT", Tone.Neutral).Pinned(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            Heading("", out var countdown).Shadowed().Pinned(Anchor.BottomLeft, Theme.Margin, 5 * Theme.Step),
            Button("SKIP", out var skip).WithKey("Esc").Pinned(Anchor.BottomRight, -Theme.Margin, 4 * Theme.Step),
            Block(Theme.Amber).Filled(FillMode.FromLeft, 0).Docked(Anchor.Bottom, Theme.Step).Out(out UiImage progress));
        // The night block lies behind the video and keeps the pointer from whatever is under the
        // advert.
        var sheet = Layer("Advert", Block(Theme.Night).Stretched().Blocking(), video, controls).Inactive()
            .Attach(new AdvertSheet { picture = picture, progress = progress, countdown = countdown });
        skip.Clicked += sheet.Dismiss;
        return sheet;
    }

    // It drops over the top bar, as a phone's notice does, rather than over the soldier's face on the home view.
    private static ReminderToast Toast()
    {
        var toast = Row(
                Icon(null, 56, out var icon),
                Column(Heading("", out var title).Tinted(Theme.Amber), Label("", out var body))
                    .Spaced(0).Aligned(Align.Centre, Align.Start))
            .Padded(new Insets(Theme.Margin, 2 * Theme.Step)).On(Frames.Panel).Clickable(out var button)
            .Pinned(Anchor.Top, 0, -Theme.Step).Named("Reminder").Inactive();
        // The sound source is attached while the initialiser is being evaluated, so it is already
        // on the toast when ReminderToast joins it.
        var reminder = toast.Attach(new ReminderToast { icon = icon, title = title, body = body, chime = toast.Attach(new SoundSource()) });
        button.Clicked += reminder.Click;
        return reminder;
    }

    /// <summary>
    /// The scrim comes before the window so that it lies behind it, dimming the game and stopping
    /// the pointer without covering the buttons.
    /// </summary>
    private static SceneObject Sheet(string name, SceneObject window) => Layer(name, Scrim(), window).Inactive();
}
