/*
 * Setup starts a settlement that refreshes the profile and then issues the writes for this loss.
 * Both buttons go through Leave, which asks the same settlement to settle before the dialog closes
 * and the menu scene loads, so an outcome is not written twice by leaving.
 */
namespace Ashgrove.Game.Hud;

/// <summary>A lost campaign mission: pays the headshots, takes what was used, and leads home or to the weapon's upgrade.</summary>
public sealed class LoseDialog : BaseDialog
{
    private const float FirstSoundDelay = 0.5f;
    private const float SecondSoundDelay = 1f;

    public required UiLabel txtCashHeadShot;

    private MissionSettlement? settlement;

    public override void Setup(DialogParam? param)
    {
        GameController.Required.CheckShowAds();
        StartRoutine(DelayTickLoseSFX());
        MatchResult.LogIfNeverWon("MISSION_NEW_PLAY_LOSE");
        // Worked out now and captured, since the writes below run only after the refresh has
        // succeeded.
        int totalCashHeadShot = MatchResult.HeadshotCash(param);
        MatchResult.ShowHeadshotCash(txtCashHeadShot, totalCashHeadShot);
        settlement = new(writes =>
        {
            writes.PayHeadshots(totalCashHeadShot);
            writes.WriteItems();
            writes.ReportToQuests();
            MissionSettlement.AnnounceQuests();
        });
        settlement.Settle();
    }

    public void OnClickQuit() => Leave(static () => RoadHome.ToCampaigns(mayAskForRating: false));

    public void OnClickGoUpgrade() => Leave(static () => RoadHome.To(
        ViewIndex.WeaponView,
        new WeaponViewParam { idWeapon = DataAPIManager.Required.GetWeaponDataSlot1()?.id ?? 0, viewPrevious = ViewIndex.HomeView },
        GameController.Required.CheckShowOneTimeDeal));

    public override void OnBackAndroid() => OnClickQuit();

    public void HideDialog() => Close();

    private void Leave(Action road)
    {
        if (IsHiding || !RoadHome.IsOpen())
            return;
        // An outcome already written lets the player go at once. While a refresh is running this
        // call does nothing and the dialog stays open; after a failed one it starts another.
        settlement?.Settle(then: () =>
        {
            HideDialog();
            road();
        });
    }

    private static IEnumerator<Wait> DelayTickLoseSFX()
    {
        yield return Wait.Seconds(FirstSoundDelay);
        SoundManager.instance?.WaveLoseSFX();
        // This wait begins after the first sound, so the second plays 1.5 seconds after the start.
        yield return Wait.Seconds(SecondSoundDelay);
        SoundManager.instance?.TickLoseSFX();
    }
}
