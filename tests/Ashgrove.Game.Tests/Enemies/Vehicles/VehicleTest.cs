/*
 * Gives the vehicle tests a game of their own, a battle emptied of its placed enemies, and short
 * ways to hurt a machine and read the score. Enter comes first, as the counters and Blast go
 * through managers of the running battle.
 */
using Ashgrove.Content.Battles;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

/// <summary>A real battle without waves, into which a test sends the machines it is about.</summary>
public abstract class VehicleTest : IDisposable
{
    protected const int TankFarm = 5, OasisStreet = 6, ContainerYard = 8, Quayside = 9, RailYard = 11, CastingYard = 12;
    protected const int Rifle = 1, Launcher = 14;

    protected readonly GameDriver game = new(new DriverOptions().AsVeteran());

    /// <summary>The enemies that count as alive.</summary>
    protected static int LiveEnemies => MissionManager.Required.currentEnemyNumber - 1;

    protected static int Kills => MissionManager.Required.collectDataIngame.listQuestActionKillEnemyData.Count;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Enters a battle and clears it of its sentries.</summary>
    protected ProvingGround Enter(int battle)
    {
        var ground = new ProvingGround(game, battle);
        foreach (var placed in All<EnemyControl>())
        {
            // The type is cleared first, so that OnDead already finds None. Only soldiers get that
            // call; whatever else was placed is just destroyed.
            placed.EnemyType = EnemyTypeEnum.None;
            (placed as SoldierControl)?.OnDead(0);
            placed.Owner.Destroy();
        }
        game.Step();
        return ground;
    }

    /// <summary>
    /// The result is a new list of those alive at the call, so a test can kill its members while
    /// going through it.
    /// </summary>
    protected List<T> All<T>() where T : EnemyControl => game.World.Objects.FindAll<T>().FindAll(enemy => enemy.isAlive);

    protected static void Blast(EnemyControl enemy) =>
        InGameManager.Required.OnPlayerGrenadeExplode(enemy.Owner.Position, radius: 0.1f, enemy.maxHP, force: 0);

    /// <summary>
    /// An enemy with no EnemyOnDamage below it is left unhurt, without an error.
    /// </summary>
    protected static void Shoot(EnemyControl enemy, int damage) =>
        enemy.Owner.FindBelow<EnemyOnDamage>()?.ApplyDamage(Vector3.Forward, enemy.Owner.Position, damage, Rifle);

    protected void SkipCard() => game.World.Preferences.SetText("Transport_3", "met");
}
