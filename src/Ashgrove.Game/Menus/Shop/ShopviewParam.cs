namespace Ashgrove.Game.Menus;

public enum TypeContainInShop { Packs = 1, Cash, Gold, Equip, Support, Market }

/// <summary>Opens the shop on a tab, and names the view that its back button returns to.</summary>
public sealed class ShopviewParam : ViewParam
{
    public TypeContainInShop typeContainInShop;
    public ViewIndex viewPrevious;

    public static void Open(TypeContainInShop tab, ViewIndex from = ViewIndex.EmptyView) =>
        ViewManager.Required.SwitchView(ViewIndex.ShopView, new ShopviewParam { typeContainInShop = tab, viewPrevious = from });
}
