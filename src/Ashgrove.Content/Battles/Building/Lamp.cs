namespace Ashgrove.Content.Battles;

/// <summary>A light that belongs to a piece of scenery. Its glow is painted onto what is near when the battle is built.</summary>
public readonly record struct Lamp(Vector3 Position, Color Color, float Range);
