namespace Ashgrove.Game.Mission;

/// <summary>An enemy's death record, which it hands to the mission manager exactly once, also when it leaves the scene alive.</summary>
public sealed class EnemyDieParam
{
    public EnemyTypeEnum enemyType;
    public int enemyID;
    public bool isHeadShot;
    public bool isKillByGrenade;

    /// <summary>Where the final-kill camera looks.</summary>
    public SceneObject? enemyTran;

    /// <summary>The player's weapon (1 to 99) or a <see cref="DeathCause"/>.</summary>
    public int idWeapon;

    /// <summary>This death wins the mission at once, whatever remains.</summary>
    public bool isDieAndFinishMission;

    /// <summary>When not 0, the wait before the win dialog.</summary>
    public float timeDelayDie;
}
