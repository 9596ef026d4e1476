namespace Ashgrove.Services.Platform;

/// <summary>
/// What a phone would draw over the game. A desktop has no such layer, so the game's window lends one. Each completion
/// fires exactly once.
/// </summary>
public interface IPlatformScreens
{
    /// <summary>Asks whether to buy <paramref name="goodsName"/> at the product's price.</summary>
    void AskToBuy(StoreProduct product, string goodsName, Action<bool> answered);

    void PlayAdvert(bool isRewarded, Action<AdvertResult> ended);

    /// <summary>A sheet of text that stays until the player closes it.</summary>
    void ShowMessage(string title, string text, Action closed);

    /// <summary>A toast that blocks nothing and goes by itself.</summary>
    void ShowReminder(LocalNotification reminder, Action clicked);

    void ClearReminders();
}
