/*
 * Draws the symbols of the interface as sprites, made once from SVG path text and simple figures.
 * Solid and Gun fill a single path, while Make takes a painter for symbols that need strokes,
 * erasing or several layers, and Mouse builds on it for the mouse buttons. Path text turns into a
 * Figure with the even-odd rule: a point inside two outlines is a hole, inside three it is filled
 * again. Coordinates lie on a grid of 64 by 64, or 128 by 64 for guns, with y down.
 */
using SkiaSharp;

namespace Ashgrove.Content.Screens;

/// <summary>One-colour symbols. They are white, so that a widget's colour tints them.</summary>
public static class Glyphs
{
    /// <summary>
    /// Must stay a closed path, as Shield appends a second outline to it.
    /// </summary>
    private const string ShieldOutline = "M32 4 L56 12 V30 C56 45 46 55 32 61 C18 55 8 45 8 30 V12Z";

    public static Sprite Back { get; } = Solid("Back", "M38 6 L47 15 L30 32 L47 49 L38 58 L12 32Z");
    /// <summary>
    /// Back mirrored about x = 32: every x is 64 minus its counterpart, so the tip at 12 moves to
    /// 52. Change the two together.
    /// </summary>
    public static Sprite Next { get; } = Solid("Next", "M26 6 L17 15 L34 32 L17 49 L26 58 L52 32Z");
    public static Sprite Close { get; } = Solid("Close",
        "M16 8 L32 24 L48 8 L56 16 L40 32 L56 48 L48 56 L32 40 L16 56 L8 48 L24 32 L8 16Z");
    public static Sprite Check { get; } = Solid("Check", "M4 35 L13 26 L25 38 L52 10 L61 19 L25 55Z");
    public static Sprite Plus { get; } = Solid("Plus", "M25 7 H39 V25 H57 V39 H39 V57 H25 V39 H7 V25 H25Z");
    public static Sprite Play { get; } = Solid("Play", "M15 6 L57 32 L15 58Z");
    public static Sprite Pause { get; } = Solid("Pause", "M13 8 H27 V56 H13Z M37 8 H51 V56 H37Z");
    public static Sprite Upgrade { get; } = Solid("Upgrade",
        "M32 4 L56 24 V37 L32 18 L8 37 V24Z M32 27 L56 47 V60 L32 41 L8 60 V47Z");
    public static Sprite Power { get; } = Solid("Power", "M39 2 L11 37 H28 L23 62 L53 25 H35Z");
    public static Sprite Home { get; } = Solid("Home", "M32 5 L62 33 H53 V58 H39 V40 H25 V58 H11 V33 H2Z");
    public static Sprite Flag { get; } = Solid("Flag", "M10 4 H16 V60 H10Z M19 7 H58 L48 21 L58 35 H19Z");
    /// <summary>
    /// The second arrow is the first after half a turn about the centre, so each coordinate is 64
    /// minus its counterpart: the tip (60, 19) becomes (4, 45).
    /// </summary>
    public static Sprite Swap { get; } = Solid("Swap", "M6 15 H42 V5 L60 19 L42 33 V23 H6Z M58 41 H22 V31 L4 45 L22 59 V49 H58Z");
    public static Sprite Mail { get; } = Solid("Mail", "M4 12 H60 L32 35Z M4 18 L32 41 L60 18 V53 H4Z");
    /// <summary>
    /// The added outline covers the inside of the right half and becomes a hole, which leaves the
    /// left half solid and the right half as a border.
    /// </summary>
    public static Sprite Shield { get; } = Solid("Shield", ShieldOutline + "M32 11 V53 C42 48 49 41 49 30 V17Z");
    public static Sprite Heart { get; } = Solid("Heart",
        "M32 58 C10 42 3 32 3 21 C3 5 25 2 32 17 C39 2 61 5 61 21 C61 32 54 42 32 58Z");
    /// <summary>
    /// The bar and the dot of the exclamation mark lie inside the triangle, so they are cut out of
    /// it.
    /// </summary>
    public static Sprite Warning { get; } = Solid("Warning",
        "M29 5 H35 L63 54 L60 59 H4 L1 54Z M28 21 L29.5 42 H34.5 L36 21Z M28.5 46 V53 H35.5 V46Z");
    public static Sprite Video { get; } = Solid("Video", "M3 14 H45 V27 L61 17 V47 L45 37 V50 H3Z M18 22 V42 L34 32Z");
    /// <summary>
    /// Three levels of the even-odd rule: the case is filled, the screen inside it is a hole, and
    /// the jagged picture inside the screen is filled again.
    /// </summary>
    public static Sprite Monitor { get; } = Solid("Monitor",
        "M3 8 H61 V46 H37 V52 H47 V58 H17 V52 H27 V46 H3Z M9 14 V40 H55 V14Z M13 37 L25 22 L33 31 L39 25 L51 37Z");
    public static Sprite Layout { get; } = Solid("Layout",
        "M5 8 H29 V26 H5Z M35 8 H59 V38 H35Z M5 32 H29 V56 H5Z M35 44 H59 V56 H35Z");
    public static Sprite Rocket { get; } = Solid("Rocket",
        "M32 2 C40 10 42 18 42 38 L52 48 V56 L40 50 H24 L12 56 V48 L22 38 C22 18 24 10 32 2Z M27 53 H37 L32 63Z M24 19 V23 H40 V19Z");
    public static Sprite Knife { get; } = Solid("Knife",
        "M60 4 C60 18 48 32 33 41 L24 32Z M17 29 L36 48 L32 52 L25 45 L11 60 L4 53 L19 39 L13 33Z");

    /// <summary>
    /// Two radii repeated five times give ten corners, 36 degrees apart. The centre is at 35
    /// because a star reaches 31 up but only 31 * cos 36 = 25 down; it thus spans 4 to 60 and looks
    /// centred.
    /// </summary>
    public static Sprite Star { get; } = Make("Star", canvas => canvas.Fill(Figure.Radial(32, 35, 5, 31, 14.5f), Color.White));
    public static Sprite Disc { get; } = Make("Disc", canvas => canvas.Fill(Figure.Circle(32, 32, 31.5f), Color.White));
    /// <summary>
    /// A width of 5 on a radius of 29 reaches from 26.5 to 31.5, the same outer edge as Disc.
    /// </summary>
    public static Sprite Ring { get; } = Make("Ring", canvas => canvas.Stroke(Figure.Circle(32, 32, 29), Color.White, 5));

    public static Sprite Spinner { get; } = Make("Spinner", canvas =>
    {
        // Ten arcs start 36 degrees apart and sweep 27, which leaves gaps of 9. Their alpha climbs
        // clockwise from 0.1 to 1, so the tail trails behind the brightest arc when the symbol
        // turns clockwise.
        for (int i = 0; i < 10; i++)
            canvas.Stroke(Figure.Arc(32, 32, 26, i * 36, 27), Color.White.WithAlpha(0.1f + i * 0.1f), 9);
    });

    public static Sprite Lock { get; } = Make("Lock", canvas =>
    {
        // The shackle runs down to y = 30 and the body starts at 28, so the two overlap without a
        // seam. The keyhole is a hole by the even-odd rule.
        canvas.Stroke("M20 30 V20 A12 12 0 0 1 44 20 V30", Color.White, 7);
        canvas.Fill("M10 28 H54 V54 L48 60 H16 L10 54Z M29 44 A5.5 5.5 0 1 1 35 44 L36 53 H28Z", Color.White);
    });

    public static Sprite Gear { get; } = Make("Gear", canvas =>
    {
        // Each tooth is drawn around the origin, then moved to the centre and turned by a multiple
        // of 45 degrees. Its foot at 18 lies within the ring below, which covers 9.5 to 21.5, so
        // teeth and ring join.
        for (int tooth = 0; tooth < 8; tooth++)
            canvas.At(32, 32, 1, tooth * 45, () => canvas.Fill("M-7.5 -18 L-4.5 -29 H4.5 L7.5 -18Z", Color.White));
        canvas.Stroke(Figure.Circle(32, 32, 15.5f), Color.White, 12);
    });

    public static Sprite Clock { get; } = Make("Clock", canvas =>
    {
        canvas.Stroke(Figure.Circle(32, 32, 25), Color.White, 7);
        canvas.Stroke("M32 17 V33 L43 40", Color.White, 6, round: true);
    });

    public static Sprite Info { get; } = Make("Info", canvas =>
    {
        canvas.Fill(Figure.Circle(32, 32, 29), Color.White);
        // Erasing needs the disc to be there first. The letter becomes clear, and whatever lies
        // behind the symbol shows through it.
        canvas.Erase("M27.5 13 H36.5 V21 H27.5Z M24 26 H36.5 V45 H41 V51 H23 V45 H27.5 V32 H24Z");
    });

    public static Sprite Target { get; } = Make("Target", canvas =>
    {
        canvas.Stroke(Figure.Circle(32, 32, 21), Color.White, 5);
        // The four lines stop 12 units from the centre, which keeps a gap around the dot.
        canvas.Stroke("M32 2 V20 M32 44 V62 M2 32 H20 M44 32 H62", Color.White, 5);
        canvas.Fill(Figure.Circle(32, 32, 4.5f), Color.White);
    });

    public static Sprite Reload { get; } = Make("Reload", canvas =>
    {
        // The arc starts at 100 degrees and sweeps 305, ending at 45 degrees, near (46, 19). That
        // is beside the slanted side of the arrowhead, so the two join.
        canvas.Stroke(Figure.Arc(31, 34, 21, 100, 305), Color.White, 8);
        canvas.Fill("M57 6 V29 H34Z", Color.White);
    });

    public static Sprite Globe { get; } = Make("Globe", canvas =>
    {
        canvas.Stroke(Figure.Circle(32, 32, 26), Color.White, 5);
        // As tall as the circle, so the meridian meets it at both poles.
        canvas.Stroke(Figure.Oval(32, 32, 11, 26), Color.White, 4);
        canvas.Stroke("M8 23 H56 M8 41 H56", Color.White, 4);
    });

    public static Sprite Sound { get; } = Make("Sound", canvas =>
    {
        canvas.Fill("M3 23 H15 L32 8 V56 L15 41 H3Z", Color.White);
        canvas.Stroke("M41 22 Q48 32 41 42 M50 13 Q64 32 50 51", Color.White, 5.5f, round: true);
    });

    public static Sprite Music { get; } = Make("Music", canvas =>
    {
        canvas.Fill("M20 11 L57 3 V44 H51 V17 L26 22.5 V51 H20Z", Color.White);
        // The right edges of both note heads line up with their stems: 16 + 10 = 26 here and 47 +
        // 10 = 57 for the other.
        canvas.Fill(Figure.Oval(16, 51, 10, 8.5f), Color.White);
        canvas.Fill(Figure.Oval(47, 44, 10, 8.5f), Color.White);
    });

    public static Sprite Cart { get; } = Make("Cart", canvas =>
    {
        canvas.Stroke("M4 9 H13 L22 44 H53", Color.White, 5, round: true);
        canvas.Fill("M15 15 H61 L54 37 H20Z", Color.White);
        canvas.Fill(Figure.Circle(25, 55, 5.5f), Color.White);
        canvas.Fill(Figure.Circle(49, 55, 5.5f), Color.White);
    });

    public static Sprite Quest { get; } = Make("Quest", canvas =>
    {
        canvas.Fill("M9 9 H18 V18 H46 V9 H55 V61 H9Z M22 3 H42 V14 H22Z", Color.White);
        // With a width, Erase clears along the line instead of the area inside it, so the tick is
        // a groove 7 wide.
        canvas.Erase("M19 39 L28 48 L45 29", 7);
    });

    public static Sprite Trophy { get; } = Make("Trophy", canvas =>
    {
        canvas.Fill("M16 5 H48 V22 C48 33 42 38 36 40 V49 H44 L48 59 H16 L20 49 H28 V40 C22 38 16 33 16 22Z", Color.White);
        canvas.Stroke("M17 12 H6 C6 26 12 31 21 32 M47 12 H58 C58 26 52 31 43 32", Color.White, 4.5f);
        // Erased last, because the cup has to be painted before the star can be cut out of it.
        canvas.Erase(Figure.Radial(32, 21, 5, 10, 4.5f));
    });

    public static Sprite Calendar { get; } = Solid("Calendar",
        "M5 10 H15 V3 H23 V10 H41 V3 H49 V10 H59 V21 H5Z M5 25 H59 V59 H5Z M12 31 V39 H22 V31Z M27 31 V39 H37 V31Z M42 31 V39 H52 V31Z M12 44 V52 H22 V44Z M27 44 V52 H37 V44Z");

    public static Sprite Gift { get; } = Make("Gift", canvas =>
    {
        // The four blocks leave a strip 6 wide between left and right, which reads as the ribbon,
        // and one 4 high under the lid.
        canvas.Fill("M4 20 H29 V32 H4Z M35 20 H60 V32 H35Z M9 36 H29 V60 H9Z M35 36 H55 V60 H35Z", Color.White);
        canvas.Stroke("M32 18 C26 0 10 6 19 15Z M32 18 C38 0 54 6 45 15Z", Color.White, 4, round: true);
    });

    /// <summary>
    /// The lock plate sits in the notches of lid and body without touching them. Were it to overlap
    /// either, the shared part would turn into a hole.
    /// </summary>
    public static Sprite Chest { get; } = Solid("Chest",
        "M11 11 H53 L60 20 V29 H39 V24 H25 V29 H4 V20Z M4 33 H25 V42 H39 V33 H60 V56 H4Z M29 28 H35 V38 H29Z");

    public static Sprite Skull { get; } = Solid("Skull",
        "M32 4 C48 4 57 14 57 28 C57 38 53 43 47 46 V59 H40 V52 H36 V59 H28 V52 H24 V59 H17 V46 C11 43 7 38 7 28 C7 14 16 4 32 4Z"
        + "M15 26 C14 41 29 39 28 31Z M49 26 C50 41 35 39 36 31Z M32 37 L28 46 H36Z");

    public static Sprite Helmet { get; } = Solid("Helmet",
        "M32 4 C48 4 56 15 56 29 L60 34 L54 37 V49 L40 60 H24 L10 49 V37 L4 34 L8 29 C8 15 16 4 32 4Z M15 28 L18 41 H27 L32 36 L37 41 H46 L49 28Z M26 48 V52 H38 V48Z");

    public static Sprite Bullets { get; } = Make("Bullets", canvas =>
    {
        // The bullets stand at x = 13, 32 and 51. Each is 14 wide at the case, which leaves 5
        // between neighbours.
        for (int i = 0; i < 3; i++)
            canvas.At(13 + i * 19, 0, 1, 0,
                () => canvas.Fill("M0 4 C4 9 5 14 5 20 H-5 C-5 14 -4 9 0 4Z M-5 23 H5 L7 28 V53 H-7 V28Z M-7 56 H7 V60 H-7Z",
                Color.White));
    });

    public static Sprite Grenade { get; } = Make("Grenade", canvas =>
    {
        canvas.Fill(Figure.Oval(29, 40, 18, 21), Color.White);
        // The grooves are cut before the lever and the ring are painted, so they mark the body
        // alone.
        canvas.Erase("M8 33 H50 M8 46 H50 M24 18 Q18 40 24 62 M34 18 Q40 40 34 62", 2.5f);
        canvas.Fill("M22 5 H38 C50 10 57 24 56 44 L51 45 C51 28 46 18 36 13 V17 H22Z", Color.White);
        canvas.Stroke(Figure.Circle(15, 12, 6), Color.White, 3);
    });

    public static Sprite Medkit { get; } = Solid("Medkit",
        "M8 17 H20 V8 H44 V17 H56 L60 21 V53 L56 57 H8 L4 53 V21Z M25 13 V17 H39 V13Z M27.5 24 V32.5 H19 V41.5 H27.5 V50 H36.5 V41.5 H45 V32.5 H36.5 V24Z");

    public static Sprite MouseLeft { get; } = Mouse("MouseLeft", "M29 4 C19 5 13 12 13 22 V29 H29Z");
    /// <summary>
    /// The left button mirrored about x = 32, so 29 becomes 35 and 13 becomes 51.
    /// </summary>
    public static Sprite MouseRight { get; } = Mouse("MouseRight", "M35 4 C45 5 51 12 51 22 V29 H35Z");
    public static Sprite MouseWheel { get; } = Mouse("MouseWheel", "M27 12 H37 V30 H27Z");

    /// <summary>
    /// Guns keep their names as given, without the prefix that Make adds, and use the wide grid.
    /// </summary>
    public static Sprite Assault { get; } = Gun("Icon_Assault",
        "M2 24 L24 25 L28 21 H42 V15 H58 V21 H94 V15 H98 V24 H118 V22 H126 V30 H118 V28 H98 V33 H72 L73 42 L80 54 L69 59 L61 44 L60 35 H48 L42 53 L33 51 L36 35 L27 32 L6 43 H2Z");

    public static Sprite SubMachine { get; } = Gun("Icon_SMG",
        "M14 21 H38 V17 H44 V12 H50 V17 H86 V12 H91 V17 H96 V22 H112 V29 H96 V34 H84 V60 H75 V34 H60 L55 53 L45 51 L48 34 H38 V26 H20 V40 H14Z");

    public static Sprite Shotgun { get; } = Gun("Icon_Shotgun",
        "M2 31 L28 27 L38 22 H120 V19 H124 V28 H70 V30 H118 V35 H104 V40 H74 V35 H54 L52 42 H42 L41 36 L32 40 L28 37 L5 49Z");

    public static Sprite Sniper { get; } = Gun("Icon_Sniper",
        "M1 29 H24 L28 32 L34 28 H44 V24 H38 L32 26 V15 L38 17 H62 L74 13 V26 L62 24 H58 V28 H84 V30 H118 V27 H127 V36 H118 V34 H86 L98 51 L95 53 L82 38 H62 V47 H52 V39 H43 L38 52 L30 50 L31 40 H20 L5 48 H1Z");

    public static Sprite Machine { get; } = Gun("Icon_Machine",
        "M2 22 H22 L26 18 H56 L60 10 H78 V14 H63 L61 18 H100 V22 H120 V20 H127 V29 H120 V27 H100 V32 L110 54 L106 56 L97 37 L90 56 L86 54 L93 33 H76 V56 H52 V35 H44 L39 52 L30 50 L33 34 H22 L6 42 H2Z");

    public static Sprite Special { get; } = Gun("Icon_Special",
        "M2 16 L16 22 H44 V11 H60 V22 H88 L98 15 H108 L126 28 L108 41 H98 L88 34 H76 L74 50 H66 V34 H56 L52 54 L43 52 L45 34 H16 L2 40Z M101 18 V38 H104 V18Z");

    /// <summary>
    /// Whatever is painted here must fit the grid of 64 by 64. The name has to differ from those of
    /// the other symbols to tell the sprites apart.
    /// </summary>
    private static Sprite Make(string name, Action<SKCanvas> paint) => Sprite.Icon($"Glyph_{name}", 64, 64, paint);

    private static Sprite Solid(string name, string path) => Make(name, canvas => canvas.Fill(path, Color.White));

    private static Sprite Gun(string name, string path) => Sprite.Icon(name, 128, 64, canvas => canvas.Fill(path, Color.White));

    // The one symbol with a colour of its own: the button that is meant.
    private static Sprite Mouse(string name, string button) => Make(name, canvas =>
    {
        // A radius of 19 is half the width of 38, so the top and bottom are fully round.
        var body = Figure.Box(13, 3, 38, 58, 19);
        // The outline goes under the body, whose fill hides its inner half and leaves 2.5 of the 5
        // units visible.
        canvas.Stroke(body, Theme.Night, 5);
        canvas.Fill(body, Theme.Bright);
        canvas.Stroke("M32 3 V31 M13 31 H51", Theme.Night, 4);
        // Painted after the body and its dividing lines, so that the amber stays on top of both.
        canvas.Fill(button, Theme.Amber.Shaded(0.95f));
    });
}
