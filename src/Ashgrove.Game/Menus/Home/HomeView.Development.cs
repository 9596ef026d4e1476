namespace Ashgrove.Game.Menus;

// Shortcuts to call from a debugger. No control is bound to them, and a release build does not hold them.
public sealed partial class HomeView
{
#if DEBUG
    private const int TestCampaign = 1;
    private const int TestCash = 500, TestPostedCash = 550;

    /// <summary>The number of the mission or battle to start.</summary>
    public string inputField = "";

    public void PlayMissionID() => PlayTyped(ConfigManager.Required.configMission, isTestMap: false);

    public void TestMap() => PlayTyped(ConfigManager.Required.configBattle, isTestMap: true);

    public void OnClickTestPostGold()
    {
        string key = DataKeyUtilites.ToKey((int)ItemType.cash);
        DataAPIManager.Required.UpdateAmountPlayerItemData(key, TestCash, isStored => Log.Info($"{isStored}"));
        HttpManager.instance.OnPost("data/updateDataByPath", $"{DataPath.PLAYER_ITEM_DATA}/{key}",
            new ItemData { amount = TestPostedCash }, reply => Log.Info($"result: {reply}"), key: "");
    }

    private void PlayTyped(KVDataBase table, bool isTestMap)
    {
        if (!int.TryParse(inputField, CultureInfo.InvariantCulture, out int id) || !table.Rows.Any(row => row.id == id))
            return;
        GameController.Required.isTestMap = isTestMap;
        GameController.Required.PlayBattle(TestCampaign, id, []);
    }
#endif
}
