/*
 * Edits the menu's settings on top of the shared options, each with its own moment of taking
 * effect. Setup reads the stored graphics level and notes the mute flags; the slider then changes
 * only idKeyGraphicsTemp, which Accept writes to the preferences, while Cancel hands the noted
 * flags back to the sound manager. The language goes through IndexFlag straight to Localisation.
 * goOfflineMode shows only for a cloud profile.
 */
namespace Ashgrove.Game.Ui;

/// <summary>
/// The menu's settings. Sensitivity and graphics apply when accepted; sound applies at once and is undone by Cancel;
/// the language applies at once and stays.
/// </summary>
public sealed class SettingDialog : OptionsDialog
{
    private static readonly string[] Languages = [Localisation.English, Localisation.Vietnamese];

    public required UiSlider sliderGraphic;
    public required UiLabel txtLevelGraphic;
    public required UiImage imageFlag;

    /// <summary>The flags, in the order of the languages.</summary>
    public required IReadOnlyList<Sprite> lsSprite;

    public required UiLabel uuidLB;
    public required SceneObject goOfflineMode;

    // As the dialog found them.
    private bool isMuteBGM, isMuteSFX;

    /// <summary>
    /// The level picked on the slider, held here until Accept stores it.
    /// </summary>
    private int idKeyGraphicsTemp;

    public int IndexFlag
    {
        // A language missing from the list gives -1, which is raised to 0, so English stands in
        // for it.
        get => Math.Max(Array.IndexOf(Languages, Localisation.Current.Language), 0);
        set
        {
            Localisation.Current.Language = Languages[value];
            CheckFlag();
        }
    }

    public override void Setup(DialogParam? param)
    {
        base.Setup(param);
        bool isOnline = DataAPIManager.Required.dataSaveType == DataSaveType.CLOUD;
        goOfflineMode.SetActive(isOnline);
        SetupGraphics();
        sliderGraphic.Value = idKeyGraphicsTemp;
        (isMuteBGM, isMuteSFX) = (Sound.isMuteBGM, Sound.isMuteSFX);
        CheckFlag();
        string uuid = isOnline ? CloudAuthentication.Required.userID : World.Service<IDevice>().Id;
        uuidLB.Text = $"ID - <color=#00ff00ff>{uuid}</color>";
    }

    /// <summary>
    /// Adding Length - 1 steps back by one without going negative: with two languages, index 0
    /// gives (0 + 2 - 1) % 2 = 1, the last one.
    /// </summary>
    public void OnClickLeftLanguage() => IndexFlag = (IndexFlag + Languages.Length - 1) % Languages.Length;

    public void OnClickRightLanguage() => IndexFlag = (IndexFlag + 1) % Languages.Length;

    public void OnChangeValueSlider(float value)
    {
        // The cast drops the fraction, so 1.9 counts as level 1.
        idKeyGraphicsTemp = (int)value;
        SetUpTextLevelGraphic();
    }

    public void OnClickAccept()
    {
        Close();
        World.Preferences.SetInt(GraphicsLevel.Key, idKeyGraphicsTemp);
        StoreSensitivity();
    }

    public void OnClickCancel() => Close(() =>
    {
        Sound.OnToggleSFX(isMuteSFX);
        Sound.OnToggleBGM(isMuteBGM);
    });

    public override void OnBackAndroid()
    {
        Sound.ButtonSFX();
        OnClickCancel();
    }

    public void OnFeedback() => EmailServiceManager.instance.SendFeedBack();

    public void OnClickSwitchOffline() => HandOverTo(DialogIndex.WarningDialog);

    public void OnClickCustomUiIngame() => HandOverTo(DialogIndex.CustomUiIngameDialog);

    protected override void OnCreate()
    {
        base.OnCreate();
        sliderGraphic.Changed += OnChangeValueSlider;
        SetupGraphics();
    }

    /// <summary>
    /// Closes without the callback that Cancel passes, so sound changes made here stay, and an
    /// unsaved sensitivity or graphics level is not stored.
    /// </summary>
    private void HandOverTo(DialogIndex next)
    {
        Close();
        DialogManager.Required.ShowDialog(next);
    }

    /// <summary>Reads the stored level. The first start stores the one that suits the machine, as the dialog is built.</summary>
    private void SetupGraphics()
    {
        if (!World.Preferences.Has(GraphicsLevel.Key))
            World.Preferences.SetInt(GraphicsLevel.Key, DeviceInfo.instance.DefaultGraphicsLevel);
        // A stored number outside the known levels is passed over, and idKeyGraphicsTemp keeps the
        // value it had.
        if (World.Preferences.GetInt(GraphicsLevel.Key) is >= GraphicsLevel.Lowest and <= GraphicsLevel.High and int stored)
            idKeyGraphicsTemp = stored;
        SetUpTextLevelGraphic();
    }

    private void SetUpTextLevelGraphic() => txtLevelGraphic.Text = idKeyGraphicsTemp switch
    {
        GraphicsLevel.Lowest => "<color=#FC0000> Very low </color>",
        GraphicsLevel.Low => "<color=#BCA944> Low </color>",
        GraphicsLevel.Medium => "<color=#FC9107> Regular </color>",
        _ => "<color=#70B530> High </color>",
    };

    /// <summary>
    /// Needs a sprite for each entry of Languages, as the language's index picks the flag.
    /// </summary>
    private void CheckFlag() => imageFlag.Sprite = lsSprite[IndexFlag];
}
