namespace Ashgrove.Engine.Physics;

/// <summary>A choice of <see cref="Layers"/>, one bit each.</summary>
public readonly record struct LayerSet(int Bits)
{
    public static LayerSet All => new(~0);

    /// <summary>What a ray sees unless it says otherwise.</summary>
    public static LayerSet Visible => All.Without(Layers.IgnoreRays);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerSet(bits);
    }

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;

    public LayerSet Without(int layer) => new(Bits & ~(1 << layer));
}
