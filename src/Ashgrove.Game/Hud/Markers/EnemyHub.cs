namespace Ashgrove.Game.Hud;

/// <summary>The health bar that floats over an enemy, as the enemy sees it.</summary>
public class EnemyHub : Component
{
    public const string PoolName = "PoolInGameUI";

    public virtual void Setup(SceneObject target, int idEnemy, int level) { }

    public virtual void UpdateHealth(float fillAmount, int damageHit) { }

    public virtual void UpdatePriority(string priorityText) { }

    public virtual void UpdateTarget(SceneObject target) { }
}
