namespace Ashgrove.Game.Menus;

/// <summary>A picture with an amount in plain digits: the cell of a reward, or of an offer's item.</summary>
public abstract class AmountPicture : Component
{
    public required UiImage imgItem;
    public required UiLabel txtAmount;

    public void Setup(Sprite? sprite, int amount)
    {
        imgItem.Sprite = sprite;
        txtAmount.Text = MenuText.Plain(amount);
    }
}
