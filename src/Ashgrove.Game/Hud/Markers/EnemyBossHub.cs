namespace Ashgrove.Game.Hud;

/// <summary>A boss's bar, which shows only for as long as the hits keep coming.</summary>
public sealed class EnemyBossHub : FloatingEnemyHub
{
    private const float ShownSeconds = 0.3f;

    public override void UpdateHealth(float fillAmount, int damageHit)
    {
        if (fillAmount <= imgHealth.FillAmount)
            StepDamageRing();
        SetFill(fillAmount);
        ShowFor(ShownSeconds);
    }

    protected override (string? Name, string? Picture) Describe(int id) =>
        ConfigManager.Required.configBossAround.GetRecordByKey(id) is { } row ? (row.enemy_name, row.enemy_hub_image) : default;
}
