/*
 * Builds a backdrop mountain from three overlapping peaks of one outline, strips the faces turned
 * away from a viewer on the -Z side, then colours the rest by height.
 */
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

/// <summary>The far shapes that close the view.</summary>
public static class Horizon
{
    /// <summary>A peak with two shoulders, capped in the second colour.</summary>
    public static Piece Mountain(float radius, float height, Color rock, Color cap, int seed) => Piece.Plain(() =>
    {
        // The foot starts below zero, which buries its edge.
        Solid Peak(float size, int variant) =>
            Lathe(7, (radius, -10), (radius * 0.62f, height * 0.36f), (radius * 0.36f, height * 0.62f),
                (radius * 0.2f, height * 0.82f), (0, height))
                .Roughened(radius * 0.075f, seed + variant).Scaled(size, size, size * 0.7f);

        Solid range = [Peak(1, 0), Peak(0.74f, 1).At(radius * 0.55f, 0, -8), Peak(0.6f, 2).At(-radius * 0.6f, 0, -12)];
        // With a height of 50 the cap begins near 31, made ragged by noise.
        return range.Without((_, normal) => normal.Z > 0.55f || normal.Y < -0.5f)
            .PaintFaces((centre, _) => centre.Y + Noise.Offset(centre, seed).X * height * 0.1f > height * 0.62f ? cap : rock)
            .Mottled(0.1f);
    });
}
