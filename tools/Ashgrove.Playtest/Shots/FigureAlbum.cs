using Ashgrove.Content.Clips;
using Ashgrove.Content.Models;
using Ashgrove.Content.Templates;
using Ashgrove.Content.Weapons;

namespace Ashgrove.Playtest.Shots;

/// <summary>The player's figure in the studio: each armour from all round, and his clips as rows of frames.</summary>
public sealed class FigureAlbum : IAlbum
{
    private const int Frames = 7;

    public IEnumerable<Shot> Shots =>
    [
        new("figure-armours", Armours),
        new("figure-run", shoot => Strips(shoot, yaw: 270, PlayerClips.Run(0), Gait.Walk.Clip("Walk", new Pose()).Build())),
        new("figure-arms", shoot => Strips(shoot, yaw: 200, PlayerClips.Reload(), PlayerClips.ChangeGun())),
        new("figure-cover", shoot => Strips(shoot, yaw: 350, Snap(CoverType.H_RIGHT), Snap(CoverType.L_LEFT))),
        new("figure-throw-and-death", shoot => Strips(shoot, yaw: 320, PlayerClips.Throw(PlayerPoses.AimingOver), PlayerClips.Die())),
    ];

    private static MotionClip Snap(CoverType cover) => PlayerClips.SnapInto(PlayerPoses.Hiding(cover), seconds: 1.4f);

    private static void Armours(Shoot shoot)
    {
        foreach (var (name, yaw, pose) in new[] { ("front", 200f, new Pose()), ("back", 335f, Pose.Aiming) })
        {
            var still = HumanClips.Idle("Still", pose).Build();
            shoot.Studio(() => Row(yaw, spacing: 1.05f, [.. PlayerArmour.All.Select(armour => Figure(armour, still, 0f))]), yaw, pitch: 6);
            shoot.Save(name);
        }
    }

    private static void Strips(Shoot shoot, float yaw, params MotionClip[] clips)
    {
        foreach (var clip in clips)
        {
            var moments = Enumerable.Range(0, Frames).Select(frame => (float)frame / (clip.Loops ? Frames * 2 : Frames - 1));
            var wide = shoot.Options with { Boots = false, Width = 1920, Height = 540 };
            _ = new Studio(shoot.Start(wide), () => Row(yaw, 1.3f, [.. moments.Select(phase => Figure(PlayerArmour.All[0], clip, phase))]), yaw, 6);
            shoot.AddToSheet();
        }
        shoot.SaveSheet(columns: 1);
    }

    private static SceneObject Row(float yaw, float spacing, SceneObject[] figures) =>
        new("Row", [.. figures.Select((figure, index) => figure.At(Quaternion.Euler(0, yaw, 0) * Vector3.Right * index * spacing))]);

    private static SceneObject Figure(PlayerArmour armour, MotionClip clip, float phase)
    {
        var skeleton = new HumanSkeleton();
        skeleton.AddSkin(armour.Mesh);
        skeleton[HumanBone.RightHand].Add(new SceneObject(PlayerClips.HeldGrenade));
        PlayerModels.AddHandAnchor(skeleton).Add(Guns.All[0].Model.Build());
        PlayerModels.AddBackAnchor(skeleton).Add(Guns.All[1].Model.Build());
        var animator = skeleton.Root.Attach(new Animator(MotionGraph.Playing(clip)) { Speed = 0f });
        animator.Play(clip.Name, phase: phase);
        return skeleton.Root;
    }
}
