namespace Ashgrove.Engine.Graphics;

/// <summary>A named way of shading a surface. Every shader dissolves on "_Threshold".</summary>
public sealed record Shader(string Name)
{
    public static Shader Lit { get; } = new("Lit");
    public static Shader Unlit { get; } = new("Unlit") { IsLit = false };

    /// <summary>See-through and lit: smoke, glass, marks on walls.</summary>
    public static Shader Transparent { get; } = new("Transparent") { Blending = Blending.Alpha };

    public static Shader UnlitTransparent { get; } = new("UnlitTransparent") { Blending = Blending.Alpha, IsLit = false };

    /// <summary>Adds light: fire, sparks, beams.</summary>
    public static Shader Additive { get; } = new("Additive") { Blending = Blending.Additive, IsLit = false };

    /// <summary>A glowing rim and a lattice, driven by a <see cref="Graphics.ForceField"/>.</summary>
    public static Shader ForceField { get; } = new("ForceField") { Blending = Blending.Additive, IsLit = false, IsForceField = true };

    public Blending Blending { get; init; }
    public bool IsLit { get; init; } = true;
    public bool IsForceField { get; init; }

    /// <summary>Whether normal, emission and gloss maps are read; without them a surface is cheaper to draw.</summary>
    public bool UsesDetailMaps { get; init; } = true;
}
