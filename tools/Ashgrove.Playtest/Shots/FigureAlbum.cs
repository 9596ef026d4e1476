/*
 * Builds human figures outside any battle, stands them in a row and photographs them in the
 * studio. A Look names the body and guns, Figure dresses a skeleton in it and freezes it at one
 * moment of a clip, and Row sets the figures side by side. Armours and Soldiers vary the look and
 * hold the pose, whereas Strips keeps the look and varies the moment.
 */
using Ashgrove.Content.Clips;
using Ashgrove.Content.Models;
using Ashgrove.Content.Templates;
using Ashgrove.Content.Weapons;

namespace Ashgrove.Playtest.Shots;

/// <summary>The human figures in the studio: each armour and each kind of soldier, and their clips as rows of frames.</summary>
public sealed class FigureAlbum : IAlbum
{
    /// <summary>
    /// Moments shown of each clip, and so figures in each strip.
    /// </summary>
    private const int Frames = 7;

    public IEnumerable<Shot> Shots =>
    [
        new("figure-armours", Armours),
        new("figure-run", shoot => Strips(shoot, 270, Ranger, PlayerClips.Run(0), Gait.Walk.Clip("Walk", new Pose()).Build())),
        new("figure-arms", shoot => Strips(shoot, 200, Ranger, GunHandling.Reload(), PlayerClips.ChangeGun())),
        new("figure-cover", shoot => Strips(shoot, 350, Ranger, Snap(CoverType.H_RIGHT), Snap(CoverType.L_LEFT))),
        new("figure-throw-and-death",
            shoot => Strips(shoot, 320, Ranger, PlayerClips.Throw(PlayerPoses.AimingOver), PlayerClips.Die())),
        new("figure-soldiers", Soldiers),
        new("figure-soldier-traversal",
            shoot => Strips(shoot, 300, Rifleman, SoldierClips.Climb, SoldierClips.Vault, SoldierClips.TruckJump)),
        new("figure-soldier-fight", shoot => Strips(shoot, 215, Rifleman, SoldierClips.Throw, SoldierClips.HeavyMelee, LeanOut())),
        new("figure-soldier-business",
            shoot => Strips(shoot, 205, Rifleman, SoldierClips.Listen, SoldierClips.Rise, SoldierClips.Alert)),
    ];

    private static Look Ranger => Wearing(PlayerArmour.All[0]);
    private static Look Rifleman => Of(SoldierKind.Rifleman, isFine: true);

    private static Look Wearing(PlayerArmour armour) => new(armour.Mesh, Guns.All[0].Model, Guns.All[1].Model);

    /// <summary>
    /// Kinds without a case of their own carry the rifle. No second gun is given, so soldiers have
    /// nothing on their backs.
    /// </summary>
    private static Look Of(SoldierKind kind, bool isFine) => new(SoldierModels.Of(kind, isFine), kind switch
    {
        SoldierKind.Shotgunner => EnemyGuns.Shotgun,
        SoldierKind.Sniper => EnemyGuns.Sniper,
        SoldierKind.MachineGunner => EnemyGuns.MachineGun,
        _ => EnemyGuns.Rifle,
    });

    private static MotionClip LeanOut() =>
        HumanClips.Sidestep("Lean", SoldierPoses.HidingLow, SoldierPoses.LeaningLow(1), 0.55f).Build();

    private static MotionClip Snap(CoverType cover) => PlayerClips.SnapInto(PlayerPoses.Hiding(cover), seconds: 1.4f);

    private static void Armours(Shoot shoot)
    {
        // The back view also changes the pose to aiming, so the two pictures differ in more than
        // the angle.
        foreach (var (name, yaw, pose) in new[] { ("front", 200f, new Pose()), ("back", 335f, Pose.Aiming) })
        {
            var still = HumanClips.Idle("Still", pose).Build();
            // The same yaw goes to the row and to the studio, so the line of figures turns
            // together with the view.
            shoot.Studio(() => Row(yaw, spacing: 1.05f,
                [.. PlayerArmour.All.Select(armour => Figure(Wearing(armour), still, 0f))]), yaw, pitch: 6);
            shoot.Save(name);
        }
    }

    private static void Soldiers(Shoot shoot)
    {
        foreach (var (name, yaw, isFine) in new[] { ("front", 200f, true), ("back", 330f, false) })
        {
            // The machine gunner is posed firing from the hip, and every other kind standing.
            SceneObject Soldier(SoldierKind kind) => Figure(
                Of(kind, isFine),
                SoldierClips.Watch(kind == SoldierKind.MachineGunner ? SoldierPoses.FiringFromHip : SoldierPoses.Standing), 0f);
            shoot.Studio(() => Row(yaw, spacing: 1.05f, [.. SoldierTemplates.Kinds.Select(Soldier)]), yaw, pitch: 6);
            shoot.Save(name);
        }
    }

    private static void Strips(Shoot shoot, float yaw, Look look, params MotionClip[] clips)
    {
        // Each clip gets a freshly started driver and one picture, and the single column then
        // stacks the strips in the order of the arguments.
        foreach (var clip in clips)
        {
            // A clip that plays once is shown from start to end: 0, 1/6, 2/6 and so on up to 1. A
            // looping one is divided by 14 instead, so it runs from 0 to 6/14 and covers only the
            // first half of its cycle. The cast keeps this from being a whole-number division,
            // which would give 0 for nearly every frame.
            var moments = Enumerable.Range(0, Frames).Select(frame => (float)frame / (clip.Loops ? Frames * 2 : Frames - 1));
            // A wide, low picture, since seven figures 1.3 apart put the last one 7.8 from the
            // first.
            var wide = shoot.Options with { Boots = false, Width = 1920, Height = 540 };
            // The studio is made only for what it sets up in the new driver, so the object itself
            // is not kept.
            _ = new Studio(shoot.Start(wide), () => Row(yaw, 1.3f, [.. moments.Select(phase => Figure(look, clip, phase))]), yaw, 6);
            shoot.AddToSheet();
        }
        shoot.SaveSheet(columns: 1);
    }

    /// <summary>
    /// The first figure stands at the origin and the others follow along the right-hand axis turned
    /// by yaw: with a spacing of 1.05 the third is 2.1 away.
    /// </summary>
    private static SceneObject Row(float yaw, float spacing, SceneObject[] figures) =>
        new("Row", [.. figures.Select((figure, index) => figure.At(Quaternion.Euler(0, yaw, 0) * Vector3.Right * index * spacing))]);

    /// <summary>
    /// Makes a new skeleton on every call, so figures that share a look can still stand in
    /// different poses.
    /// </summary>
    private static SceneObject Figure(Look look, MotionClip clip, float phase)
    {
        var skeleton = new HumanSkeleton();
        skeleton.AddSkin(look.Body);
        skeleton[HumanBone.RightHand].Add(new SceneObject(PlayerClips.HeldGrenade));
        PlayerModels.AddHandAnchor(skeleton).Add(look.Gun.Build());
        if (look.SecondGun is { } second)
            PlayerModels.AddBackAnchor(skeleton).Add(second.Build());
        // At speed 0 the clip does not advance, so the figure keeps the phase it is given below
        // however long the studio runs.
        var animator = skeleton.Root.Attach(new Animator(MotionGraph.Playing(clip)) { Speed = 0f });
        animator.Play(clip.Name, phase: phase);
        return skeleton.Root;
    }

    /// <summary>
    /// What a figure wears and carries; without a second gun the back anchor is not added at all.
    /// </summary>
    private sealed record Look(Mesh Body, GunModel Gun, GunModel? SecondGun = null);
}
