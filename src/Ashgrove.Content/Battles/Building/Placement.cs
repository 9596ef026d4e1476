namespace Ashgrove.Content.Battles;

/// <summary>A piece at its place in a battle.</summary>
/// <param name="Name">How the battle's file spoke of the piece, if it put it there.</param>
public readonly record struct Placement(Piece Piece, Matrix4x4 Pose, bool CastsShadow = true, float Shade = 1, string? Name = null);
