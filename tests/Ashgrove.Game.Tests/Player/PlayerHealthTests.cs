/*
 * Checks how damage, armour, healing and death act on the soldier, by calling OnTakeDamage
 * directly in a battle without enemies. Results are read from his health, the mission state and
 * the camera, which has to react to a death over the following game time, so the death scenarios
 * run on before they look.
 */
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Player;

public sealed class PlayerHealthTests : PlayerTest
{
    /// <summary>
    /// The third case shows the rounding: 5 percent of 150 is 7.5, which gives 8. Whole results
    /// such as 10 must not be pushed up by one.
    /// </summary>
    [Theory]
    [InlineData(100, 20, 20)]
    [InlineData(100, 10, 10)]
    [InlineData(150, 5, 8)]
    [InlineData(100, 0, 0)]
    public void ArmourIsAPercentageOfHealthRoundedUpExactly(int health, int percent, int armour) =>
        Assert.Equal(armour, PlayerHealth.ArmorFor(health, percent));

    [Fact]
    public void ArmourTakesAHitFirstAndAMedkitsSurplusRefillsIt()
    {
        Game.EnterQuietBattle(profile => profile.UpdateIdCurrentArmor(2));
        Game.WaitUntilHidden();
        var health = Soldier.playerHealth;
        List<string> heard = [];
        health.onArmorChangeEvent += (now, total, _) => heard.Add($"armour {now}/{total}");
        health.onHealthChangeEvent += (now, total, _) => heard.Add($"health {now}/{total}");

        // Armour falls from 40 to 30, then absorbs 30 of the 50, leaving 20 for health. The medkit
        // returns those 20 to health and puts 30 into armour.
        Soldier.OnTakeDamage(10);
        Soldier.OnTakeDamage(50);
        Game.Press(Key.H);

        Assert.Equal(["armour 30/40", "armour 0/40", "health 80/100", "health 100/100", "armour 30/40"], heard);
        Assert.Equal("SkinCharacter_Gold", Soldier.transModel.Name);
        AssertTook(1.5f, SecondsUntil(() => !Soldier.playerConfig.goParticleHealing.IsActive));
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 1)]
    public void HeCannotDieInTheTutorialOrATrial(bool isTrial, int floor)
    {
        TakeCover();
        // Each case switches on one protection only: an unfinished tutorial without a trial gun,
        // or a trial with the tutorial done.
        DataAPIManager.Required.GetTutorialData().isDoneTutorialIngame = isTrial;
        GameController.Required.configTrialGun = isTrial ? new() : null;

        Soldier.OnTakeDamage(1000);

        Assert.Equal((floor, false), (Soldier.playerHealth.currentHealth, MissionManager.Required.isEndMission));
    }

    [Fact]
    public void ABulletAfterASurvivedBlowKillsHimOnTheFloorWithTheViewStillFree()
    {
        TakeCover();
        LeanOut();
        Game.MoveMouse(new(0, 300));
        Game.Run(0.2f);
        var brawler = Game.World.Spawn(new SceneObject("Brawler"));

        // He survives this blow, so its callback must not run, and the later death must not be
        // treated as a melee kill.
        Soldier.OnTakeDamage(30, brawler, isMelee: true, () => Log.Error("The blow did not kill."));
        Soldier.OnTakeDamage(1000);
        Soldier.OnTakeDamage(5);
        Game.Run(2f);

        Assert.Equal((true, false), (MissionManager.Required.isEndMission, Soldier.Owner.IsActive));
        Assert.Equal((CameraState.DEAD, true, false), (View.cameraStateData?.state, View.isPlayerDead, View.islastHit));
        Assert.InRange(Soldier.GetPosToEnemyShoot().Y, 0.05f, 0.4f);
    }

    [Fact]
    public void AKillingBlowTurnsTheCameraToTheAttacker()
    {
        TakeCover();
        var brawler =
            Game.World.Spawn(new SceneObject("Brawler").At(Soldier.GetPosPlayerFoot() + new Vector3(-2, 0, 1)).Turned(0, 120, 0));
        int calls = 0;

        Soldier.OnTakeDamage(1000, brawler, isMelee: true, () => calls++);
        // The attacker is gone before the camera has turned, so the turn must finish without it,
        // ending within half a degree of where it stood.
        brawler.Destroy();
        Game.Run(1f);

        Assert.Equal((1, true), (calls, View.isPlayerDead));
        Assert.InRange(Vector3.Angle(View.Owner.Forward, brawler.Position - View.Owner.Position), 0f, 0.5f);
    }
}
