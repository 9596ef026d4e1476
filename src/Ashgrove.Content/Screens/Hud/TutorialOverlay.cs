/*
 * Builds the scene tree for the first mission's guided steps. Build makes the focus targets and
 * poses, a camera, and a canvas with hints, an explanation and gates over HUD controls, then hands
 * references to them to TutorialIngameManager, whose OnClickContinue answers the CONTINUE button.
 * Two small components work on every update: ThrowerTracker moves the last pose after a soldier,
 * and Pulse swells the highlights. Face places the poses, once for the drums and repeatedly for
 * the soldier.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>What the first mission's scene holds beyond a battle: its manager, its script, the masks over the HUD and the hints.</summary>
public static class TutorialOverlay
{
    private const float FocusDistance = 7;

    /// <param name="explosives">The drum for the rifle and the drum for the scope, placed.</param>
    public static SceneObject Build(IReadOnlyList<ExplosionObjectMapTutorial> explosives)
    {
        // The poses are made from this list in the same order, so poses[i] looks at targets[i].
        // ToList matters: a lazy query would create new objects on each pass, and the script would
        // hold others than the tree.
        var targets = explosives.Select(drum => new SceneObject("Target").At(drum.Owner.Position + Vector3.Up * 0.55f)).ToList();
        var poses = targets.ConvertAll(target => Face(new SceneObject("FocusPose"), target.Position));
        var thrower = new SceneObject("Thrower").Tagged("AnchorEnemy");
        var throwerPose = new SceneObject("FocusPose");
        // It shows only while the player's camera is off.
        var camera = new SceneObject("FocusCamera").With(new Camera { priority = -1, fieldOfView = 45 }, out var focus);
        var canvas = Canvas("TutorialCanvas", UiLayers.Hud + 1,
            Hint(Glyphs.MouseLeft, "Move the mouse to aim at the drum. Hold the left button to fire.").As(out var drag),
            Hint(Glyphs.Reload, "Press <color=#FFA826>R</color> to reload.").As(out var reload),
            Hint(Glyphs.Swap, "Press <color=#FFA826>TAB</color> to take your sniper rifle.").As(out var changeGun),
            Hint(Glyphs.Grenade, "Press <color=#FFA826>A</color> to run to the cover on your left!").As(out var changeCover),
            Layer("Explanation",
                Icon(Glyphs.Ring, 200).Tinted(Theme.Amber).As(out var circle),
                Title("", out var text).Sized(960, 64).Shadowed().Pinned(Anchor.Top, 0, -8 * Theme.Step),
                Button("CONTINUE", Tone.Main, out var proceed).WithShortcut(Key.Enter)
                    .Pinned(Anchor.Bottom, 0, 8 * Theme.Step)).Blocking().As(out var explanation));

        // Initialisers run in the order written, and each Gate call also adds a mask and a
        // highlight to the canvas built above.
        var script = new TutorialIngameManager
        {
            groupExplosion = explosives,
            transObjectExplode = targets,
            anchorTransObjectExplode = poses,
            anchorTransSoldierGrenade = throwerPose,
            btnCover = Gate(canvas, HudControl.BtnHideCover),
            btnReload = Gate(canvas, HudControl.GroupGun),
            btnFire = Gate(canvas, HudControl.BtnFire),
            btnChangeGun = Gate(canvas, HudControl.BtnChangeGun),
            btnZoom = Gate(canvas, HudControl.BtnZoom),
            btnChangeCoverLeft = Gate(canvas, HudControl.BtnChangeCoverLeft),
            btnChangeCoverRight = Gate(canvas, HudControl.BtnChangeCoverRight),
            goGroupItemEquip = Gate(canvas, HudControl.GroupItem).Mask,
            goDrag = drag,
            goDescriptionReload = reload,
            goDescriptionChangeGun = changeGun,
            goDescriptionChangeCover = changeCover,
            goCanvas = canvas,
            cameraFocus = focus,
            goFxFocusBtn = circle,
            goInfomation = explanation,
            txtDescription = text,
            goBtnContinue = proceed.Owner,
        };
        proceed.Clicked += script.OnClickContinue;
        return new SceneObject("Tutorial", [canvas, camera, thrower, throwerPose, .. targets, .. poses])
            .With(new MissionManagerTutorial())
            .With(new ThrowerTracker(thrower, throwerPose))
            .With(script);
    }

    /// <summary>A view of a target from a few steps towards the player's covers, which stand around the origin.</summary>
    private static SceneObject Face(SceneObject pose, Vector3 target)
    {
        // Only the ground direction from the origin counts. A target at (0, 0.55, 14) gives a pose
        // at (0, 1.95, 7), seven units nearer and 1.4 higher. A target less than seven units out
        // puts the pose beyond the origin.
        pose.Position = target - target.Flat.Normalized * FocusDistance + Vector3.Up * 1.4f;
        pose.LookAt(target);
        return pose;
    }

    private static TutorialGate Gate(SceneObject canvas, HudControl control)
    {
        var mask = HudControls.Over(control, new SceneObject($"Mask{control}")).Blocking();
        var highlight = HudControls.Over(control, new SceneObject($"Highlight{control}",
            Picture(Frames.Highlight, 0, 0).Stretched(-Theme.Step).Tinted(Theme.Amber).With(new Pulse()))).Inactive();
        // The mask needs its place among the canvas's children before it can be moved to the
        // bottom of them.
        canvas.Add(mask, highlight);
        // Under the explanation, whose button may lie over a control.
        mask.MoveToFirstSibling();
        return new(mask, highlight);
    }

    /// <summary>
    /// Hints start hidden and are pinned to the same spot, so two shown together would cover each
    /// other.
    /// </summary>
    private static SceneObject Hint(Sprite glyph, string text) =>
        Row(Icon(glyph, 40).Tinted(Theme.Amber), Label(text).Lettered(24).Tinted(Theme.Bright))
            .Padded(new Insets(Theme.Margin, 2 * Theme.Step)).On(Frames.Panel).Pinned(Anchor.Top, 0, -22 * Theme.Step).Named("Hint").Inactive();

    /// <summary>Keeps the last focus shot on its soldier, who is still running to his cover when it is taken.</summary>
    private sealed class ThrowerTracker(SceneObject anchor, SceneObject pose) : Component
    {
        /// <summary>
        /// Kept once found, even after the soldier dies, so the shot does not jump to another one.
        /// </summary>
        private SoldierControl? thrower;

        protected override void OnUpdate()
        {
            if (MissionManager.Required is not { indexWaveConfig: > 0, currentEnemyNumber: > 0 })
                return;
            // While nobody is alive the field stays null, and the search runs again on the next
            // update.
            thrower ??= World.Objects.FindAll<SoldierControl>().Find(static soldier => soldier.isAlive);
            if (thrower.Exists())
                Face(pose, anchor.Position = thrower.Owner.Position + Vector3.Up * 1.1f);
        }
    }

    /// <summary>
    /// The scale swings between 0.98 and 1.10. Unscaled time keeps it moving while game time is
    /// slowed or stopped. Maths.Sin takes degrees, so a full swing is 360 / 400 = 0.9 of a time
    /// unit.
    /// </summary>
    private sealed class Pulse : Component
    {
        protected override void OnUpdate() => Owner.LocalScale = new(1.04f + 0.06f * Maths.Sin(Time.UnscaledNow * 400));
    }
}
