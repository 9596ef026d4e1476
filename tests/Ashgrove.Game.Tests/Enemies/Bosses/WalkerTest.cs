using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

/// <summary>An arena without waves, with the player hidden at his first cover.</summary>
public abstract class WalkerTest<TBoss> : IDisposable where TBoss : BossEnemy
{
    protected readonly GameDriver game = new(new DriverOptions().AsVeteran());
    protected readonly ProvingGround ground;

    protected WalkerTest(int arena)
    {
        ground = new ProvingGround(game, arena);
        game.WaitUntilHidden();
    }

    protected static MissionManager Mission => MissionManager.Required;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static TheoryData<string, bool> WonAndLost(params string[] states)
    {
        var cases = new TheoryData<string, bool>();
        foreach (string state in states)
        {
            cases.Add(state, true);
            cases.Add(state, false);
        }
        return cases;
    }

    protected static void Grenade(Vector3 at, int damage = 1) => InGameManager.Required.OnPlayerGrenadeExplode(at, 3.5f, damage, 0);

    /// <param name="stay">What it does at every stop, in place of the arena's own attacks.</param>
    protected TBoss Send(string? stay = null) => ground.SendArenaBoss<TBoss>(change: data =>
    {
        // The rows belong to the shared table, so they are replaced and not written to.
        data.listConfigBossAroundPathRecord = data.listConfigBossAroundPathRecord.ConvertAll(rows => rows.ConvertAll(row =>
            new ConfigBossAroundPathRecord
            {
                scene_path_id = row.scene_path_id,
                point_attack = row.point_attack,
                attack_in_stay_list = row.attack_in_stay_list.Length > 0 ? stay ?? row.attack_in_stay_list : "",
            }));
    });

    protected void WaitFor<TState>(TBoss boss) => game.RunUntil(() => boss.CurrentState is TState, 90, typeof(TState).Name);

    protected void LoseByDoingNothing()
    {
        PlayerControl.Required.playerHealth.SetupHealth(ConfigManager.Required.configDefault.playerHealth);
        Send();
        game.WaitFor(DialogIndex.LoseDialog, seconds: 120);
    }

    /// <summary>Kills the boss, or the player, and expects the one dialog that follows from it.</summary>
    protected void EndFight(TBoss boss, bool playerWins)
    {
        // The proving ground's phantom enemy would hold the win back.
        Mission.currentEnemyNumber--;
        Mission.indexWaveConfig = 0;
        if (playerWins)
            boss.Wound(10 * boss.maxHP);
        else
            PlayerControl.Required.OnTakeDamage(ProvingGround.PlayerHealth);
        game.WaitFor(playerWins ? DialogIndex.WinDialog : DialogIndex.LoseDialog);
        game.Run(10);
        Assert.False(game.IsOpen(playerWins ? DialogIndex.LoseDialog : DialogIndex.WinDialog));
        Assert.Equal(playerWins ? 1 : 0, Mission.collectDataIngame.listQuestActionKillEnemyData.Count);
    }
}
