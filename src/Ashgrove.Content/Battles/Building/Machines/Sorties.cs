using Ashgrove.Content.Templates;
using static Ashgrove.Game.Enemies.HelicopterFlyType;
using static Ashgrove.Game.Enemies.TransporterControl;

namespace Ashgrove.Content.Battles;

/// <summary>
/// The standard vehicles and drones of a battle. Trucks keep to its first road; aircraft come from behind the player's
/// shoulder, above the scenery, and are low only over the fighting ground.
/// </summary>
public static class Sorties
{
    private const string ShortBursts = "0.4,Bullet;0.8,Bullet", LongBursts = "0.6,Bullet;0.9,Bullet;0.9,Bullet";
    private const float CruisingSpeed = 9, Crawl = 2, SecondsBetweenDrones = 1.5f;

    /// <summary>A truck's waypoints lie this close, so that it follows the bends and changes speed by degrees.</summary>
    private const float RoadStep = 3;

    extension(BattlePlan b)
    {
        /// <summary>Offers the four truck sorties. All places are distances along the road.</summary>
        /// <param name="from">Out of sight, where the road comes in.</param>
        /// <param name="halt">Where it unloads, with room at both sides.</param>
        /// <param name="to">Out of sight, at the other end.</param>
        public void Trucks(float from, float halt, float to)
        {
            const float RunIn = 6 * RoadStep, RunOn = 3 * RoadStep;
            // Only a drop that outlasts the attack beside it shuts the doors again.
            VehicleStop unload = new() { Drops = true }, underFire = unload with { Stay = "0.1,Bullet" };
            VehicleStop strafe = new() { OnTheMove = "0.2,Bullet" }, cover = new() { Stay = ShortBursts };
            VehicleStop rocket = new() { Stay = "0.8,RPG;0.6,Bullet" };
            int delivery = Path(from, to, (halt - RunIn, strafe), (halt, underFire), (halt + RunOn, cover));
            int back = Path(to, from, (halt, unload), (halt - RunOn, rocket));
            int stand = Path(from, halt + RoadStep, (halt, unload with { Stay = "1,Bullet;1.6,Bullet;2.2,Bullet", DigsIn = true }));

            b.Vehicle(Sortie.TruckDelivery, TruckId, [delivery]);
            b.Vehicle(Sortie.TruckRoundTrip, TruckId, [back, delivery]);
            b.Vehicle(Sortie.TruckStand, TruckId, [stand]);
            b.Vehicle(Sortie.TruckShuttle, TruckId, [delivery, back], loops: true);

            int Path(float start, float end, params (float At, VehicleStop Action)[] actions) =>
                b.VehiclePath(TruckId, b.Drive(start, end, actions));
        }

        /// <summary>Offers the two helicopter sorties. Passengers land about three units nearer than the helicopter flies.</summary>
        /// <param name="robotPosts">Where robots fall to. They leap on from there, so keep these clear of its rotor.</param>
        public void Helicopters(float x, float z, params string[] robotPosts)
        {
            VehicleStop At(float dx, float y, float speed, HelicopterFlyType? figure = null) => new(new(x + dx, y, z), speed, figure);
            VehicleStop[] arrival = [new(new(-62, 27, -22), 20, FlyHorizontal), new(new(-42, 21, 14), 16)];
            VehicleStop[] departure = [new(new(28, 19, z - 8), 20), new(new(36, 24, -4), 26), new(new(32, 28, -40))];

            int landing = b.VehiclePath(HelicopterId,
            [
                .. arrival, At(-21, 13.5f, 11, FlyHade), At(-9, 7, 6), At(-2.5f, 4.2f, 2.5f, FlyVertical),
                At(0, 3.2f, 2.5f) with { Drops = true, Stay = LongBursts },
                At(2.5f, 4.4f, 6, FlyHorizontal), At(9, 8.5f, 12), .. departure,
            ], dropsInPassing: false, robotPosts);
            int pass = b.VehiclePath(HelicopterId,
            [
                .. arrival, At(-22, 13.5f, 9, FlyHade) with { OnTheMove = ShortBursts }, At(-11, 7.5f, 5, FlyVertical),
                At(-5, 3.8f, 2.6f) with { Drops = true }, At(2, 3.8f, 6, FlyHorizontal), At(9, 8.5f, 12), .. departure,
            ], dropsInPassing: true, robotPosts);

            b.Vehicle(Sortie.HelicopterLanding, HelicopterId, [landing]);
            b.Vehicle(Sortie.HelicopterPass, HelicopterId, [pass]);
        }

        /// <summary>
        /// Offers the large drone's two sorties, the group "brood" for it to drop, and "drones" and "swarm", two and four
        /// mini drones that rise from behind the given entrances.
        /// </summary>
        public void Drones(string leftEntrance, string rightEntrance)
        {
            const int Large = VehicleTemplates.LargeDroneId, Mini = VehicleTemplates.MiniDroneId;
            int fromRight = b.VehiclePath(Large, Raid(side: 1)), fromLeft = b.VehiclePath(Large, Raid(side: -1));
            b.Vehicle(Sortie.DroneRaid, Large, [fromRight]);
            b.Vehicle(Sortie.DroneHive, Large, [fromRight, fromLeft], loops: true, atRandom: true);

            int[] entries = [b.RiseFrom(leftEntrance), b.RiseFrom(rightEntrance)];
            int[] sweeps = [b.Sweep(-1, 4.6f, 17), b.Sweep(1, 5.6f, 22), b.Sweep(-1, 6.8f, 26), b.Sweep(1, 4.2f, 13)];
            foreach (var (group, count) in (ReadOnlySpan<(string, int)>)[("drones", 2), ("swarm", 4)])
            {
                for (int i = 0; i < count; i++)
                    b.Boss(group, Mini, entries[i % 2], [.. sweeps[i..], .. sweeps[..i]], delay: i == 0 ? 0 : SecondsBetweenDrones);
            }
            // A dropped drone takes the first of its move paths for an entry path, and never flies it.
            for (int i = 0; i < 2; i++)
                b.Boss("brood", Mini, entries[i], [entries[i], .. sweeps[i..], .. sweeps[..i]]);
        }

        /// <summary>A truck that waits among the sentries and drives off at the alarm, or a helicopter that is just leaving them.</summary>
        public void PlacedVehicles(float parked, float to)
        {
            b.SentriesWith(TruckTemplate.Build, TransporterActionStartType.StopAndMove, b.Drive(parked, to, (parked, new())),
                isTruck: true);
            b.SentriesWith(HelicopterTemplate.Build, TransporterActionStartType.Move,
            [
                new(new(-4, 3.6f, 27), 1.2f, FlyVertical), new(new(0, 5, 27), 4, FlyHorizontal), new(new(9, 9, 26), 10),
                new(new(28, 19, 18), 18), new(new(36, 24, -4), 24), new(new(32, 28, -40)),
            ], isTruck: false);
        }

        /// <summary>Waypoints along the road, slower near each halt. The actions lie whole steps apart.</summary>
        private VehicleStop[] Drive(float start, float end, params (float At, VehicleStop Action)[] actions)
        {
            const float SpeedPerUnit = 0.6f;
            float step = MathF.CopySign(RoadStep, end - start), origin = actions[0].At;
            int before = Maths.CeilToInt((origin - start) / step), after = Maths.CeilToInt((end - origin) / step);
            return [.. Enumerable.Range(-before, before + after + 1).Select(i => StopAt(origin + i * step))];

            VehicleStop StopAt(float along)
            {
                var halts = actions.Where(action => action.Action.OnTheMove == "");
                float speed = Crawl + SpeedPerUnit * halts.Min(halt => MathF.Abs(along + step / 2 - halt.At));
                return actions.FirstOrDefault(action => action.At == along, (At: along, Action: new())).Action
                    with
                { Position = b.OnRoad(along), Speed = MathF.Min(speed, CruisingSpeed) };
            }
        }

        private int RiseFrom(string entrance)
        {
            const float OverRoofs = 9.5f, Inwards = 0.6f;
            var place = b.PostNamed(entrance).Position;
            return b.BossPath(
                new BossStop(place with { Y = 1.2f }), new(place with { Y = OverRoofs - 2 }), new(place with { Y = OverRoofs }),
                new(new Vector3(place.X * Inwards, OverRoofs - 1, MathF.Min(place.Z, 28))));
        }

        /// <summary>A mini drone's zigzag across the fighting ground, from one side, with three bursts on the way.</summary>
        private int Sweep(int side, float height, float z) => b.BossPath(
            new BossStop(new(9 * side, height, z), OnTheMove: "0.1,Bullet", Speed: 2.2f),
            new(new(4.5f * side, height + 0.8f, z + 1), OnTheMove: "0.6,Bullet", Speed: 1.1f),
            new(new(1 * side, height + 0.6f, z), Speed: 3),
            new(new(-4 * side, height - 0.3f, z - 1), OnTheMove: "0.6,Bullet", Speed: 1.1f),
            new(new(-8 * side, height, z)));
    }

    /// <summary>In from one side, a burst on the way down, a hover for a rocket and the drop, and out by the other side.</summary>
    private static VehicleStop[] Raid(int side)
    {
        VehicleStop At(float x, float y, float z, float speed = -1) => new(new(x * side, y, z), speed);
        return
        [
            At(58, 22, -18, 17), At(42, 17, 14, 13), At(23, 12.5f, 24, 7),
            At(11, 9, 25, 2.6f) with { OnTheMove = "0.3,Bullet" }, At(3, 8, 24, 1.9f),
            At(1, 8, 24, 1.9f) with { Drops = true, Stay = "1.6,RPG;0.8,Bullet;0.6,Bullet" },
            At(-1, 8, 24, 3), At(-9, 9, 24, 6), At(-22, 13, 22, 12), At(-38, 18, 8, 18), At(-44, 24, -30),
        ];
    }
}
