/*
 * Shows an amount below 2 at once; a larger one starts at 0, and a routine blocks touches, waits
 * and then has GetBonus count it up. GetBonus lifts the block when its count ends.
 */
namespace Ashgrove.Game.Hud;

/// <summary>One reward of a result dialog. Its amount counts up after a pause, during which clicks are held back.</summary>
public sealed class ItemRewardWinDialog : Component
{
    public const float PauseBeforeCounting = 2.2f;

    private const float CountSeconds = 0.5f;

    public required UiLabel txtAmount;
    public required UiImage imgItem;
    public ObjectType objectType;
    public int objectId;

    private int currentNumber;
    private int targetNumber;

    public void Setup(ObjectType objectType, int objectId, Sprite? sprite, int amount)
    {
        this.objectType = objectType;
        this.objectId = objectId;
        imgItem.Sprite = sprite;
        // A cell is used again for later rewards, and a count still running from the last one
        // would overwrite the new number.
        this.KillTweens();
        bool isWorthCounting = amount >= 2;
        targetNumber = isWorthCounting ? 0 : amount;
        Show(targetNumber);
        if (isWorthCounting)
            StartRoutine(DelayShowInfo(amount));
    }

    public void GetBonus(int amountBonus)
    {
        // Bonuses add up in the target: a 5 doubled during the pause counts to 5, and the delayed
        // call then counts from there to 10.
        targetNumber += amountBonus;
        Tween.OfInt(this, currentNumber, targetNumber, CountSeconds, Show)
            .WhenDone(static () => SystemUiControl.instance.ToggleBlockUITouch(false));
    }

    private IEnumerator<Wait> DelayShowInfo(int amount)
    {
        SystemUiControl.instance.ToggleBlockUITouch(true);
        yield return Wait.Seconds(PauseBeforeCounting);
        GetBonus(amount);
    }

    private void Show(int number)
    {
        currentNumber = number;
        txtAmount.Text = number.ToString(CultureInfo.InvariantCulture);
    }
}
