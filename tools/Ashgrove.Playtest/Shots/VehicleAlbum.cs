/*
 * Photographs the vehicles and robots, first as models in the studio and then in battle. Carrier
 * and Small send a machine into a ProvingGround battle, let Watch keep a camera turned on it,
 * collect screens with Film, and finish in Destroy, which blows it up and saves the sheet. Watch
 * has to come before the first Film, since it sets up the view that is filmed. Card instead waits
 * for the large drone's introduction and saves a single screen.
 */
using Ashgrove.Content.Battles;
using Ashgrove.Content.Templates;

namespace Ashgrove.Playtest.Shots;

/// <summary>Each machine from all round, and then in a battle: arriving, unloading, attacking and dying.</summary>
public sealed class VehicleAlbum : IAlbum
{
    /// <summary>
    /// Battle ids as ProvingGround takes them.
    /// </summary>
    private const int TankFarm = 5, ContainerYard = 8, Quayside = 9, RailYard = 11;

    /// <summary>A vehicle counts as arriving from this near the middle of the field.</summary>
    private const float InView = 15;

    public IEnumerable<Shot> Shots =>
    [
        new("vehicle-models", Models),
        Carrier("truck", TankFarm, Sortie.TruckDelivery, "riders", fieldOfView: 22),
        Carrier("helicopter", TankFarm, Sortie.HelicopterLanding, "riders", fieldOfView: 32),
        Carrier("helicopter-robots", RailYard, Sortie.HelicopterPass, "robots", fieldOfView: 32, seconds: 3),
        Carrier("large-drone", Quayside, Sortie.DroneRaid, "brood", fieldOfView: 28),
        Small("mini-drone", ContainerYard, ground => ground.SendDrone(), seconds: 8),
        Small("robot", RailYard, ground => ground.SendRobot(), seconds: 7),
        new("vehicle-large-drone-card", Card),
    ];

    private static ProvingGround Enter(Shoot shoot, int battle) => new(shoot.Start(shoot.Options.AsVeteran()), battle);

    private static void Models(Shoot shoot)
    {
        // Every studio starts a new game and disposes of the last, but the screens kept in the
        // Shoot survive that. Five machines from three sides give fifteen pictures, one row of
        // three for each machine.
        foreach (var build in (Func<SceneObject>[])
            [TruckTemplate.Build, HelicopterTemplate.Build, DroneTemplates.Large, DroneTemplates.Mini, RobotTemplate.Build])
        {
            var studio = shoot.Studio(build);
            foreach (float yaw in (float[])[215, 270, 35])
            {
                studio.LookFrom(yaw);
                shoot.AddToSheet();
            }
        }
        shoot.SaveSheet();
    }

    /// <summary>
    /// The sheet holds twelve pictures in three rows of four: two of the arrival, seven of the
    /// unloading and attack, and three from Destroy.
    /// </summary>
    private static Shot Carrier(string name, int battle, Sortie sortie, string load, float fieldOfView, float seconds = 4) =>
        new($"vehicle-{name}", shoot =>
        {
            var ground = Enter(shoot, battle);
            // Marks the large drone's card as already met, and must come before the sortie is
            // sent. Card leaves this out because there the introduction is the subject.
            shoot.Game.World.Preferences.SetText(IntroCard.KeyOf(EnemyTypeEnum.Transport, VehicleTemplates.LargeDroneId), "met");
            var carrier = ground.Send(sortie, load);
            Watch(shoot, carrier, fieldOfView);
            shoot.Game.RunUntil(() => MathF.Abs(carrier.Owner.Position.X) < InView);
            Film(shoot, frames: 2, seconds: 1.4f);
            shoot.Game.RunUntil(() => !carrier.isDoneDropSoldier);
            Film(shoot, frames: 7, seconds);
            Destroy(shoot, carrier);
        });

    /// <summary>
    /// Nine pictures here and three from Destroy make the same three rows of four as a carrier's
    /// sheet.
    /// </summary>
    private static Shot Small(
        string name, int battle, Func<ProvingGround, EnemyControl> send, float seconds) => new($"vehicle-{name}", shoot =>
    {
        var machine = send(Enter(shoot, battle));
        Watch(shoot, machine, fieldOfView: 18);
        Film(shoot, frames: 9, seconds);
        Destroy(shoot, machine);
    });

    private static void Card(Shoot shoot)
    {
        var drone = (TransporterDroneLargeControl)Enter(shoot, Quayside).Send(Sortie.DroneRaid, "brood");
        // Waits for the continue button to be active in the tree, so the card is saved once the
        // player could dismiss it.
        shoot.Game.RunUntil(() => drone.card.btnContinue.Owner.IsActiveInTree);
        shoot.Save();
    }

    private static void Destroy(Shoot shoot, EnemyControl machine)
    {
        // The explosion is at the machine's own position and deals its whole maxHP; zero force
        // leaves the wreck unpushed by the blast.
        machine.OnDamageByExplosion(machine.Owner.Position, range: 1, force: 0, machine.maxHP);
        // The pictures fall 0.2, 1.3 and 2.4 seconds after the hit: one of the blast itself, then
        // two of what is left.
        Film(shoot, frames: 1, seconds: 0.2f);
        Film(shoot, frames: 2, seconds: 2.2f);
        shoot.SaveSheet(columns: 4);
    }

    /// <summary>Follows a machine from above the player's middle cover, and stays on the spot where it dies.</summary>
    private static void Watch(Shoot shoot, EnemyControl machine, float fieldOfView)
    {
        var camera = new SceneObject("Watcher").At(0, 3, 1).With(new Camera { fieldOfView = fieldOfView, priority = 100 });
        shoot.Game.World.Spawn(camera);
        UiIngame.Required.SetHideUiIngame(true);
        // The camera keeps its place and is turned after each step. Once the machine is gone the
        // check skips the turn, so the last aim stays. The handler is never removed and lasts as
        // long as this game, so call Watch once per game.
        shoot.Game.Stepped += () =>
        {
            if (machine.Exists())
                camera.LookAt(machine.Owner.Position + Vector3.Up * 0.5f);
        };
    }

    private static void Film(Shoot shoot, int frames, float seconds)
    {
        for (int i = 0; i < frames; i++)
        {
            shoot.Game.Run(seconds / frames);
            shoot.AddToSheet();
        }
    }
}
