/*
 * Builds each kind of soldier from code and registers it, along with the soldier actions, in the
 * catalog. Build first makes a Parts, which assembles what all kinds share: skeleton, gun,
 * ragdoll, walker, animator and aim. RifleSoldier or MachineGunner then attaches the data binding
 * and returns a controller wired to those parts. Build fills in the rest of the controller before
 * putting it on the root, and Looks adds the skins and shadows.
 */
using Ashgrove.Content.Clips;
using Ashgrove.Content.Models;
using Ashgrove.Content.Sounds;
using Ashgrove.Content.Weapons;
using static Ashgrove.Content.Models.HumanBone;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Templates;

/// <summary>The five kinds of soldier, each registered under the name of its <see cref="SoldierKind"/>.</summary>
public static class SoldierTemplates
{
    /// <summary>He runs on for a moment after choosing where to land from a helicopter.</summary>
    private const float JumpLead = 1f;

    /// <summary>
    /// Given to the aim solver as MaxDegrees, the limit on how far it may turn the spine and chest
    /// towards the target.
    /// </summary>
    private const float WidestAimDegrees = 70f;

    /// <summary>
    /// One mesh serves the load of every rifle soldier; it is built once, with the class.
    /// </summary>
    private static readonly Mesh Load = Box(0.46f, 0.34f, 0.36f, 0.02f).Paint(Color.Hex(0x6B7048)).Mottled().ToMesh();

    /// <summary>
    /// Register walks this list, so a kind left out of it gets no template.
    /// </summary>
    public static IReadOnlyList<SoldierKind> Kinds { get; } =
        [SoldierKind.Rifleman, SoldierKind.Shotgunner, SoldierKind.Sniper, SoldierKind.MachineGunner, SoldierKind.Medic];

    public static void Register(Catalog catalog)
    {
        SoldierActionTemplates.Register(catalog);
        // The loop variable is new on each pass, so each template keeps its own kind although it
        // is built much later.
        foreach (var kind in Kinds)
            catalog.AddTemplate(EnemyReserve.SoldierFolder + kind, () => Build(kind));
    }

    public static SceneObject Build(SoldierKind kind)
    {
        var parts = new Parts(kind);
        // The Parts constructor makes the same test to pick the motion graph. A second kind that
        // handles like a machine-gunner must be added in both places, or his controller and his
        // motions will not match.
        var soldier = kind == SoldierKind.MachineGunner ? MachineGunner(parts) : RifleSoldier(parts);
        // Anchor positions are measured on the whole figure at rest, not from the bone: 2.15 is a
        // height above the ground, over the head, and the anchor then follows the Head bone.
        soldier.anchorHub = parts.Skeleton.AddAnchor("AnchorHub", Head, new(0f, 2.15f, 0f));
        soldier.goFxRecoverHp = parts.Add(SoldierThrowables.HealingGlow());
        soldier.footStepSfx_Concrete = BattleSounds.StepsOnConcrete;
        soldier.footStepSfx_Dirt = BattleSounds.StepsOnDirt;
        soldier.footStepSfx_Metal = BattleSounds.StepsOnMetal;
        // LaserSight hangs the beam and the glint on the gun and returns the component for the
        // soldier, so it needs the gun that Parts has already fitted.
        if (kind == SoldierKind.Sniper)
            parts.Root.With(SoldierGuns.LaserSight(parts.Gun));
        return parts.Root.With(soldier).With(Looks(kind, parts));
    }

    /// <summary>A soldier who is in the scene before the battle, about some business. Never a machine-gunner.</summary>
    /// <param name="group">The group whose first row gives his kind and his route.</param>
    /// <param name="delay">How long he goes on with his business if the player holds fire.</param>
    public static SoldierRifleControl Placed(SoldierKind kind, string group, ActionStartManager business, float delay)
    {
        // The controller fetched here is put on by RifleSoldier, which makes every kind but the
        // machine-gunner; that is why he cannot be placed this way.
        var soldier = Build(kind).With(business).Get<SoldierRifleControl>();
        (soldier.idConfigAfterActionStart, soldier.timeDelaySwichActionMain) = (group, delay);
        return soldier;
    }

    private static SoldierControl RifleSoldier(Parts parts)
    {
        var skeleton = parts.Skeleton;
        // The sling anchor lies behind the chest, at z -0.24, for the weapon he is not holding,
        // and the load in front of it, at z 0.38.
        parts.Root.With(new SoldierRifleDataBiding
        {
            anim = parts.Animator,
            aim = parts.Aim,
            ragdollRig = parts.Ragdoll,
            transWeaponMain = parts.Gun.Owner,
            anchorWeaponVice = skeleton.AddAnchor("Sling", Chest, new(0.05f, 1.15f, -0.24f)).Turned(-65f, 90f, 0f),
            goCart = skeleton.AddAnchor("Load", Chest, new(0f, 1.12f, 0.38f)).With(new MeshRenderer { mesh = Load }),
        });
        // The thrower is attached to the root while the controller is being filled in, and
        // releases from the left hand, as the gun hangs on the Weapon bone.
        return new SoldierRifleControl
        {
            keys = SoldierActionTemplates.RifleKeys,
            modelObject = skeleton.Root,
            ragdollRig = parts.Ragdoll,
            m_Agent = parts.Agent,
            weaponEnemy = parts.Gun,
            transAimTarget = parts.AimTarget,
            transRaycastJump = parts.JumpProbe,
            soldierAudioSource = parts.Footsteps,
            enemyThrowGrenade = parts.Root.Attach(new EnemyThrowGrenade
            {
                transAnchorGrenade = skeleton[LeftHand],
                goGrenadeEnemy = SoldierThrowables.Grenade,
                goSyringeEnemy = SoldierThrowables.Syringe,
            }),
        };
    }

    private static SoldierControl MachineGunner(Parts parts)
    {
        // He gets neither a sling, a load nor a grenade thrower, so his binding needs just the
        // animator, the aim and the ragdoll.
        parts.Root.With(new SoldierMachineDataBiding { anim = parts.Animator, aim = parts.Aim, ragdollRig = parts.Ragdoll });
        return new SoldierMachineControl
        {
            keys = SoldierActionTemplates.MachineKeys,
            modelObject = parts.Skeleton.Root,
            ragdollRig = parts.Ragdoll,
            m_Agent = parts.Agent,
            weaponEnemy = parts.Gun,
            transAimTarget = parts.AimTarget,
            transRaycastJump = parts.JumpProbe,
            soldierAudioSource = parts.Footsteps,
        };
    }

    private static SoldierObjectControl Looks(SoldierKind kind, Parts parts)
    {
        // Contact is called twice in this method, so the patch under Patches and the one in
        // goShadow are separate objects that can be switched separately.
        var patches = new SceneObject(
            "Patches", new SceneObject("Blob").With(new BlobShadow()).As(out var blob), Contact().As(out var contact));
        var shadow = new SoldierShadowControl { parent = parts.Root, root = patches, blodShadow = blob, projectorShadow = contact };
        return new SoldierObjectControl
        {
            regObject = [Skin(isFine: false)],
            heightObject = [Skin(isFine: true)],
            goShadow = parts.Add(Contact()),
            boldShodow = parts.Add(new SceneObject("Shadow", patches).With(shadow)),
        };

        // Both skins are added to the one skeleton, so they share its pose, and each graphic
        // control takes the material of its own skin.
        SceneObject Skin(bool isFine) => parts.Skeleton.AddSkin(SoldierModels.Of(kind, isFine)).As(out var skin)
            .With(new CharacterGraphicControl { mat = skin.Get<MeshRenderer>().Material });

        // Where the sun already casts his shadow, this only seats his feet on the ground.
        static SceneObject Contact() =>
            new SceneObject("Contact").With(new BlobShadow { radius = 0.5f, darkness = 0.3f, showsAlways = true });
    }

    /// <summary>What both kinds of controller are wired to.</summary>
    private sealed class Parts
    {
        /// <summary>
        /// The order matters. Skeleton is set by its initializer before this body runs, Root wraps
        /// it, and Add needs Root. AimTarget must exist before the aim solver that refers to it.
        /// </summary>
        public Parts(SoldierKind kind)
        {
            Root = new SceneObject(kind.ToString(), Skeleton.Root);
            Gun = SoldierGuns.For(kind);
            Skeleton[Weapon].Add(Gun.Owner);
            Ragdoll = HumanRagdoll.Fit(Skeleton);
            AimTarget = Add(new SceneObject("AimTarget").At(0f, 1.4f, 12f));
            // JumpLead puts the probe one unit ahead of him, to match the distance he runs on.
            JumpProbe = Add(new SceneObject("JumpProbe").At(0f, 0.5f, JumpLead));
            // With all three switches off, the walker leaves moving, turning and braking the
            // soldier to other code.
            Agent = Root.Attach(new Walker { MovesOwner = false, TurnsOwner = false, Brakes = false });
            Footsteps = Root.Attach(new SoundSource { isPositioned = true });
            Animator = Root.Attach(new Animator(kind == SoldierKind.MachineGunner ? SoldierMotions.Machine : SoldierMotions.Rifle));
            // Weight starts at 0, so the solver leaves the animated pose alone until something
            // raises it. The muzzle is an anchor at the height of the bore, not the Weapon bone
            // itself, so that the line of fire is what meets the target.
            Aim = Root.Attach(new AimSolver
            {
                Bones = [Skeleton[Spine], Skeleton[Chest]],
                Muzzle = Skeleton.AddAnchor("Bore", Weapon, HumanSkeleton.RestOf(Weapon) + Vector3.Up * GunModel.Bore),
                Target = AimTarget,
                MaxDegrees = WidestAimDegrees,
                Weight = 0f,
            });
        }

        public HumanSkeleton Skeleton { get; } = new();
        public SceneObject Root { get; }
        public WeaponEnemyGun Gun { get; }
        public Ragdoll Ragdoll { get; }
        public SceneObject AimTarget { get; }
        public SceneObject JumpProbe { get; }
        public Walker Agent { get; }
        public SoundSource Footsteps { get; }
        public Animator Animator { get; }
        public AimSolver Aim { get; }

        /// <summary>
        /// Hands the child back so that it can be made, attached and stored in one expression.
        /// </summary>
        public SceneObject Add(SceneObject child)
        {
            Root.Add(child);
            return child;
        }
    }
}
