using System.Text.Json.Nodes;
using Ashgrove.Content.Templates;
using Ashgrove.Playtest.Bots;

namespace Ashgrove.Playtest.Verbs;

/// <summary>
/// Times how long each weapon type takes to kill, at the first mission that recommends it and beside the assault rifle
/// that the bot would carry there. The real player fires the real weapon on the firing range, aiming as the bot does, at
/// stand-ins that take the health of that mission's soldiers, trucks and robots and judge blasts as those enemies do.
/// </summary>
public sealed class WeaponsVerb : Verb
{
    private const float GiveUpSeconds = 30;
    private const float SettleSeconds = 2;
    private const float GroupSpacing = 1.2f;
    private const float FloorWidth = 12, FloorDepth = 0.2f;
    private const float LineHalfWidth = 3f, LineHalfHeight = 0.6f, OwnCover = 4.5f;
    private const int Rifleman = 1, Truck = 2;

    /// <summary>How far the shotgun and the launcher must still beat the rifle at their own work.</summary>
    private const float ShotgunReach = 10, LauncherReach = 40;

    private static readonly Vector3 SoldierSize = new(0.6f, 1.8f, 0.4f);
    private static readonly Vector3 TruckSize = new(5, 3, 2.5f);
    private static readonly Vector3 RobotSize = new(1.2f, 2, 1.2f);

    public override string Name => "weapons";

    public override string Usage =>
        "[--missions ID,...] [--ranges R,...]   seconds each recommended weapon type and the assault rifle take to kill";

    private enum Mark { Soldier, Group, Truck, Robot }

    public override bool Run(Arguments arguments, JsonObject report)
    {
        var ranges = (arguments.Option("--ranges") ?? "5,10,20,40").Split(',')
            .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out float range) && range > 0
                ? range
                : throw new UsageException($"\"{text}\" is no range.")).ToList();
        var chosen = arguments.Option("--missions")?.Split(',')
            .Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out int id) ? id : throw new UsageException($"\"{text}\" is no mission."))
            .ToList();
        arguments.Finish();

        // By default, the first mission to recommend each type.
        var recommended = MissionVerb.Missions.GetAllRecords()
            .SelectMany(mission => mission.GetListRecommendWeapon().Take(1).Select(type => (Type: type, Mission: mission)));
        var firsts = chosen is null
            ? [.. recommended.DistinctBy(pair => pair.Type)]
            : recommended.Where(pair => chosen.Contains(pair.Mission.id)).ToList();
        if (chosen is not null && firsts.Count < chosen.Count)
            throw new UsageException("Each mission must be one that recommends a weapon type.");
        var table = new JsonArray();
        var misuses = new List<string>();
        Console.WriteLine($"{"mission",-8}{"weapon",-22}{"target",-9}{string.Concat(ranges.Select(range => $"{range,7:0}"))}");
        foreach (var (type, mission) in firsts)
        {
            var own = Measure(mission, type, ranges, arguments.Seed);
            table.Add(own);
            if (type == WeaponType.Assault)
                continue;
            var rifle = Measure(mission, WeaponType.Assault, ranges, arguments.Seed);
            table.Add(rifle);
            misuses.AddRange(Uses(type, ranges).Where(use => !Beats(own, rifle, use.Mark, ranges.IndexOf(use.Range)))
                .Select(use => $"mission {mission.id}: the {type} is no quicker than the rifle at a {use.Mark} {use.Range:0} away"));
        }
        misuses.ForEach(Console.WriteLine);
        report["ranges"] = new JsonArray([.. ranges.Select(range => (JsonNode)range)]);
        report["weapons"] = table;
        report["misuses"] = new JsonArray([.. misuses.Select(misuse => (JsonNode)misuse)]);
        return misuses.Count == 0;
    }

    /// <summary>Where a type must kill sooner than the rifle: what it is for, as the weapon tips teach it.</summary>
    private static IEnumerable<(Mark Mark, float Range)> Uses(WeaponType type, List<float> ranges) => type switch
    {
        WeaponType.Shotgun => ranges.Where(range => range <= ShotgunReach).Select(range => (Mark.Soldier, range)),
        WeaponType.Special => ranges.Where(range => range <= LauncherReach)
            .SelectMany(range => new[] { (Mark.Truck, range), (Mark.Group, range) }),
        WeaponType.Sniper => [(Mark.Soldier, ranges.Max())],
        _ => [],
    };

    private static bool Beats(JsonObject own, JsonObject rifle, Mark mark, int at) =>
        Seconds(own, mark, at) is { } mine && (Seconds(rifle, mark, at) is not { } theirs || mine < theirs);

    private static double? Seconds(JsonObject row, Mark mark, int at) => (double?)row[mark.ToString()]![at];

    private static JsonObject Measure(ConfigMissionRecord mission, WeaponType type, List<float> ranges, int seed)
    {
        using var game = new GameDriver(new DriverOptions { Seed = seed }.AsVeteran());
        game.AtHome();
        var gun = Newest(type, mission);
        var range = new FiringRange(game, gun.prefabName);
        range.LeanOut();
        var health = Health(mission);
        var hand = new AimingHand(game, new RandomSource(seed));
        var weapon = range.Weapon;
        var row = new JsonObject
        {
            ["mission"] = mission.id,
            ["type"] = type.ToString(),
            ["weapon"] = gun.prefabName,
            ["damage"] = weapon.damage,
            ["ranges"] = new JsonArray([.. ranges.Select(range => (JsonNode)range)]),
        };
        Console.WriteLine($"mission {mission.id}: {type} {gun.prefabName}, damage {weapon.damage}; health: soldier {health[Mark.Soldier]}, "
            + $"truck {health[Mark.Truck]}, robot {health[Mark.Robot]}");
        foreach (var mark in Enum.GetValues<Mark>())
        {
            var times = new JsonArray();
            foreach (float distance in ranges)
            {
                float? seconds = TimeToKill(range, hand, mark, distance, health[mark]);
                times.Add(seconds is { } value ? (JsonNode)Math.Round(value, 2) : null);
            }
            row[mark.ToString()] = times;
            Console.WriteLine($"{mission.id,-8}{$"{type} {gun.prefabName}",-22}{mark,-9}"
                + string.Concat(times.Select(time => time is null ? $"{"-",7}" : $"{(double)time,7:0.00}")));
        }
        return row;
    }

    /// <summary>The weapon of the type that the mission bot would carry there, as <see cref="MissionRun"/> arms it.</summary>
    private static ConfigWeaponRecord Newest(WeaponType type, ConfigMissionRecord mission) =>
        ConfigManager.Required.configWeapon.GetAllRecords()
            .Where(row => row.weaponType == type && row.weaponPower <= mission.mission_dif).MaxBy(row => row.weaponPower)
        ?? throw new PlaytestFailure($"No {type} weapon is weak enough for mission {mission.id}.");

    /// <summary>The health of one of each kind, as the mission's strongest wave would send them.</summary>
    private static Dictionary<Mark, int> Health(ConfigMissionRecord mission)
    {
        var tables = ConfigManager.Required;
        var waves = tables.configMissionDetail.GetListConfig(mission.mission_detail_id);
        int soldier = waves.Max(wave => DataCreateSoldier.For(wave, Rifleman, wave.enemy_level_id, [], FreeFightType.attack_loop).maxHealth);
        int robot = waves.Max(wave => DataCreateSoldier.For(wave, VehicleTemplates.RobotId, wave.enemy_level_id, [], FreeFightType.attack_loop).maxHealth);
        int truck = waves.Max(wave => Maths.FloorToInt(Math.Max(1, wave.enemy_transport_hp_factor)
            * (tables.configTransportLevel.GetConfig(Truck, Math.Max(1, wave.enemy_transport_level))?.hp ?? 0)));
        return new() { [Mark.Soldier] = soldier, [Mark.Group] = soldier, [Mark.Truck] = truck, [Mark.Robot] = robot };
    }

    /// <returns>Seconds from the trigger to the last stand-in's death, or null when that takes too long.</returns>
    private static float? TimeToKill(FiringRange range, AimingHand hand, Mark mark, float distance, int health)
    {
        var game = range.Game;
        var weapon = range.Weapon;
        (weapon.countBulletCurrent, weapon.currentAccuracy) = (weapon.clipSizeBullet, weapon.accuracy);
        game.Run(SettleSeconds);

        var eye = range.Eye;
        var ahead = new Vector3(eye.Forward.X, 0, eye.Forward.Z).Normalized;
        var side = Vector3.Cross(Vector3.Up, ahead).Normalized;
        var centre = eye.Position + ahead * distance;
        var (size, isMachine) = mark switch
        {
            Mark.Truck => (TruckSize, true),
            Mark.Robot => (RobotSize, true),
            _ => (SoldierSize, false),
        };
        ClearLineOfFire(game, eye.Position, centre, side, distance);
        var offsets = mark == Mark.Group ? new[] { 0f, -GroupSpacing, GroupSpacing } : [0f];
        var marks = offsets.Select(offset => game.World
            .Spawn(new SceneObject("Stand-in").At(centre + side * offset - Vector3.Up * (size.Y / 2)).OnLayer(Layers.Enemy)
                .Tagged(isMachine ? HitTags.Metal : HitTags.Blood)
                .With(new Collider { Shape = Shape.Box(size, Vector3.Up * (size.Y / 2)) }))
            .Attach(new StandIn(health, isMachine))).ToList();
        void Blast(Vector3 at, float radius, int damage, int force, int idWeapon) => marks.ForEach(one => one.TakeBlast(at, radius, damage, idWeapon));
        // Ground under their feet, as a battle has, so that a shot that misses low still bursts beside them.
        var floor = game.World.Spawn(new SceneObject("Floor").At(centre - Vector3.Up * (size.Y / 2 + FloorDepth / 2))
            .OnLayer(Layers.Ground).Tagged(HitTags.Dirt)
            .With(new Collider { Shape = Shape.Box(new Vector3(FloorWidth, FloorDepth, FloorWidth)) }));
        InGameManager.Required.explosionWeaponSpecialEvent += Blast;

        float? seconds = null;
        int steps = 0;
        try
        {
            for (; steps < GiveUpSeconds * GameTime.StepsPerSecond; steps++)
            {
                if (marks.Find(one => one.IsAlive) is not { } aimed)
                {
                    seconds = (float)steps / GameTime.StepsPerSecond;
                    break;
                }
                hand.Follow(aimed.Owner.Position + Vector3.Up * (size.Y / 2));
                // A reload lets go of the trigger, so it is pressed again as a player would.
                hand.SetTrigger(!hand.IsFiring || weapon.isFire);
                game.Step();
            }
        }
        finally
        {
            hand.SetTrigger(false);
            InGameManager.Required.explosionWeaponSpecialEvent -= Blast;
            marks.ForEach(one => one.Owner.Destroy());
            floor.Destroy();
        }
        return seconds;
    }

    /// <summary>
    /// The yard has stacks of timber about; whatever stands between the eye and the stand-ins, or just beside that line,
    /// is put away, so that every weapon meets its target at the range asked for.
    /// </summary>
    private static void ClearLineOfFire(GameDriver game, Vector3 eye, Vector3 centre, Vector3 side, float distance)
    {
        float[] across = [-LineHalfWidth, -GroupSpacing, 0, GroupSpacing, LineHalfWidth];
        float[] upDown = [-LineHalfHeight, 0, LineHalfHeight];
        foreach (var point in across.SelectMany(x => upDown.Select(y => centre + side * x + Vector3.Up * y)))
        {
            // Not the cover that the player leans out of.
            var direction = (point - eye).Normalized;
            var start = eye + direction * OwnCover;
            while (game.World.Physics.CastRay(start, direction, out var hit, distance + LineHalfWidth - OwnCover))
            {
                hit.Object.SetActive(false);
            }
        }
    }

    /// <summary>
    /// Takes hits as the enemy it stands for: every bullet whole, and blasts that reach it by that enemy's rule. Like those
    /// enemies it stands on its own position, under the middle of its box.
    /// </summary>
    private sealed class StandIn(int health, bool isMachine) : EnemyOnDamage
    {
        private int health = health;

        public bool IsAlive => health > 0;

        public override void ApplyDamage(Vector3 force, Vector3 point, int damage, int idWeapon, Action<object?>? callback = null) =>
            health -= damage;

        public void TakeBlast(Vector3 centre, float radius, int damage, int idWeapon)
        {
            bool reaches = isMachine
                ? MachineBlasts.Reaches(idWeapon, centre, radius, Owner.Position)
                : Vector3.Distance(centre, Owner.Position) <= radius;
            if (reaches)
                health -= damage;
        }
    }
}
