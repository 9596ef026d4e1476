/*
 * Checks that the guide dialog of a weapon upgrade quest closes when the player taps outside it.
 */
using Ashgrove.Game.Tests.Menus;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Progression;

public sealed class GuideTests : MenuTest
{
    [Fact]
    public void A_tap_beside_a_quests_guide_puts_it_away()
    {
        var guide = GuideQuestDialogParam.For(new() { questType = QuestType.QuestUpgradeGun, questDetailID = 1 });
        DialogManager.Required.ShowDialog(DialogIndex.GuideQuestDialog, guide);
        Game.WaitFor(DialogIndex.GuideQuestDialog);
        // A point near the corner of the screen, away from the guide's own controls.
        Game.Click(new Vector2(20, 20));
        Game.Run(1);

        Assert.False(Game.IsOpen(DialogIndex.GuideQuestDialog));
    }
}
