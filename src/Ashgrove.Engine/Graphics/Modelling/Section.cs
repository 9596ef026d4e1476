namespace Ashgrove.Engine.Graphics;

/// <summary>
/// A cross-section of a lofted body: an eight-sided outline at <paramref name="Along"/> on the loft's axis.
/// <paramref name="Round"/> cuts its corners: 0 is a rectangle, 0.6 about a regular octagon, 1 a diamond.
/// <paramref name="Shift"/> moves it along its depth, <paramref name="Side"/> along its width.
/// </summary>
public readonly record struct Section(float Along, float Width, float Depth, float Round = 0.5f, float Shift = 0, float Side = 0);
