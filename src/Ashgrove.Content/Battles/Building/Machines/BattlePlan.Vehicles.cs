using Ashgrove.Content.Templates;

namespace Ashgrove.Content.Battles;

// The paths of carriers, the numbers by which waves call them in, and the vehicles that stand in the scene from the start.
public sealed partial class BattlePlan
{
    private int vehiclePaths;

    /// <summary>Lays a path and writes its rows. Answers the path's id.</summary>
    /// <param name="kind">The id of the vehicle that takes it.</param>
    /// <param name="dropsInPassing">For a helicopter that does not hover to drop.</param>
    /// <param name="dropPosts">The posts that dropped robots fall to.</param>
    public int VehiclePath(int kind, VehicleStop[] stops, bool dropsInPassing = false, params string[] dropPosts)
    {
        Mark(layout => layout.AddPathTransporter(Array.ConvertAll(stops, Waypoint)));
        int path = ++vehiclePaths;
        bool carriesDrones = kind == VehicleTemplates.LargeDroneId;
        string points = string.Join(';', dropPosts.Select(post => PostNamed(post).Id));
        // A vehicle finds its paths through their rows, so even a quiet one needs one.
        foreach (var (index, stop) in stops.Index().Where(stop => stop.Item.HasAction).DefaultIfEmpty((0, stops[0])))
        {
            Row<ConfigTransportPath>(path, index, stop.OnTheMove, stop.Stay, stop.Drops ? points : "",
                stop.Drops && !carriesDrones, stop.Drops && carriesDrones, 0, stop.DigsIn, dropsInPassing);
        }
        return path;
    }

    /// <summary>Offers a vehicle to the waves.</summary>
    public void Vehicle(Sortie number, int kind, int[] paths, bool loops = false, bool atRandom = false) =>
        Row<ConfigEnemyTransport>(kind, number, string.Join(';', paths), loops, atRandom);

    /// <summary>A place on the trucks' road, so far along it from where it passes the middle of the field.</summary>
    public Vector3 OnRoad(float along)
    {
        const float Step = 0.25f;
        var places = roads[0].Stations(_ => Step).Select(station => station.Place).ToList();
        int index = places.IndexOf(places.MinBy(place => MathF.Abs(place.X))), way = MathF.Sign(along);
        for (float left = MathF.Abs(along); left > 0 && index + way >= 0 && index + way < places.Count; index += way)
            left -= Vector2.Distance(places[index], places[index + way]);
        return places[index].Raised();
    }

    /// <summary>
    /// Another choice of placed enemies: the battle's sentries with a vehicle that makes off as the fight begins. It is kept
    /// out of missions that bring its kind.
    /// </summary>
    public void SentriesWith(
        Func<SceneObject> vehicle, TransporterActionStartType start, VehicleStop[] stops, bool isTruck) => PlacedGroup(() =>
    {
        var waypoints = Array.ConvertAll(stops, Waypoint);
        var path = new SceneObject("StartPath", waypoints).Attach(new WaypointPath { Waypoints = waypoints });
        var carrier = vehicle().At(stops[0].Position).Turned(Quaternion.Looking((stops[1].Position - stops[0].Position).Flat))
            .With(new TransporterActionStartManager { pathStart = path, transporterActionStartType = start })
            .Get<TransporterControl>();
        (carrier.idConfigAfterActionStart, carrier.timeDelaySwichActionMain) = ("placed-vehicle", FirstAlarmSeconds);
        // The path must not move with the vehicle, so the two hang side by side.
        _ = new SceneObject("PlacedVehicle", carrier.Owner, path.Owner);
        return [.. sentryMakers.Select(make => make()), carrier];
    }, isHaveTrooptruck: isTruck, isHaveDropship: !isTruck);

    /// <summary>Robots that leap in from behind an entrance's piece, which should be low, one after another.</summary>
    public void Robots(string group, params string[] entrances)
    {
        const float SecondsBetweenRobots = 1.6f;
        foreach (var (index, entrance) in entrances.Index())
        {
            Row<ConfigEnemyNormal>(group, index == 0 ? 0 : SecondsBetweenRobots, VehicleTemplates.RobotId,
                AddRoute(entrance, isDirect: true), FreeFightType.attack_loop);
        }
    }

    /// <summary>The places that robots land on and fire from. Each needs two units of room, as they bounce on landing.</summary>
    public void RobotGround(params (float X, float Z)[] places) => Mark(layout =>
    {
        foreach (var (x, z) in places)
            layout.AddPointPickupMonoWheel().Owner.At(x, 0, z);
    });

    private static SceneObject Waypoint(VehicleStop stop)
    {
        var waypoint = new SceneObject("Waypoint").At(stop.Position).With(new WaypointSpeed { speed = stop.Speed });
        return stop.Figure is { } figure ? waypoint.With(new HelicopterConfig { helicopterFlyType = figure }) : waypoint;
    }
}
