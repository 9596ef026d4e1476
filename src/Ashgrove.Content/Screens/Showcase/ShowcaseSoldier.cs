/*
 * Builds the soldier in two forms: a still picture of him in a given armour, and a live stage with
 * camera, lights and animators. Both start from a fresh skeleton and share the poses in Stances,
 * whose index is the gun type. The stage hands its parts to one control, which is returned so that
 * the menu scene can wire it up. Two motion graphs, each built once on first use, drive the body
 * and the face shield through named parameters and triggers.
 */
using Ashgrove.Content.Clips;
using Ashgrove.Content.Models;
using Ashgrove.Content.Templates;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Screens;

/// <summary>The player's soldier on the camp's dais, as the home screen shows him.</summary>
public static class ShowcaseSoldier
{
    /// <summary>
    /// Yaw of the model in degrees. The stage camera stands on the negative z side, and 180 would
    /// be an exact half turn, so he stands 12 degrees off it.
    /// </summary>
    private const float Facing = 168;
    /// <summary>
    /// Pitch of the face shield in the Open state; the Closed state holds it at 0.
    /// </summary>
    private const float ShieldRaised = -52;

    /// <summary>
    /// FaceShield is modelled about its own origin, so this anchor is the point that the shield
    /// swings on. Moving it moves the pivot and the plate together.
    /// </summary>
    private static readonly Vector3 ShieldHinge = new(0, 1.675f, 0.005f);
    private static readonly Vector3 BucklePlace = new(0, 1.0f, 0.128f);

    /// <summary>
    /// The base of each stance, with no gun placement of its own. Feet and hips set here carry into
    /// all of Stances, so a change here shows in every idle and weapon change.
    /// </summary>
    private static readonly Pose AtEase = new()
    {
        Hips = new(0.01f, 0.955f, 0f),
        HipsTurn = new(0f, 10f, 2f),
        ChestTurn = new(-2f, 16f, -2f),
        HeadTurn = new(1f, 4f, 0f),
        LeftFoot = new(-0.2f, 0f, 0.09f, yaw: -14f),
        RightFoot = new(0.2f, 0f, -0.07f, yaw: 28f),
    };

    /// <summary>How he holds a rifle, a heavy weapon and a sniper's rifle, in the order of the animator's gun types.</summary>
    private static readonly Pose[] Stances =
    [
        AtEase with { Gun = new(0.15f, -0.23f, 0.2f, pitch: 24f, yaw: -58f, roll: -8f) },
        AtEase with { Gun = new(0.17f, -0.37f, 0.17f, pitch: -6f, yaw: -60f), ChestTurn = new(-4f, 20f, -2f) },
        AtEase with { Gun = new(0.15f, -0.34f, 0.21f, pitch: -36f, yaw: -66f, roll: -8f) },
    ];

    /// <summary>
    /// Built on first use and then shared by each stage's animator, so nothing may alter a graph
    /// for one soldier only.
    /// </summary>
    private static readonly Lazy<MotionGraph> BodyMotions = new(BodyGraph);
    private static readonly Lazy<MotionGraph> ShieldMotions = new(ShieldGraph);

    /// <summary>
    /// Poses a new skeleton directly, with no animator. It holds the first gun of the list in the
    /// rifle stance whatever the armour, so the portraits differ only in the skin.
    /// </summary>
    public static ScenePicture Portrait(PlayerArmour armour) => new(320, 448, () =>
    {
        var skeleton = new HumanSkeleton();
        skeleton.AddSkin(armour.Mesh);
        PlayerModels.AddHandAnchor(skeleton).Add(Weapons.Guns.All[0].Model.Build());
        PoseBaker.Apply(Stances[0], skeleton);
        return skeleton.Root;
    })
    { Yaw = 190, Pitch = 4 };

    /// <summary>
    /// Assembles the stage from the skeleton outwards: skin, belt and helmet first, then the model
    /// that carries them, and last the control that needs references to them all.
    /// </summary>
    public static SceneObject Stage(out SkinCharacterUiControl control)
    {
        var skeleton = new HumanSkeleton();
        // The first armour is only the starting mesh. The control gets this renderer together with
        // figureOf, which finds another armour's mesh by name.
        var body = skeleton.AddSkin(PlayerArmour.All[0].Mesh).Get<MeshRenderer>();
        var buckle = skeleton.AddAnchor("Buckle", HumanBone.Hips, BucklePlace)
            .Attach(new MeshRenderer { mesh = Box(0.04f, 0.016f, 0.012f).Paint(Color.White).Glowing().ToMesh() });
        // The name has to stay "Shield", as the clips in ShieldGraph turn the object by that name.
        // Its animator sits on the helmet anchor, which is its parent.
        var shield = new SceneObject("Shield").Attach(new MeshRenderer { mesh = FaceShield().ToMesh() });
        var helmet = skeleton.AddAnchor("Helmet", HumanBone.Head, ShieldHinge).Add(shield.Owner)
            .Attach(new Animator(ShieldMotions.Value));
        var model = new SceneObject("Soldier", skeleton.Root).Turned(0, Facing, 0)
            .With(new SkinCharacterUiConfig
            {
                anchorWeaponMain = PlayerModels.AddHandAnchor(skeleton),
                anchorWeaponVice = PlayerModels.AddBackAnchor(skeleton),
            })
            .With(new Animator(BodyMotions.Value), out var animator)
            .With(new BlobShadow());
        PlayerModels.AddLeftHandGrip(model, skeleton);

        // Looks down by about 2 degrees: the camera is 0.17 above its target at a distance of 5.1.
        var camera = MenuScene.StageCamera(new(0, 0.95f, -5.1f), new(0, 0.78f, 0), 32)
            .With(new Bloom { intensity = 0.3f, coarseness = 1 }, out var bloom);
        // Stands to one side and level with his back, so it lights his edge; the key light stands
        // on the other side, between him and the camera.
        var rim = new SceneObject("Rim").At(1.1f, 1.6f, 0.1f)
            .With(new PointLight { color = Theme.Info.Lighter(0.4f), intensity = 4, range = 2.6f });
        var key = new SceneObject("Key").At(-0.7f, 1.8f, -1.7f)
            .With(new PointLight { color = Theme.Gold.Lighter(0.7f), intensity = 1.7f, range = 4.2f });
        // Raising the root by the dais height lets the model, camera and lights all measure their
        // heights from the top of the dais.
        return new SceneObject("SoldierStage", model, camera, rim, key).At(0, Camp.DaisHeight, 0)
            .With(new SkinCharacterUiDataBiding { animator = animator }, out var binder)
            .With(new SkinCharacterUiControl
            {
                goModelCharacter = model,
                dataBiding = binder,
                helmetAnim = helmet,
                bloomEffect = bloom,
                listSkinMeshBody = [body],
                listSkinBelt = [buckle],
                listSkinHelmet = [shield],
                listMaterialSkinGreen = MaterialsOf("SkinCharacter_Green"),
                listMaterialSkinGold = MaterialsOf("SkinCharacter_Gold"),
                listMaterialSkinRed = MaterialsOf("SkinCharacter_Red"),
                listMaterialSkinPurle = MaterialsOf("SkinCharacter_Purle"),
                figureOf = name => ArmourNamed(name).Mesh,
            }, out control);
    }

    /// <summary>
    /// The name must match exactly, case included. First throws when no armour has it, so renaming
    /// one of the armours that Stage asks for by name breaks the building of the stage.
    /// </summary>
    private static PlayerArmour ArmourNamed(string name) => PlayerArmour.All.First(armour => armour.Name == name);

    // The body's colours are in its mesh.
    private static Material[] MaterialsOf(string name) =>
        [Material.Lit(ArmourNamed(name).Outfit.Glow), Material.Lit(), Material.Lit(ArmourNamed(name).Outfit.Plate)];

    /// <summary>A plate that swings down over the visor, modelled about its hinge.</summary>
    private static Solid FaceShield() => Slab(0.05f, 0.004f,
        (-0.128f, 0f), (-0.12f, 0f), (-0.108f, 0.095f), (-0.055f, 0.14f), (0.055f, 0.14f), (0.108f, 0.095f), (0.12f, 0f),
        (0.128f, 0f), (0.118f, 0.102f), (0.06f, 0.152f), (-0.06f, 0.152f), (-0.118f, 0.102f))
        .At(0, -0.02f, 0).Paint(Color.White).Glossy();

    /// <summary>
    /// The two states lead only to each other. The triggers expire after half a second, so a
    /// request to close a shield that is already closed does not wait and shut it after a later
    /// opening.
    /// </summary>
    private static MotionGraph ShieldGraph()
    {
        // A clip that never moves: it returns the same pitch at any time. The swing comes from the
        // fade between the two states.
        static MotionClip Held(float pitch) => MotionClip.Loop("Held", 1f).Turn("Shield", _ => new Vector3(pitch, 0, 0)).Build();
        var graph = new MotionGraph();
        var layer = graph.Layer();
        var (open, closed) = (layer.State("Open", Held(ShieldRaised)), layer.State("Closed", Held(0)));
        open.To(closed).When(graph.Trigger(SkinCharacterUiControl.CloseHelmet, expiresAfter: 0.5f));
        closed.To(open, fade: 0.4f).When(graph.Trigger(SkinCharacterUiControl.OpenHelmet, expiresAfter: 0.5f));
        return graph;
    }

    /// <summary>
    /// Makes an idle and a change state per stance, six in all. Setting GunType to 1 alone fades
    /// Idle 0 or Idle 2 into Idle 1; setting ChangeWeapon as well plays Change 1, which then ends
    /// in Idle 1.
    /// </summary>
    private static MotionGraph BodyGraph()
    {
        var graph = new MotionGraph();
        var layer = graph.Layer();
        // Parameter names come from the binding's members through nameof, so renaming a member
        // there keeps both sides in step.
        var gunType = graph.Number(nameof(SkinCharacterUiDataBiding.GunType));
        var changes = graph.Trigger(nameof(SkinCharacterUiDataBiding.ChangeWeapon), expiresAfter: 0.2f);
        // All idles must exist before the loop, as each pass links the others to its own. IndexOf
        // finds the first equal pose, so two equal stances would get the same state name.
        var idles = Array.ConvertAll(Stances, stance => layer.State($"Idle {Array.IndexOf(Stances, stance)}", Idle(stance)));
        foreach (var (type, stance) in Stances.Index())
        {
            // If GunType moves on while this plays, it still ends in its own idle, and the idle's
            // transition then leads to the right one.
            var change = layer.State($"Change {type}", Change(stance));
            layer.FromAny(change).When(changes, gunType.Is(type));
            change.To(idles[type]).AtEnd();
            layer.From(idles.Where(idle => idle != idles[type]), idles[type], fade: 0.3f).When(gunType.Is(type));
        }
        return graph;
    }

    /// <summary>He breathes, and now and then looks about the camp.</summary>
    private static MotionClip Idle(Pose stance)
    {
        // The breathing phase runs from 0 to 4 over the clip, one breath every 3 seconds. Keep
        // Breaths whole, or the chest jumps where the loop starts again.
        const float Seconds = 12f, Breaths = 4f;
        var left = stance.Shifted(-0.02f, 0f, 0f) with { HeadTurn = new(-2f, -28f, 0f) };
        var right = stance with { HeadTurn = new(2f, 30f, 0f) };
        // He rests until 4, looks left from 4.9 to 7 and right from 8.2 to 9.8. The last key is
        // the first pose again, so the loop closes.
        var poses = HumanClips.Through((0f, stance), (4f, stance), (4.9f, left), (7f, left), (8.2f, right), (9.8f, right),
            (10.8f, stance));
        return MotionClip.Loop("Idle", Seconds).Posed(time => poses(time).Breathing(time / Seconds * Breaths, depth: 1.4f)).Build();
    }

    /// <summary>He raises the new weapon, looks it over and tries its sights.</summary>
    private static MotionClip Change(Pose stance)
    {
        var raised = stance with
        {
            Gun = new(0.28f, -0.16f, 0.27f, pitch: -72f, yaw: -30f),
            LeftHand = Hand.Free(-0.27f, -0.5f, 0.12f, pitch: -25f),
            HeadTurn = new(-8f, 32f, 0f),
        };
        // The aiming pose brings its own feet, so those of the stance are put back; otherwise they
        // would slide as he takes aim.
        var sighting = Pose.Aiming with
        {
            LeftFoot = stance.LeftFoot,
            RightFoot = stance.RightFoot,
            Gun = Pose.Aiming.Gun.Turned(0f, yaw: -22f),
        };
        // Ends in the stance that the following idle starts with. ChangeSeconds has to stay above
        // 1.95, or the keys are out of order.
        return HumanClips.Once(
            "Change", (0f, stance), (0.35f, raised), (0.95f, raised), (1.4f, sighting), (1.95f, sighting),
            (SkinCharacterUiControl.ChangeSeconds, stance)).Build();
    }
}
