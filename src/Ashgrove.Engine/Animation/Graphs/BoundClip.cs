namespace Ashgrove.Engine.Animation;

/// <summary>A clip with the places of its tracks and curves among its graph's bones and driven parameters.</summary>
internal sealed record BoundClip(MotionClip Clip, int[] Bones, int[] Curves);
