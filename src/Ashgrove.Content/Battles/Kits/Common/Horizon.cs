using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Battles;

/// <summary>The far shapes that close the view.</summary>
public static class Horizon
{
    public static Piece Mountain(float radius, float height, Color foot, Color peak, int seed) => Piece.Plain(() =>
        Lathe(7, (radius, -10), (radius * 0.58f, height * 0.42f), (radius * 0.24f, height * 0.78f), (0, height))
            .Roughened(radius * 0.09f, seed).Scaled(1.35f, 1, 0.7f).Gradient(foot, peak).Mottled(0.05f));
}
