/*
 * Gives the soldier tests a running mission and the small tools to set up a scene in it. The
 * constructor enters the battle, lays a plain floor and empties the lists of free-fight points,
 * after which a test adds points with Point and sends soldiers through ground. xUnit builds a new
 * instance for each test case and disposes it afterwards, so changes to the layout do not carry
 * over through these fields.
 */
using Ashgrove.Content.Battles;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

/// <summary>A running mission whose floor is one open square without points, so that each test lays out its own.</summary>
public abstract class SoldierTest : IDisposable
{
    protected readonly GameDriver game = new(new DriverOptions().AsVeteran());
    protected readonly ProvingGround ground;

    protected SoldierTest()
    {
        ground = new ProvingGround(game, BattleList.All.OfType<TimberYard>().Single().Id);
        var floor = new WalkMeshBuilder()
            .AddFloor(new Vector3(-40, 0, -9), new Vector3(40, 0, -9), new Vector3(40, 0, 60), new Vector3(-40, 0, 60));
        game.World.Spawn(new SceneObject("Floor").With(new WalkSurface { Mesh = floor.Build() }));
        Layout.listPointPickUpsFreeFight.Clear();
        Layout.listPointPickUpsMachine.Clear();
    }

    protected static MissionConfig Layout => SceneConfig.Required.missionConfig;

    /// <summary>The soldiers that count as alive.</summary>
    protected static int LiveEnemies => MissionManager.Required.currentEnemyNumber - 1;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static PointPickup Point(
        float x, float z, string attacks = "", TypeSoldierMove gait = TypeSoldierMove.RUN, string onTheWay = "")
    {
        // The point joins the mission's layout but neither free-fight list; a test adds it there
        // if needed. Attacks are separated by semicolons and their fields by commas, as in
        // "1,Fire,0;1,Grenade,0".
        var point = Layout.AddPointPickupPath();
        point.Owner.Position = new(x, 0, z);
        point.Setup(new() { move_type = gait, attack_in_stay_list = attacks, attack_in_move_list = onTheWay });
        return point;
    }

    protected static float Distance(SoldierControl soldier, PointPickup point) =>
        Vector3.Distance(soldier.Owner.Position, point.GetPosition());

    protected static void Shoot(SoldierControl soldier, int damage, TypeBodyHit part = TypeBodyHit.UP, int weapon = 0)
    {
        // The shot goes straight to the first hit box of that part, with no ray and no chance of
        // missing. First throws if the soldier has no such part.
        var hitBox = soldier.Owner.FindAllBelow<EnemyOnDamage>().First(box => box.typeBodyHit == part);
        hitBox.ApplyDamage(Vector3.Forward * 1000, hitBox.Owner.Position, damage, weapon);
    }

    /// <summary>A soldier with nothing to do.</summary>
    protected SoldierControl Idler(float x = 0, SoldierKind kind = SoldierKind.Rifleman) => ground.Send(kind, [Point(x, 20)]);
}
