namespace Ashgrove.Engine.Ui;

/// <summary>Finds what is wrong with the texts on show, for tests and for the playtest tool.</summary>
public static class UiAudit
{
    private const float SmallestLetters = 14;

    /// <summary>
    /// One line for each visible label that is clipped, too small, off the screen, on top of another, or unprintable.
    /// </summary>
    public static List<string> TextProblems()
    {
        var world = World.Current;
        var screen = new ScreenBox(-Vector2.One, world.Screen.Size + Vector2.One);
        var problems = new List<string>();
        var seen = new List<(UiLabel Label, ScreenBox Box, UiCanvas Canvas)>();
        world.Ui.Arrange();
        foreach (var item in world.Ui.Items())
        {
            // A panel or backdrop hides the labels that it is drawn over.
            if (item is { Blocks: true, Graphic: UiImage })
                seen.RemoveAll(other => item.Rect.ScreenBounds.Intersect(item.Clip).Contains(other.Box.Centre));
            if (item.Graphic is not UiLabel label || item.Alpha * label.Alpha < 0.5f || label.Fitted().Letters.Count == 0)
                continue;
            var box = InkBox(label).Intersect(item.Clip);
            if (box.IsEmpty)
                continue;
            if (FaultOf(label, box, screen) is { } fault)
                problems.Add($"{Describe(label)} {fault}");
            problems.AddRange(seen.Where(other => other.Canvas == item.Canvas && !other.Box.Intersect(box).IsEmpty)
                .Select(other => $"{Describe(label)} overlaps {Describe(other.Label)}"));
            seen.Add((label, box, item.Canvas));
        }
        return problems;
    }

    /// <summary>The labels on show, from the back to the front.</summary>
    public static List<UiLabel> VisibleLabels() =>
        [.. World.Current.Ui.Items().Where(item => item.Alpha > 0).Select(item => item.Graphic).OfType<UiLabel>()];

    /// <summary>The controls that a finger could press now, from the back to the front.</summary>
    public static List<UiControl> PressableControls() =>
        [.. World.Current.Ui.Items().Select(item => item.Control).OfType<UiControl>().Distinct().ToList()
            .Where(control => control.CanPress)];

    private static string? FaultOf(UiLabel label, ScreenBox box, ScreenBox screen)
    {
        var block = label.Fitted();
        if (label.IsClipped)
            return $"needs {block.Size.X:0}x{block.Size.Y:0} and has {label.Rect.Width:0}x{label.Rect.Height:0}";
        if (block.Letters.Any(letter => letter.Size * block.Scale < SmallestLetters - 0.01f))
            return "is too small to read";
        if (block.Letters.Any(letter => !letter.IsStar && letter.Character != '\n' && !label.Font.Has(letter.Character)))
            return "has a letter that the font lacks";
        return box.Intersect(screen) != box ? "runs off the screen" : null;
    }

    // The room between the lines is not counted above the first or below the last.
    private static ScreenBox InkBox(UiLabel label)
    {
        var block = label.Fitted();
        var corner = label.CornerOf(block.Size);
        float leading = block.Lines[0].LetterSize * (TextBlock.LineHeight - UiFont.CapHeight) / 2;
        var min = label.Rect.Min + new Vector2(corner.X, label.Rect.Height - corner.Y - block.Size.Y + leading);
        return ScreenBox.Around(min, block.Size - new Vector2(0, 2 * leading), label.Rect.ToScreen);
    }

    private static string Describe(UiLabel label) => $"\"{label.ShownText}\" at {label.Owner.Path}";
}
