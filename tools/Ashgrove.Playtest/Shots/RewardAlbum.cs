/*
 * Photographs reward icons flying to the top bar. Flights launches them by hand in an empty world,
 * because reading shoot.Game with no game started creates one. Claims starts a veteran's game and
 * presses real claim buttons, with ClaimAndSave waiting for the first icon each time before
 * saving.
 */
using Ashgrove.Content.Templates;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Playtest.Shots;

/// <summary>Claimed rewards in the air.</summary>
public sealed class RewardAlbum : IAlbum
{
    public IEnumerable<Shot> Shots => [new("reward-flights", Flights), new("reward-claims", Claims)];

    // A flight reaches the top bar half a second after it starts, and the bar then counts it.
    private const float ArrivalSeconds = 0.5f;

    private static void Flights(Shoot shoot)
    {
        var world = shoot.Game.World;
        var rewards = world.Spawn(RewardTemplates.FlyingLayer()).Get<RewardController>();
        var low = new Vector3(world.Screen.Width / 5f, world.Screen.Height / 6f, 0);
        // With the shortfall added below, four icons stand at one to four fifths of the width. At
        // the save they are about 0.35, 0.25, 0.15 and 0.05 seconds old, all short of
        // ArrivalSeconds, so each is caught at a different stage.
        foreach (var (column, icon, amount) in new[] { (1, "Item_Cash", 1500), (2, "Item_Gold", 25), (3, "Item_Grenade", 2) })
        {
            rewards.SpawnPrefabRewardThemeEvent(world.Assets.Get<Sprite>(icon), amount, low with { X = low.X * column });
            shoot.Game.Run(0.1f);
        }

        var shortfall = new RewardData { spriteReward = world.Assets.Get<Sprite>("Item_Gold"), amountReward = 40 };
        rewards.SpawnPrefabRewardForWeapon(shortfall, low with { X = low.X * 4 });
        shoot.Game.Run(0.05f);
        shoot.Save();
    }

    /// <summary>A login day's claim and a daily quest's, each as its first icon reaches the bar.</summary>
    private static void Claims(Shoot shoot)
    {
        var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
        game.Choose("Quests");
        ClaimAndSave(shoot, game.World.Objects.Find<QuestViewDailyLoginTab>()!.btnClaim, "login");

        var quest = DailyQuestController.instance.listQuestData[0];
        for (int kills = 0; kills < quest.questCondition; kills++)
            QuestController.instance.LogQuest(new QuestActionKillEnemyData { enemyType = EnemyTypeEnum.Soldier });
        // An icon left over from the login claim would end the next ClaimAndSave's wait at once,
        // so this pause has to outlast them.
        game.Run(3);
        game.Choose("DAILY QUESTS");
        ClaimAndSave(shoot, game.FindControl("Claim")!.Owner, "quest");
    }

    private static void ClaimAndSave(Shoot shoot, SceneObject claim, string name)
    {
        var game = shoot.Game;
        game.Click(claim);
        game.RunUntil(() => game.World.Objects.Find<PrefabReward>() is not null);
        game.Run(ArrivalSeconds);
        shoot.Save(name);
    }
}
