namespace Ashgrove.Game.Enemies;

/// <summary>Lets a force field's collider stop bullets for just as long as the field is switched on.</summary>
public sealed class ShieldWall : Component
{
    public required ForceField field;
    public required Collider wall;

    protected override void OnLateUpdate() => wall.Enabled = field.IsOn;
}
