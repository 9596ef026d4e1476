namespace Ashgrove.Playtest.Checks;

/// <summary>The level-up dialog and the quest view's level panel have room for so many rewards and unlocked guns.</summary>
public sealed class LevelScreenRules : ContentRules
{
    protected override void Check()
    {
        var dialog = Assets.Get<Template>($"Dialog/{DialogIndex.LevelUpDialog}").Build().Get<LevelUpDialog>().prizes;
        var panel = Assets.Get<Template>($"View/{ViewIndex.QuestView}").Build().FindBelow<MainQuestUIRewardNextLevel>(includeInactive: true)!.prizes;
        int rewardCells = Math.Min(dialog.listPrefabReward.Count, panel.listPrefabReward.Count);
        int gunEntries = Math.Min(dialog.listPrefabGunUnlock.Count, panel.listPrefabGunUnlock.Count);
        var weapons = Tables.configWeapon.GetAllRecords();
        // Level 1 is where a player starts: it is never announced, nor shown as the next level.
        foreach (var level in Tables.configUserLevel.GetAllRecords().Where(level => level.level > 1))
        {
            Require(level.GetListRewardData().Count <= rewardCells, level, $"the level screens show only {rewardCells} rewards");
            Require(weapons.Count(weapon => weapon.userLevelUnlock == level.level) <= gunEntries, level,
                $"the level screens show only {gunEntries} unlocked guns");
        }
    }
}
