namespace Ashgrove.Game.Online;

/// <summary>Invites the player to rate the game. A rating or a refusal is remembered for good.</summary>
public sealed class RatingGameDialog : BaseDialog
{
    public void OnClickRate()
    {
        if (IsHiding)
            return;
        GameConfig.OpenStorePage();
        OnClickNo();
    }

    public void OnClickNo()
    {
        World.Preferences.SetInt(PreferenceKeys.Rate, 1);
        Close();
    }

    public void OnClickLater()
    {
        GameController.Required.PostponeRating();
        Close();
    }

    public override void OnBackAndroid()
    {
        SoundManager.instance?.ButtonSFX();
        OnClickLater();
    }
}
