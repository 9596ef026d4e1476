/*
 * Opens the shop on a requested tab and leads back out of it. Setup first lets the controller load
 * the reset time and show the packs, then changes tab if the parameter asks for it. Going back
 * leads to the view named in the parameter, or else to the main page.
 */
namespace Ashgrove.Game.Menus;

/// <summary>The shop: packs, cash, gold and the market. It opens on the tab that its parameter names.</summary>
public sealed class ShopView : BaseView
{
    public required ShopViewController shopViewController;

    private ShopviewParam? shopviewParam;

    public override void Setup(ViewParam? param)
    {
        SystemUiControl.instance.topBarControl.SetIconBack(false);
        BufferController.instance?.ShowObject(BufferObjectShowType.None);
        shopViewController.Setup();
        shopviewParam = param as ShopviewParam;
        // Packs, Equip, Support and a missing parameter match no case and stay on the packs
        // already shown.
        switch (shopviewParam?.typeContainInShop)
        {
            case TypeContainInShop.Cash: shopViewController.OnClickCash(); break;
            case TypeContainInShop.Gold: shopViewController.OnClickGold(); break;
            case TypeContainInShop.Market: shopViewController.OnClickMarketBuy(); break;
        }
    }

    public override void OnBackAndroid() => OnClickBack();

    public override void OnClickBack()
    {
        // The game-wide back event also calls this, so it must be ignored while another view is
        // current.
        if (!IsCurrent)
            return;
        if (shopviewParam is { viewPrevious: not ViewIndex.EmptyView })
            ViewManager.Required.SwitchView(shopviewParam.viewPrevious);
        else
            HomeView.ReturnToMainPage();
    }

    protected override void OnCreate() => GameController.Required.eventOnClickBack += OnClickBack;
}
