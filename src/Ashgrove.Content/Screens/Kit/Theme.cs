namespace Ashgrove.Content.Screens;

/// <summary>What a button, bar or badge means, which decides its colour.</summary>
public enum Tone
{
    Neutral,

    /// <summary>The one main action of a screen.</summary>
    Main,
    Cash,
    Gold,
    Danger,
    Info,
}

/// <summary>The colours and measures of the whole interface. Screens take them from here and name none of their own.</summary>
public static class Theme
{
    /// <summary>All spacing is a multiple of this.</summary>
    public const float Step = 8;

    public const float Margin = 3 * Step;
    public const float ButtonHeight = 7 * Step;
    public const float DialogHeaderHeight = 8 * Step;

    public const float TitleSize = 38;
    public const float HeadingSize = 26;
    public const float BodySize = 20;
    public const float CaptionSize = 16;

    public static Color Night => Color.Hex(0x0A0F17);
    public static Color SlateDark => Color.Hex(0x131C29);
    public static Color Slate => Color.Hex(0x1E2B3C);
    public static Color SlateLight => Color.Hex(0x30435B);
    public static Color Edge => Color.Hex(0x5D7896);
    public static Color Scrim => Color.Hex(0x04070C, 0.72f);

    public static Color Bright => Color.Hex(0xF4F7FB);
    public static Color Prose => Color.Hex(0xD0DBE8);
    public static Color Muted => Color.Hex(0x91A5BD);

    /// <summary>Lettering on a bright face.</summary>
    public static Color Ink => Color.Hex(0x241403);

    public static Color Amber => Color.Hex(0xFFA826);
    public static Color Cash => Color.Hex(0x6FDC6A);
    public static Color Gold => Color.Hex(0xFFD740);
    public static Color Danger => Color.Hex(0xF5503F);
    public static Color Info => Color.Hex(0x4FB8FF);

    public static Color Of(Tone tone) => tone switch
    {
        Tone.Main => Amber,
        Tone.Cash => Cash,
        Tone.Gold => Gold,
        Tone.Danger => Danger,
        Tone.Info => Info,
        _ => Edge,
    };

    /// <summary>The colour of lettering on a face of this tone.</summary>
    public static Color LetteringOn(Tone tone) => tone is Tone.Main or Tone.Gold ? Ink : Bright;

    public static Color Of(RareType rarity) => rarity switch
    {
        RareType.common => Color.Hex(0x45A9FF),
        RareType.epic => Color.Hex(0xBC6BFF),
        RareType.legendary => Color.Hex(0xFFBE33),
        _ => Color.Hex(0x63D1A4),
    };

    /// <summary>Mixes a colour towards white, for highlights.</summary>
    public static Color Lighter(this Color colour, float share) => Maths.Lerp(colour, Color.White.WithAlpha(colour.A), share);

    /// <summary>Mixes a colour towards the night blue of the panels, for shadows.</summary>
    public static Color Darker(this Color colour, float share) => Maths.Lerp(colour, Night.WithAlpha(colour.A), share);
}
