/*
 * Keeps the shared option widgets in step with the stored sensitivity and the sound manager. Setup
 * loads the widgets, and the handlers hooked up in OnCreate follow the player from there. A sound
 * switch acts on the sound manager at once, whereas sensitivity stays in the slider until a
 * derived dialog calls StoreSensitivity.
 */
namespace Ashgrove.Game.Ui;

/// <summary>The look sensitivity and the two sound switches, which the settings and the pause dialog both offer.</summary>
public abstract class OptionsDialog : BaseDialog
{
    private const float SliderUnitsPerSensitivity = 10f;
    private const string OnText = "<color=#70B530>On</color>";
    private const string OffText = "<color=#FC0000>Off</color>";

    public required OptionsWidgets options;

    protected static SoundManager Sound => SoundManager.instance ?? throw new InvalidOperationException("There is no sound manager.");

    protected float ShownSensitivity
    {
        // The slider holds ten times the sensitivity: a stored 2.5 puts it at 25, the label reads
        // "25", and reading back divides to 2.5 again.
        get => options.sliderSensitivity.Value / SliderUnitsPerSensitivity;
        set
        {
            options.sliderSensitivity.SetSilently(value * SliderUnitsPerSensitivity);
            ShowSensitivity(options.sliderSensitivity.Value);
        }
    }

    public override void Setup(DialogParam? param)
    {
        ShownSensitivity = InputManager.StoredSensitivity;
        // The toggles show sound on while the manager keeps mute flags, hence the negation here
        // and in both click handlers.
        options.toggleBGM.SetSilently(!Sound.isMuteBGM);
        options.toggleSFX.SetSilently(!Sound.isMuteSFX);
        ShowSwitches();
    }

    public void OnClickToggleBGM()
    {
        Sound.OnToggleBGM(!options.toggleBGM.IsOn);
        ShowSwitches();
    }

    public void OnClickToggleSFX()
    {
        Sound.OnToggleSFX(!options.toggleSFX.IsOn);
        ShowSwitches();
    }

    /// <summary>
    /// A derived dialog that overrides this must call the base, or the slider and switches do
    /// nothing.
    /// </summary>
    protected override void OnCreate()
    {
        options.sliderSensitivity.Changed += ShowSensitivity;
        options.toggleBGM.Changed += _ => OnClickToggleBGM();
        options.toggleSFX.Changed += _ => OnClickToggleSFX();
    }

    protected void StoreSensitivity() => World.Preferences.SetFloat(PreferenceKeys.Sensitivity, ShownSensitivity);

    private void ShowSensitivity(float value) => options.txtSensitivity.Text = value.ToString("N0", CultureInfo.InvariantCulture);

    private void ShowSwitches()
    {
        options.txt_on_off_BGM.Text = options.toggleBGM.IsOn ? OnText : OffText;
        options.txt_on_off_SFX.Text = options.toggleSFX.IsOn ? OnText : OffText;
    }
}

public sealed record OptionsWidgets(
    UiSlider sliderSensitivity, UiLabel txtSensitivity, UiToggle toggleBGM, UiLabel txt_on_off_BGM, UiToggle toggleSFX, UiLabel txt_on_off_SFX);
