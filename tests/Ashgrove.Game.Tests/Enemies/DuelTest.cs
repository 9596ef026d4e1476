using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

/// <summary>A game in which to meet a boss alone, and the two ways in which that can end.</summary>
public abstract class DuelTest : IDisposable
{
    protected const int Rifle = 1;

    protected readonly GameDriver game = new(new DriverOptions().AsVeteran());

    protected static ConfigDefault Tuning => ConfigManager.Required.configDefault;

    protected static PlayerControl Player => PlayerControl.Required;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static TheoryData<string, bool> BothDeathsIn(IEnumerable<string> moments)
    {
        var cases = new TheoryData<string, bool>();
        foreach (string moment in moments)
        {
            cases.Add(moment, false);
            cases.Add(moment, true);
        }
        return cases;
    }

    protected static void Shoot(EnemyOnDamage hitBox, int damage) => hitBox.ApplyDamage(Vector3.Zero, Vector3.Zero, damage, Rifle);

    /// <summary>Kills the boss or the player now, and waits until the dialog has stood for a while.</summary>
    protected void AssertEndsInRightDialog(BossEnemy boss, bool playerDies)
    {
        if (playerDies)
            Player.OnTakeDamage(ProvingGround.PlayerHealth);
        else
            boss.OnDamage(1000 * boss.maxHP, TypeBodyHit.NORMAL, Rifle);

        var (right, wrong) = playerDies ? (DialogIndex.LoseDialog, DialogIndex.WinDialog) : (DialogIndex.WinDialog, DialogIndex.LoseDialog);
        game.RunUntil(() => game.IsOpen(right), 20);
        game.Run(12);
        Assert.True(game.IsOpen(right));
        Assert.False(game.IsOpen(wrong));
        Assert.Equal(playerDies ? 1 : 0, MissionManager.Required.currentEnemyNumber);
    }
}
