namespace Ashgrove.Game.Player;

/// <summary>One pose of the player's camera.</summary>
/// <param name="Pivot">What the view turns about, from the followed point.</param>
/// <param name="Offset">Where the camera stands from the pivot, turned with the view.</param>
/// <param name="Orientation">Pitch and yaw added to the view.</param>
public sealed record CameraStateData(CameraState state, Vector3 Pivot, Vector3 Offset, Vector3 Orientation, float FOV);
