/*
 * Lights the quest badge and slides in a banner for each daily quest that has advanced.
 * GetListQuestDataStart notes the progress of the open quests, and ShowNotifyQuest hands those
 * that have risen since to a routine that shows them in turn. The snapshot has to be taken before
 * the quests move, or there is nothing to compare with; the routine renews it at each banner.
 */
namespace Ashgrove.Game.Menus;

// The quest badge, and the banner that announces progress on the daily quests.
public sealed partial class TopBarController
{
    private const string CompleteText = "<color=#70b530>Complete</color>";
    private const float BannerPauseSeconds = 1f;
    private const float BannerInSeconds = 0.5f;
    private const float BannerBarSeconds = 0.7f;
    private const float BannerStaySeconds = 2.5f;

    public required SceneObject goNotifyDaily;
    public required UiRect notifyQuestRect;
    public required UiLabel txtDescriptionNotifyQuest;
    public required UiLabel txtProgressNotifyQuest;
    public required UiImage imgProgress;
    public required UiRect parentImgProgressRect;

    // The live quests that were open at the last snapshot, each with the progress it had then.
    private readonly Dictionary<QuestData, int> dicQuestData = [];

    private static IReadOnlyList<QuestData> DailyQuests => DailyQuestController.instance.listQuestData;

    private static IReadOnlyList<QuestData> Achievements => AchievementController.instance.listQuestData;

    public void CheckStatusOfQuesView() => goNotifyDaily.SetActive(
        Achievements.Any(AchievementController.CanClaim) || HasDailyReward());

    /// <summary>Notes how far the daily quests are, for the next <see cref="ShowNotifyQuest"/> to compare with.</summary>
    public void GetListQuestDataStart()
    {
        dicQuestData.Clear();
        foreach (var quest in DailyQuests.Where(quest => quest.questState == QuestState.InProgress))
            dicQuestData[quest] = quest.progress;
    }

    /// <summary>Announces, one after another, the daily quests that have moved since the snapshot.</summary>
    public void ShowNotifyQuest() => StartRoutine(DelayShowNoityQuest([.. dicQuestData.Keys.Where(HasMoved)]));

    /// <summary>
    /// An empty list is decided apart, because All is true for it: the player's record must exist
    /// with its sum quest unclaimed. Otherwise one quest that is Done is enough, or all of them
    /// Rewarded; one Rewarded beside one InProgress is not.
    /// </summary>
    private static bool HasDailyReward() => DailyQuests.Count == 0
        ? Profile.GetPlayerDailyQuestData() is { isClaimSumQuest: false }
        : DailyQuests.All(quest => quest.questState == QuestState.Rewarded)
            || DailyQuests.Any(quest => quest.questState == QuestState.Done);

    /// <summary>
    /// With 3 noted and a condition of 5, progress of 4 or 5 counts as moved, but 3 or 6 does not.
    /// A quest outside the snapshot has not moved.
    /// </summary>
    private bool HasMoved(QuestData quest) =>
        dicQuestData.TryGetValue(quest, out int before) && quest.progress > before && quest.progress <= quest.questCondition;

    private IEnumerator<Wait> DelayShowNoityQuest(List<QuestData> listQuestData)
    {
        foreach (var quest in listQuestData)
        {
            // Read before the snapshot below replaces the old figure. That snapshot also covers
            // the quests still waiting, so a second quest that went from 2 to 3 of 5 usually finds
            // no earlier figure: its text opens at 3/5 and its bar at empty.
            int? before = HasMoved(quest) ? dicQuestData[quest] : null;
            imgProgress.Rect.SizeDelta = BannerBarSize(quest, before ?? 0);
            txtProgressNotifyQuest.Text = $"{before ?? quest.progress}/{quest.questCondition}";
            txtDescriptionNotifyQuest.Text = quest.questDescription;
            // Renewed here so that another ShowNotifyQuest during the banner does not announce the
            // same step again.
            GetListQuestDataStart();
            yield return Wait.Seconds(BannerPauseSeconds);
            notifyQuestRect.TweenAnchoredY(0f, BannerInSeconds).WhenDone(() => ShowProgress(quest));
            // Counted from the start of the slide: 0.5 seconds in and 0.7 for the bar leave 1.3 at
            // rest.
            yield return Wait.Seconds(BannerStaySeconds);
            notifyQuestRect.TweenAnchoredY(HiddenY, SlideSeconds);
        }
    }

    private void ShowProgress(QuestData quest)
    {
        txtProgressNotifyQuest.Text =
            quest.progress >= quest.questCondition ? CompleteText : $"{quest.progress}/{quest.questCondition}";
        imgProgress.Rect.TweenSize(BannerBarSize(quest, quest.progress), BannerBarSeconds);
    }

    /// <summary>
    /// Only the width changes. On a parent 200 wide, 3 of 4 gives 150, and progress past the
    /// condition stops at 200.
    /// </summary>
    private Vector2 BannerBarSize(QuestData quest, int progress) => imgProgress.Rect.SizeDelta with
    {
        X = Maths.Clamp01((float)progress / quest.questCondition) * parentImgProgressRect.Width,
    };
}
