namespace Ashgrove.Engine.Graphics;

/// <summary>Repeatable irregularity for generated art: the same arguments give the same answer on every machine.</summary>
public static class Noise
{
    /// <summary>A value from 0 up to 1, unrelated to that of any other arguments.</summary>
    public static float Unit(int a, int b = 0, int c = 0)
    {
        uint hash = (uint)a * 0x9E3779B1u + (uint)b * 0x85EBCA77u + (uint)c * 0xC2B2AE3Du + 0x27D4EB2Fu;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6Du;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39u;
        return ((hash ^ (hash >> 15)) >> 8) / (float)(1 << 24);
    }

    /// <summary>As <see cref="Unit"/>, from -1 up to 1.</summary>
    public static float Signed(int a, int b = 0, int c = 0) => Unit(a, b, c) * 2 - 1;

    /// <summary>An offset of up to 1 along each axis that depends only on the place, so that faces that meet move together.</summary>
    public static Vector3 Offset(Vector3 place, int seed)
    {
        const float CellsPerUnit = 512;
        int x = (int)MathF.Round(place.X * CellsPerUnit), y = (int)MathF.Round(place.Y * CellsPerUnit);
        int z = (int)MathF.Round(place.Z * CellsPerUnit) + seed * 7919;
        return new(Signed(x, y, z), Signed(x + 101, y, z), Signed(x, y + 211, z));
    }

    /// <summary>Rolling values from 0 to 1 with features about one unit wide.</summary>
    public static float Rolling(float x, float y, int seed = 0)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float across = Ease(x - column), along = Ease(y - row);
        float near = float.Lerp(Unit(column, row, seed), Unit(column + 1, row, seed), across);
        float far = float.Lerp(Unit(column, row + 1, seed), Unit(column + 1, row + 1, seed), across);
        return float.Lerp(near, far, along);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
