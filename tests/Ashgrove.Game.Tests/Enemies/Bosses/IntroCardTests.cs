/*
 * Tests the card that introduces the spider boss: how it stops the game, when it can be dismissed,
 * what it gives back, and how its camera adapts to the window. Each test sends a boss marked as
 * unknown, waits for its card to open, and then works through input, the screen size and world
 * state.
 */
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

public sealed class IntroCardTests() : WalkerTest<BossSpiderMachineControl>(WalkerTrials.SpiderArena)
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItStopsTheGameOnceAndHandsEverythingBackEvenIfItsOwnerIsGone(bool byKey)
    {
        var boss = ground.SendArenaBoss<BossSpiderMachineControl>(isKnown: false);
        var card = boss.introCard;
        game.RunUntil(() => card.IsOpen);
        game.Run(5);
        // Five seconds in, neither key may close the card or open the pause dialog. The same Enter
        // key is accepted after a further 1.1 seconds.
        game.Press(Key.Enter);
        game.Press(Key.Escape);
        Assert.Equal(0, game.World.Time.Scale);
        Assert.False(game.IsOpen(DialogIndex.PauseDialog));
        Assert.Equal("Boss Spider Machine", game.World.Preferences.GetText("Boss_2"));

        game.Run(1.1f);
        Assert.Empty(UiAudit.TextProblems());
        if (byKey)
            game.Press(Key.Enter);
        else
            game.Click(game.World.Screen.Center);
        // The boss goes while the card is still closing, so restoring time, the main camera and
        // the waiting flag must not depend on it.
        boss.Owner.Destroy();
        game.Run(1.2f);
        Assert.Equal(1, game.World.Time.Scale);
        Assert.NotNull(Camera.Main);
        Assert.False(SystemUiControl.instance.isWaiting || card.goBossIntro.IsActive);

        // This boss is sent as unknown too, yet no card opens, because the first one was recorded
        // under Boss_2.
        var second = ground.SendArenaBoss<BossSpiderMachineControl>(isKnown: false);
        game.RunUntil(() => second.isShowIntroBoss);
        Assert.False(second.introCard.IsOpen);
    }

    [Fact]
    public void ANarrowWindowSeesAsWideAsTheCardWasComposedFor()
    {
        game.World.Screen.Resize(1024, 768);
        var boss = ground.SendArenaBoss<BossSpiderMachineControl>(isKnown: false);
        var card = boss.introCard;
        game.RunUntil(() => card.IsOpen);
        game.Run(1.5f);

        var camera = card.camBossIntro;
        // 20 degrees is half of the 40 degree vertical view checked below. Its tangent, about
        // 0.364, times the layout aspect gives the half width at distance one, which a narrower
        // window must keep by seeing taller.
        var composedWidth = MathF.Tan(float.DegreesToRadians(20)) * Camera.LayoutAspect;
        Assert.Equal(composedWidth, camera.HalfExtent(camera.Aspect).X, 0.001f);

        game.World.Screen.Resize(1280, 720);
        game.Step();
        Assert.Equal(40, camera.fieldOfView, 0.01f);
    }
}
