namespace Ashgrove.Game.Menus;

/// <summary>
/// Where the menus take payment: a press is counted once, the profile is fresh, and the debit and the goods are one change.
/// </summary>
public static class Till
{
    /// <summary>
    /// A local write is over before the second half of a double click arrives, so the busy overlay cannot stop that.
    /// </summary>
    public const float DoubleClickSeconds = 0.4f;

    private static SystemUiControl Gates => SystemUiControl.instance;

    /// <summary>False for a press that follows the last paying one too closely to be meant.</summary>
    public static bool AcceptsPress()
    {
        var last = World.Current.Shared<LastPress>();
        float now = World.Current.Time.Now;
        if (now - last.Time < DoubleClickSeconds)
            return false;
        last.Time = now;
        return true;
    }

    /// <summary>Begins a transaction that a button asked for. The busy overlay stays up until the transaction ends it.</summary>
    public static void Open(Action transaction)
    {
        if (AcceptsPress())
            Gates.AfterRefresh(transaction);
    }

    /// <summary>
    /// Takes a price and grants what it buys as one change, which is stored whole or not at all: the debit first, then
    /// <paramref name="goods"/>, whose writes need no callbacks. The overlay goes once the change is answered, and
    /// <paramref name="stored"/> runs if all of it was stored. <paramref name="kept"/> runs if memory keeps it, stored or
    /// still to be: what shows the goods as paid (a flight, a sound) follows that, since a change that failed to be stored
    /// for want of the backend is sent again. <paramref name="shown"/> then runs either way, to show what memory holds: a
    /// screen that still offered what was bought would take a second payment for it; a change whose code threw is taken
    /// back. It runs again if a change kept through an outage is dropped by a refusal, once memory holds the stored
    /// profile. When the player is short, lowers the overlay and takes nothing.
    /// </summary>
    public static void Charge(ObjectType kind, int id, int price, Action goods, Action? stored, Action isShort, Action? shown = null,
        Action? kept = null)
    {
        var profile = DataAPIManager.Required;
        if (profile.GetObjectAmount(kind, id) < price)
        {
            Gates.ToggleLoadingImage(false);
            isShort();
            return;
        }

        profile.StoreTogether(() =>
        {
            profile.ChangeObjectDataAmount(kind, id, -price);
            goods();
        }, isStored =>
        {
            Finally(stored)(isStored);
            if (profile.IsKept(isStored))
                kept?.Invoke();
            shown?.Invoke();
            if (shown is not null)
                profile.IfDropped(isStored, shown);
        });
    }

    public static void Charge(ItemType currency, int price, Action goods, Action? stored, Action isShort, Action? shown = null,
        Action? kept = null) =>
        Charge(ObjectType.item, (int)currency, price, goods, stored, isShort, shown, kept);

    /// <summary>The completion of a transaction's last write: the overlay goes either way.</summary>
    public static Action<bool> Finally(Action? stored = null) => isStored =>
    {
        if (Gates.EndWait(isStored))
            stored?.Invoke();
    };

    /// <summary>
    /// As <see cref="Finally"/>, for a write that memory keeps even when it is not stored yet: <paramref name="kept"/> runs
    /// unless the write is gone, taken back or refused. <paramref name="dropped"/> runs if a write kept through an outage
    /// is dropped by a refusal after all, once memory holds the stored profile.
    /// </summary>
    public static Action<bool> FinallyKept(Action kept, Action? dropped = null) => isStored =>
    {
        Gates.EndWait(isStored);
        var profile = DataAPIManager.Required;
        if (!profile.IsKept(isStored))
            return;
        kept();
        if (dropped is not null)
            profile.IfDropped(isStored, dropped);
    };

    private sealed class LastPress
    {
        public float Time = float.NegativeInfinity;
    }
}
