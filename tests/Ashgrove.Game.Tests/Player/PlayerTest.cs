using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Player;

/// <summary>The real game in a battle without enemies. The soldier starts at a low cover between two high ones.</summary>
public abstract class PlayerTest : IDisposable
{
    protected GameDriver Game { get; } = new(new DriverOptions().AsVeteran());

    protected static PlayerControl Soldier => PlayerControl.Required;
    protected static ThirdPersonCamera View => Soldier.thirdPersonCamera;
    protected static WeaponBehaviour Gun => Soldier.weaponMain ?? throw new InvalidOperationException("No weapon is in hand.");
    protected static bool IsCrosshairShown => Gun.crossHairControl.goCrossHair.Get<UiGroup>().Alpha > 0f;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void TakeCover()
    {
        Game.EnterQuietBattle();
        Game.WaitUntilHidden();
    }

    protected void LeanOut()
    {
        Game.Press(Key.Space);
        SecondsUntil(PlayerActionType.COVER_AIM);
        Game.Run(0.6f);
    }

    protected void Fire(float seconds)
    {
        Game.ButtonDown();
        Game.Run(seconds);
        Game.ButtonUp();
        Game.Step();
    }

    protected float SecondsUntil(PlayerActionType action) => SecondsUntil(() => Soldier.ActionType == action);

    protected float SecondsUntil(Func<bool> condition)
    {
        float start = Game.World.Time.UnscaledNow;
        Game.RunUntil(condition, seconds: 10);
        return Game.World.Time.UnscaledNow - start;
    }

    /// <summary>Allows for the step in which a key is taken and the one in which a wait ends.</summary>
    protected static void AssertTook(float expected, float seconds) => Assert.Equal(expected, seconds, 2.1f * GameTime.StepSeconds);
}
