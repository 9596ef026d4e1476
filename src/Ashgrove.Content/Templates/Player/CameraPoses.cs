using static Ashgrove.Game.Player.CameraState;

namespace Ashgrove.Content.Templates;

/// <summary>
/// The poses of the player's camera. Hiding and aiming at one spot share a line of sight, so the crosshair stays on
/// what it was pointed at from behind the cover.
/// </summary>
public static class CameraPoses
{
    public const float EyeHeight = 1.58f;

    private const float AimingView = 40f;
    private const float HidingView = 50f;
    private const float RunningView = 58f;

    public static IReadOnlyList<CameraStateData> All { get; } =
    [
        Running(MOVE_RIGHT, side: 1), Running(MOVE_LEFT, side: -1),
        Running(MOVE_RIGHT_INVERT, side: -0.5f), Running(MOVE_LEFT_INVERT, side: 0.5f),
        Hiding(COVER_H_RIGHT, CoverType.H_RIGHT), Hiding(COVER_H_LEFT, CoverType.H_LEFT),
        Hiding(COVER_L_RIGHT, CoverType.L_RIGHT), Hiding(COVER_L_LEFT, CoverType.L_LEFT),
        Aiming(COVER_H_RIGHT_AIM, CoverType.H_RIGHT), Aiming(COVER_H_LEFT_AIM, CoverType.H_LEFT),
        Aiming(COVER_L_RIGHT_AIM, CoverType.L_RIGHT), Aiming(COVER_L_LEFT_AIM, CoverType.L_LEFT),
        new(DEAD, Pivot: new(0f, 0.3f, -0.7f), Offset: new(0f, 0f, -4f), Orientation: new(42f, 18f, 0f), HidingView),
    ];

    /// <summary>The point, from a spot's anchor, that the line of sight always passes through.</summary>
    public static Vector3 SightPoint(CoverType cover) => cover switch
    {
        CoverType.H_RIGHT => new(1.3f, EyeHeight, 0.2f),
        CoverType.H_LEFT => new(-1.3f, EyeHeight, 0.2f),
        CoverType.L_LEFT => new(-0.5f, EyeHeight, 0.1f),
        _ => new(0.5f, EyeHeight, 0.1f),
    };

    private static CameraStateData Running(CameraState state, float side) =>
        new(state, Pivot: new(0.8f * side, 1.5f, 0f), Offset: new(0f, 0f, -3.7f), Orientation: new(4f, 0f, 0f), RunningView);

    private static CameraStateData Hiding(CameraState state, CoverType cover) =>
        new(state, SightPoint(cover), Offset: new(0f, -0.1f, -3.6f), Orientation: default, HidingView);

    private static CameraStateData Aiming(CameraState state, CoverType cover) =>
        new(state, SightPoint(cover), Offset: new(0f, 0f, -2.05f), Orientation: default, AimingView);
}
