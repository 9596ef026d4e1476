/*
 * Checks which trial gun is offered from a given record on, and what the widget shows. A gun
 * counts as owned once the profile holds one of it.
 */
using Ashgrove.Game.Tests.Menus;

namespace Ashgrove.Game.Tests.Progression;

public sealed class TrialOfferTests : MenuTest
{
    /// <summary>
    /// The search wraps round: from 3 with 3 owned it comes back to 1. A start of 0 or 9 also gives
    /// 1, and with all three owned there is no offer.
    /// </summary>
    [Theory]
    [InlineData(new int[] { }, 1, 1)]
    [InlineData(new[] { 1, 2 }, 1, 3)]
    [InlineData(new[] { 3 }, 3, 1)]
    [InlineData(new[] { 2 }, 2, 3)]
    [InlineData(new int[] { }, 0, 1)]
    [InlineData(new int[] { }, 9, 1)]
    [InlineData(new[] { 1, 2, 3 }, 1, null)]
    public void The_trial_on_offer_is_the_first_from_its_record_on_whose_weapon_is_lacking(int[] owned, int from, int? offered)
    {
        foreach (int record in owned)
            Profile.ChangeObjectDataAmount(ObjectType.gun, Tables.configTrialGun.Require(record).gun_id, 1);

        Assert.Equal(offered, TrialGunInfo.GetConfigTrialGun(from)?.id);
    }

    [Fact]
    public void Owning_every_trial_weapon_hides_the_widget_and_the_countdown_shows_whole_hours()
    {
        Assert.Equal("Ends in: 01:05:09", TrialGunInfo.CountdownText(GameTimestampManager.Now + new TimeSpan(1, 5, 9)));
        // Hours run on past a day, so 26 stays 26 and does not roll over to 02.
        Assert.Equal("Ends in: 26:00:00", TrialGunInfo.CountdownText(GameTimestampManager.Now + TimeSpan.FromHours(26)));

        foreach (var trial in Tables.configTrialGun.GetAllRecords())
            Profile.ChangeObjectDataAmount(ObjectType.gun, trial.gun_id, 1);
        Home.trialGunInfo.Setup();

        Assert.False(Home.trialGunInfo.goTrialGun.IsActive);
    }
}
