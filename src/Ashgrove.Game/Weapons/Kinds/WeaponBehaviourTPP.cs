namespace Ashgrove.Game.Weapons;

/// <summary>A weapon that is only held and seen, never fired.</summary>
public sealed class WeaponBehaviourTPP : Component
{
    public SceneObject? transIkLeftHand;
    public string nameWeapon = "";

    public void Setup(string name) => nameWeapon = name;
}
