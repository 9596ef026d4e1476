namespace Ashgrove.Engine.Ui;

/// <summary>
/// Rich text in a rectangle (see <see cref="Markup"/> for the tags). It is shown in the current language, wraps, and
/// shrinks as far as <see cref="MinFontSize"/> when it does not fit.
/// </summary>
public sealed class UiLabel : UiGraphic, IMeasurable
{
    private const float Tolerance = 0.5f;

    private readonly TextBlock block = new();
    private Reading reading;
    private string shownText = "";
    private Vector2? fittedTo;
    private float preferredWidth;
    private (float Width, float Height)? measured;

    /// <summary>The text as it was set, never its translation, so that game code may read it back.</summary>
    public string Text { get; set => field = value ?? ""; } = "";

    public UiFont Font { get; set; } = UiFont.Body;
    public float FontSize { get; set; } = 20;
    public float MinFontSize { get; set; } = 14;

    /// <summary>Extra room after each letter, as a share of the font size.</summary>
    public float Tracking { get; set; }

    public bool Capitals { get; set; }
    public bool Wraps { get; set; } = true;

    /// <summary>Off for a player's own words, such as a name.</summary>
    public bool Translates { get; set; } = true;

    public Align Horizontal { get; set; } = Align.Centre;
    public Align Vertical { get; set; } = Align.Centre;

    /// <summary>A dark copy under the letters, which keeps them readable over the scene.</summary>
    public bool HasShadow { get; set; }

    /// <summary>The share of the letters that is drawn, for text that types itself.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>The text in the current language, with its tags.</summary>
    public string ShownText
    {
        get
        {
            Read();
            return shownText;
        }
    }

    /// <summary>Whether the text sticks out of its rectangle even at its smallest size.</summary>
    public bool IsClipped => !Fits(Fitted().Size, Rect.Size);

    /// <summary>Counts the changes to the fitted lines, so that the painter knows when its glyphs are stale.</summary>
    internal int Revision { get; private set; }

    internal LabelGlyphs? Glyphs { get; set; }

    public float PreferredWidth()
    {
        Read();
        return preferredWidth;
    }

    public float PreferredHeight(float width)
    {
        Read();
        if (measured?.Width != width)
        {
            block.Break(Wraps ? width : float.PositiveInfinity, 1);
            measured = (width, MathF.Ceiling(block.Size.Y));
            fittedTo = null;
        }
        return measured.Value.Height;
    }

    internal TextBlock Fitted()
    {
        Read();
        var room = Rect.Size;
        if (fittedTo == room)
            return block;
        fittedTo = room;
        Revision++;
        for (float size = FontSize; ; size = MathF.Max(size - 1, MinFontSize))
        {
            block.Break(Wraps ? room.X : float.PositiveInfinity, size / FontSize);
            if (size <= MinFontSize || Fits(block.Size, room))
                return block;
        }
    }

    /// <summary>Where the text's upper left corner lies, counted right and down from the rectangle's.</summary>
    internal Vector2 CornerOf(Vector2 textSize) => (Rect.Size - textSize) * new Vector2((int)Horizontal, (int)Vertical) / 2;

    private static bool Fits(Vector2 text, Vector2 room) => text.X <= room.X + Tolerance && text.Y <= room.Y + Tolerance;

    private void Read()
    {
        var localisation = World.Ui.Localisation;
        var wanted = new Reading(Text, Translates ? localisation.Book : null, Font, FontSize, Tracking, Capitals, Wraps);
        if (wanted == reading)
            return;
        reading = wanted;
        shownText = wanted.Book?.Translate(Text) ?? Text;
        block.Read(shownText, Font, FontSize, Tracking, Capitals);
        block.Break(float.PositiveInfinity, 1);
        preferredWidth = MathF.Ceiling(block.Size.X);
        fittedTo = null;
        measured = null;
    }

    private readonly record struct Reading(string Text, Phrasebook? Book, UiFont Font, float Size, float Tracking,
        bool Capitals, bool Wraps);
}
