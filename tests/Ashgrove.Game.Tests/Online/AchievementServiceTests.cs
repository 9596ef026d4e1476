/*
 * Drives the achievements tab against one backend and reads the cells that its scroller builds.
 * One test compares the summary cell of a signed-in online player with that of a local profile;
 * the other claims a level that has no stored record and checks after a restart which level is
 * offered. Quests are matched to saved records by the group of their table row.
 */
using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;
using SkiaSharp;

namespace Ashgrove.Game.Tests.Online;

/// <summary>The achievements tab online: what it shows of the game service's player, and claims before the first store.</summary>
public sealed class AchievementServiceTests(Server server) : OnlineTest, IClassFixture<Server>
{
    [Fact]
    public void Online_the_summary_shows_the_signed_in_players_name_and_picture_and_locally_asks_to_play_online()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(server.Process)).AtHome();
        // The unusual size lets the sprite check below tell this picture from another one.
        using (var picture = new SKBitmap(24, 16))
            File.WriteAllBytes(Platform.Folder.PathOf("player.png"), picture.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        game.RunUntil(() => GameServiceManager.instance is { IsAuthenticated: true });

        var summary = OpenSummary(game);
        Assert.True(summary.goInfoUser.IsActive);
        Assert.False(summary.goNotifyConnectService.IsActive);
        Assert.Equal(GameServiceManager.instance!.GetLocalUserInfo()!.Name, summary.txtNameUser.Text);
        Assert.Equal(new Vector2(24, 16), summary.imgAvartaUser.Sprite?.Size);

        using var local = new GameDriver(new DriverOptions().AsVeteran()).AtHome();
        // Signing in here too shows that the summary goes by the kind of profile, not by whether
        // the game service has a player.
        local.World.Service<IGameService>().SignIn(_ => { });
        local.RunUntil(() => GameServiceManager.instance is { IsAuthenticated: true });
        summary = OpenSummary(local);
        Assert.False(summary.goInfoUser.IsActive);
        Assert.True(summary.goNotifyConnectService.IsActive);
    }

    [Fact]
    public void Online_a_level_that_was_done_before_it_was_ever_stored_is_claimed_and_the_next_level_kept()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(server.Process)).AtHome();
        var saved = Profile.GetPlayerAchievementData()?.listAchievementData ?? [];
        var quests = AchievementController.instance.listQuestData;
        // With no saved achievements at all this picks index 0, the first quest.
        int index = quests.FindIndex(quest => !saved.Exists(record => record.achievementGroupDetailID == GroupOf(quest)));
        var first = quests[index];
        (first.progress, first.questState) = (first.questCondition, QuestState.Done);

        game.Choose("Quests");
        game.Choose("ACHIEVEMENTS");
        var list = game.Find<QuestViewAchivementTab>().scroller;
        // The claim button is looked up among the shown cells, so the list must first scroll to
        // the quest.
        list.JumpTo(index);
        game.Run(0.5f);
        game.Click(list.ShownCells.OfType<CellAchievementUiViewer>().Single(cell => cell.questData == first).btnGetReward);
        game.Run(3);

        game.Restart();
        game.AtHome();
        // The restart builds new quest objects, so the group identifies the quest where a
        // reference could not.
        var group = AchievementController.instance.listQuestData.Single(quest => GroupOf(quest) == GroupOf(first));
        Assert.Equal((2, false), (group.questDifficultLevel, group.isDoneAchievement));
    }

    private static int GroupOf(QuestData quest) => AchievementController.RowOf(quest)!.achievementGroupDetail;

    private static CellAchievementDetailViewer OpenSummary(GameDriver game)
    {
        game.Choose("Quests");
        game.Choose("ACHIEVEMENTS");
        var list = game.Find<QuestViewAchivementTab>().scroller;
        // Quests take the indexes 0 to Count - 1, so Count is the summary cell behind them.
        list.JumpTo(AchievementController.instance.listQuestData.Count);
        game.Run(0.5f);
        return list.ShownCells.OfType<CellAchievementDetailViewer>().Single();
    }
}
