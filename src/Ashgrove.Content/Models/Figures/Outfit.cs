namespace Ashgrove.Content.Models;

/// <summary>The colours that a human body and its gear are painted in.</summary>
public sealed record Outfit
{
    public required Color Jacket { get; init; }
    public required Color Trousers { get; init; }

    /// <summary>Hard armour: helmet, plates and pads.</summary>
    public required Color Plate { get; init; }

    /// <summary>The vest and the pack.</summary>
    public required Color Vest { get; init; }

    /// <summary>Straps and pouches.</summary>
    public required Color Webbing { get; init; }

    /// <summary>Painted stripes and patches.</summary>
    public required Color Accent { get; init; }

    /// <summary>The visor and other lights.</summary>
    public required Color Glow { get; init; }

    /// <summary>Boots and gloves.</summary>
    public Color Leather { get; init; } = Color.Hex(0x3B342F);

    /// <summary>Soles, buckles, masks and fittings.</summary>
    public Color Dark { get; init; } = Color.Hex(0x24272C);

    /// <summary>The face, or whatever covers it.</summary>
    public Color Face { get; init; } = Color.Hex(0xC8916A);
}
