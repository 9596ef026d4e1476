namespace Ashgrove.Content.Screens;

/// <summary>Chainable changes to the look of a widget from <see cref="Widgets"/>.</summary>
public static class WidgetStyles
{
    extension(SceneObject widget)
    {
        /// <summary>Colours the widget's own text or picture.</summary>
        public SceneObject Tinted(Color colour) => Change(widget, widget.Get<UiGraphic>(), graphic => graphic.Color = colour);

        /// <summary>Puts a frame behind a container, or exchanges the one it has.</summary>
        public SceneObject On(Sprite frame) =>
            Change(widget, widget.Find<UiImage>() ?? widget.Attach(new UiImage()), image => image.Sprite = frame);

        /// <summary>Sets the font size of a text, or of the first text in a button or badge.</summary>
        public SceneObject Lettered(float size) => ChangeText(widget, label => label.FontSize = size);

        public SceneObject LeftAligned() => ChangeText(widget, label => label.Horizontal = Align.Start);

        public SceneObject RightAligned() => ChangeText(widget, label => label.Horizontal = Align.End);

        public SceneObject TopAligned() => ChangeText(widget, label => label.Vertical = Align.Start);

        public SceneObject Shadowed() => ChangeText(widget, label => label.HasShadow = true);

        /// <summary>Lets a heading take more than one line.</summary>
        public SceneObject Wrapping() => ChangeText(widget, label => label.Wraps = true);

        public SceneObject Spaced(float spacing) => Change(widget, widget.Get<UiLayout>(), layout => layout.Spacing = spacing);

        public SceneObject Padded(Insets padding) => Change(widget, widget.Get<UiLayout>(), layout => layout.Padding = padding);

        /// <summary>Where a row or column gathers its children along its own direction, and across it.</summary>
        public SceneObject Aligned(Align along, Align across = Align.Centre) =>
            Change(widget, widget.Get<UiStack>(), stack => (stack.Along, stack.Across) = (along, across));

        public SceneObject Filled(FillMode mode, float amount) =>
            Change(widget, widget.Get<UiImage>(), image => (image.FillMode, image.FillAmount) = (mode, amount));

        /// <summary>Gives the widget a group to fade it by.</summary>
        public SceneObject Fading(out UiGroup group) => widget.With(new UiGroup(), out group);

        public SceneObject Masked() => widget.With(new UiMask());
    }

    private static SceneObject ChangeText(SceneObject widget, Action<UiLabel> change) =>
        Change(widget.Out(out UiLabel label), label, change);

    private static SceneObject Change<T>(SceneObject widget, T component, Action<T> change)
    {
        change(component);
        return widget;
    }
}
