using System.Diagnostics;
using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Online;

/// <summary>Short names for what the tests of the online and platform services keep asking of the running game.</summary>
public abstract class OnlineTest
{
    protected static DataAPIManager Profile => DataAPIManager.Required;
    protected static ConfigManager Tables => ConfigManager.Required;
    protected static PlatformServices Platform => World.Current.Service<PlatformServices>();
    protected static int Gold => Profile.GetItemAmount(ItemType.gold);
    protected static int Cash => Profile.GetItemAmount(ItemType.cash);
    protected static bool IsInputBlocked => SystemUiControl.instance.IsBlocking || PlatformScreens.Required.IsCovering;

    protected static void Fill(DesignAsset table, params string[] rows) => table.CreateBinaryFile(string.Join('\n', ["header", .. rows]));

    /// <summary>Puts a store that sells these packs, and has been asked for its products, in place of the game's own.</summary>
    protected static void OpenStore(GameDriver game, params string[] packs)
    {
        Fill(Tables.configPacket, packs);
        Purchaser.instance.Remove();
        game.World.Spawn(new SceneObject("Purchaser")).Attach(new Purchaser()).InitPurchase();
        game.Step();
    }

    protected static RewardData Reward(ObjectType type, int id, int amount) =>
        RewardController.instance.GetRewardData(type, id, amount, amount);

    /// <summary>Runs an operation to its end and answers all that its callback heard.</summary>
    protected static List<bool> Answers(GameDriver game, Action<Action<bool>> operation)
    {
        List<bool> answers = [];
        game.World.MakeCurrent();
        operation(answers.Add);
        game.Run(0.5f);
        return answers;
    }

    protected static void OpenQuests(GameDriver game, string tab)
    {
        game.Choose("Quests");
        game.Choose(tab);
    }

    /// <summary>Runs a part of a test with the backend gone, and brings it back whatever the part did.</summary>
    protected static void WhileDown(BackendProcess backend, Action during)
    {
        backend.Kill();
        try
        {
            during();
        }
        finally
        {
            backend.Restart();
        }
    }

    /// <summary>Live deliveries come in real time, which the game would otherwise outrun.</summary>
    protected static void AwaitDelivery(GameDriver game, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !game.TryRunUntil(condition, 0.05f); Thread.Sleep(20))
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "Nothing was delivered.");
    }
}
