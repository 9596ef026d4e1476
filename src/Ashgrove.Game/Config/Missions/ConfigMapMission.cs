namespace Ashgrove.Game.Config;

/// <summary>The campaigns: their missions and the stars that unlock them.</summary>
public sealed class ConfigMapMission : KVDataConfig<ConfigMapMissionRecord>
{
    private const int FirstCampaign = 1;

    /// <summary>Each main mission followed by its side missions; empty for an unknown campaign.</summary>
    public List<int> GetListAllMission(int idCampaign) =>
        GetRecordByKey(idCampaign)?.MissionGroups().SelectMany(group => group).ToList() ?? [];

    public int GetTotalMissionInCampaign(int idCampaign) => GetListAllMission(idCampaign).Count;

    /// <summary>A mission that no campaign lists, such as the tutorial, counts as part of the first.</summary>
    public int GetIdCampaignWithIdMission(int idMission) =>
        records.Find(row => row.MissionGroups().Exists(group => group.Contains(idMission)))?.id ?? FirstCampaign;

    /// <summary>The main mission that a side mission hangs on; 0 for any other mission.</summary>
    public int GetIdMissionParent(int idMission) =>
        records.SelectMany(row => row.MissionGroups()).FirstOrDefault(group => group.Skip(1).Contains(idMission))?[0] ?? 0;
}

public sealed class ConfigMapMissionRecord : ConfigRecord
{
    public string campaign_name = "";
    public string description = "";
    public string campaign_image = "";

    /// <summary>One entry for each main mission: its id, then those of its side missions ("2,3;4").</summary>
    [MissionListColumn] public string mission_list = "";

    public string prefab_campaign = "";
    [RewardColumn] public string reward_list = "";

    /// <summary>Stars over all campaigns that the player needs to open this one.</summary>
    public int unlockstars;

    public List<RewardConfigData> GetListRewardData() => ListColumn.Rewards(reward_list);

    public List<int> GetListMissionID() => MissionGroups().ConvertAll(group => group[0]);

    /// <summary>The side missions of a main mission.</summary>
    public List<int> GetListMissionVicesByID(int id) =>
        [.. MissionGroups().Where(group => group[0] == id).SelectMany(group => group.Skip(1))];

    internal List<List<int>> MissionGroups() => ListColumn.NumberGroups(mission_list);
}
