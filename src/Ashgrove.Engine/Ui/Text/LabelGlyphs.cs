/*
 * Builds the drawable form of a label's text: glyph runs that share a style, and squares for the
 * stars. Of is the way in; it returns the set kept on the label while its state matches, and
 * otherwise disposes that set and stores a new one. The constructor walks the lines from the top,
 * and AddRun moves a pen along each.
 */
using SkiaSharp;

namespace Ashgrove.Engine.Ui;

/// <summary>A label's fitted text as runs of glyphs, kept from frame to frame while the text stays the same.</summary>
internal sealed class LabelGlyphs : IDisposable
{
    /// <summary>
    /// The state the runs were built from, compared in Of; anything else that should change the
    /// runs has to raise the label's Revision or be added here.
    /// </summary>
    private readonly (int Revision, int Letters, Align Horizontal, Align Vertical) made;

    private LabelGlyphs(UiLabel label, TextBlock block)
    {
        made = StateOf(label, block);
        float top = label.CornerOf(block.Size).Y;
        foreach (var line in block.Lines)
        {
            float height = line.LetterSize * TextBlock.LineHeight;
            // Capitals sit in the middle of the line, which is what looks centred on a button.
            var pen = new SKPoint(label.CornerOf(new Vector2(line.Width, 0)).X,
                top + (height + line.LetterSize * UiFont.CapHeight) / 2);
            // AddRun returns the index after what it took, at least one further on, so the loop
            // ends. Letters not yet revealed are cut off here, but the line keeps its full width
            // and does not shift as they appear.
            for (int i = line.Start, end = Math.Min(line.End, made.Letters); i < end;)
                i = AddRun(block, i, end, ref pen);
            top += height;
        }
    }

    public List<(SKTextBlob Blob, SKColor? Colour)> Runs { get; } = [];
    public List<SKRect> Stars { get; } = [];

    public static LabelGlyphs Of(UiLabel label)
    {
        var block = label.Fitted();
        if (label.Glyphs is { } kept && kept.made == StateOf(label, block))
            return kept;
        // The old blobs are freed here, so a caller must not hold a result past the next call for
        // the same label.
        label.Glyphs?.Dispose();
        return label.Glyphs = new LabelGlyphs(label, block);
    }

    public void Dispose()
    {
        foreach (var run in Runs)
            run.Blob.Dispose();
    }

    /// <summary>
    /// Counts whole letters, so a reveal rebuilds only when the count changes: 40 letters at 0.5
    /// give 20, and at 0.505 still 20.
    /// </summary>
    private static (int, int, Align, Align) StateOf(UiLabel label, TextBlock block) =>
        (label.Revision, (int)MathF.Round(block.Letters.Count * label.Revealed), label.Horizontal, label.Vertical);

    private int AddRun(TextBlock block, int start, int lineEnd, ref SKPoint pen)
    {
        var first = block.Letters[start];
        if (first.IsStar)
        {
            float side = block.WidthOf(first);
            Stars.Add(SKRect.Create(pen.X, pen.Y - side * 0.86f, side, side));
            pen.X += side;
            return start + 1;
        }

        int end = start;
        // Putting the first character into each letter leaves only size, colour and weight to
        // compare, so a run goes on until the style changes, a star comes or the line ends.
        while (end < lineEnd && !block.Letters[end].IsStar && block.Letters[end] with { Character = first.Character } == first)
            end++;
        var face = block.FontOf(first);
        var glyphs = new ushort[end - start];
        var lefts = new float[end - start];
        for (int i = start; i < end; i++)
        {
            glyphs[i - start] = face.Glyph(block.Letters[i].Character);
            // Positions are absolute, taken from the pen, so runs in different styles follow on
            // without an offset of their own.
            lefts[i - start] = pen.X;
            pen.X += block.WidthOf(block.Letters[i]);
        }
        using var font = face.At(first.Size * block.Scale);
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun(glyphs, font, lefts, pen.Y);
        if (builder.Build() is { } blob)
            Runs.Add((blob, first.Colour));
        return end;
    }
}
