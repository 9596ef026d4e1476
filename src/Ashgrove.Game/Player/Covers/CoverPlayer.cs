namespace Ashgrove.Game.Player;

/// <summary>One spot on the player's route: where he stands, how far he can look, and how he is framed while aiming.</summary>
public sealed class CoverPlayer : Component
{
    /// <summary>The place on the route, 1 to N from left to right.</summary>
    public required int id;

    /// <summary>A low spot changes side with the direction the soldier arrives from.</summary>
    public required CoverType coverType;

    public required SceneObject anchorHide;

    /// <summary>Where the run ends.</summary>
    public required SceneObject anchorSnap;

    /// <summary>Pitch limits of the view; positive looks down.</summary>
    public float Min_X = -45f, Max_X = 75f;

    /// <summary>Yaw limits of the view.</summary>
    public float Min_Y = -60f, Max_Y = 60f;

    public bool IsLow => coverType is CoverType.L_LEFT or CoverType.L_RIGHT;
    public bool IsRightSide => coverType is CoverType.H_RIGHT or CoverType.L_RIGHT;

    public Vector3 PosPlayerSnapIncam => AimingPose(coverType).Position;
    public float LocalScaleXCover => AimingPose(coverType).Mirror;
    public Vector3 LocalAnglePlayerSnapIncam => new(0f, AimingPose(coverType).Yaw, 0f);

    /// <summary>How the model hangs under the camera while aiming from a kind of cover.</summary>
    public static (Vector3 Position, float Yaw, float Mirror) AimingPose(CoverType type) => type switch
    {
        CoverType.H_LEFT => (new(0.525f, -1.45f, 0.75f), -20f, -1f),
        CoverType.H_RIGHT => (new(-0.63f, -1.4f, 1.4f), 20f, 1f),
        CoverType.L_LEFT => (new(0.5f, -1.6f, 1.2f), -20f, -1f),
        CoverType.L_RIGHT => (new(-0.5f, -1.6f, 1.2f), 20f, 1f),
        _ => (Vector3.Zero, 0f, 1f),
    };
}
