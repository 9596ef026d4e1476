namespace Ashgrove.Game.Online;

/// <summary>Lends the game's window to the desktop's store, adverts, mail and reminders.</summary>
public sealed class PlatformScreens : ManualSingletonMono<PlatformScreens>, IPlatformScreens
{
    public required StoreSheet store;
    public required AdvertSheet advert;
    public required MessageSheet message;
    public required ReminderToast toast;

    /// <summary>Whether a sheet lies over the game and takes all input.</summary>
    public bool IsCovering => store.IsOpen || advert.IsOpen || message.IsOpen;

    /// <summary>Backs out of the sheet in front; false if there is none, and the key is the game's.</summary>
    public bool TakeBackKey()
    {
        if (message.IsOpen)
            message.Dismiss();
        else if (advert.IsOpen)
            advert.Dismiss();
        else if (store.IsOpen)
            store.Dismiss();
        else
            return false;
        return true;
    }

    public void AskToBuy(StoreProduct product, string goodsName, Action<bool> answered) => store.Ask(product, goodsName, answered);

    public void PlayAdvert(bool isRewarded, Action<AdvertResult> ended) => advert.Play(isRewarded, ended);

    public void ShowMessage(string title, string text, Action closed) => message.Show(title, text, closed);

    public void ShowReminder(LocalNotification reminder, Action clicked) => toast.Add(reminder, clicked);

    public void ClearReminders() => toast.Clear();

    protected override void OnCreate()
    {
        base.OnCreate();
        World.Provide<IPlatformScreens>(this);
    }
}
