/*
 * Turns a landscape and its roads into coloured faces. Tiles samples height and colour once into
 * one grid of corners, which Cell cuts into triangles, so neighbouring tiles share their edge
 * points and meet without gaps. Roadway leaves the grid alone and lays strips between the lane
 * edges from station to station. Both colour their faces through Blended.
 */
using static Ashgrove.Content.Battles.GroundPlan;

namespace Ashgrove.Content.Battles;

/// <summary>
/// Models the ground of a battle: fine facets under the player's feet that grow towards the horizon, and the roads.
/// </summary>
internal static class Terrain
{
    private const int Cells = 64, CellsPerTile = 16;
    private const float CentreZ = 8, RoadLift = 0.02f;

    /// <summary>The ground in square tiles, so that those out of sight need not be drawn.</summary>
    public static IEnumerable<Solid> Tiles(Landscape land)
    {
        var grid = new (Vector3 Point, Color Color)[Cells + 1, Cells + 1];
        for (int row = 0; row <= Cells; row++)
        {
            for (int column = 0; column <= Cells; column++)
            {
                // The noise shifts the cell number before Spread, so the raggedness grows with the
                // cells and stays small near the player.
                Vector2 spot = new(Spread(column + Noise.Signed(column, row, 1) * 0.3f), CentreZ
                    + Spread(row + Noise.Signed(column, row, 2) * 0.3f));
                float height = land.HeightAt(spot);
                grid[column, row] = (spot.Raised(height), land.ColorAt(spot, height));
            }
        }

        for (int row = 0; row < Cells; row += CellsPerTile)
        {
            for (int column = 0; column < Cells; column += CellsPerTile)
                yield return Solids.Many(CellsPerTile * CellsPerTile, i =>
                    Cell(grid, column + i % CellsPerTile, row + i / CellsPerTile)).Mottled(0.022f, row + column);
        }
    }

    /// <summary>
    /// The lift is the road's whole height, without the land's: 0.03 for order 0, 0.024 for order
    /// 1, and down to zero at order 5.
    /// </summary>
    public static Solid Roadway(Road road, int order, Place place, Landscape land)
    {
        var lanes = place.RoadLanes;
        var sections = road.Stations(spot => 2.2f + BeyondField(spot) / 3).Select((station, index) => Array.ConvertAll(lanes, lane =>
        {
            float wander = Noise.Signed(index, (int)(lane.Offset * 10), order) * (lane.Color is null ? 0.25f : 0.05f);
            var spot = station.Place + station.Right * (lane.Offset * road.WidthFactor + wander);
            var color = lane.Color?.Shaded(0.93f + 0.14f * Patchy(spot, 3, 4)) ?? land.ColorAt(spot);
            // Later roads lie under earlier ones, so a side track ends tidily beneath the main road.
            return (Point: spot.Raised(RoadLift * (1.5f - order * 0.3f)), Color: color);
        })).ToArray();

        return Solids.Many(sections.Length - 1, i => Solids.Many(lanes.Length - 1, lane =>
            Blended(sections[i][lane], sections[i + 1][lane], sections[i + 1][lane + 1], sections[i][lane + 1]))).Mottled(0.015f);
    }

    private static float Spread(float cell)
    {
        float t = cell * 2 / Cells - 1;
        // The higher powers barely count near the middle: before noise, the first cell out is
        // about 1.3 wide and the last about 39, ending at 262.
        return 42 * t + 60 * t * t * t + 160 * MathF.Pow(t, 7);
    }

    private static Solid Cell((Vector3 Point, Color Color)[,] grid, int column, int row)
    {
        var (a, b, c, d) = (grid[column, row], grid[column, row + 1], grid[column + 1, row + 1], grid[column + 1, row]);
        return (column + row) % 2 == 0 ? Blended(a, b, c) + Blended(a, c, d) : Blended(a, b, d) + Blended(b, c, d);
    }

    /// <summary>
    /// Colours are looked up by exact point, so Face must pass the corners on unchanged; an
    /// unmatched point would get the default colour.
    /// </summary>
    private static Solid Blended(params (Vector3 Point, Color Color)[] corners) =>
        Solids.Face(Array.ConvertAll(corners, corner => corner.Point))
            .PaintCorners((point, _) => Array.Find(corners, corner => corner.Point == point).Color);
}
