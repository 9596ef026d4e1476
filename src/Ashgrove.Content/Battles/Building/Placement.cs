namespace Ashgrove.Content.Battles;

/// <summary>A piece at its place in a battle.</summary>
public readonly record struct Placement(Piece Piece, Matrix4x4 Pose, bool CastsShadow = true, float Shade = 1);
