/*
 * Creates each thrown object at the anchor's position and rotation and gives it its data before it
 * flies. Grenades share the data kept by Setup, while a syringe's data comes with the call.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>A soldier's throwing hand: makes grenades and healing syringes and sends them on their way.</summary>
public sealed class EnemyThrowGrenade : Component
{
    public required SceneObject transAnchorGrenade;
    public required Template goGrenadeEnemy;
    public required Template goSyringeEnemy;

    private DataGrenadeEnemy dataGrenade;

    /// <summary>
    /// Call this before the first grenade, which would otherwise carry damage 0 and radius 0.
    /// </summary>
    public void Setup(DataGrenadeEnemy data) => dataGrenade = data;

    public void OnSpawnGrenade(Vector3 target)
    {
        UiIngame.instance?.WarningGrenade();
        var grenade = TakeInHand(goGrenadeEnemy).Get<EnemyGrenade>();
        grenade.SetupData(dataGrenade);
        grenade.JumpToTarget(target);
    }

    public void OnSpawnSyringe(DataSyringe dataSyringe) => TakeInHand(goSyringeEnemy).Get<EnemySyringe>().Setup(dataSyringe);

    private SceneObject TakeInHand(Template template) =>
        template.Instantiate(transAnchorGrenade.Position, transAnchorGrenade.Rotation);
}
