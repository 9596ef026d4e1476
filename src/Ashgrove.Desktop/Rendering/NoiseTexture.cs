/*
 * Builds one shared texture from a table of random numbers with a fixed seed, so it is the same on
 * each run. Layered adds up ever finer grids, each interpolated by Smooth, and Generate spreads
 * the result over the colour channels.
 */
namespace Ashgrove.Desktop.Rendering;

/// <summary>Seamless noise: clouds in red, the same clouds shifted in blue (for their shading), dissolve grain in green.</summary>
internal static class NoiseTexture
{
    private const int Size = 256;
    private const int Lattice = 64;

    public static Texture Shared { get; } = Generate();

    private static Texture Generate()
    {
        var random = new Random(11);
        var values = new float[Lattice * Lattice];
        for (var i = 0; i < values.Length; i++)
            values[i] = random.NextSingle();
        var clouds = new float[Size * Size];
        for (var i = 0; i < clouds.Length; i++)
            clouds[i] = Layered(values, new Vector2(i % Size, i / Size) / Size);

        return Texture.Generate(Size, Size, uv =>
        {
            var (x, y) = ((int)(uv.X * Size), (int)(uv.Y * Size));
            // Doubling the coordinates makes the grain finer yet still seamless, as At wraps:
            // column 200 reads 400, which is 144.
            return new Color(At(x, y), At(2 * x, 2 * y), At(x + 3, y + 2));
        });

        float At(int x, int y) => clouds[y % Size * Size + x % Size];
    }

    private static float Layered(float[] values, Vector2 point)
    {
        const float contrast = 0.95f;
        var sum = 0f;
        var weight = 1f;
        // Grids of 8, 16, 32 and 64 cells weigh 1, 0.5, 0.25 and 0.125. Taking off a half centres
        // each layer, so the sum varies around the middle.
        for (var cells = 8; cells <= Lattice; cells *= 2, weight *= 0.5f)
            sum += (Smooth(values, point * cells, cells) - 0.5f) * weight;
        return 0.5f + sum * contrast;
    }

    private static float Smooth(float[] values, Vector2 point, int cells)
    {
        var (x, y) = ((int)point.X, (int)point.Y);
        var (across, down) = (Maths.Smooth(point.X - x), Maths.Smooth(point.Y - y));
        // Wrapping by the layer's own cell count makes the edges meet: with 8 cells, cell 7 has
        // cell 0 to its right.
        var (left, right, top, bottom) = (x % cells, (x + 1) % cells, y % cells * Lattice, (y + 1) % cells * Lattice);
        return float.Lerp(
            float.Lerp(values[top + left], values[top + right], across),
            float.Lerp(values[bottom + left], values[bottom + right], across),
            down);
    }
}
