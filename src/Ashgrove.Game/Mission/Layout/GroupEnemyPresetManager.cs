namespace Ashgrove.Game.Mission;

/// <summary>Chooses which of a scene's groups of placed enemies a mission opens with.</summary>
public sealed class GroupEnemyPresetManager : ManualSingletonMono<GroupEnemyPresetManager>
{
    public required List<GroupEnemyPresetConfig> listGroupEnemyPreset;

    public List<EnemyControl> listEnemyPreset = [];
    public int countEnemyPreset;

    /// <summary>
    /// Wakes one of the groups that suit the vehicles the mission brings. When none does, the mission opens without.
    /// </summary>
    public void Setup(bool isHaveDropship, bool isHaveTrooptruck)
    {
        var candidates = listGroupEnemyPreset.FindAll(group =>
            !(isHaveDropship && group.isHaveDropship) && !(isHaveTrooptruck && group.isHaveTrooptruck));
        if (candidates.Count == 0)
            return;

        var chosen = World.Random.Pick(candidates);
        chosen.Owner.SetActive(true);
        listEnemyPreset = chosen.listEnemyPreset;
        countEnemyPreset = listEnemyPreset.Count;
    }
}
