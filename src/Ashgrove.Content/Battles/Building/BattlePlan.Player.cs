using System.Runtime.CompilerServices;

namespace Ashgrove.Content.Battles;

// The player's row of covers.
public sealed partial class BattlePlan
{
    private const float CoverGap = 0.6f, LeanEdge = 0.45f, RunUp = 8;
    private const float YawPastWall = 30, YawIntoOpen = 55, YawOverLow = 50, PitchUp = -40, PitchDown = 20;

    // How far behind and beside the covers the camera swings as the view turns.
    private const float CameraRoom = 5;

    private readonly List<(Vector3 Anchor, CoverType Type)> spots = [];
    private int startSpot = 1;

    private Vector3 StartPosition => spots[startSpot - 1].Anchor + Vector3.Back * RunUp;

    /// <summary>
    /// The player's next cover, from left to right, with his feet at (x, z). From a high piece he leans out towards the
    /// middle of the field.
    /// </summary>
    public void Spot(Piece piece, float x, float z = 0, bool start = false, [CallerArgumentExpression(nameof(piece))] string? name = null)
    {
        var (min, max) = piece.Extent;
        var (type, offset) = max.Y < Props.HighCover ? (CoverType.L_RIGHT, 0)
            : x > 0 ? (CoverType.H_LEFT, -LeanEdge - min.X)
            : (CoverType.H_RIGHT, LeanEdge - max.X);
        Put(piece.MadeOf(Surface.PlayerCover), x + offset, z + CoverGap - min.Z, name: name);
        spots.Add((new(x, 0, z), type));
        if (start)
            startSpot = spots.Count;
    }

    /// <summary>
    /// Whether a place lies behind the player's covers, where his camera swings down to just above the ground as he looks
    /// up: nothing may stand there, not even a tuft of grass.
    /// </summary>
    public bool IsUnderCamera(Vector2 place) => spots.Count > 0
        && place.Y > spots.Min(spot => spot.Anchor.Z) - CameraRoom && place.Y < spots.Max(spot => spot.Anchor.Z) + CoverGap
        && place.X > spots.Min(spot => spot.Anchor.X) - CameraRoom && place.X < spots.Max(spot => spot.Anchor.X) + CameraRoom;

    private PlayerMovementData CreatePlayerRoute() => new()
    {
        indexCoverStart = startSpot,
        listCoverPlayer = [.. spots.Select((spot, index) => CreateSpot(index + 1, spot.Anchor, spot.Type))],
    };

    private static CoverPlayer CreateSpot(int number, Vector3 position, CoverType type)
    {
        var (left, right) = type switch
        {
            CoverType.H_LEFT => (YawIntoOpen, YawPastWall),
            CoverType.H_RIGHT => (YawPastWall, YawIntoOpen),
            _ => (YawOverLow, YawOverLow),
        };
        var anchor = new SceneObject($"[CoverPlayer_{number}]").At(position);
        return anchor.Attach(new CoverPlayer
        {
            id = number,
            coverType = type,
            anchorHide = anchor,
            anchorSnap = anchor,
            Min_X = PitchUp,
            Max_X = PitchDown,
            Min_Y = -left,
            Max_Y = right,
        });
    }
}
