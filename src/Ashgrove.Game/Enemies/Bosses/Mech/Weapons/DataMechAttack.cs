namespace Ashgrove.Game.Enemies;

/// <summary>The size of one cannon burst, drawn from the mech's ranges.</summary>
public sealed class DataMechAttack(MechControl mech)
{
    public readonly MechControl mechControl = mech;

    /// <summary>Shots in each round.</summary>
    public readonly int loopShootTimes = World.Current.Random.Range(mech.bulletShootFrom, mech.bulletShootTo + 1);

    /// <summary>Rounds in the burst.</summary>
    public readonly int randomAttackCount = World.Current.Random.Range(mech.randomTimesAttackFrom, mech.randomTimesAttackTo + 1);
}
