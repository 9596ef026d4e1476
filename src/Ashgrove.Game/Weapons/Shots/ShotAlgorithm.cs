namespace Ashgrove.Game.Weapons;

/// <summary>Decides what one bullet of a weapon hits and what happens there.</summary>
public interface ShotAlgorithm
{
    void FireHandle(WeaponBehaviour weapon);
}

/// <summary>For a weapon whose effect does the harm: its bullets do nothing.</summary>
public sealed class FlamerShotAlgorithm : ShotAlgorithm
{
    public void FireHandle(WeaponBehaviour weapon)
    {
    }
}
