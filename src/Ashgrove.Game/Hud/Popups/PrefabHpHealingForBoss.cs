namespace Ashgrove.Game.Hud;

/// <summary>The pop-up that tells how much the shield boss has healed.</summary>
public sealed class PrefabHpHealingForBoss : Component
{
    public required UiLabel amountHpHealing;

    public void Setup(int amount) => amountHpHealing.Text = Localisation.Format("+{0} HP", amount);
}
