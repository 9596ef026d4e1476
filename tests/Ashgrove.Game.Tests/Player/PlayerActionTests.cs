/*
 * Plays the soldier's moves through simulated keys and mouse buttons and checks how long each
 * change of PlayerActionType takes in game time. A scenario enters a quiet battle, directly or
 * through TakeCover, which also waits until he is hidden; it then gives input and lets
 * SecondsUntil advance the game to the wanted state. Waits are consecutive, each counting from
 * where the last call left the clock. Soldier and Gun are looked up at each use, so Gun follows a
 * weapon change.
 */
using Ashgrove.Playtest.Driving;
using static Ashgrove.Game.Player.PlayerActionType;

namespace Ashgrove.Game.Tests.Player;

public sealed class PlayerActionTests : PlayerTest
{
    [Fact]
    public void HeRunsInUnhurtSettlesLeansOutHidesAndChangesCoverOnTime()
    {
        Game.EnterQuietBattle();
        // The hit lands during the run in, before IN_COVER, so health must still be 100
        // afterwards; attacking opens only when that state is reached.
        Soldier.OnTakeDamage(1000);
        Assert.False(MissionManager.Required.isCanStartAttack);
        SecondsUntil(IN_COVER);
        Assert.True(MissionManager.Required.isCanStartAttack);
        Assert.Equal(100, Soldier.playerHealth.currentHealth);
        AssertTook(1.5f, SecondsUntil(COVER_HIDE));

        Game.Run(0.5f);
        Game.KeyDown(Key.Space);
        AssertTook(0.25f, SecondsUntil(COVER_AIM));
        Game.Run(0.5f);
        Game.ButtonDown(MouseButton.Right);
        AssertTook(0.7f, SecondsUntil(COVER_HIDE));

        Game.Run(0.5f);
        Game.Press(Key.A);
        // This wait takes the run out of the measurement, so the 1.3 s below counts from arrival
        // at the new cover.
        SecondsUntil(IN_COVER);
        AssertTook(1.3f, SecondsUntil(COVER_HIDE));
        Assert.Equal((1, true), (Soldier.currentIndexCoverPlayer, Soldier.isLimitCoverLeft));
        Assert.InRange(Vector3.Distance(Soldier.GetPosPlayerFoot(), Soldier.currentCoverPlayer.anchorSnap.Position), 0f, 0.1f);

        Game.Run(0.5f);
        Game.Press(Key.D);
        Game.WaitUntilHidden();
        Assert.Equal(CoverType.L_LEFT, Soldier.currentCoverPlayer.coverType);
    }

    [Fact]
    public void ARunTooFastForTheArrivalWindowStillArrives()
    {
        Game.EnterQuietBattle(_ => ConfigManager.Required.configDefault.speedMovePlayer = 24f);

        Assert.InRange(SecondsUntil(IN_COVER), 0.2f, 0.5f);
    }

    [Fact]
    public void AnEmptyClipTakesHimBackToReloadAndHeStaysHidden()
    {
        TakeCover();
        Game.ButtonDown();

        // The trigger stays held to the end of the test. The return to cover and the reload are
        // timed one after the other, and the last check shows that a held trigger does not bring
        // him out again.
        Game.RunUntil(() => Gun.countBulletCurrent == 0);
        AssertTook(0.7f, SecondsUntil(COVER_HIDE));
        Assert.False(IsCrosshairShown);
        AssertTook(Gun.reloadTime, SecondsUntil(() => Gun.countBulletCurrent > 0));
        Game.Run(1f);

        Assert.Equal((COVER_HIDE, 30, true), (Soldier.ActionType, Gun.countBulletCurrent, IsCrosshairShown));
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.G)]
    [InlineData(Key.None)]
    public void LeaningOutByKeyGrenadeOrTriggerBreaksOffAReloadAndShowsTheCrosshair(Key key)
    {
        TakeCover();
        Fire(0.8f);
        Game.Press(Key.R);
        Game.WaitUntilHidden();
        // Counted when he is hidden again; the same number four seconds later shows that the
        // reload was broken off and not completed.
        int rounds = Gun.countBulletCurrent;

        if (key == Key.None)
            Fire(0.02f);
        else
            Game.Press(key);
        Game.Run(4f);

        Assert.Equal((COVER_AIM, rounds, true, false),
            (Soldier.ActionType, Gun.countBulletCurrent, IsCrosshairShown, Soldier.isReloading));
    }

    [Fact]
    public void AReloadAskedWhileLeaningOutDoesNotStrandHimWithAnEmptyGun()
    {
        TakeCover();
        Fire(0.8f);
        Game.Press(Key.Space);
        Game.WaitUntilHidden();

        Game.ButtonDown();
        SecondsUntil(COVER_SWITCH_AIM);
        Game.Press(Key.R);
        Assert.True(Soldier.isReloading);

        // The trigger is still down and no assertion follows, so this wait is the check: the clip
        // must be full within ten seconds.
        Game.RunUntil(() => Gun.countBulletCurrent == 30, seconds: 10);
    }

    [Fact]
    public void LeaningOutAtOnceAfterHidingLeavesTheGunAlive()
    {
        TakeCover();
        LeanOut();
        Game.Press(Key.Space);
        SecondsUntil(COVER_HIDE);

        Game.Press(Key.Space);
        SecondsUntil(COVER_AIM);
        Fire(0.5f);

        Assert.InRange(Gun.countBulletCurrent, 20, 29);
    }

    [Fact]
    public void AWeaponChangeHoldsBackTheTriggerAndAChangeOfCoverForgetsThePress()
    {
        TakeCover();
        Game.Press(Key.Tab);
        Game.ButtonDown();
        // Counting starts after the Tab press, so two steps come off the 1.3 s that the change
        // holds the trigger back.
        AssertTook(1.3f - 2 * GameTime.StepSeconds, SecondsUntil(COVER_SWITCH_AIM));
        Assert.Equal((Soldier.anchorWeaponVice, true), (Soldier.weaponVice?.Owner.Parent, Gun.isCanZoom));
        Game.ButtonUp();
        Game.Run(1f);
        Game.Press(Key.Space);
        Game.WaitUntilHidden();

        Game.Press(Key.Tab);
        Fire(0.1f);
        Game.Press(Key.D);

        // The short press made during the weapon change must be forgotten, so running out the six
        // seconds without a lean is the expected result.
        Assert.False(Game.TryRunUntil(() => Soldier.ActionType == COVER_SWITCH_AIM, seconds: 6));
        Assert.Equal((3, COVER_HIDE), (Soldier.currentIndexCoverPlayer, Soldier.ActionType));
    }

    [Fact]
    public void AWeaponChangeDropsAReloadMarkedForTheOldWeapon()
    {
        TakeCover();
        Fire(0.8f);
        Game.Press(Key.R);
        Game.Press(Key.Tab);
        int reloads = 0;
        Gun.onReloadEvent += _ => reloads++;

        Game.WaitUntilHidden();

        Assert.Equal((0, Soldier.anchorWeaponMain), (reloads, Gun.Owner.Parent));
    }

    [Fact]
    public void HidingInMidLeanFromALeftSpotUnmirrorsTheModel()
    {
        TakeCover();
        Game.Press(Key.D);
        Game.WaitUntilHidden();

        Game.Press(Key.Space);
        // The negative X is the mirroring for a left spot; Tab must restore the full scale as soon
        // as the hiding move starts.
        Assert.Equal(-0.5f, Soldier.transModel.LocalScale.X);
        Game.Press(Key.Tab);

        Assert.Equal((COVER_SWITCH_HIDE, PlayerControl.ModelScale), (Soldier.ActionType, Soldier.transModel.LocalScale));
    }

    [Theory]
    [InlineData(false, COVER_AIM)]
    [InlineData(true, COVER_SWITCH_HIDE)]
    public void AThrowLocksTheControlsUntilItIsOverAndAScopeGoesBackIntoCover(bool hasScope, PlayerActionType afterwards)
    {
        Game.EnterQuietBattle(hasScope ? profile => profile.SwitchWeapon() : null);
        Game.WaitUntilHidden();

        Game.KeyDown(Key.G);
        AssertTook(0.1f, SecondsUntil(() => InputManager.isLockControl));
        // Mouse and D arrive while the controls are locked, so the view must stay near 0 and the
        // cover index at 2, even though D is still down when the lock ends.
        Game.MoveMouse(new(100, 0));
        Game.KeyDown(Key.D);
        AssertTook(0.6f, SecondsUntil(() => Game.World.Objects.Find<GrenadePlayer>() is not null));
        AssertTook(1.3f, SecondsUntil(() => !InputManager.isLockControl));

        Assert.Equal((afterwards, 2), (Soldier.ActionType, Soldier.currentIndexCoverPlayer));
        Assert.Equal(0f, View.Horizontal, 1f);
    }
}
