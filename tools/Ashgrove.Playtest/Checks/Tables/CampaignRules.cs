/*
 * Walks the campaigns in table order, carrying the last mission id and the stars earnable so far,
 * and tests each campaign against what came before it. CheckOrder looks at the numbering inside
 * one campaign and CheckCampaignMission at the quests and pay of each mission. The tutorial
 * mission stands before the first campaign and has its own checks, which run last.
 */
namespace Ashgrove.Playtest.Checks;

/// <summary>Campaigns and missions: the order that "next mission" relies on, unlocks that can be earned, and the pay.</summary>
public sealed class CampaignRules : ContentRules
{
    public const int TutorialMission = 1;

    private const int MostMainMissions = 5;
    private const int StarsInMission = 3;

    protected override void Check()
    {
        RequireIdsFromOne(Tables.configMapMission);
        Require(Tables.configTip.Rows.Count > 0, Tables.configTip, "the loading screen needs a tip");
        // The first campaign must therefore start at mission 2 or later and ask for no stars.
        var (lastMission, stars) = (TutorialMission, 0);
        foreach (var campaign in Tables.configMapMission.GetAllRecords())
        {
            var missions = Tables.configMapMission.GetListAllMission(campaign.id);
            // Its own stars are added only at the end of the loop: after one campaign of five
            // missions with three quests each, the next may ask for 15 at most.
            Require(campaign.unlockstars <= stars, campaign, $"only {stars} stars can be earned before it");
            // An empty campaign leaves both running values as they were, and the lines below index
            // into the list.
            if (!Require(missions.Count > 0, campaign, "has no mission"))
                continue;
            Require(missions[0] > lastMission, campaign, $"its missions must come after mission {lastMission}");
            CheckOrder(campaign, missions);
            // Refer reports a missing mission and answers null, which OfType drops.
            foreach (var mission in missions.Select(id => Refer(campaign, Tables.configMission, id)).OfType<ConfigMissionRecord>())
                CheckCampaignMission(mission);
            lastMission = missions[^1];
            stars += missions.Sum(id => Tables.configMissionQuest.GetListMissionQuest(id).Count);
        }

        foreach (var mission in Tables.configMission.GetAllRecords().Where(mission => mission.id_tip != 0))
            Refer(mission, Tables.configTip, mission.id_tip);
        CheckTutorial();
    }

    private void CheckOrder(ConfigMapMissionRecord campaign, List<int> missions)
    {
        var mains = campaign.GetListMissionID();
        // Missions 4, 5, 6 match the range built from 4; 4 and 6 fail against 4 and 5.
        Require(missions.SequenceEqual(Enumerable.Range(missions[0], missions.Count)), campaign, "its mission ids must rise by one");
        Require(mains.Count <= MostMainMissions, campaign, $"its page holds {MostMainMissions} main missions");
        Require(mains.TrueForAll(main => campaign.GetListMissionVicesByID(main).Count <= 1), campaign,
            "a main mission may have one side mission");
        // With main missions 2 and 4, the full list 2, 3, 4 passes, but 2, 3, 4, 5 ends on a side
        // mission and fails.
        Require(mains[^1] == missions[^1], campaign, "it must end on a main mission without a side mission");
    }

    private void CheckCampaignMission(ConfigMissionRecord mission)
    {
        Require(Tables.configMissionQuest.GetListMissionQuest(mission.id).Count == StarsInMission, mission,
            $"needs {StarsInMission} star quests");
        Require(mission.GetListRewardData().Exists(RewardRules.IsCash) && mission.GetListRewardReplayData().Exists(RewardRules.IsCash),
            mission, "both reward lists need cash, or there is nothing to double");
    }

    private void CheckTutorial()
    {
        if (Tables.configMission.GetRecordByKey(TutorialMission) is not { } tutorial)
        {
            Require(false, Tables.configMission, $"the tutorial needs id {TutorialMission}");
            return;
        }

        foreach (var mission in Tables.configMission.GetAllRecords().Where(mission => mission.id != TutorialMission))
            Require(mission.battle_id != tutorial.battle_id, mission,
                "the tutorial's battle holds its own manager and cannot be shared");

        var experience = tutorial.GetListRewardData().Where(RewardRules.IsExperience).Sum(reward => reward.rewardAmount);
        // Experience equal to exp_collect already fails. A missing level 2 row fails too, since a
        // comparison with null is false.
        Require(experience < Tables.configUserLevel.GetRecordByKey(2)?.exp_collect, tutorial,
            "a level-up would interrupt the menu tutorial");
        var waves = Tables.configMissionDetail.GetListConfig(tutorial.mission_detail_id);
        // Fewer than two waves do not match; waves after the second are free in these two fields.
        Require(waves is [{ enemy_is_none_grenade: true }, { enemy_is_none_grenade: false, remain_enemy: 0 }, ..], tutorial,
            "needs a wave without grenades and then, once that is dead, a wave with them");
        foreach (var wave in waves)
            Require(wave is { enemy_transport_id: 0, enemy_boss_around_id: "" }, wave, "the tutorial's waves hold soldiers only");
    }
}
