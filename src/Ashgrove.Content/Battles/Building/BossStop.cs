namespace Ashgrove.Content.Battles;

/// <summary>A waypoint of a boss's or a drone's path. Attack lists read "delay,Bullet;delay,RPG;delay,Special".</summary>
/// <param name="Stay">The attacks that it stops there for.</param>
/// <param name="OnTheMove">The attacks that it makes from there on without stopping.</param>
/// <param name="Speed">From there on; 0 or less keeps the speed it has.</param>
public readonly record struct BossStop(Vector3 Position, string Stay = "", string OnTheMove = "", float Speed = -1)
{
    public static implicit operator BossStop((float X, float Z) place) => new(new Vector3(place.X, 0, place.Z));

    public static implicit operator BossStop((float X, float Z, string Stay) place) =>
        new(new Vector3(place.X, 0, place.Z), place.Stay);
}
