namespace Ashgrove.Game.Player;

/// <summary>The anchors and parts of one of the player's models. It sits on the model's root.</summary>
public sealed class PlayerConfig : Component
{
    public required SceneObject anchorWeaponMain;
    public required SceneObject anchorWeaponVice;
    public required SceneObject transSpawnGrenade;

    /// <summary>The visible body alone: a scope hides it, and the weapons must go on running.</summary>
    public required SceneObject goModelPlayer;

    public required SceneObject anchorPosEnemyShoot;
    public required SceneObject anchorPosPlayerFoot;
    public required SceneObject goParticleHealing;
}
