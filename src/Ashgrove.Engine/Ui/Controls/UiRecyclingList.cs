namespace Ashgrove.Engine.Ui;

/// <summary>A scroll view that keeps cells only for the entries in view, and reuses those that scroll out.</summary>
public sealed class UiRecyclingList : UiScrollView
{
    private const float SnapSeconds = 0.25f;

    // A drag of this share of the view turns the page.
    private const float PageTurnShare = 0.1f;

    private readonly List<float> starts = [], lengths = [];
    private readonly List<UiListCell> shown = [], spare = [];
    private bool needsReload;
    private int binding;
    private int pageAtDragStart;
    private Jump? jump;

    /// <summary>A drag or the wheel has brought the cell of this data index to rest. Reloads and jumps raise nothing.</summary>
    public event Action<int>? Snapped;

    /// <summary>A list reloads by itself when it is given a source.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            needsReload = true;
        }
    }

    public float Spacing { get; set; }

    /// <summary>Room before the first cell and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Always come to rest with one cell in the middle, like pages.</summary>
    public bool Snaps { get; set; }

    public IReadOnlyList<UiListCell> ShownCells => shown;

    /// <summary>A spare cell of the template, or a new one. Only for the source's <see cref="IListSource.GetCellView"/>.</summary>
    public T TakeCell<T>(Template template)
        where T : UiListCell
    {
        var cell = spare.Find(candidate => candidate.Template == template) as T ?? Build<T>(template);
        spare.Remove(cell);
        cell.DataIndex = binding;
        Place(cell);
        cell.Owner.SetActive(true);
        return cell;
    }

    /// <summary>Asks the source for everything again.</summary>
    /// <param name="position">0 for the start of the list and 1 for its end.</param>
    public void Reload(float position = 0)
    {
        needsReload = false;
        jump = null;
        while (shown.Count > 0)
            Recycle(shown.Count - 1);
        Measure();
        Offset = position * MaxOffset;
        ShowCellsInView();
    }

    public void RefreshShownCells()
    {
        foreach (var cell in shown.ToArray())
            cell.RefreshCellView();
    }

    /// <summary>Moves at a steady speed until the cell is in the middle of the view.</summary>
    public void JumpTo(int dataIndex, float seconds = 0) => StartJump(dataIndex, seconds, isSnap: false);

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        jump = null;
        pageAtDragStart = NearestCell();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (!Snaps || starts.Count == 0)
            return;
        int page = NearestCell();
        float pulled = Offset - OffsetFor(page);
        if (page == pageAtDragStart && MathF.Abs(pulled) > ViewLength * PageTurnShare)
            page += MathF.Sign(pulled);
        StartJump(page, SnapSeconds, isSnap: true);
    }

    public override void OnWheel(float notches)
    {
        if (!Snaps)
            base.OnWheel(notches);
        else if (jump is null)
            StartJump(NearestCell() - MathF.Sign(notches), SnapSeconds, isSnap: true);
    }

    protected override void OnLateUpdate()
    {
        if (needsReload)
            Reload();
        else if (SizesChanged())
            Remeasure();
        base.OnLateUpdate();
        AdvanceJump();
        ShowCellsInView();
    }

    private T Build<T>(Template template)
        where T : UiListCell
    {
        var cell = template.Instantiate(Content.Owner).Get<T>();
        cell.Template = template;
        return cell;
    }

    private void Measure()
    {
        starts.Clear();
        lengths.Clear();
        float next = Padding;
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; i < count; i++)
        {
            starts.Add(next);
            lengths.Add(Source?.GetCellViewSize(this, i) ?? 0);
            next += lengths[i] + (i < count - 1 ? Spacing : 0);
        }
        Content.SizeDelta = Content.SizeDelta.WithElement((int)Axis, next + Padding);
    }

    // Pages take their size from the view, which changes with the window.
    private bool SizesChanged() => Snaps && lengths.Count > 0 && Source?.GetCellViewSize(this, 0) != lengths[0];

    private void Remeasure()
    {
        float share = Offset / MathF.Max(ContentLength, 1);
        Measure();
        Offset = share * ContentLength;
        Offset = OffsetFor(NearestCell());
        foreach (var cell in shown)
            Place(cell);
    }

    private void ShowCellsInView()
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (!IsInView(shown[i].DataIndex))
                Recycle(i);
        }
        int slot = 0;
        for (binding = 0; binding < starts.Count && Source is not null; binding++)
        {
            if (!IsInView(binding))
                continue;
            if (slot == shown.Count || shown[slot].DataIndex != binding)
                shown.Insert(slot, Source.GetCellView(this, binding));
            slot++;
        }
    }

    private bool IsInView(int index) => starts[index] + lengths[index] > Offset + 0.5f && starts[index] < Offset + ViewLength - 0.5f;

    private void Recycle(int slot)
    {
        var cell = shown[slot];
        shown.RemoveAt(slot);
        spare.Add(cell);
        cell.Owner.SetActive(false);
    }

    private void Place(UiListCell cell)
    {
        var rect = cell.Rect;
        float start = starts[cell.DataIndex], end = start + lengths[cell.DataIndex];
        rect.FitWidth = rect.FitHeight = false;
        rect.AnchorMin = Axis == Axis.Vertical ? Vector2.UnitY : Vector2.Zero;
        rect.AnchorMax = Axis == Axis.Vertical ? Vector2.One : Vector2.UnitY;
        if (Axis == Axis.Vertical)
            rect.SetOffsets(new Vector2(0, -end), new Vector2(0, -start));
        else
            rect.SetOffsets(new Vector2(start, 0), new Vector2(end, 0));
    }

    private float OffsetFor(int index) => Math.Clamp(starts[index] + (lengths[index] - ViewLength) / 2, 0, MaxOffset);

    private int NearestCell()
    {
        int nearest = 0;
        for (int i = 1; i < starts.Count; i++)
        {
            if (MathF.Abs(OffsetFor(i) - Offset) < MathF.Abs(OffsetFor(nearest) - Offset))
                nearest = i;
        }
        return nearest;
    }

    private void StartJump(int index, float seconds, bool isSnap)
    {
        if (needsReload)
            Reload();
        if (starts.Count == 0)
            return;
        jump = new Jump(Offset, Math.Clamp(index, 0, starts.Count - 1), seconds, isSnap, 0);
        if (seconds > 0)
            return;
        AdvanceJump();
        ShowCellsInView();
    }

    private void AdvanceJump()
    {
        if (jump is not { } now)
            return;
        float elapsed = now.Elapsed + Time.UnscaledDelta;
        bool hasArrived = elapsed >= now.Seconds;
        Offset = float.Lerp(now.From, OffsetFor(now.Index), hasArrived ? 1 : elapsed / now.Seconds);
        jump = hasArrived ? null : now with { Elapsed = elapsed };
        if (hasArrived && now.IsSnap)
            Snapped.Raise(now.Index);
    }

    private readonly record struct Jump(float From, int Index, float Seconds, bool IsSnap, float Elapsed);
}
