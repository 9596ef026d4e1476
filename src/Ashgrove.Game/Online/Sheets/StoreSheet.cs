/*
 * Fills in the name and price, then opens the sheet; Buy answers true, backing out or a newer
 * question answers false.
 */
namespace Ashgrove.Game.Online;

/// <summary>The store's question whether to buy a product.</summary>
public sealed class StoreSheet : PlatformSheet<bool>
{
    public required UiLabel title;
    public required UiLabel price;

    protected override bool Refusal => false;

    public void Ask(StoreProduct product, string goodsName, Action<bool> answered)
    {
        title.Text = goodsName;
        price.Text = product.PriceText;
        Open(answered);
    }

    public void Buy() => Answer(true);
}
