namespace Ashgrove.Game.Enemies;

/// <summary>Which of the player's blasts reach a vehicle, a drone or a robot.</summary>
public static class MachineBlasts
{
    public const float MapObjectForce = 1500f;

    private const float GrenadeHeightReach = 2f;
    private const float SpecialWeaponMargin = 4f;

    /// <param name="cause">A <see cref="DeathCause"/>, or a special weapon's id.</param>
    public static bool Reaches(int cause, Vector3 centre, float range, Vector3 machine)
    {
        float distance = Vector3.Distance(centre, machine);
        return cause switch
        {
            DeathCause.Grenade => distance <= range && MathF.Abs(MathF.Abs(centre.Y) - MathF.Abs(machine.Y)) <= GrenadeHeightReach,
            DeathCause.MapObject => distance <= range,
            _ => distance <= range + SpecialWeaponMargin,
        };
    }
}
