/*
 * Photographs the player's progress: quests, achievements, daily login, reward and offer dialogs,
 * a weapon trial and the menu tutorial. The recipes reach rare states by changing the running
 * game's own data, through logged kills, login records, and config values or tables, and then open
 * or refresh the screen that shows them. Those changes must come after Start and before the screen
 * is built. Most pictures go through HomeAlbum.SaveInBothLanguages, which leaves the game in
 * English for the next click by label.
 */
using Ashgrove.Playtest.Bots;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Playtest.Shots;

/// <summary>The quest screen, the dialogs of levels and offers, a trial and the menu tutorial.</summary>
public sealed class ProgressAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("progress-quests", shoot =>
        {
            var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
            HomeAlbum.SaveInBothLanguages(shoot, "home");
            // Logged before the quest screen is opened, so its tabs are built with this progress
            // already counted.
            for (int kills = 0; kills < 26; kills++)
                QuestController.instance.LogQuest(new QuestActionKillEnemyData { enemyType = EnemyTypeEnum.Soldier, isHeadshot = true });
            game.Choose("Quests");
            foreach (string tab in (string[])["DAILY LOGIN", "DAILY QUESTS", "ACHIEVEMENTS"])
            {
                game.Choose(tab);
                // The last word of the tab names the picture: "DAILY LOGIN" gives "login", and
                // "ACHIEVEMENTS" gives "achievements".
                HomeAlbum.SaveInBothLanguages(shoot, tab.Split(' ')[^1].ToLowerInvariant());
            }

            // Star bars of every length: a finished group, one at its last level and one at its first.
            var cells = game.Find<QuestViewAchivementTab>().scroller;
            // The number is how many levels are earned and claimed one after another, three for
            // the first group and two for the second.
            foreach (var (group, levels) in ((string, int)[])[("Veteran", 3), ("Marksman", 2)])
            {
                for (int level = 0; level < levels; level++)
                {
                    // Looked up afresh for each level, as claiming a reward can change what the
                    // list holds. Single throws unless exactly one name starts with the group's.
                    var quest = AchievementController.instance.listQuestData.Single(quest => quest.questName.StartsWith(group));
                    // Logs just the kills still missing: with 26 of 50 done it logs 24, and with
                    // enough done it logs none. Progress below zero is counted from zero.
                    for (int kills = Math.Max(quest.progress, 0); kills < quest.questCondition; kills++)
                        QuestController.instance.LogQuest(new QuestActionKillEnemyData { enemyType = EnemyTypeEnum.Soldier, isHeadshot = true });
                    // Going to another tab and back has the achievements shown again with the new
                    // progress, so that the reward button can be clicked.
                    game.Choose("DAILY LOGIN");
                    game.Choose("ACHIEVEMENTS");
                    // Only cells now on show are searched, and the right one is told by its quest,
                    // so the quest's cell must be in view.
                    game.Click(cells.ShownCells.OfType<CellAchievementUiViewer>().Single(cell => cell.questData == quest).btnGetReward);
                    game.Run(1.5f);
                }
            }
            HomeAlbum.SaveInBothLanguages(shoot, "stars");
        }),
        new("progress-login", shoot =>
        {
            // The strip stands a row further on for each five days of the streak.
            var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
            foreach (int day in (int[])[1, 6, 11])
            {
                // The record is written back before the screen opens, and Escape closes it at the
                // end of the turn, so each opening reads its own day.
                var record = DataAPIManager.Required.GetPlayerDailyLoginData();
                record.numberDayLogin = day;
                DataAPIManager.Required.UpdatePlayerDailyLoginData(record);
                game.Choose("Quests");
                game.Run(0.6f);
                HomeAlbum.SaveInBothLanguages(shoot, $"day-{day}");
                game.Escape();
            }
        }),
        new("progress-dialogs", shoot =>
        {
            var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
            // The tables can be read only now that the game has started, and the dialog parameters
            // below are made from them.
            var tables = ConfigManager.Required;
            var trial = tables.configTrialGun.Require(1);
            var pack = new ShopPackDailyData { itemType = ItemType.gold, amount = 40, numberDayLogin = 2 };
            (DialogIndex, DialogParam?)[] dialogs =
            [
                (DialogIndex.LevelUpDialog, new LevelUpDialogParam { level = 3 }),
                (DialogIndex.GuideQuestDialog, GuideQuestDialogParam.For(new() { questType = QuestType.QuestUpgradeGun, questDetailID = 1 })),
                (DialogIndex.RewardItemDailyDialog, new RewardItemDailyDialogParam { credits = [new(pack, 1)] }),
                (DialogIndex.TrialGunDialog, new TrialGunDialogParam { configTrialGun = trial }),
                (DialogIndex.ResultTrialGunDialog, new ResultTrialGunDialogParam { listReward = trial.GetListRewardData().Concrete() }),
                (DialogIndex.SaleOffGunDialog, new SaleOffGunParam { configTrialGun = trial }),
                (DialogIndex.OneTimeDealDialog, new OneTimeDealDialogParam { data = tables.configOneTimeDealSchedule.Require(1), idOnTimeDeal = 1 }),
            ];
            foreach (var (index, param) in dialogs)
            {
                // One dialog at a time: it gets three seconds to open, and after hiding one second
                // to go, so none shows behind the next. The pictures take the dialog's name, as in
                // "LevelUpDialog" and "LevelUpDialog-vi".
                DialogManager.Required.ShowDialog(index, param);
                game.Run(3);
                HomeAlbum.SaveInBothLanguages(shoot, $"{index}");
                DialogManager.Required.HideDialog(index);
                game.Run(1);
            }
        }),
        new("progress-tutorial", shoot =>
        {
            // The plain options are used here, since a veteran has the tutorial behind him.
            var menus = shoot.Start(shoot.Options).PlayOpening();
            int step = 0;
            // The number rises before it is used, so the first picture is "01". Each is taken
            // before the click, while the thing to be clicked is still on show.
            menus.FollowTutorial(beforeClick: () => shoot.Save($"{++step:00}"));
        }),
        new("progress-trial", shoot =>
        {
            var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
            game.Choose("TrialCard");
            HomeAlbum.SaveInBothLanguages(shoot, "locked");
            game.Escape();
            // Lowered only after the "locked" pictures are taken. Setup then runs on both sides of
            // EndTrial: first to take up the new limit, and then to show the card as it stands
            // once the trial is over.
            ConfigManager.Required.configDefault.trialgun_campaign_unlock = 1;
            var widget = game.Find<HomeView>().trialGunInfo;
            widget.Setup();
            TrialGunInfo.EndTrial();
            widget.Setup();
            game.Run(1);
            HomeAlbum.SaveInBothLanguages(shoot, "on-sale");
            game.Choose("TrialCard");
            HomeAlbum.SaveInBothLanguages(shoot, "sale");
        }),
        new("progress-account", shoot =>
        {
            // The summary shows the signed-in player only to an online profile.
            using var backend = BackendProcess.Start();
            var game = shoot.Start(shoot.Options.AsOnlineVeteran(backend)).AtHome();
            // The window has drawn the home view long before the summary asks for the player's portrait, which needs its renderer.
            Darkroom.Photograph(game.World).Dispose();
            // Signing in goes through the backend process and takes an unknown time, so the script
            // waits for the result before it opens the screen.
            game.RunUntil(() => GameServiceManager.instance is { IsAuthenticated: true });
            game.Choose("Quests");
            game.Choose("ACHIEVEMENTS");
            var list = game.Find<QuestViewAchivementTab>().scroller;
            // Cells count from zero, so the last of 12 would be number 11.
            list.JumpTo(list.Source!.GetNumberOfCells(list) - 1);
            game.Run(1);
            HomeAlbum.SaveInBothLanguages(shoot, "signed-in");
            // The game goes before its server does.
            shoot.Start(shoot.Options with { Boots = false });
        }),
        new("progress-tips", shoot =>
        {
            var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
            // No shipped big step pages through tips, so one is made for the picture.
            ConfigManager.Required.configTutorialStep.CreateBinaryFile("header\n1,2,,,\"{x:0,y:0,z:0}\",,0");
            // Both tables are replaced before the big step starts, so that it finds the made-up
            // tips.
            ConfigManager.Required.configTutorial.CreateBinaryFile("header\n1,1");
            var record = DataAPIManager.Required.GetTutorialData();
            (record.indexStep, record.isDoneTutorialUI) = (1, false);
            TutorialManager.instance.StartBigStep();
            game.Run(1);
            HomeAlbum.SaveInBothLanguages(shoot, "first");
            // Two taps lead from the first tip to the last.
            game.Click("Tap");
            game.Click("Tap");
            game.Run(1);
            HomeAlbum.SaveInBothLanguages(shoot, "last");
        }),
    ];
}
