/*
 * Checks the game's reminders on a simulated desktop: when they are set, what they say and when
 * they are cancelled. The constructor fixes the clock at 22:00 UTC and gives the profile one chest
 * timer and two weapon timers. The tests then change focus, advance the clock or restart, and read
 * the scheduled notifications and the toast.
 */
using Ashgrove.Playtest.Driving;
using Ashgrove.Services.Desktop;

namespace Ashgrove.Game.Tests.Online;

public sealed class ReminderTests : OnlineTest, IDisposable
{
    private readonly GameDriver game = new(new DriverOptions { Start = new(2024, 5, 10, 22, 0, 0, TimeSpan.Zero) }.AsVeteran());

    public ReminderTests()
    {
        game.AtHome();
        Profile.GetPlayerDailyLoginData().lastDayLogin = "2024-05-10 21:30:00";
        Profile.UpdateDateTimeChest("K_1", new() { idChest = 1, nextTimeFree = "2024-05-10 23:00:00", isCouting = true });
        // The later end comes first, so the expected 01:00 shows that the earliest upgrade sets
        // the reminder, not the first one listed.
        foreach (var (weapon, end) in Profile.GetWeaponAvailableData().Values.Zip(["2024-05-11 02:00:00", "2024-05-11 01:00:00"]))
            (weapon.isCounting, weapon.timeUpgrade) = (true, end);
    }

    private IReadOnlyCollection<LocalNotification> Scheduled => game.Find<DesktopNotifications>().Scheduled;

    private string? Toast => game.World.Objects.Find<ReminderToast>()?.body.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void LeavingSetsOneReminderOfEachKindAndTheyWaitForThePlayer()
    {
        // Leaving twice with a return between must still give three reminders, not six.
        foreach (var hasFocus in (bool[])[false, true, false])
        {
            game.SetFocus(hasFocus);
            game.Step();
        }
        // The added second rounds up a reminder that fires just before its minute: 22:59:59 reads
        // as 23:00.
        Assert.Equal(
            ["OpenChest 23:00", "UpgradeWeapon 01:00", "DailyReward 07:00"],
            Scheduled.OrderBy(reminder => reminder.FireTimeUtc)
                .Select(reminder => $"{reminder.Data} {reminder.FireTimeUtc.AddSeconds(1):HH:mm}"));
        Assert.Null(Toast);

        game.Clock.Advance(TimeSpan.FromHours(1));
        // Twice the toast's lifetime passes without focus, so a toast that timed out while the
        // player was away would be gone.
        game.Run(2 * ReminderToast.Seconds);
        Assert.Equal("Open free chest now!", Toast);
        Assert.Equal(2, Scheduled.Count);

        game.SetFocus(true);
        game.Click("Reminder");
        Assert.Empty(Scheduled);
        Assert.Null(Toast);
    }

    [Fact]
    public void AReminderOutlivesARestartAndOneHeardInFrontCancelsTheRest()
    {
        game.Restart();
        game.AtHome();
        Assert.Equal(3, Scheduled.Count);

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Step(2);
        Assert.Equal("Open free chest now!", Toast);
        Assert.Empty(Scheduled);
        game.Run(ReminderToast.Seconds + 1);
        Assert.Null(Toast);
    }
}
