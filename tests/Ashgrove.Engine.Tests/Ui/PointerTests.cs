/*
 * Sends mouse input through the world's event queue and checks which widget reacts, and how. The
 * buttons from UiTest write their presses, releases and clicks to the Diary, and Happened compares
 * the entries made since it was last called, so an empty text means that nothing was reported.
 * Widgets without a pin lie around Middle, which is why most events are aimed there.
 */
namespace Ashgrove.Engine.Tests.Ui;

public class PointerTests : UiTest
{
    [Fact]
    public void OnlyAPressAndReleaseOnAUsableButtonClicks()
    {
        Show(0, Button("go", out var button));
        Send(Down(Middle), Up(Middle));
        Happened("down go, up go, click go");

        // Released outside the button, or ended by the loss of focus, a press still gets its
        // release but no click. Each "down" therefore has its "up".
        Send(Down(Middle), Up(Vector2.Zero));
        Send(Down(Middle), InputEvent.Focus(false));
        Happened("down go, up go, down go, up go");

        button.Interactable = false;
        // Focus has to come back first, since the input above took it away; otherwise the silence
        // could not be put down to Interactable.
        Send(InputEvent.Focus(true), Down(Middle), Up(Middle));
        Assert.False(button.TryClick());
        Happened("");
    }

    [Fact]
    public void ABlockerStopsClicksAndKeysButNotTheRelease()
    {
        Show(0, Button("fire", out var fire), Button("neighbour", out _).Pinned(Anchor.Centre, 45, 0));
        Show(1, new SceneObject("blocker").Stretched().Blocking().Inactive().As(out var blocker));
        Assert.True(fire.CanPress);

        // Fire covers x from 590 to 690 and the neighbour from 635 to 735, so Middle at 640 lies
        // in both. At 600 only fire can be hit.
        var edge = Middle - new Vector2(40, 0);
        Send(Down(edge));
        blocker.SetActive(true);
        // The first release belongs to a press made before the blocker appeared, so fire hears of
        // it, though without a click. The second press lands on the blocker and reports nothing.
        Send(Up(edge), Down(edge), Up(edge));
        Assert.False(fire.TryClick());
        Happened("down fire, up fire");

        fire.Owner.Position = new Vector3(-500, 0, 0);
        Assert.False(fire.CanPress);
    }

    [Fact]
    public void TheLayerRanksBeforeItsDialogsAndOverlaysBeatCameras()
    {
        var boot = Show(10, Box("boot", 100, 100).Blocking());
        var layer = Show(5, Box("second", 100, 100).Blocking().With(new UiCanvas { SortOrder = 7 }),
            Box("first", 100, 100).Blocking().With(new UiCanvas { SortOrder = 6 }));
        Assert.Equal("boot", World.Ui.HitTest(Middle)?.Name);

        // Until here the layer's 5 loses to boot's 10. As an overlay it comes before canvases in
        // the other mode whatever their order, and within it 7 beats 6 although "second" was added
        // first.
        layer.Mode = CanvasMode.Overlay;
        Assert.Equal("second", World.Ui.HitTest(Middle)?.Name);

        layer.Owner.SetActive(false);
        // With the layer switched off only boot could be hit, and a canvas whose camera is
        // inactive does not take part.
        boot.Camera = NewHost();
        boot.Camera.Owner.SetActive(false);
        Assert.Null(World.Ui.HitTest(Middle));
    }

    [Fact]
    public void AListenerAddedDuringAClickRunsInIt()
    {
        Show(0, Button("tips", out var button));
        // A plain C# event invocation runs the list as it was at the start and would leave out the
        // inner listener. "late" appears after a single click only if listeners added on the way
        // are run as well.
        button.Clicked += () => button.Clicked += () => Diary.Add("late");
        button.Click();
        Happened("click tips, late");
    }

    [Fact]
    public void ASliderFollowsThePointerInWholeSteps()
    {
        // The slider spans x from 490 to 790. A press at 680 is 190 / 300 of the way, or 0.9 on
        // the scale from -1 to 2, and rounds to 1. The move overshoots and stops at 2, and setting
        // -5 gives -1.
        Show(0, Box("slider", 300, 20).With(new UiSlider { Min = -1, Max = 2, WholeNumbers = true }, out var slider));
        slider.Changed += value => Diary.Add($"{value}");
        Drag(Middle + new Vector2(40, 0), new Vector2(900, 0));
        slider.Value = -5;
        Happened("1, 2, -1");
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClicking()
    {
        // The view shows y from 260 to 460, and the row lies from 310 to 410, under Middle.
        var content = Box("content", 200, 1000, Button("row", out _).Pinned(Anchor.Top, 0, -50)).Pinned(Anchor.Top);
        Show(0, Box("view", 200, 200, content).With(new UiMask()).With(new UiScrollView { Content = content.Rect }, out var view));
        Drag(Middle, new Vector2(0, 120));
        Happened("down row, up row");
        Assert.Equal(120, view.Offset, 0.01f);
        // After scrolling by 120 the row reaches from 430 to 530 and so contains this point at
        // 480. The mask ends at 460, and what it hides cannot be hit.
        Assert.Null(World.Ui.HitTest(Middle + new Vector2(0, 120)));

        // The wheel asks for far more than there is: the offset ends at the content's 1000 less
        // the view's 200. The steps give the movement time to settle.
        Send(InputEvent.Wheel(-20, Middle));
        Step(60);
        Assert.Equal(800, view.Offset, 0.01f);
    }

    [Fact]
    public void ARecyclingListReusesCellsAndReportsOnlySnaps()
    {
        var content = new SceneObject("content").Docked(Anchor.Left, 0);
        Show(0, Box("view", 300, 200, content)
            .With(new UiRecyclingList { Content = content.Rect, Axis = Axis.Horizontal, Snaps = true }, out var list));
        list.Snapped += index => Diary.Add($"page {index}");
        // Reloading before there is a source has to pass without an exception.
        list.Reload();
        list.Source = new Pages();
        Step();
        Assert.Equal(0, Assert.Single(list.ShownCells).DataIndex);

        list.JumpTo(30, 0.3f);
        Step(20);
        Assert.Equal(30, Assert.Single(list.ShownCells).DataIndex);
        AssertBounds(list.ShownCells[0].Owner, 490, 260, 790, 460);
        // A jump made by code is not reported as a snap, only one that ends a drag. Below, a drag
        // of 60, a fifth of a page, is enough to move on to page 31.
        Happened("");

        Drag(Middle, new Vector2(-60, 0));
        Step(20);
        Happened("page 31");
        // Cells that leave the view are used again: of 50 pages at most the two that a drag shows
        // together exist.
        Assert.InRange(content.Children.Count, 1, 2);
    }

    private sealed class Pages : IListSource
    {
        private readonly Template page = new("page", () => new SceneObject("page").With(new UiListCell()));

        public int GetNumberOfCells(UiRecyclingList list) => 50;

        /// <summary>
        /// A cell as long as the view makes each cell a page, so just one is shown at rest.
        /// </summary>
        public float GetCellViewSize(UiRecyclingList list, int dataIndex) => list.ViewLength;

        public UiListCell GetCellView(UiRecyclingList list, int dataIndex) => list.TakeCell<UiListCell>(page);
    }
}
