namespace Ashgrove.Desktop.Rendering;

/// <summary>The switches a program is compiled with; each is a define in the shaders, such as POINT_LIGHTS.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Skinned = 1 << 0,
    Textured = 1 << 1,
    DetailMaps = 1 << 2,
    Dissolve = 1 << 3,
    Lit = 1 << 4,
    Shadowed = 1 << 5,
    SoftShadows = 1 << 6,
    Grounded = 1 << 7,
    PointLights = 1 << 8,
    Blended = 1 << 9,
    Additive = 1 << 10,
    ForceField = 1 << 11,
    Heights = 1 << 12,
    Stars = 1 << 13,
    OneTap = 1 << 14,
    Sprite = 1 << 15,
    Sheen = 1 << 16,
}
