/*
 * Lays out small widget trees and compares their screen bounds, shown texts and painted pixels
 * with numbers worked out by hand. Show spawns a canvas and runs one step, so a first layout is
 * ready when it returns; after a later change of the tree a test steps again before it reads
 * bounds. Bounds count upwards from the bottom left of a 1280 by 720 screen, while bitmap pixels
 * count downwards from the top.
 */
using SkiaSharp;

namespace Ashgrove.Engine.Tests.Ui;

public class LayoutTests : UiTest
{
    [Fact]
    public void WidgetsKeepToTheirAnchorsWhenTheWindowChanges()
    {
        // The corner's right edge is 1280 - 10 = 1270 and its top 720 - 10 = 710. The bar keeps 20
        // free on the left, 8 below and 60 on the right.
        Show(0, Box("corner", 100, 50).Pinned(Anchor.TopRight, -10, -10).As(out var corner),
            new SceneObject("bar").Docked(Anchor.Bottom, 40, new Insets(20, 0, 60, 8)).As(out var bar));
        AssertBounds(corner, 1170, 660, 1270, 710);
        AssertBounds(bar, 20, 8, 1220, 48);

        // The interface grows by 1080 / 720 = 1.5 here, not by the 2 that the widths would give.
        // The corner becomes 150 by 75 with a margin of 15, so it ends at 2560 - 15 = 2545.
        World.Screen.Resize(2560, 1080);
        Step();
        AssertBounds(corner, 2395, 990, 2545, 1065);
        AssertBounds(bar, 30, 12, 2470, 72);

        // The position is that of the pivot in screen pixels, which for this widget is its top
        // right corner: 150 by 75 pixels extend left and down from (300, 200).
        corner.Position = new Vector3(300, 200, 0);
        Step();
        AssertBounds(corner, 150, 125, 300, 200);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACanvasMadeAtTheRootFillsTheLayerItIsPutIn(bool keepWorldPose)
    {
        // The canvas is made at the root for one screen size, then put in a layer and shown at
        // another. Whether or not the move keeps the world pose, no old size or offset may remain.
        World.Screen.Resize(1024, 768);
        var layer = Show(0);
        var dialog = World.Spawn(new SceneObject("dialog").Stretched().With(new UiCanvas()));
        dialog.SetParent(layer.Owner, keepWorldPose);
        World.Screen.Resize(1920, 1080);
        Step();
        AssertBounds(dialog, 0, 0, 1920, 1080);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndClosesGaps()
    {
        // Of the 400, padding takes 10, two gaps 20 and the fixed boxes 100, which leaves 270 for
        // the growing b: 65 to 335. Filling also stretches b across the height, from 5 to 95,
        // while a stays 20 high in the middle.
        Show(0, Box("row", 400, 100, Box("a", 50, 20).As(out var a), Box("b", 0, 20).Growing().Filling().As(out var b),
            Box("c", 50, 20))
            .Pinned(Anchor.BottomLeft).With(new UiStack { Spacing = 10, Padding = 5 }));
        AssertBounds(a, 5, 40, 55, 60);
        AssertBounds(b, 65, 5, 335, 95);

        // A hidden child gives up its width and its gap: b gets 390 - 50 - 10 = 330 and starts at
        // the padding, while its right edge stays at 335.
        a.SetActive(false);
        Step();
        AssertBounds(b, 5, 5, 335, 95);
    }

    [Fact]
    public void AGridWrapsAndItsRectangleFitsTheRows()
    {
        // Two cells and a gap need 210 of the 250; a third would need 320 and wraps. Two rows make
        // 40 + 10 + 40 = 90, so the grid reaches from 720 down to 630.
        var grid = Box("grid", 250, 0, Box("a", 0, 0), Box("b", 0, 0), Box("c", 0, 0).As(out var third))
            .Pinned(Anchor.TopLeft).With(new UiGrid { CellSize = new(100, 40), Spacing = 10 });
        // Replaces the height of 0 given above by the height of the rows.
        grid.Rect.FitHeight = true;
        Show(0, grid);
        AssertBounds(grid, 0, 630, 250, 720);
        AssertBounds(third, 0, 630, 100, 670);
    }

    [Fact]
    public void TextWrapsThenShrinksThenIsReportedAsClipped()
    {
        Show(0, Box("label", 120, 52)
            .With(new UiLabel { Text = "<color=#FF0000>Hold</color> the line until <sprite=0>" }, out var label));
        Assert.Empty(UiAudit.TextProblems());

        // At its full size this text is too high for the 52 of the box, yet it is not clipped,
        // because the label may shrink it. Only the longer text below exceeds what shrinking can
        // save.
        label.Text = "Hold the line until the trucks have left";
        Assert.True(label.PreferredHeight(120) > 52);
        Assert.False(label.IsClipped);

        label.Text += " the yard and the last of the drones is down";
        Assert.Contains("needs", Assert.Single(UiAudit.TextProblems()));
    }

    /// <summary>
    /// SNIPER finds "Sniper" whatever its case and gets capitals back. Filled-in words are looked
    /// up too and may change places, as in "Dùng Bắn tỉa hạ 5". An unknown word such as Grenades
    /// stays as it is and makes the whole text count as unknown, even where the sentence around it
    /// is translated. Lines are looked up one by one.
    /// </summary>
    [Theory]
    [InlineData("SNIPER", "BẮN TỈA", true)]
    [InlineData("LEVEL 12", "CẤP 12", true)]
    [InlineData("Kill 5 with Sniper", "Dùng Bắn tỉa hạ 5", true)]
    [InlineData("Kill 5 with Grenades", "Dùng Grenades hạ 5", false)]
    [InlineData("30s", "30 giây", true)]
    [InlineData("Grenades", "Grenades", false)]
    [InlineData("Sniper\nLEVEL 3", "Bắn tỉa\nCẤP 3", true)]
    public void LabelsFollowTheLanguageAndKeepTheirOwnText(string text, string expected, bool known)
    {
        Catalog.Add(Localisation.Vietnamese, () => new Phrasebook(
            [("Sniper", "Bắn tỉa"), ("LEVEL {0}", "CẤP {0}"), ("Kill {0} with {1}", "Dùng {1} hạ {0}"), ("{0}s", "{0} giây")]));
        Show(0, Box("label", 400, 40).With(new UiLabel { Text = text }, out var label));
        Assert.Equal(text, label.ShownText);

        World.Ui.Localisation.Language = Localisation.Vietnamese;
        // Only ShownText is translated; Text stays the key, so the label can be translated again
        // when the language changes.
        Assert.Equal((text, expected), (label.Text, label.ShownText));
        Assert.Empty(UiAudit.TextProblems());
        Assert.Equal(Localisation.Vietnamese, World.Preferences.GetText("Language"));
        Assert.Equal(known, Catalog.Get<Phrasebook>(Localisation.Vietnamese).Knows(text));
    }

    [Fact]
    public void ThePainterHonoursTintFillMaskGroupAlphaAndDissolve()
    {
        var white = Sprite.Frame("white", (canvas, area) => canvas.DrawColor(SKColors.White));
        // From the top of the bitmap, the bar covers rows 0 to 20 and is filled up to x = 50. The
        // window covers rows 20 to 40 and cuts its child of 100 off at 50; at half alpha, white
        // over black gives about 127. The cloud lies centred, from (440, 160) to (840, 560).
        Show(0,
            Box("bar", 100, 20).Pinned(Anchor.TopLeft).With(new UiImage { Sprite = white, Color = new(1, 0, 0), FillAmount = 0.5f }),
            Box("window", 50, 20, Box("wide", 100, 20).Pinned(Anchor.Left).With(new UiImage())).Pinned(Anchor.TopLeft, 0, -20)
                .With(new UiMask()).With(new UiGroup { Alpha = 0.5f }),
            Box("cloud", 400, 400).With(new UiImage { Dissolved = 0.5f }));
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new UiPainter();
        canvas.Clear(SKColors.Black);
        painter.Paint(canvas);

        Assert.Equal(SKColors.Red, bitmap.GetPixel(40, 10));
        Assert.Equal(SKColors.Black, bitmap.GetPixel(60, 10));
        Assert.InRange(bitmap.GetPixel(40, 30).Green, 126, 129);
        Assert.Equal(SKColors.Black, bitmap.GetPixel(60, 30));
        // Samples 20 by 20 points, 20 pixels apart, starting 10 pixels inside the cloud. Half
        // dissolved should leave about 200 of the 400 bright; the wide range allows for an uneven
        // pattern.
        int left = Enumerable.Range(0, 400).Count(i => bitmap.GetPixel(450 + i % 20 * 20, 170 + i / 20 * 20).Red > 128);
        Assert.InRange(left, 100, 300);
    }
}
