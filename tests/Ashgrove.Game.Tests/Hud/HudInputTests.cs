/*
 * Drives a running battle with simulated keys, mouse buttons, wheel and focus changes, and checks
 * how the HUD and the soldier answer. Each test first brings the soldier to a known state (a quiet
 * battle, in cover or leaning out), then sends input, lets game time pass and asserts. The round
 * count is the evidence for a shot, so it is read after the set-up and before the input under
 * test. The last test replaces chosen input with seeded random input and relies on AssertInControl
 * to show that nothing got stuck.
 */
using Ashgrove.Content.Screens;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Hud;

public class HudInputTests : HudTest
{
    // Keys that do what a marked one does, and so need no mark of their own.
    private static readonly Dictionary<Key, string> Aliases = new() { [Key.Left] = "A", [Key.Right] = "D", [Key.Escape] = "P" };

    /// <summary>
    /// Compares two sets for each button: the marks drawn on it and the names of the inputs that
    /// pressed it. A mark that presses nothing fails, and so does an input that presses a button
    /// without showing there. An input that reaches no button goes unnoticed.
    /// </summary>
    [Fact]
    public void EachMarkOnTheHudIsAnInputThatPressesItsControlAndNoInputIsLeftUnmarked()
    {
        TakeCover();
        // The list is fixed before any input is sent, because the inputs change what is active. A
        // button that is hidden at this moment is not checked.
        var controls = Hud.Owner.FindAllBelow<UiButton>().Where(button => button.Owner.IsActiveInTree).ToList();
        var pressedBy = controls.ToDictionary(control => control, _ => new SortedSet<string>(StringComparer.Ordinal));
        // The handlers below read this variable when they fire, not when they are attached, so it
        // must hold the new name before the input is sent.
        string sending = "";
        foreach (var control in controls)
        {
            // Only what the input reaches is of interest here, not what the control then does; but a held fire
            // button is still the trigger.
            control.ClearListeners();
            // One input may raise both events on a button; the set keeps its name once.
            control.Clicked += () => pressedBy[control].Add(sending);
            control.Pressed += () => pressedBy[control].Add(sending);
        }

        foreach (var (name, send) in EveryInput())
        {
            sending = name;
            send();
            // The pause lets a late press arrive while its own name is still current, or it would
            // be credited to the next input.
            Game.Run(0.3f);
            // Where the back key works, Escape pauses by itself rather than through the button.
            DialogManager.Required.HideAllDialog();
            Game.Run(0.3f);
        }

        foreach (var control in controls)
            Assert.Equal(MarksOn(control), pressedBy[control]);
    }

    /// <summary>
    /// A lazy sequence: the caller sends each input before the next is produced, so the order here
    /// is the order of play.
    /// </summary>
    private IEnumerable<(string Name, Action Send)> EveryInput()
    {
        // Names must match the key caps letter for letter: Key.Space becomes "SPACE", while
        // Key.Left becomes "A" and so adds nothing to what Key.A has already recorded.
        foreach (var key in Enum.GetValues<Key>().Except([Key.None]))
            yield return (Aliases.GetValueOrDefault(key) ?? key.ToString().ToUpperInvariant(), () => Game.Press(key));
        yield return (Glyphs.MouseRight.Name, () => Game.Click(Game.World.Screen.Center, MouseButton.Right));
        yield return (Glyphs.MouseWheel.Name, () => Game.Wheel(-1));
        // Last, as the gun still fires: the soldier leans out, and his toggle is dead until he is out.
        yield return (Glyphs.MouseLeft.Name, () => Game.Click(Game.World.Screen.Center));
    }

    /// <summary>The key caps and the mouse pictures drawn on a control.</summary>
    private static SortedSet<string> MarksOn(UiButton control) => new(
        [
            .. control.Owner.FindAllBelow<UiLabel>().Where(label => IsOnKeyCap(label.Owner)).Select(label => label.Text),
            .. control.Owner.FindAllBelow<UiImage>().Select(image => image.Sprite)
                .Where(picture => picture == Glyphs.MouseLeft || picture == Glyphs.MouseRight || picture == Glyphs.MouseWheel)
                .Select(picture => picture!.Name),
        ],
        StringComparer.Ordinal);

    /// <summary>
    /// Climbs from the label's owner towards the root, so text nested deep inside a cap still
    /// counts. Running out of parents ends the climb with false.
    /// </summary>
    private static bool IsOnKeyCap(SceneObject? node) => node is not null && (node.Name == "Key" || IsOnKeyCap(node.Parent));

    [Fact]
    public void KeysAreDeadWheneverAFingerWouldBe()
    {
        Game.EnterQuietBattle();
        Game.Press(Key.Tab);
        Assert.Equal(0, Soldier.weaponControl.indexWeapon);
        Game.WaitUntilHidden();

        var mask = HudControls.Over(HudControl.BtnChangeGun, new SceneObject("Mask").Blocking().Inactive());
        Game.World.Spawn(Widgets.Canvas("Tutorial", 1, mask));
        Hud.goBtnChangeWeapon.LocalPosition += new Vector3(-300, 200, 0);
        Action<bool>[] gates = [mask.SetActive, SystemUiControl.instance.ToggleLoadingImage,
            SystemUiControl.instance.ToggleBlockUITouch, Hud.SetHideUiIngame];
        // Each gate blocks on true and is lifted again before the next, so a failure belongs to
        // one gate alone. The index has to stay 0 throughout; a press that got through would move
        // it to 1.
        foreach (var gate in gates)
        {
            gate(true);
            Game.Press(Key.Tab);
            Assert.Equal(0, Soldier.weaponControl.indexWeapon);
            gate(false);
        }
        // With the gates lifted the same key must work, which shows that the loop did not pass
        // merely because Tab was dead.
        Game.Press(Key.Tab);
        Assert.Equal(1, Soldier.weaponControl.indexWeapon);
    }

    [Fact]
    public void TheToggleIsDeadWhileTheSoldierLeansOut()
    {
        TakeCover();
        Game.Press(Key.Space);
        Game.Run(0.3f);
        // This press comes 0.3 seconds into the lean. Were it obeyed, the soldier would turn back
        // and end in COVER_HIDE.
        Game.Press(Key.Space);
        Game.Run(1);
        Assert.Equal(PlayerActionType.COVER_AIM, Soldier.ActionType);

        // The lean is over by now, so the right button, which works the same toggle, takes him
        // back into cover.
        Game.Click(Game.World.Screen.Center, MouseButton.Right);
        Game.Run(1);
        Assert.Equal(PlayerActionType.COVER_HIDE, Soldier.ActionType);
    }

    [Fact]
    public void AClickInsideOneStepFiresOnceAndAReleaseUnderABlockerStopsTheGun()
    {
        TakeCover();
        LeanOut();
        int full = Rounds;
        Game.ButtonDown();
        // Press and release come with no step between them, so the game never sees the button held
        // at a step. The shot must still happen, and only once: 30 rounds would become 29.
        Game.ButtonUp();
        Game.Run(0.5f);
        Assert.Equal(full - 1, Rounds);

        Game.ButtonDown();
        Game.Run(0.3f);
        SystemUiControl.instance.ToggleBlockUITouch(true);
        Game.ButtonUp();
        // One step lets the release be noticed before the count is taken.
        Game.Step();
        int left = Rounds;
        Game.Run(0.5f);
        // At most full - 2 means the held burst fired at least once after the single shot. At
        // least 1 means the gun then fell silent because of the release and not because it was
        // empty.
        Assert.InRange(left, 1, full - 2);
        Assert.Equal(left, Rounds);
    }

    [Fact]
    public void AltFreesThePointerToPressButtonsAndOpenScreenDoesNotFire()
    {
        TakeCover();
        LeanOut();
        Assert.True(Game.World.Input.IsPointerCaptured);
        int full = Rounds;

        // Alt stays down over both clicks. The one at the centre must cost nothing, while the one
        // on the fire button costs a round and so proves that the gun was able to fire.
        Game.KeyDown(Key.Alt);
        Game.Step();
        Game.Click(Game.World.Screen.Center);
        Assert.Equal(full, Rounds);
        Game.Click(Hud.imgFire);
        Assert.Equal(full - 1, Rounds);

        Game.KeyUp(Key.Alt);
        Game.Step();
        Assert.True(Game.World.Input.IsPointerCaptured);
        Hud.SetActionFalseAllUIInGame();
        Game.Run(1.6f);
        Assert.False(Game.World.Input.IsPointerCaptured);
    }

    [Fact]
    public void NothingUnlocksTheHudOnceTheMissionHasEnded()
    {
        TakeCover();
        Hud.SetActionFalseAllUIInGame();
        Game.Step();
        // Both calls would normally give the HUD back. The lock has to outlast them until the HUD
        // itself is switched off, which is why it is checked at 0.8 seconds and the HUD a second
        // later.
        Hud.OnStartUI();
        Hud.SetHideUiIngame(false);
        Game.Run(0.8f);
        Assert.True(Hud.goLockUiIngame.IsActive);
        Game.Run(1);
        Assert.False(Hud.Owner.IsActive);
    }

    [Fact]
    public void LosingTheFocusPausesEvenDuringTheOpeningRun()
    {
        Game.EnterQuietBattle();
        Game.Step();
        Game.SetFocus(false);
        Game.WaitFor(DialogIndex.PauseDialog, seconds: 10);
        // Getting the focus back must not capture the pointer again, as the player needs it for
        // the open dialog.
        Game.SetFocus(true);
        Game.Step();
        Assert.False(Game.World.Input.IsPointerCaptured);
    }

    [Fact]
    public void EscapePausesWhileTheBackKeyIsDead()
    {
        TakeCover();
        // An unfinished tutorial turns the back key off, so the pause has to come through the
        // button that Escape shares with P.
        DataAPIManager.Required.GetTutorialData().isDoneTutorialUI = false;
        Game.Press(Key.Escape);
        Assert.True(Game.IsOpen(DialogIndex.PauseDialog));
    }

    [Fact]
    public void TheClickThatBringsTheWindowBackDoesNotFire()
    {
        TakeCover();
        // He must be leaning out with a gun ready, or the click would cost no round for another
        // reason.
        LeanOut();
        int full = Rounds;
        Game.SetFocus(false);
        Game.SetFocus(true);
        Game.Click(Game.World.Screen.Center);
        Assert.Equal(full, Rounds);
    }

    [Fact]
    public void SuppliesAreCountedOnlyWhenTheyAreUsed()
    {
        TakeCover();
        (Hud.amountGrenade, Hud.amountMedkit) = (1, 2);
        // Nothing has hurt the soldier yet, so this medkit must stay unused. Only the press after
        // the damage counts, taking 2 down to 1.
        Game.Press(Key.H);
        Soldier.OnTakeDamage(40);
        Game.Press(Key.H);
        // The second attempt finds no grenade left. It must neither be counted nor leave the
        // controls locked.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            Game.Press(Key.G);
            Game.Run(3.5f);
        }

        var used = MissionManager.Required.collectDataIngame;
        Assert.Equal((1, 1), (used.countUseItemGrenade, used.countUseItemHealthKit));
        Assert.Equal(("0", "1"), (Hud.txtAmountGrenade.Text, Hud.txtAmountMedkit.Text));
        Assert.False(InputManager.isLockControl);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void MashingEveryControlLeavesTheSoldierAbleToHideFireAndMove(int seed)
    {
        Key[] keys = [Key.Space, Key.A, Key.D, Key.R, Key.Tab, Key.G, Key.H];
        var random = new RandomSource(seed);
        TakeCover();
        (Hud.amountGrenade, Hud.amountMedkit) = (999, 999);
        // Twelve rounds of twenty presses can use at most 240 of the 999 supplies, so they do not
        // run out midway.
        for (int round = 0; round < 12; round++)
        {
            for (int press = 0; press < 20; press++)
            {
                // Choices 0 to 6 are keys. Above them, 8 and 10 hold the fire button and 7 and 9
                // let it go, so presses and releases may repeat or come unpaired.
                int choice = random.Range(0, keys.Length + 4);
                if (choice < keys.Length)
                    Game.Press(keys[choice]);
                else if (choice % 2 == 0)
                    Game.ButtonDown();
                else
                    Game.ButtonUp();
                Game.Step(random.Range(1, 40));
            }
            // The button may still be held from the last choice. It is let go before the wait so
            // that the soldier can settle.
            Game.ButtonUp();
            Game.Run(10);
            AssertInControl();
        }
    }

    /// <summary>
    /// Brings the soldier back into cover, compares the move buttons with the limits of his cover,
    /// and then fires from there. It expects the fire button to be up and leaves it up, but it
    /// spends ammunition.
    /// </summary>
    private void AssertInControl()
    {
        // A throw asked for in mid-run waits for the next lean-out, and would take the place of the shot below.
        if (Soldier.isGrenade && Soldier.ActionType == PlayerActionType.COVER_HIDE)
        {
            Game.Press(Key.Space);
            Game.Run(3.5f);
        }
        Assert.False(InputManager.isLockControl);
        if (Soldier.ActionType == PlayerActionType.COVER_AIM)
            Game.Press(Key.Space);
        Game.Run(1.5f);
        Assert.Equal(PlayerActionType.COVER_HIDE, Soldier.ActionType);
        Assert.False(Hud.sniperCrossHair.IsRunning);
        // A side can be pressed exactly when the cover does not end there: a soldier at the left
        // limit must show (false, true) if the right is open.
        Assert.Equal((!Soldier.isLimitCoverLeft, !Soldier.isLimitCoverRight),
            (Hud.btnChangeCoverLeft.CanPress, Hud.btnChangeCoverRight.CanPress));

        int before = Rounds;
        Game.ButtonDown();
        Game.RunUntil(() => Rounds < before, seconds: 3);
        Game.ButtonUp();
    }
}
