namespace Ashgrove.Game.Config;

/// <summary>Game-wide tuning. Percentages are whole numbers and times are seconds, unless a field says otherwise.</summary>
public sealed class ConfigDefault : SettingsAsset
{
    public float speedMovePlayer = 4f;
    public float sensityZoomSniper = 0.3f;
    [NumberColumn(';')] public string listNewUserWeapon = "1";
    public int numberMainQuest = 3;
    public int numberQuestEachAchievement = 3;

    /// <summary>Minutes between two resets of the market.</summary>
    public int timeResetMarket = 1440;

    public int playerHealth = 500;
    public float timeAimSniper = 3f;
    public float timeAlertRPG = 2f;
    public float playerMoveSpeed = 6f;
    public int Min_damge_percent = -90;
    public int Max_damage_percent = 200;

    /// <summary>Damage gained or lost for each point between a weapon's power and the mission's difficulty.</summary>
    public int step_damage_percent = 5;

    /// <summary>Scales that adjustment when it is a gain.</summary>
    public float damage_grow_factor = 0.5f;

    /// <summary>The power that one upgrade adds.</summary>
    public int normal_value = 2;

    public int good_value = 3;
    public int excellent_value = 4;
    public int progress_normal_value = 2;
    public int progress_good_value = 3;
    public int progress_excellent_vaule = 4;
    public int mission_dif_tower_step = 2;
    public string listTimeAttack = "";
    public int headShotReward = 50;
    public int freeTimeChest = 10;

    /// <summary>A machine-gunner sprints to a point farther than this and walks to a nearer one.</summary>
    public float distanceRunForMachine = 5f;

    public int numberAttackSoldierMachine = 1;
    public int numberPointSoldierMachine = 1;
    public float timeHelicopterAttack = 1f;
    public int numGoldFree = 10;
    public int numChestFree = 1;

    /// <summary>The share of its full health that the shield boss regains in one heal.</summary>
    public int percentRecoverHp;

    public int timeHealing;

    /// <summary>The shield boss heals when it falls below this share of its health.</summary>
    public int percentRemainHp;

    public int timeCooldown;
    public float bossLaserBarrelHP = 100f;
    public float timeWaitToThrow = 5f;
    public float rateAttackPlayer = 0.5f;
    public float rateAttackBarrel = 0.5f;
    public float timeBetweenMultipleKill = 1.5f;
    public string lstTip = "";
    public int numberStartMissionToPlayADS;

    /// <summary>Power is shown as (power + <see cref="powerFoot"/>) times this.</summary>
    public float powerFactor = 5f;

    public int powerFoot = 5;
    public float headShotFactor = 1.5f;
    public int numShowOneDealTime = 5;
    public int numMissionWarningHideCover = 10;
    public int numMissionWarningChangeCover = 50;
    public int numHpWarning = 40;
    public float rangeGrenadePlayer = 3.5f;
    public int hpDisAppearBossSpider = 10;
    public int trialgun_campaign_unlock = 3;
    public int idCampaignShowRatingGame = 3;
    public float energyTime = 5f;

    /// <summary>The health of a boss's weapon, as a share of the boss's own.</summary>
    public int rpgHpPercent = 10;

    public float timeCountDownExplosion = 3f;

    public List<int> GetListNewUserWeaponID() => ListColumn.Numbers(listNewUserWeapon, ';');
}
