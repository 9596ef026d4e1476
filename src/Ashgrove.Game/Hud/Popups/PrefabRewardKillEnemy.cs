namespace Ashgrove.Game.Hud;

/// <summary>The pop-up for a headshot, with its cash, or for several kills in a row.</summary>
public sealed class PrefabRewardKillEnemy : Component
{
    private const string CashSprite = "image_Cash";

    public required UiLabel imgRewardType;
    public required UiImage imgRewardItem;
    public required UiLabel txtRewardAmount;

    /// <summary>The words for each <see cref="KillEnemyRewardType"/>.</summary>
    public required IReadOnlyList<string> arrayText;

    public void Setup(KillEnemyRewardType kind, int number)
    {
        bool paysCash = kind == KillEnemyRewardType.Headshot;
        imgRewardType.Text = arrayText[(int)kind];
        txtRewardAmount.Owner.SetActive(paysCash);
        imgRewardItem.Owner.SetActive(paysCash);
        txtRewardAmount.Text = Localisation.Format("+{0}", number);
        imgRewardItem.Sprite = SystemUiControl.instance.GetSpriteByName(CashSprite);
    }
}
