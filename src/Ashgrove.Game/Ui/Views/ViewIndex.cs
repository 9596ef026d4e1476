namespace Ashgrove.Game.Ui;

/// <summary>The full-screen views. Each is built from the template "View/" + its name.</summary>
public enum ViewIndex { EmptyView, HomeView, LoadingView, QuestView, WeaponView, ChestView, ShopView }

public static class ViewConfig
{
    /// <summary>The order in which the views are built, and so drawn.</summary>
    public static IReadOnlyList<ViewIndex> keys { get; } =
    [
        ViewIndex.EmptyView, ViewIndex.LoadingView, ViewIndex.HomeView, ViewIndex.QuestView,
        ViewIndex.WeaponView, ViewIndex.ChestView, ViewIndex.ShopView,
    ];
}
