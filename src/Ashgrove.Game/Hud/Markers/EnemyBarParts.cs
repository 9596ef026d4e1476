namespace Ashgrove.Game.Hud;

/// <summary>The widgets of an enemy's health bar.</summary>
public sealed class EnemyBarParts
{
    /// <summary>All that is seen of the bar.</summary>
    public required SceneObject groupHub;

    /// <summary>The enemy's name.</summary>
    public required UiLabel txtEnemyPriority;

    public required UiLabel txtLevel;
    public required UiImage imgHealth, imgIconEnemyType;
    public required IReadOnlyList<CellDamageHit> arrayCellDamageHit;
}
