/*
 * Moves a strip of equally wide pages sideways, by drag, by step or by index. Dragging shifts the
 * rectangle directly and sums the distance in delta; on release, that sum decides the page. All
 * three ways end in GoTo, which keeps the page in range, slides the strip there and updates the
 * two buttons. Only a drag raises eventEndDrag.
 */
namespace Ashgrove.Game.Ui;

/// <summary>A horizontal pager: its rectangle follows a drag and then settles on a whole page.</summary>
public class PageScroll : UiElement, IDragTarget
{
    private const float ShareOfPageToTurn = 0.1f;
    private const float SettleSeconds = 0.3f;
    private const float StepSeconds = 0.5f;

    public float pageOffSetX = 530f;
    public required int numberPage;
    public required SceneObject buttonNextGO;
    public required SceneObject buttonPreviousGO;

    private float delta;

    /// <summary>Raised with the page at the end of every drag.</summary>
    public event Action<int>? eventEndDrag;

    /// <summary>Writing it moves nothing until the next move.</summary>
    public int CurrentIndexPage { get; set; }

    public void MovePageScroll(int step) => GoTo(CurrentIndexPage + step, StepSeconds);

    public void JumpToIndex(int index) => GoTo(index, SettleSeconds);

    public virtual void OnBeginDrag(PointerEvent pointer) => delta = 0f;

    public virtual void OnDrag(PointerEvent pointer)
    {
        delta += pointer.Delta.X;
        Rect.AnchoredPosition += new Vector2(pointer.Delta.X, 0f);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        // Dragging left gives a negative delta but a higher page. With pages 530 wide, -60 makes
        // 0.11 and turns one page, while -50 makes 0.09 and slides back. However long the drag, it
        // turns one page at most.
        float pages = -delta / pageOffSetX;
        GoTo(CurrentIndexPage + (MathF.Abs(pages) > ShareOfPageToTurn ? MathF.Sign(pages) : 0), SettleSeconds);
        eventEndDrag.Raise(CurrentIndexPage);
    }

    protected override void OnCreate()
    {
        CurrentIndexPage = 0;
        Rect.AnchoredPosition = Rect.AnchoredPosition with { X = 0f };
        buttonPreviousGO.SetActive(false);
    }

    private void GoTo(int page, float seconds)
    {
        CurrentIndexPage = Maths.Clamp(page, 0, numberPage - 1);
        Rect.TweenAnchoredX(-pageOffSetX * CurrentIndexPage, seconds);
        buttonPreviousGO.SetActive(CurrentIndexPage > 0);
        buttonNextGO.SetActive(CurrentIndexPage < numberPage - 1);
    }
}
