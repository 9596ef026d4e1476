namespace Ashgrove.Game.Hud;

/// <summary>A vehicle's bar, which shows only for as long as the hits keep coming.</summary>
public sealed class EnemyTransporterHub : FloatingEnemyHub
{
    private const float ShownSeconds = 0.3f;

    public override void UpdateHealth(float fillAmount, int damageHit)
    {
        StepDamageRing();
        SetFill(fillAmount);
        ShowFor(ShownSeconds);
    }

    protected override (string? Name, string? Picture) Describe(int id) =>
        ConfigManager.Required.configTransport.GetRecordByKey(id) is { } row ? (row.enemy_name, row.enemy_hub_image) : default;
}
