/*
 * Assembles the laser boss as a scene object and lays out its lair. Register files Build and a
 * portrait in the catalog, while battles call AddLair for the shaft, the door and the spawn point.
 * Build makes a new rig, binds the mesh to it at rest, hangs hit boxes, blasts, laser and barrel
 * from its joints, and then hands the references to BossLazerControl. Most effects start inactive;
 * the death blasts are woken by named events from the animator that Build shares with them.
 */
using Ashgrove.Content.Battles;
using Ashgrove.Content.Effects;
using Ashgrove.Content.Screens;
using Ashgrove.Content.Sounds;
using static Ashgrove.Content.Bosses.LaserBossBone;
using static Ashgrove.Content.Effects.EffectArt;

namespace Ashgrove.Content.Bosses;

/// <summary>Puts the laser boss together, and gives a battle the shaft that it rises from.</summary>
public static class LaserBossTemplate
{
    /// <summary>Its row in the table of bosses, by which the final shot knows it too.</summary>
    public const int Kind = 3;

    private const float HeardWithin = 30;
    /// <summary>
    /// The width at the lens; the far end narrows to 0.7 of it, 0.63.
    /// </summary>
    private const float BeamWidth = 0.9f;

    private static readonly IntroText Intro = new("Boss Laser",
        "- Hardened body reduces incoming damage\n\n- Shoot its barrels to deal more damage\n\n- Be careful of its laser and explosive barrel",
        PanelWidth: 600, HasMarkerLine: true);

    /// <summary>Where each blast of the death goes off, and how big it is. The last comes up the shaft.</summary>
    private static readonly (LaserBossBone Bone, Vector3 Place, float Radius)[] Blasts =
    [
        (Chest, new(0, 5, 1.4f), 2.4f), (LeftArm, new(-2.9f, 5.8f, 0.5f), 2), (RightArm, new(2.9f, 5.8f, 0.5f), 2),
        (Waist, new(0, 3, 1), 2.4f), (Head, new(0, 7.2f, 1), 2.6f), (Footing, new(0, -0.5f, 0), 5.5f),
    ];

    /// <summary>
    /// One tile of the beam, which Laser repeats along the line, so its left and right edges must
    /// match.
    /// </summary>
    private static readonly Texture BeamPicture = TexturePainter.Paint(64, 64, painter =>
    {
        // Glows are centred from -0.25 to 1.25, past both edges, and their sizes alternate. Those
        // at 0 and 1 are alike, as are their neighbours, so no seam shows between tiles.
        for (int i = -1; i <= 5; i++)
            painter.Glow(i / 4f, 0.5f, i % 2 == 0 ? 0.5f : 0.36f, Hostile);
        // The bands run from -1 to 2, which keeps their softened ends outside the tile.
        painter.Soft(0.04f).Polygon(Hostile, (-1, 0.3f), (2, 0.3f), (2, 0.7f), (-1, 0.7f))
            .Polygon(WhiteHot, (-1, 0.42f), (2, 0.42f), (2, 0.58f), (-1, 0.58f));
    });

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(EnemyReserve.BossFolder + "LaserBoss", Build);
        // The portrait gets a rig and mesh of its own, without the hit boxes, sounds or control
        // that Build adds.
        catalog.Add("Boss_Laser", () => MachineRig.Portrait("Boss_Laser",
            () => LaserBossModel.NewRig().Skinned(LaserBossModel.Mesh), eye: new(1.5f, 5.5f, 18.5f), face: new(0, 5.2f, 0), LaserBossClips.Menace));
    }

    /// <summary>The shaft with its trap door, and the boss in it as a group for waves. It faces the player's covers.</summary>
    public static void AddLair(BattlePlan b, string group, float x, float z)
    {
        const float Width = 2 * LaserBossModel.ShaftRadius;
        b.Put(Piece.Plain(LaserBossModel.Shaft), x, z);
        b.Reserve(x, z, Width, Width);
        // The door is an object of the lair and not part of the boss. It bears the name that
        // BossLazerControl defines, so take the name from there and do not type it again.
        b.Add(() => new SceneObject(BossLazerControl.TrapDoorName).At(x, LaserBossModel.CoamingHeight, z)
            .With(new MeshRenderer { mesh = LaserBossModel.Door }));
        // The model faces positive Z, so the half turn makes the boss face the other way, towards
        // the covers.
        b.Mark(layout => layout.Owner.Add(new SceneObject("SpawnBossLaser").At(x, 0, z).Turned(0, 180, 0).As(out layout.transSpawnBossLaser)));

        // It travels no path, but every appearance names one.
        b.Boss(group, Kind, entry: b.BossPath((x, z)), moves: []);
    }

    /// <summary>
    /// The mesh is bound first, because Skinned takes the joints as they stand and any later pose
    /// is measured from that. The laser, hand and intro card are made before the control, which
    /// needs all three.
    /// </summary>
    private static SceneObject Build()
    {
        var rig = LaserBossModel.NewRig();
        var root = new SceneObject("LaserBoss", rig.Skinned(LaserBossModel.Mesh));
        var animator = root.Attach(new Animator(LaserBossClips.Graph));
        AddHitBoxes(rig);
        AddDeathBlasts(rig, animator);
        // Hangs about three units in front of the chest plate, so it lights the boss's front and
        // moves with the torso.
        rig.Anchor(Chest, "Glow", new(0, 4.6f, 4.5f)).With(new PointLight { color = WhiteHot, intensity = 1.1f, range = 9 });

        var laser = Laser(rig);
        // Fixed to the forearm and not to a jaw, so the barrel stays still while the claw opens
        // and closes. The intro's marker points at the same spot.
        var hand = rig.Anchor(LeftForearm, "Hand", LaserBossModel.Grip);
        // The control's two cable lists both come from this one, so equal indexes mean the same
        // cable. CablePoint records where each joint stands at rest, so it has to be read before
        // an animation moves them.
        var cables = LaserBossModel.Cables.Select(cable => rig[cable]).ToList();
        root.Add(BossScreens.Intro(Intro, eye: new(-3, 3.4f, 19), lookAt: new(5, 4.6f, 0), marked: hand, out var card));
        // The final shot and the smoke are mounted on Footing, which the column does not carry, so
        // they stay in place if the boss sinks.
        return root.With(new BossLazerControl
        {
            introCard = card,
            bossLazerModel = rig.Root,
            dataBinding = root.Attach(new BossLazerDataBinding { animator = animator }),
            weaponLaser = laser,
            bossLazerBarrelControl = Barrel(hand),
            aimIKRightHand = root.Attach(new AimSolver { Bones = [rig[RightArm], rig[Cannon]], Muzzle = laser.transPosOrigin }),
            anchorHub = rig.Anchor(Chest, "AnchorHub", new(0, 9, 0)),
            bossDoorPos = rig[DoorMount],
            barrelParentTrans = hand,
            lstAnchorBossLazerPoint = cables,
            lstAnchorPosPoint = cables.ConvertAll(cable => rig.Anchor(Column, "CablePoint", cable.Position)),
            groupAnchor = rig[Column],

            // From here a tilt to 25 degrees looks into the shaft.
            transDie = rig.Mount(Footing, new SceneObject("FinalShot").Turned(10, 180, 0), new(0, 9.6f, 21)),
            listParticleDead = [rig.Mount(Chest, Fires.Burning(1.3f).Inactive(), new(1.5f, 6.2f, 0)), rig.Mount(Footing, Fires.Smoking(2).Inactive(), new(0, -1, -2))],
            bossLaserAudioSource = root.Attach(Speaker()),
            throwClip = LaserBossSounds.Swing,
            callClip = LaserBossSounds.Call,
            deadClip = LaserBossSounds.Fall,
            getBarrelClip = LaserBossSounds.Grab,
        });
    }

    /// <summary>
    /// Each call makes a new source, so the boss, the lens and the barrel do not share one.
    /// </summary>
    private static SoundSource Speaker() => new() { isPositioned = true, nearDistance = HeardWithin };

    // The claw has none, so that nothing shields the barrel.
    private static void AddHitBoxes(MachineRig<LaserBossBone> rig)
    {
        // Reaches from 3.9, the height of the Chest joint, up to 6.6, the top of the plate.
        rig.HitBox(Chest, "Chest", new(0, 5.25f, 0), Shape.Box(new(4.2f, 2.7f, 2.9f)));
        rig.HitBox(Head, "Helmet", new(0, 7.2f, 0.45f), Shape.Sphere(1.15f));
        // The capsule's ends are measured from the place: the line runs from y = 3 down to 0.5,
        // and the radius carries it to 4.45 and -0.95.
        rig.HitBox(Waist, "Belly", new(0, 3, 0), Shape.Capsule(Vector3.Down * 2.5f, Vector3.Zero, 1.45f));
        rig.HitBox(RightArm, "Pauldron", new(2.9f, 5.7f, 0), Shape.Sphere(1.25f));
        rig.HitBox(LeftArm, "Pauldron", new(-2.9f, 5.7f, 0), Shape.Sphere(1.25f));
        // Measured back from the lens. The line runs from 0.1 behind the elbow to 3.1 ahead of it,
        // and the radius takes it to 3.95, short of the lens at 4.3.
        rig.HitBox(Cannon, "Housing", LaserBossModel.Lens, Shape.Capsule(Vector3.Back * 4.4f, Vector3.Back * 1.2f, 0.85f));
        // Measured back from the grip, this ends 2.3 - 0.8 = 1.5 short of it. The barrel's capsule
        // reaches only 0.87 back, so the gauntlet leaves it open to shots.
        rig.HitBox(LeftForearm, "Gauntlet", LaserBossModel.Grip, Shape.Capsule(Vector3.Back * 3.6f, Vector3.Back * 2.3f, 0.8f));
    }

    private static void AddDeathBlasts(MachineRig<LaserBossBone> rig, Animator animator)
    {
        // Pairs places with cues by position and stops at the shorter list. Both tables must keep
        // the same length and order, or a blast is dropped without an error or goes off at the
        // wrong cue.
        foreach (var ((bone, place, radius), (cue, _)) in Blasts.Zip(LaserBossClips.Blasts))
        {
            var sound = Explosions.Sound(bone == Footing ? BattleSounds.BigExplosion : BattleSounds.Explosion);
            var blast = rig.Mount(bone, Explosions.Blast(radius).With(sound).Inactive(), place);
            // The handler hears every clip event, so it keeps a blast on once lit; testing the
            // name alone would switch it off at the next cue. Each turn of the loop has its own
            // blast and cue.
            animator.ClipEvent += name => blast.SetActive(blast.IsActive || name == cue);
        }
    }

    private static BossLazerWeaponLazer Laser(MachineRig<LaserBossBone> rig)
    {
        var line = new LineRenderer
        {
            sharedMaterial = Particles.Glowing(BeamPicture),
            startWidth = BeamWidth,
            endWidth = BeamWidth * 0.7f,
        };
        // Eight tiles along the beam and one across, which is why BeamPicture has to repeat
        // cleanly.
        line.sharedMaterial.TextureScale = new(8, 1);
        var lens = rig.Anchor(Cannon, "Lens", LaserBossModel.Lens).With(line);
        // The sound plays when its object is enabled, so switching the charge on starts the glare,
        // the light and the rising tone together.
        var charge = Particles.Forwards(Glare(Hostile, 3.2f, Star), Glare(Hostile, 4, Ring, shrinks: true))
            .With(new SoundSource { clip = LaserBossSounds.Charge, playOnEnable = true, isPositioned = true, nearDistance = HeardWithin })
            .With(new PointLight { color = Hostile, intensity = 3, range = 8 });
        // The counts are 0 because sparks and fire come as a steady stream and not in one burst.
        var impact = Particles.Upwards(
                Glare(Flame, 2.6f, Star),
                Particles.Sparks(Flame, count: 0, speed: 10, cone: 70, size: 0.07f).Streaming(70),
                Particles.Fire(Flame, Ember, count: 0, size: 0.45f, speed: 4, cone: 50).Streaming(22))
            .With(new PointLight { color = Hostile, intensity = 4, range = 7 });
        // Ahead lies one unit in front of the lens and turns with it, so the two points together
        // give the beam's direction.
        lens.Add(charge.Inactive(), impact.Inactive(), new SceneObject("Ahead").At(Vector3.Forward).As(out var ahead),
            Particles.Forwards(Glare(Flame, 5, Star)).Inactive().As(out var muzzle));
        return lens.Attach(new BossLazerWeaponLazer
        {
            laserLine = line,
            transPosOrigin = lens,
            transPosFoward = ahead,
            goMuzzle = muzzle,
            goCharge = charge,
            transImpact = impact,
            mask = WeaponBehaviour.maskBullet,
            rateOfFire = 0.2f,
            audioSource = lens.Attach(Speaker()),
            startShootClip = LaserBossSounds.BeamOn,
            shootLoopClip = LaserBossSounds.Beam,
            closeShootClip = LaserBossSounds.BeamOff,
        });
    }

    /// <summary>
    /// Makes a glow that streams for as long as it is switched on: a quick flicker, or with shrinks
    /// a slower closing ring.
    /// </summary>
    private static ParticleEmitter Glare(Color color, float size, Texture picture, bool shrinks = false)
    {
        var glare = Particles.Flash(color, size, shrinks ? 0.45f : 0.12f, picture).Streaming(shrinks ? 5 : 22);
        // Keeps the glow on the lens while the arm is aiming; otherwise it would trail behind.
        glare.followsEmitter = true;
        // The ring starts clear and full size and gains its colour as it closes to a tenth, from 4
        // to 0.4 for the charge.
        if (shrinks)
            (glare.sizeOverLife, glare.colorOverLife) = ([1, 0.1f], [color.WithAlpha(0), color]);
        return glare;
    }

    /// <summary>
    /// The drum is a child apart from the blast, so the control can hide one and show the other.
    /// </summary>
    private static BossLazerBarrelControl Barrel(SceneObject hand)
    {
        // The effect is switched off after 0.75 s, so its smoke must have cleared by then.
        var blast = Explosions.Blast(3, smokeSeconds: 0.72f).Inactive();
        var model = new SceneObject("Drum").With(new MeshRenderer { mesh = LaserBossModel.Barrel });
        // More generous than the drum: 0.87 in radius against 0.72, and 0.4 + 0.87 = 1.27 to each
        // side against 0.95. Only the radius follows the model's constants.
        var box = new Collider { Shape = Shape.Capsule(Vector3.Left * 0.4f, Vector3.Right * 0.4f, LaserBossModel.BarrelRadius + 0.15f) };
        // The barrel has its own EnemyOnDamage, so a hit on it is told apart from a hit on the
        // body.
        var barrel = new SceneObject("Barrel", model, blast).OnLayer(Layers.Enemy).Tagged(HitTags.Metal).With(box).With(new EnemyOnDamage());
        // Added with no offset, so the centred drum sits exactly at Grip.
        hand.Add(barrel);
        return barrel.Attach(new BossLazerBarrelControl
        {
            goBarrelModel = model,
            goExplosionEffect = blast,
            colliderObject = box,
            audioSource = barrel.Attach(Speaker()),
            explosionClip = BattleSounds.Explosion,
        });
    }
}
