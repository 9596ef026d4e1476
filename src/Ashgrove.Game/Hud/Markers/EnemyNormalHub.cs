/*
 * Compares each new fill with the one on the bar: a higher one is tweened up, while a lower or
 * equal one is set at once and counts as a hit.
 */
namespace Ashgrove.Game.Hud;

/// <summary>A soldier's bar: it drops at once, and climbs visibly when he is healed.</summary>
public sealed class EnemyNormalHub : FloatingEnemyHub
{
    private const float RiseSeconds = 0.5f;
    private const float ShownAfterHealing = 0.8f, ShownAfterHit = 1f;

    public override void UpdateHealth(float fillAmount, int damageHit)
    {
        if (fillAmount > imgHealth.FillAmount)
        {
            imgHealth.TweenFill(fillAmount, RiseSeconds);
            ShowFor(ShownAfterHealing);
            return;
        }
        // SetFill first kills a rise still under way, which would otherwise go on lifting the bar.
        SetFill(fillAmount);
        StepDamageRing();
        ShowFor(ShownAfterHit);
    }

    protected override (string? Name, string? Picture) Describe(int id) =>
        ConfigManager.Required.configEnemy.GetRecordByKey(id) is { } row ? (row.enemy_name, row.enemy_hub_image) : default;
}
