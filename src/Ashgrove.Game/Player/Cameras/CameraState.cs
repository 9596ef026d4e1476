/*
 * Keys the pose table: ThirdPersonCamera looks up the CameraStateData with the same value and
 * blends towards it.
 */
namespace Ashgrove.Game.Player;

/// <summary>The poses of the player's camera.</summary>
public enum CameraState
{
    MOVE_LEFT,
    COVER_H_RIGHT, COVER_H_LEFT, COVER_L_RIGHT, COVER_L_LEFT,
    COVER_H_RIGHT_AIM, COVER_H_LEFT_AIM, COVER_L_RIGHT_AIM, COVER_L_LEFT_AIM,
    MOVE_LEFT_INVERT, MOVE_RIGHT, MOVE_RIGHT_INVERT,
    DEAD,
}
