namespace Ashgrove.Game.Mission;

/// <summary>The one holder of a battle scene's layout, through which the mission, the player and the enemies reach it.</summary>
public sealed class SceneConfig : Component
{
    public required SceneObject transStart;
    public required PlayerMovementData playerMovementData;
    public required SceneObject transExplosionSyringe;
    public required MissionConfig missionConfig;

    public static SceneConfig? instance => Slot<SceneConfig>.Value;

    /// <summary>The holder, for code that only runs in a battle.</summary>
    public static SceneConfig Required => instance ?? throw new InvalidOperationException("This scene is no battle.");

    protected override void OnCreate() => Slot<SceneConfig>.Value = this;
}
