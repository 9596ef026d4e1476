using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>
/// One set of the HUD's movable controls, for the HUD itself or for the layout dialog. Each hangs from a point on the
/// screen's edge, so that a stored position means the same in both, and in a window of any shape.
/// </summary>
public sealed class HudControls
{
    private const float RoundSize = 72;

    // In the order of HudControl: the point it hangs from, its middle counted from there, and its size.
    private static readonly (Vector2 Anchor, Vector2 Place, Vector2 Size)[] Places =
    [
        (Anchor.Left, new(60, -72), new(RoundSize)),
        (Anchor.Right, new(-60, -72), new(RoundSize)),
        (Anchor.BottomRight, new(-436, 64), new(RoundSize)),
        (Anchor.BottomRight, new(-160, 68), new(272, 80)),
        (Anchor.BottomLeft, new(108, 68), new(168, 80)),
        (Anchor.BottomRight, new(-348, 64), new(RoundSize)),
        (Anchor.BottomRight, new(-348, 156), new(RoundSize)),
        (Anchor.BottomRight, new(-128, 136), new(208, 40)),
    ];

    public readonly UiButton coverLeft, coverRight, toggleCover, reload, grenade, medkit, fire, zoom, changeGun;
    public readonly UiLabel ammo, otherAmmo, grenades, medkits;
    public readonly UiImage weapon;

    public HudControls()
    {
        All =
        [
            RoundButton(Glyphs.Back, out coverLeft).WithKey("A"),
            RoundButton(Glyphs.Next, out coverRight).WithKey("D"),
            RoundButton(HudArt.TakeCover, out toggleCover)
                .Add(Row(MouseKey(Glyphs.MouseRight), KeyCap("SPACE")).Spaced(0).CentredOn(Anchor.Bottom, -2, -2)),
            WeaponPlate(out weapon, out ammo).SilentlyClickable(out reload),
            Row(Supply(Icons.Grenade, "G", out grenade, out grenades), Supply(Icons.Medkit, "H", out medkit, out medkits))
                .Spaced(Theme.Step),
            Picture(HudArt.FireButton, 0, 0).SilentlyClickable(out fire).Add(MouseKey(Glyphs.MouseLeft).CentredOn(Anchor.Bottom, 0, -2)),
            RoundButton(Glyphs.Plus, out zoom),
            Row(KeyCap("TAB"), MouseKey(Glyphs.MouseWheel), Icon(Glyphs.Swap, 22),
                Heading("5/5", out otherAmmo).Lettered(20).Tinted(Theme.Muted).Growing().Filling())
                .Spaced(Theme.Step).Padded(new Insets(12, 0)).On(Frames.Glass).SilentlyClickable(out changeGun),
        ];
        Root = Layer("Controls", [.. All.Select((control, i) => Hang(control.Named($"{(HudControl)i}"), (HudControl)i))]);
    }

    public SceneObject Root { get; }

    /// <summary>In the order of <see cref="HudControl"/>.</summary>
    public IReadOnlyList<SceneObject> All { get; }

    public SceneObject this[HudControl control] => All[(int)control];

    /// <summary>Makes a widget of another full-screen canvas the size of a control, and keeps it over that control.</summary>
    public static SceneObject Over(HudControl control, SceneObject widget)
    {
        var (anchor, place, size) = Places[(int)control];
        return widget.Sized(size.X, size.Y).CentredOn(anchor, place.X, place.Y).With(new HudControlFollower(control));
    }

    private static SceneObject Hang(SceneObject widget, HudControl control)
    {
        var (anchor, place, size) = Places[(int)control];
        return Holder("Hook", 0, 0, widget.Sized(size.X, size.Y).CentredOn(Anchor.Centre, place.X, place.Y)).Pinned(anchor);
    }

    private static SceneObject RoundButton(Sprite glyph, out UiButton button) =>
        Picture(HudArt.RoundButton, 0, 0).Add(Icon(glyph, 38).CentredOn(Anchor.Centre, 0, 3)).SilentlyClickable(out button);

    private static SceneObject WeaponPlate(out UiImage weapon, out UiLabel ammo) => Row(
            Picture(Glyphs.Assault, 136, 68, out weapon),
            Heading("30/30", out ammo).Lettered(34).Tinted(Theme.Muted).Growing().Filling(),
            Row(Icon(Glyphs.Reload, 14), KeyCap("R")).Spaced(4).Padded(new Insets(6, 0, 0, 0)).On(Frames.Glass)
                .CentredOn(Anchor.Bottom, 72, -2))
        .Spaced(Theme.Step).Padded(new Insets(12, 0)).On(Frames.Glass);

    private static SceneObject MouseKey(Sprite glyph) => Icon(glyph, 28);

    private static SceneObject Supply(Sprite picture, string key, out UiButton button, out UiLabel count) =>
        Picture(Frames.Glass, 80, 80).Add(
                Icon(picture, 50).CentredOn(Anchor.Centre, -7, -1),
                Heading("3", out count).Lettered(24).Shadowed().Pinned(Anchor.TopRight, -6, -1))
            .SilentlyClickable(out button).WithKey(key).Named(picture.Name);
}
