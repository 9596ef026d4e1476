namespace Ashgrove.Engine.Ui;

/// <summary>A label's letters, measured and broken into lines.</summary>
internal sealed class TextBlock
{
    /// <summary>The height of a line, as a share of its largest letter's size.</summary>
    public const float LineHeight = 1.25f;

    private const float StarWidth = 1.1f;
    private const float Tolerance = 0.01f;

    private UiFont font = UiFont.Body;
    private float tracking;

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>The factor on every letter's size that the lines were last broken at.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Size { get; private set; }

    public void Read(string text, UiFont font, float size, float tracking, bool capitals)
    {
        this.font = font;
        this.tracking = tracking;
        Markup.Parse(text, size, capitals, Letters);
    }

    public UiFont FontOf(in Letter letter) => letter.IsBold && font == UiFont.Body ? UiFont.Bold : font;

    public float WidthOf(in Letter letter) =>
        letter.Size * Scale * (letter.IsStar ? StarWidth : FontOf(letter).Advance(letter.Character) + tracking);

    /// <summary>Breaks the letters into lines. A word wider than the limit stays whole and sticks out.</summary>
    public void Break(float widthLimit, float scale)
    {
        Scale = scale;
        Size = Vector2.Zero;
        Lines.Clear();
        int start = 0, lastSpace = -1;
        float width = 0;
        for (int i = 0; i < Letters.Count; i++)
        {
            char character = Letters[i].Character;
            width += WidthOf(Letters[i]);
            if (character == ' ')
                lastSpace = i;
            bool overflows = character != ' ' && width > widthLimit + Tolerance && lastSpace >= start;
            if (character != '\n' && !overflows)
                continue;
            if (character != '\n')
                i = lastSpace;
            AddLine(start, i);
            start = i + 1;
            width = 0;
        }
        if (Letters.Count > 0)
            AddLine(start, Letters.Count);
    }

    private void AddLine(int start, int end)
    {
        float size = start == end ? Letters[Math.Min(start, Letters.Count - 1)].Size : 0;
        float width = 0;
        for (int i = start; i < end; i++)
        {
            width += WidthOf(Letters[i]);
            size = MathF.Max(size, Letters[i].Size);
        }
        Lines.Add(new Line(start, end, width, size * Scale));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * Scale * LineHeight);
    }

    public readonly record struct Line(int Start, int End, float Width, float LetterSize);
}
