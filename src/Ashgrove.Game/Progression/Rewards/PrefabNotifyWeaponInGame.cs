namespace Ashgrove.Game.Progression;

/// <summary>A notice that a weapon is free, or how much the player is short of for it.</summary>
public sealed class PrefabNotifyWeaponInGame : Component
{
    public required UiImage imgItem;
    public required UiLabel txtAmount;

    public void Setup(Sprite? sprite, int amount)
    {
        var digits = amount.ToString(CultureInfo.InvariantCulture);
        imgItem.Sprite = sprite;
        txtAmount.Text = amount switch
        {
            0 => "Free",
            > 0 => "Not Enough " + digits,
            _ => digits,
        };
    }
}
