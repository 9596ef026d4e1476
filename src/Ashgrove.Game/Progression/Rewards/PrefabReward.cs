namespace Ashgrove.Game.Progression;

/// <summary>A reward's picture with its amount.</summary>
public sealed class PrefabReward : Component
{
    public required UiImage imgItem;
    public required UiLabel txtAmount;

    public void Setup(Sprite? sprite, int amount)
    {
        imgItem.Sprite = sprite;
        txtAmount.Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
