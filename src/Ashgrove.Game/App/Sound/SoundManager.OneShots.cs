/*
 * Plays the short menu and result sounds, all through the one sfxAudioSource that the rest of the
 * class controls. The methods do not look at the mute switch themselves: OnToggleSFX and StopSfx
 * silence them by setting that source's volume to 0. After StopSfx they stay silent until StartSfx
 * or an unmuting OnToggleSFX puts the volume back to 1.
 */
namespace Ashgrove.Game.App;

// The sounds of the menus and the result dialogs.
public sealed partial class SoundManager
{
    /// <summary>
    /// The clips are required members, so code that builds a SoundManager with an initialiser has
    /// to set them all, and a new sound needs both a clip here and a method below.
    /// </summary>
    public required SoundClip button_sfx;
    public required SoundClip waveEndSfx;
    public required SoundClip tickInfoSfx;
    public required SoundClip claimRewardSfx;
    public required SoundClip upgradeSfx;
    public required SoundClip openChestSfx;
    public required SoundClip swipeSfx;
    public required SoundClip unlockSfx;
    public required SoundClip recieveRewardSfx;
    public required SoundClip buySuccessSfx;
    public required SoundClip tickOpenChestSfx;
    public required SoundClip levelUpSfx;
    public required SoundClip loseSfx;
    public required SoundClip tickLoseSfx;
    public required SoundClip tickDescription;
    public required SoundClip tickLoading;
    public required SoundClip switchGunSfx;
    public required SoundClip getRewardFreeSfx;

    /// <summary>
    /// The ButtonSFX component calls this on a click, through the nullable instance, so a click
    /// without a manager is simply silent.
    /// </summary>
    public void ButtonSFX() => sfxAudioSource.PlayOnce(button_sfx);
    public void WaveEndSFX() => sfxAudioSource.PlayOnce(waveEndSfx);
    public void TickInfoSFX() => sfxAudioSource.PlayOnce(tickInfoSfx);
    public void ClaimRewardSFX() => sfxAudioSource.PlayOnce(claimRewardSfx);
    public void UpgradeSuccessSFX() => sfxAudioSource.PlayOnce(upgradeSfx);
    public void OpenChestSFX() => sfxAudioSource.PlayOnce(openChestSfx);
    public void SwipeSFX() => sfxAudioSource.PlayOnce(swipeSfx);
    public void UnlockSFX() => sfxAudioSource.PlayOnce(unlockSfx);
    public void RecieveRewardSFX() => sfxAudioSource.PlayOnce(recieveRewardSfx);
    public void BuySuccessSFX() => sfxAudioSource.PlayOnce(buySuccessSfx);
    public void TickOpenChestSFX() => sfxAudioSource.PlayOnce(tickOpenChestSfx);
    public void LevelUpSFX() => sfxAudioSource.PlayOnce(levelUpSfx);
    public void WaveLoseSFX() => sfxAudioSource.PlayOnce(loseSfx);
    public void TickLoseSFX() => sfxAudioSource.PlayOnce(tickLoseSfx);
    public void TickDescriptionSFX() => sfxAudioSource.PlayOnce(tickDescription);
    public void TickLoadingSFX() => sfxAudioSource.PlayOnce(tickLoading);
    public void SwitchGunSFX() => sfxAudioSource.PlayOnce(switchGunSfx);
    public void GetRewardFreeSFX() => sfxAudioSource.PlayOnce(getRewardFreeSfx);
}
