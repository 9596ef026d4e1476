using static Ashgrove.Content.Battles.GroundPlan;

namespace Ashgrove.Content.Battles;

/// <summary>
/// The land of one battle: its place's relief and colours with the battle's roads and patches, and what is strewn on it.
/// </summary>
public sealed class Landscape(Place place, BattlePlan plan)
{
    private const float RoadHalfWidth = 3;
    private const float ShadowReach = 22;

    private readonly List<Placement> strewn = [];
    private readonly RandomSource random = new(plan.Id);

    public IReadOnlyList<Placement> Strewn => strewn;

    /// <summary>Differs from battle to battle, for a place that wants its skyline to.</summary>
    public int Seed => plan.Id;

    public float HeightAt(Vector2 spot) =>
        BeyondField(spot) == 0 ? 0 : place.Relief(spot) * Fade(RoadHalfWidth + 6, RoadHalfWidth + 30, FromRoads(spot));

    public Color ColorAt(Vector2 spot, float height = 0)
    {
        var color = place.GroundColor(spot, height);
        foreach (var patch in plan.Patches)
            color = Maths.Lerp(color, patch.Color.Shaded(0.93f + 0.14f * Patchy(spot, 1.7f, 8)), patch.ShareAt(spot));
        return color;
    }

    public void Put(Piece piece, float x, float z, float yaw = 0, float scale = 1, float? y = null)
    {
        Vector2 spot = new(x, z);
        strewn.Add(new(piece, Pose(spot.Raised(y ?? HeightAt(spot)), yaw, scale), BeyondField(spot) < ShadowReach));
    }

    /// <summary>Puts a piece unless a road passes within the clearance of it.</summary>
    public void PutIfClear(Piece piece, float x, float z, float clearance)
    {
        if (FromRoads(new(x, z)) > clearance)
            Put(piece, x, z);
    }

    /// <summary>Strews small things in clumps over the open ground, thickest near the player, where they show.</summary>
    public void Litter(int clumps, int perClump, bool onPatches, params Piece[] pieces)
    {
        for (int clump = 0; clump < clumps; clump++)
        {
            float depth = random.Value * random.Value;
            Vector2 centre = new(random.Range(-1f, 1f) * (17 + depth * 26), -4 + depth * 52);
            for (int i = 0; i < perClump; i++)
            {
                var spot = centre + random.InsideUnitCircle() * 1.1f;
                bool isBare = FromRoads(spot) < RoadHalfWidth || plan.Patches.Any(patch => patch.ShareAt(spot) > 0.6f);
                if (BeyondField(spot) != 0 || (isBare && !onPatches))
                    continue;
                var placed = Scattered(random.Pick(pieces), spot, random.Range(0.7f, 1.3f) + depth, castsShadow: false);
                // Left out after the draws, so that all that is strewn later lies where it would anyway.
                if (!plan.IsUnderCamera(spot))
                    strewn.Add(placed);
            }
        }
    }

    /// <summary>
    /// Strews things over a belt of land between two distances from the field, clear of the roads and the buildings.
    /// </summary>
    public void Belt(int count, (float Near, float Far) belt, (float Least, float Most) scale, Piece[] pieces, Func<Vector2,
        bool>? allowed = null)
    {
        Vector2 min = FieldMin - new Vector2(belt.Far), max = FieldMax + new Vector2(belt.Far);
        for (int placed = 0, tries = 0; placed < count && tries < count * 40; tries++)
        {
            Vector2 spot = new(random.Range(min.X, max.X), random.Range(min.Y, max.Y));
            float beyond = BeyondField(spot);
            // Only a few camera shots ever look back, so little is spent there.
            bool isThinnedOut = spot.Y < FieldMin.Y && random.Value < 0.7f;
            if (beyond <= belt.Near || beyond > belt.Far || isThinnedOut || !(allowed?.Invoke(spot) ?? true) || !IsClear(spot))
                continue;
            strewn.Add(Scattered(random.Pick(pieces), spot, random.Range(scale.Least, scale.Most), beyond < ShadowReach));
            placed++;
        }
    }

    /// <summary>Stands things all round the horizon at about one distance.</summary>
    public void Skyline(int count, float distance, Func<int, Piece?> pieceAt, float fromYaw = -180, float toYaw = 180)
    {
        for (int i = 0; i < count; i++)
        {
            float yaw = float.Lerp(fromYaw, toYaw, (i + random.Range(0.2f, 0.8f)) / count),
                reach = distance * random.Range(0.92f, 1.1f);
            if (pieceAt(i + Seed * 17) is { } piece)
                Put(piece, Maths.Sin(yaw) * reach, Maths.Cos(yaw) * reach, yaw, y: -1);
        }
    }

    private Placement Scattered(Piece piece, Vector2 spot, float scale, bool castsShadow) =>
        new(piece, Pose(spot.Raised(HeightAt(spot)), random.Range(0f, 360f), scale), castsShadow, random.Range(0.9f, 1.08f));

    private bool IsClear(Vector2 spot) =>
        FromRoads(spot) > RoadHalfWidth + 2
            && (BeyondField(spot) > ShadowReach || plan.Obstacles.All(obstacle => obstacle.DistanceTo(spot) > 1.5f));

    private float FromRoads(Vector2 spot)
    {
        float nearest = float.MaxValue;
        foreach (var road in plan.Roads)
            nearest = MathF.Min(nearest, road.DistanceTo(spot) / road.WidthFactor);
        return nearest;
    }
}
