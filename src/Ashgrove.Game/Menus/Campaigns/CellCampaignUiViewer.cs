namespace Ashgrove.Game.Menus;

public sealed class CampaignUiData : ScrollListCellData
{
    public int idCampaign;
}

/// <summary>One campaign's page: its main missions in a row, each with its side mission below.</summary>
public sealed class CellCampaignUiViewer : UiListCell
{
    public const int MainMissions = 5;

    private const int MainArrows = MainMissions - 1;

    /// <summary>Those between the main missions, then those to the side missions.</summary>
    public required IReadOnlyList<SceneObject> listGoArrow;

    /// <summary>The main missions, then the side mission of each.</summary>
    public required IReadOnlyList<PrefabNodeMissionInfor> listPrefabNodeMission;

    public int idCampaign { get; private set; }

    public void SetData(CampaignUiData data)
    {
        idCampaign = data.idCampaign;
        SetupNodeMission();
    }

    public void SetupNodeMission()
    {
        listGoArrow.SetActive(false);
        listPrefabNodeMission.Select(node => node.Owner).SetActive(false);
        var campaign = ConfigManager.Required.configMapMission.Require(idCampaign);
        foreach (var (place, idMain) in campaign.GetListMissionID().Take(MainMissions).Index())
        {
            ShowNode(place, idMain);
            if (place < MainArrows)
                listGoArrow[place].SetActive(true);
            foreach (int idSide in campaign.GetListMissionVicesByID(idMain))
            {
                ShowNode(MainMissions + place, idSide);
                listGoArrow[MainArrows + place].SetActive(true);
            }
        }
    }

    private void ShowNode(int index, int idMission)
    {
        listPrefabNodeMission[index].Owner.SetActive(true);
        listPrefabNodeMission[index].Setup(idMission);
    }
}
