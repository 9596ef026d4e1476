namespace Ashgrove.Engine.Ui;

/// <summary>Chainable setters with which screens place their widgets. Lengths are layout units, with y up.</summary>
public static class UiPlacing
{
    extension(SceneObject widget)
    {
        public SceneObject Sized(float width, float height) => widget.Wide(width).Tall(height);

        public SceneObject Sized(float side) => widget.Sized(side, side);

        public SceneObject Wide(float width)
        {
            widget.Rect.Width = width;
            return widget;
        }

        public SceneObject Tall(float height)
        {
            widget.Rect.Height = height;
            return widget;
        }

        /// <summary>
        /// Pins a point of the widget to the same point of its parent, and moves it from there. It leaves any layout.
        /// </summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Anchored(anchor, anchor, anchor, new Vector2(x, y));

        /// <summary>Like <see cref="Pinned"/>, but by the widget's middle, about which it then turns and scales.</summary>
        public SceneObject CentredOn(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Anchored(anchor, anchor, Anchor.Centre, new Vector2(x, y));

        /// <summary>Covers the parent, less a margin.</summary>
        public SceneObject Stretched(Insets margin = default) => widget.Spanning(Vector2.Zero, Vector2.One, margin);

        /// <summary>Covers the part of the parent between two anchors, less a margin.</summary>
        public SceneObject Spanning(Vector2 min, Vector2 max, Insets margin = default)
        {
            var rect = widget.Anchored(min, max, Anchor.Centre, Vector2.Zero).Rect;
            rect.FitWidth = rect.FitHeight = false;
            rect.SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
            return widget;
        }

        /// <summary>A strip of some thickness along the whole of one edge: the anchor is Top, Bottom, Left or Right.</summary>
        public SceneObject Docked(Vector2 edge, float thickness, Insets margin = default)
        {
            var along = edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            var min = edge * (Vector2.One - along);
            var place = new Vector2(float.Lerp(margin.Left, -margin.Right, edge.X), float.Lerp(margin.Bottom, -margin.Top, edge.Y));
            var rect = widget.Anchored(min, min + along, edge, place).Rect;
            rect.FitWidth = rect.FitHeight = false;
            rect.SizeDelta = (Vector2.One - along) * thickness - along * new Vector2(margin.Horizontal, margin.Vertical);
            return widget;
        }

        /// <summary>Takes a share of the spare room along its row or column.</summary>
        public SceneObject Growing(float share = 1)
        {
            widget.Rect.Grow = share;
            return widget;
        }

        /// <summary>Takes the whole height of its row, or the whole width of its column.</summary>
        public SceneObject Filling()
        {
            widget.Rect.FillsAcross = true;
            return widget;
        }

        /// <summary>Stops the pointer.</summary>
        public SceneObject Blocking()
        {
            widget.Rect.BlocksPointer = true;
            return widget;
        }

        /// <summary>Names one of the widget's components in the middle of an expression, to wire it to a field.</summary>
        public SceneObject Out<T>(out T component) where T : class
        {
            component = widget.FindBelow<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"{widget} has no {typeof(T).Name}.");
            return widget;
        }

        private SceneObject Anchored(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position)
        {
            var rect = widget.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (min, max, pivot, position);
            rect.IgnoresLayout = true;
            return widget;
        }
    }
}
