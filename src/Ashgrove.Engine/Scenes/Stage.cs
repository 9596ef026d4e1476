namespace Ashgrove.Engine.Scenes;

/// <summary>The fixed places in a step between the ordinary hooks, in their order; see <see cref="World.Step"/>.</summary>
public enum Stage
{
    None,

    /// <summary>Agents and path followers, before the update hooks.</summary>
    Navigation,

    /// <summary>Animators, after routines and tweens.</summary>
    Animation,

    InverseKinematics,

    /// <summary>Whatever follows the finished pose.</summary>
    BoneColliders,

    /// <summary>Camera rigs, ahead of all late hooks.</summary>
    Camera,

    /// <summary>Particles and trails, after the late hooks.</summary>
    Effects,
}
