/*
 * Finds the picture and advice written for a quest and shows them in a dialog. For builds the
 * parameter from the quest's table row, or gives null when there is no guide to show. Setup
 * receives that parameter before each showing and fills one of two picture slots, by quest kind.
 */
namespace Ashgrove.Game.Progression;

/// <summary>The picture and the advice that go with a quest.</summary>
public sealed class GuideQuestDialogParam : DialogParam
{
    public QuestType questType = QuestType.QuestKillEnemy;
    public string imageGuide = "";
    public string descriptionGuide = "";

    /// <summary>Only kill and upgrade quests have guides, and of those only the ones whose row names a picture.</summary>
    public static GuideQuestDialogParam? For(QuestData quest)
    {
        var tables = ConfigManager.Required;
        // A row that is not found fails its pattern and falls through to the last arm, whose empty
        // image turns into the null result below.
        var (image, description) = quest.questType switch
        {
            QuestType.QuestKillEnemy when tables.configQuestKillEnemy.GetRecordByKey(quest.questDetailID) is { } row =>
                (row.guide_image, row.guide_description),
            QuestType.QuestUpgradeGun when tables.configQuestUpgradeGun.GetRecordByKey(quest.questDetailID) is { } row =>
                (row.guide_image, row.guide_description),
            _ => ("", ""),
        };
        return image.Length == 0 ? null : new() { questType = quest.questType, imageGuide = image, descriptionGuide = description };
    }
}

/// <summary>Shows what a quest is about.</summary>
public sealed class GuideQuestDialog : BaseDialog
{
    public required UiImage imgGuide;
    public required UiImage imgGuideWeapon;
    public required UiLabel txtDescriptionGuide;

    public override void Setup(DialogParam? param)
    {
        if (param is not GuideQuestDialogParam guide)
            return;
        bool isWeapon = guide.questType == QuestType.QuestUpgradeGun;
        txtDescriptionGuide.Text = guide.descriptionGuide;
        // The dialog is built once and reused, so both slots are set each time: a kill guide shown
        // after a gun guide must switch the weapon picture off again.
        imgGuideWeapon.Owner.SetActive(isWeapon);
        imgGuide.Owner.SetActive(!isWeapon);
        (isWeapon ? imgGuideWeapon : imgGuide).Sprite = SystemUiControl.instance.GetSpriteByName(guide.imageGuide);
    }

    public void OnClickHide() => Close();

    public override void OnBackAndroid() => OnClickHide();
}
