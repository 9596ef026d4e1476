namespace Ashgrove.Content.Weapons;

/// <summary>The colours of a gun. Each method joins some parts and gives them one of its surfaces.</summary>
public sealed record GunFinish(Color Receiver, Color Furniture, Color Accent)
{
    private static readonly Color Blued = Color.Hex(0x4D545E);
    private static readonly Color Polished = Color.Hex(0xB4BCC4);

    /// <summary>The colours that enemies carry any gun in.</summary>
    public static GunFinish Hostile { get; } = Of(0x4A4E55, 0x2E3136, 0xFF5A2A);

    public static GunFinish Of(uint receiver, uint furniture, uint accent) =>
        new(Color.Hex(receiver), Color.Hex(furniture), Color.Hex(accent));

    public Solid Body(params ReadOnlySpan<Solid> parts) => Solid.Join(parts).Paint(Receiver).Glossy(0.45f);

    /// <summary>What the hands and the shoulder touch.</summary>
    public Solid Trim(params ReadOnlySpan<Solid> parts) => Solid.Join(parts).Paint(Furniture).Glossy(0.15f);

    public Solid Dark(params ReadOnlySpan<Solid> parts) => Solid.Join(parts).Paint(Blued).Glossy(0.5f);

    public Solid Bright(params ReadOnlySpan<Solid> parts) => Solid.Join(parts).Paint(Polished).Glossy(0.8f);

    public Solid Mark(params ReadOnlySpan<Solid> parts) => Solid.Join(parts).Paint(Accent).Glossy(0.5f).Glowing(0.15f);

    public Solid Lamp(params ReadOnlySpan<Solid> parts) => Solid.Join(parts).Paint(Accent).Glowing(1.6f);
}
