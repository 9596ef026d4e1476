namespace Ashgrove.Game.Menus;

/// <summary>The ways in which the menus write numbers. None depends on the system's locale, since some are read back.</summary>
public static class MenuText
{
    private const float CountSeconds = 0.5f;

    private static ConfigDefault Tuning => ConfigManager.Required.configDefault;

    public static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Plain(float number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Grouped(int number) => number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Hours, which may pass 23, minutes and seconds.</summary>
    public static string Countdown(TimeSpan left) =>
        Localisation.Format("{0:0#;00}:{1:0#;00}:{2:0#;00}", Math.Floor(left.TotalHours), left.Minutes, left.Seconds);

    /// <summary>A weapon's power as the player sees it. Rules compare the unscaled values.</summary>
    public static int ShownPower(int power) => (int)MathF.Ceiling(Tuning.powerFactor * (power + Tuning.powerFoot));

    public static string PowerGain(int gain) => Plain(Tuning.powerFactor * gain);

    public static string PowerOfMaximum(int power, ConfigWeaponRecord weapon) =>
        $"<color=#ffd541>{ShownPower(power)}</color>/<color=#00ffc6>{ShownPower(weapon.weapon_power_max)}</color>";

    /// <summary>Counts a label from the amount it shows to another.</summary>
    public static void CountTo(this UiLabel label, int target)
    {
        int shown = int.TryParse(label.Text, NumberStyles.Number, CultureInfo.InvariantCulture, out int read) ? read : target;
        label.KillTweens();
        Tween.OfInt(label, shown, target, CountSeconds, amount => label.Text = Grouped(amount));
    }
}
