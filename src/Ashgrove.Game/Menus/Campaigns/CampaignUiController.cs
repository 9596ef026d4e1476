/*
 * Shows one campaign per page in a horizontal list and keeps a header in step with the page in
 * view. LoadData fills the list's source and must run before SetupCampaign, which picks the
 * opening page and reloads the list. The buttons and SetupCampaign go through JumpToCampaignPage,
 * which updates the header at once and scrolls a moment later; a swipe arrives the other way,
 * through SetStateOnSnapped. Both paths meet in ShowCampaign, which sets idCurrentCampaign and
 * redraws buttons and header.
 */
namespace Ashgrove.Game.Menus;

public sealed class AllCampaignInfoDialogParam : DialogParam;

/// <summary>The home view's second page: the campaigns side by side, under a header for the one in view.</summary>
public sealed class CampaignUiController : HomePage, IListSource
{
    private const int StarsInMission = 3;
    private const float LockSeconds = 0.3f;
    private const float LayoutSeconds = 0.01f;
    private const float JumpSeconds = 0.3f;

    public required UiRecyclingList scroller;
    public required Template cellViewPrefab;
    public required SceneObject goBtnPrevious;
    public required SceneObject goBtnNext;
    public required UiLabel txtCampaignName;
    public required UiLabel txtProgressStarCampaign;
    public required UiImage imgCampaign;
    public required SceneObject goLockCampaign;
    public required UiLabel txtDescriptionCampaignLock;
    public required UiRect rectSizeOneCampaign;

    /// <summary>The campaign in view; 0 lets the next opening choose the player's current one.</summary>
    public int idCurrentCampaign;

    private List<CampaignUiData> _data = [];
    private bool isSetUp;

    /// <summary>
    /// Campaign ids must run from 1 to this count in row order, because the code converts between
    /// an id and a list index by adding or subtracting one.
    /// </summary>
    private static int totalCampaign => Tables.configMapMission.Rows.Count;

    /// <summary>The pictures that the page and the mission panel show for a campaign; none for a campaign that is not in the table.</summary>
    public static IEnumerable<Sprite> PicturesOf(int idCampaign)
    {
        // As an iterator, this does no lookup until the caller enumerates it.
        if (Tables.configMapMission.GetRecordByKey(idCampaign) is not { } campaign)
            yield break;
        var icons = SystemUiControl.instance;
        yield return icons.GetSpriteByName(campaign.campaign_image);
        foreach (int id in Tables.configMapMission.GetListAllMission(idCampaign))
        {
            // A mission listed in the map but absent from the mission table is skipped, and the
            // rest still follow.
            if (Tables.configMission.GetRecordByKey(id) is not { } mission)
                continue;
            yield return icons.GetSpriteByName(mission.image_name);
            if (mission.boss_image.Length > 0)
                yield return icons.GetSpriteByName(mission.boss_image);
        }
    }

    public void LoadData()
    {
        _data = [.. Tables.configMapMission.Rows.Select(campaign => new CampaignUiData { idCampaign = campaign.id })];
        scroller.Source = this;
        scroller.Snapped += SetStateOnSnapped;
    }

    public void SetupCampaign()
    {
        isSetUp = true;
        FadeIn(LockSeconds);
        int reached = Profile.GetIdCurrentCampaign();
        // The page never opens beyond the campaign reached: with 3 reached, a remembered 5 opens
        // 3, a remembered 2 opens 2, and 0 opens 3.
        JumpToCampaignPage(idCurrentCampaign <= 0 ? reached : Math.Min(idCurrentCampaign, reached));
        scroller.Reload();
    }

    /// <summary>Comes back from the mission panel, which the weapon view may have opened without passing through here.</summary>
    public void Resume()
    {
        // A page already set up keeps its campaign and does not fade in again.
        if (!isSetUp || idCurrentCampaign <= 0)
            SetupCampaign();
    }

    public void JumpToCampaignPage(int idCampaign)
    {
        ShowCampaign(idCampaign);
        RestartRoutine(DelayJump());
    }

    public void OnClickNext() => JumpToCampaignPage(Math.Min(idCurrentCampaign + 1, totalCampaign));

    public void OnClickPrevious() => JumpToCampaignPage(Math.Max(idCurrentCampaign - 1, 1));

    public void SetStateOnSnapped(int dataIndex)
    {
        // A jump has already set idCurrentCampaign, so its snap ends here: a jump to campaign 2
        // snaps at index 1, and 1 + 1 matches. Without this check the button sound and the header
        // update would be repeated after the jump.
        if (idCurrentCampaign == dataIndex + 1)
            return;
        SoundManager.instance?.ButtonSFX();
        ShowCampaign(dataIndex + 1);
    }

    public int GetNumberOfCells(UiRecyclingList list) => _data.Count;

    public float GetCellViewSize(UiRecyclingList list, int dataIndex) => rectSizeOneCampaign.Width;

    public UiListCell GetCellView(UiRecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell<CellCampaignUiViewer>(cellViewPrefab);
        cell.Owner.Name = $"Cell {dataIndex}";
        cell.SetData(_data[dataIndex]);
        return cell;
    }

    private IEnumerator<Wait> DelayJump()
    {
        // The wait lets SetupCampaign reach its Reload, which comes after the call that starts
        // this routine, before the list is moved. The target is read after the wait, so it is the
        // latest campaign chosen.
        yield return Wait.Seconds(LayoutSeconds);
        scroller.JumpTo(idCurrentCampaign - 1, JumpSeconds);
    }

    private void ShowCampaign(int idCampaign)
    {
        idCurrentCampaign = idCampaign;
        goBtnPrevious.SetActive(idCampaign > 1);
        goBtnNext.SetActive(idCampaign < totalCampaign);
        SetInfoUiCampaign(Tables.configMapMission.Require(idCampaign));
    }

    private void SetInfoUiCampaign(ConfigMapMissionRecord campaign)
    {
        txtCampaignName.Text = campaign.campaign_name;
        imgCampaign.Sprite = SystemUiControl.instance.GetSpriteByName(campaign.campaign_image);
        // A campaign without an entry in the profile counts as locked.
        var progress = Profile.GetDicCampaignData().GetValueOrDefault(DataKeyUtilites.ToKey(campaign.id));
        goLockCampaign.SetActive(progress is null);
        if (progress is not null)
        {
            // The maximum is three stars a mission: 7 stars earned in a campaign of 5 missions
            // read 7/15.
            int missions = Tables.configMapMission.GetTotalMissionInCampaign(campaign.id);
            txtProgressStarCampaign.Text = $"{progress.starCampaign}/{missions * StarsInMission}";
            return;
        }
        // For a locked campaign the label changes meaning: the player's total stars against those
        // needed to unlock it.
        string stars = $"{Profile.GetTotalStarCampaign()}/{campaign.unlockstars}";
        txtProgressStarCampaign.Text = stars;
        txtDescriptionCampaignLock.Text = $"COMPLETE PREVIOUS CAMPAIGN & GET FULL {stars}<sprite=0> TO CONTINUE!";
    }
}
