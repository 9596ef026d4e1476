namespace Ashgrove.Game.Menus;

/// <summary>One of a mission's rewards on the mission panel.</summary>
public sealed class ItemRewardBattle : Component
{
    public required UiImage imgItem;
    public required UiLabel txtAmount;

    public void Setup(Sprite? sprite, int amount)
    {
        imgItem.Sprite = sprite;
        txtAmount.Text = MenuText.Plain(amount);
    }
}
