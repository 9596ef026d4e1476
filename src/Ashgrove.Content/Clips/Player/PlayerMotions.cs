/*
 * Wires the player's clips into one graph that game code steers through named flags, triggers and
 * numbers. The constructor makes the shared conditions first, because the Add methods read them,
 * and then adds the layers from the bottom up: full-body stances, arms, recoil, sway. A single
 * signal can act on several layers at once; death, for example, ends both the stance and whatever
 * the arms are doing. Names must match those that the binder sets, and the finished graph is built
 * once and shared through Graph.
 */
using Ashgrove.Content.Models;

namespace Ashgrove.Content.Clips;

/// <summary>The graph that answers <see cref="PlayerDataBiding"/>: the stance, the arms over it, then recoil and sway added.</summary>
public sealed class PlayerMotions
{
    /// <summary>
    /// Taken from the cover action, so that the fade keeps the same length as the lean in the game
    /// code.
    /// </summary>
    private const float LeanOutFade = PlayerCoverSwitchAimAction.LeanSeconds;
    private const float PullBackFade = 0.45f;

    private readonly MotionGraph graph = new();
    private readonly MotionCondition isAim, isMove, isOutCover, isDead;

    private PlayerMotions()
    {
        // A flag, because transitions also test for its absence; the three below are triggers,
        // which signal a moment.
        isAim = graph.Flag("IsAim");
        isMove = graph.Trigger("IsMove");
        isOutCover = graph.Trigger("IsOutCover", expiresAfter: 0f);
        isDead = graph.Trigger("Dead");
        AddStances();
        AddArms();
        AddRecoil();
        AddSway();

        // The binder offers these too; the run turns by its sideways value alone and has no separate sprint.
        foreach (string name in (string[])["Move_Y", "AimX", "IndexFire"])
            graph.Number(name);
        foreach (string name in (string[])["IsSprint", "IsSprintStop"])
            graph.Trigger(name, expiresAfter: 0f);
    }

    public static MotionGraph Graph { get; } = new PlayerMotions().graph;

    private void AddStances()
    {
        var layer = graph.Layer();
        // Five runs from -2 to 2: Move_X of -1, -0.5, 0, 0.5 and 1 stand for headings of -90, -45,
        // 0, 45 and 90 degrees.
        var runs = Enumerable.Range(-2, 5).Select(i => (i / 2f, PlayerClips.Run(heading: i * 45f)));
        var run = layer.State("Run", Motion.Blend(graph.Number("Move_X"), [.. runs]));
        // A move signal during the run leads back into the run in step, so the stride does not
        // start over.
        run.To(run).When(isMove).InStep();
        layer.FromAny(layer.State("Dead", PlayerClips.Die()).Final()).When(isDead);
        foreach (var cover in Enum.GetValues<CoverType>().Where(cover => cover != CoverType.NONE))
            AddCover(layer, run, cover);
    }

    /// <summary>
    /// Gives one kind of cover its own snap, hide, aim and throw states, all joined to the shared
    /// run. The cover's name in each state name keeps them apart.
    /// </summary>
    private void AddCover(MotionLayer layer, MotionState run, CoverType cover)
    {
        bool isHigh = cover is CoverType.H_LEFT or CoverType.H_RIGHT;
        var (hiding, aiming) = (PlayerPoses.Hiding(cover), isHigh ? PlayerPoses.AimingAround : PlayerPoses.AimingOver);
        var (hideClip, aimClip) = (PlayerClips.Hide(hiding), PlayerClips.Aim(aiming));
        float snapSeconds = isHigh ? PlayerInCoverAction.HighSeconds : PlayerInCoverAction.LowSeconds;
        // SnapInto puts keys at 0.34 s and at 0.62 of this length, so the length must stay above
        // about 0.55 s to keep them in order.
        var snap = layer.State($"Snap {cover}", PlayerClips.SnapInto(hiding, snapSeconds));
        var hide = layer.State($"Hide {cover}", hideClip);
        var aim = layer.State($"Aim {cover}", aimClip);
        var toss = layer.State($"Throw {cover}", PlayerClips.Throw(aiming));

        // Both conditions must hold: the covers share the trigger, and IndexCover picks which snap
        // answers it.
        run.To(snap).When(graph.Trigger("IsSnapCover", expiresAfter: 0.1f), graph.Number("IndexCover").Is((int)cover));
        layer.From([snap, hide], run, fade: 0.25f).When(isMove);
        if (CoverPlayer.AimingPose(cover).Mirror > 0f)
        {
            // Aiming may cut the snap short; he need not settle into hiding first.
            layer.From([snap, hide], aim, LeanOutFade).When(isAim);
            layer.From([aim, toss], run).When(isMove);
            layer.From([aim, toss], hide, PullBackFade).When(!isAim);
        }
        else
        {
            // The model flips as he leans out to the left and flips back as he returns. Cutting to the mirror image of
            // the pose in the same step hides the flip, and the fade from there passes the gun to the other shoulder.
            var flippedHide = layer.State($"Flipped hide {cover}", hideClip.Mirrored());
            var flippedAim = layer.State($"Flipped aim {cover}", aimClip.Mirrored());
            layer.From([snap, hide], flippedHide, fade: 0f).When(isAim).InStep();
            // Has no condition, so the mirrored pose only serves as the start of the fade into the
            // aim.
            flippedHide.To(aim, LeanOutFade);
            layer.From([aim, toss], flippedAim, fade: 0f).When(!isAim);
            // A second transition beside the one above, so either signal alone is enough.
            layer.From([aim, toss], flippedAim, fade: 0f).When(isOutCover);
            layer.From([flippedAim, aim, toss], run).When(isMove);
            flippedAim.To(hide, PullBackFade).When(!isAim);
            // If IsOutCover brought him here while IsAim is still up, he goes back to the aim
            // after this short wait.
            flippedAim.To(aim).After(0.05f);
        }
        snap.To(hide).AtEnd();
        // Only the aim leads to a throw, so the request lives for 0.3 s to bridge a short delay.
        // The throw clip starts and ends in the aiming pose, which lets it return there.
        aim.To(toss, fade: 0.12f).When(graph.Trigger("IsGrenade", expiresAfter: 0.3f));
        toss.To(aim).AtEnd();
    }

    private void AddArms()
    {
        const float Slowest = 0.1f, Quickest = 4f;
        var layer = graph.Layer(nameof(HumanBone.LeftUpperArm), nameof(HumanBone.RightUpperArm), nameof(HumanBone.Weapon),
            nameof(HumanBone.Head));
        // Has no clip, so the arms and head follow the stance below.
        var free = layer.State("Free");
        var clip = GunHandling.Reload();
        // Retiming takes the inverse of the rate: 0.1 gives 10 and 4 gives 0.25.
        var paced = Motion.Blend(graph.Number("ReloadRate", 0.5f), (Slowest, clip.Retimed(1f / Slowest)),
            (Quickest, clip.Retimed(1f / Quickest)));
        var reload = layer.State("Reload", paced);
        var change = layer.State("Change", PlayerClips.ChangeGun());

        // An empty final state: it drops a reload or gun change, so that the fall in the stance
        // layer shows on the arms too.
        layer.FromAny(layer.State("Dead").Final()).When(isDead);
        layer.FromAny(change, fade: 0.12f).When(graph.Trigger("IsChangeGun"));
        layer.FromAny(reload).When(graph.Trigger("IsReload"));
        layer.From([reload, change], free, fade: 0.1f).When(isAim);
        // Leaving cover stops a reload but lets a gun change go on.
        reload.To(free).When(isOutCover);
        layer.From([reload, change], free, fade: 0.25f).After(0.92f);
    }

    private void AddRecoil()
    {
        var layer = graph.AdditiveLayer();
        var steady = layer.State("Steady");
        var kick = layer.State("Kick", PlayerClips.Recoil());
        // The fade is shorter than the 0.035 s that the recoil clip takes to peak, so the kick is
        // not softened. That clip ends at zero offset, so the cut back to Steady does not jump.
        layer.FromAny(kick, fade: 0.03f).When(graph.Trigger("IsFire"));
        kick.To(steady, fade: 0f).AtEnd();
    }

    private void AddSway()
    {
        Vector2[] looks = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];
        // Zero sway sits in the middle with a full look on each side. X = 1, for example, turns
        // the spine by 2 in yaw and -1 in roll.
        var sway = Motion.Blend(
            graph.Number("X"), graph.Number("Y"), PlayerClips.Sway(Vector2.Zero),
            [.. looks.Select(look => (look, PlayerClips.Sway(look)))]);
        graph.AdditiveLayer(nameof(HumanBone.Spine)).State("Sway", sway);
    }
}
