/*
 * Handles the presses of the battle HUD's buttons and sets when the cover, arrow and weapon-change
 * buttons respond. A press goes to InputManager, and some also cue the tutorial. Items are spent
 * in two steps: the click handler checks the count and passes a callback, and that callback lowers
 * the count, releases the control lock and redraws the labels. CountItems must have run first,
 * since both counts start at 0 and an item with count 0 is ignored. The SetStatus methods are
 * handlers of the player's movement and cover events, subscribed in Setup.
 */
namespace Ashgrove.Game.Hud;

// The buttons. When each can be pressed is a rule of the game: it is what keeps a request from cutting into a move.
public sealed partial class UiIngame
{
    private const float PressedFireAlpha = 0.6f;

    public required UiButton btnCover, btnChangeCoverLeft, btnChangeCoverRight;
    public required SceneObject goBtnChangeWeapon, goBtnZoom;
    public required SceneObject rectContainEquippedItemButton;
    public required UiLabel txtAmountGrenade, txtAmountMedkit;
    public required UiImage imgFire;

    /// <summary>True while the player hides or runs.</summary>
    public bool isHideCover;

    /// <summary>What is left for this mission; the profile is charged at its end.</summary>
    public int amountGrenade, amountMedkit;

    public void OnClickPause() => DialogManager.instance?.ShowDialog(DialogIndex.PauseDialog);

    public void OnClickFire(bool isFiring)
    {
        InputManager.OnFire(isFiring);
        imgFire.Color = Color.White.WithAlpha(isFiring ? PressedFireAlpha : 1);
    }

    public void OnClickReload()
    {
        CueTutorial(TutorialCue.Reload);
        InputManager.OnReload(0);
    }

    /// <summary>
    /// The tutorial is cued even when the controls are locked. The lock is checked before the
    /// button is disabled, because only the callback handed to InputManager enables it again, and a
    /// refused press would hand over none.
    /// </summary>
    public void OnClickChangeGun()
    {
        CueTutorial(TutorialCue.ChangeGun);
        if (InputManager.isLockControl)
            return;
        var button = goBtnChangeWeapon.Get<UiButton>();
        button.Interactable = false;
        InputManager.OnChangeGun(() => button.Interactable = true);
    }

    public void OnClickToggleCover() => InputManager.OnToggleCover(leanOut: isHideCover);

    public void OnClickChangeCoverLeft()
    {
        InputManager.OnChangePlayerCover(isRightSide: false);
        CueTutorial(TutorialCue.ChangeCoverLeft);
    }

    public void OnClickChangeCoverRight() => InputManager.OnChangePlayerCover(isRightSide: true);

    /// <summary>
    /// The count is not touched here. It drops in OnGrenadeUsed, so a throw that never calls back
    /// costs nothing.
    /// </summary>
    public void OnClickThrowGrenade()
    {
        if (amountGrenade > 0)
            InputManager.OnThrowGrenade(OnGrenadeUsed);
    }

    public void OnClickMedkit()
    {
        // Comparing with true makes a missing player count as a refusal, the same as a player who
        // cannot be healed.
        if (amountMedkit > 0 && PlayerControl.instance?.playerHealth.IsCanHealth() == true)
            InputManager.OnUseMedKit(OnMedkitUsed);
    }

    public void OnZoom() => InputManager.OnZoom();

    // Only the first mission has a script; a profile that somehow skipped it must not call one that is not there.
    private static void CueTutorial(TutorialCue cue) => TutorialIngameManager.instance?.OnNextTutorial(cue);

    /// <summary>
    /// An item type missing from the battle data leaves its count as it was. If two entries share a
    /// type, the last one read wins, as the amounts are assigned and not added.
    /// </summary>
    private void CountItems()
    {
        foreach (var item in DataAPIManager.Required.GetPlayerItemBattleData().Values)
        {
            if (item.itemFunctionType == ItemFunctionType.grenade)
                amountGrenade = item.amount;
            else if (item.itemFunctionType == ItemFunctionType.hp_buff)
                amountMedkit = item.amount;
        }
        ShowItemCounts();
    }

    private void OnGrenadeUsed()
    {
        MissionManager.instance?.collectDataIngame.countUseItemGrenade += 1;
        InputManager.isLockControl = false;
        amountGrenade--;
        ShowItemCounts();
    }

    private void OnMedkitUsed()
    {
        MissionManager.instance?.collectDataIngame.countUseItemHealthKit += 1;
        InputManager.isLockControl = false;
        amountMedkit--;
        ShowItemCounts();
    }

    private void ShowItemCounts()
    {
        txtAmountGrenade.Text = Localisation.Format("{0}", amountGrenade);
        txtAmountMedkit.Text = Localisation.Format("{0}", amountMedkit);
    }

    /// <summary>
    /// Starting to move also drops the reload countdown from the screen. Coming to a stop only
    /// gives the cover button back.
    /// </summary>
    private void SetStatusUiWhenMove(bool isLock)
    {
        if (isLock)
            StopReload();
        btnCover.Interactable = !isLock;
    }

    private void SetStateImageCover(bool isHide) => isHideCover = isHide;

    /// <summary>
    /// At the start of a change both arrows are disabled, and the one on a limited side is hidden.
    /// At the end the |= can only enable: with a limit on the left alone, the right arrow becomes
    /// pressable and the left one keeps the disabled state it got at the start.
    /// </summary>
    private void SetStatusUiWhenChangeCover(bool isChanging, bool isLimitCoverLeft, bool isLimitCoverRight)
    {
        if (isChanging)
        {
            btnChangeCoverLeft.Interactable = btnChangeCoverRight.Interactable = false;
            btnChangeCoverLeft.Owner.SetActive(!isLimitCoverLeft);
            btnChangeCoverRight.Owner.SetActive(!isLimitCoverRight);
            return;
        }
        btnChangeCoverLeft.Interactable |= !isLimitCoverLeft;
        btnChangeCoverRight.Interactable |= !isLimitCoverRight;
    }
}
