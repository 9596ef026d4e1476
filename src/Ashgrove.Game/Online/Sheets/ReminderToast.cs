/*
 * Keeps a queue of reminders whose first entry is on the screen. Add and Clear change the queue,
 * while a click or the end of the display time moves it on. Each path ends in ShowFirst when the
 * front entry changes, which fills the toast or hides it if nothing waits.
 */
namespace Ashgrove.Game.Online;

/// <summary>Shows the reminders that have fallen due, one after another. Each waits until the player is there to read it.</summary>
public sealed class ReminderToast : Component
{
    public const float Seconds = 5f;

    public required UiImage icon;
    public required UiLabel title;
    public required UiLabel body;
    public required SoundSource chime;

    // The first is the one on the screen.
    private readonly List<(LocalNotification Reminder, Action Clicked)> waiting = [];
    private float secondsLeft;

    public void Add(LocalNotification reminder, Action clicked)
    {
        // A reminder with a tag already queued takes over that place, so a newer one neither
        // doubles it nor moves it back. If it is the one on the screen, it is shown afresh with
        // its full time.
        var replaced = waiting.FindIndex(entry => entry.Reminder.Tag == reminder.Tag);
        if (replaced < 0)
            waiting.Add((reminder, clicked));
        else
            waiting[replaced] = (reminder, clicked);
        if (waiting[0].Reminder == reminder)
            ShowFirst();
    }

    public void Clear()
    {
        waiting.Clear();
        ShowFirst();
    }

    public void Click()
    {
        if (waiting is not [var (_, clicked), ..])
            return;
        // The queue moves on before the callback runs, so the callback may itself add or clear
        // reminders.
        ShowNext();
        clicked();
    }

    protected override void OnUpdate()
    {
        // Time counts only while the window has the focus.
        if (World.Input.HasFocus)
            secondsLeft -= 1f / GameTime.StepsPerSecond;
        if (secondsLeft <= 0 && waiting.Count > 0)
            ShowNext();
    }

    private void ShowNext()
    {
        waiting.RemoveAt(0);
        ShowFirst();
    }

    private void ShowFirst()
    {
        Owner.SetActive(waiting.Count > 0);
        if (waiting is not [var (reminder, _), ..])
            return;
        secondsLeft = Seconds;
        title.Text = reminder.Title;
        body.Text = reminder.Body;
        icon.Sprite = World.Assets.Find<Sprite>(reminder.Icon);
        if (!SoundManager.AreEffectsMuted && World.Assets.Find<SoundClip>(reminder.Sound) is { } sound)
            chime.PlayOnce(sound);
    }
}
