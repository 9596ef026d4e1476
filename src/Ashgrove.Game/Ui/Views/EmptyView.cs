namespace Ashgrove.Game.Ui;

/// <summary>Shows nothing: the current view during a mission.</summary>
public sealed class EmptyView : BaseView;
