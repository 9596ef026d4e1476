using Ashgrove.Content.Weapons;

namespace Ashgrove.Content.Battles;

// What the player can blow up. These bring their own colliders, so the plan only keeps soldiers from walking through them.
public sealed partial class BattlePlan
{
    private static readonly Piece Nothing = Piece.Plain(() => Solid.Empty);

    private readonly List<Obstacle> reserved = [];

    /// <summary>Ground that soldiers walk round although no scenery stands on it.</summary>
    public IReadOnlyList<Obstacle> Reserved => reserved;

    public void FuelDrums(params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places)
        {
            Add(() => Explosives.Drum().At(Floor(x, z)));
            Reserve(x, z, 0.8f, 0.8f);
        }
    }

    public void GasTank(float x, float z, float yaw = 0)
    {
        Add(() => Explosives.Tank().At(Floor(x, z)).Turned(0, yaw, 0));
        Reserve(x, z, 2.6f, 1.3f, yaw);
    }

    /// <summary>Keeps a rectangle of ground out of the walk mesh, for an object that is added to the scene by other means.</summary>
    public void Reserve(float x, float z, float width, float depth, float yaw = 0) =>
        reserved.AddRange(Nothing.Blocks(Surface.Steel, width, 1, depth).At(x, Floor(x, z).Y, z, yaw).Obstacles);
}
