/*
 * Builds the fuel drums and gas tanks that can be blown up. The public methods go through Body,
 * the drums by way of DrumBody, to get an intact object with a blast and a wreck as switched-off
 * children. They then add the component that is given both. One size figure scales the blast,
 * shell, scorch and fire together. Meshes are static and shared by the objects built from them.
 */
using Ashgrove.Content.Effects;
using Ashgrove.Content.Sounds;
using static Ashgrove.Engine.Graphics.Solids;

namespace Ashgrove.Content.Weapons;

/// <summary>
/// Things that a battle places for the player to blow up. They stand on their origin. Keep their names, by which they find
/// their rows of the explosive table.
/// </summary>
public static class Explosives
{
    /// <summary>
    /// Sets the mesh, the collider and the size of the blast alike. The hoops add 0.02 all round,
    /// which makes the full width 0.8.
    /// </summary>
    private const float DrumRadius = 0.38f;
    private const float DrumHeight = 1.15f;

    // The object is switched off 1.5 s after the blast, so its smoke must have cleared by then.
    private const float SmokeSeconds = 1.45f;

    // Crimson, not the enemies' orange-red: a drum by a soldier must not read as another soldier, nor hide one.
    private static readonly Color Red = Color.Hex(0xB0143C);
    private static readonly Color Yellow = Color.Hex(0xFFCB2E);
    private static readonly Color Iron = Color.Hex(0x33363B);
    private static readonly Color Charred = Color.Hex(0x2B2624);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the colours and
    /// above the two meshes that use it. The iron figure is 0.01 thicker than the yellow plate, so
    /// that it stands out from it.
    /// </summary>
    private static readonly Solid Sign = Solid.Join(
        Extrude(0.02f, 0, (0, -0.19f), (0.19f, 0), (0, 0.19f), (-0.19f, 0)).Paint(Yellow).Glowing(0.35f),
        Extrude(0.03f, 0, (-0.05f, -0.09f), (0.05f, -0.09f), (0.08f, -0.02f), (0.04f, 0.05f), (0.02f, 0.01f), (-0.01f, 0.12f),
            (-0.08f, -0.02f))
            .Paint(Iron));

    /// <summary>
    /// The hoops lie at 0.3 and 0.3 + 0.52 = 0.82, with the sign between them. Three signs around
    /// the drum let one be seen from about any side.
    /// </summary>
    private static readonly Mesh DrumMesh = Solid.Join(
        Cylinder(DrumRadius, DrumHeight, sides: 12, bevel: 0.02f).Paint(Red).Glowing(0.12f).Glossy(0.4f).Mottled(),
        Cylinder(DrumRadius + 0.02f, 0.04f, sides: 12).At(0, 0.3f, 0).Repeated(2, y: 0.52f).Paint(Red.Shaded(0.7f)),
        Sleeve(DrumRadius + 0.02f, 0.04f, 0.05f, sides: 12).Repeated(2, y: DrumHeight - 0.02f).Paint(Iron),
        Cylinder(0.06f, 0.04f, sides: 6).At(0.18f, DrumHeight, 0).Paint(Yellow),
        Sign.At(0, 0.58f, -DrumRadius).Around(3)).ToMesh();

    /// <summary>
    /// The tank's axis is 0.92 up and its radius 0.62, so its underside hangs 0.3 above the ground
    /// and the legs carry it. The sign is mirrored in Z to show on both long sides.
    /// </summary>
    private static readonly Mesh TankMesh = Solid.Join(
        Lathe(12, (0.3f, -1.3f), (0.62f, -1.05f), (0.62f, 1.05f), (0.3f, 1.3f)).AlongX().At(0, 0.92f, 0).Paint(Red).Glowing(0.12f)
            .Glossy(0.4f).Mottled(),
        Cylinder(0.64f, 0.12f, sides: 12).AlongX().At(0.65f, 0.92f, 0).Mirrored().Paint(Color.Hex(0xEDE6D6)),
        Taper((0.2f, 1.1f), (0.16f, 0.7f), 0.5f, 0.02f).At(0.71f, 0, 0).Mirrored().Paint(Iron),
        Cylinder(0.16f, 0.14f).At(0, 1.5f, 0).Paint(Iron),
        Ring(0.13f, 0.04f, sides: 8).At(0, 1.7f, 0).Paint(Yellow),
        Sign.Scaled(1.5f).At(0, 0.92f, -0.61f).MirroredZ()).ToMesh();

    /// <summary>
    /// Modelled with a radius of 1, so that Body can scale it by size: a drum's shell comes out
    /// 0.38 in radius and a tank's 0.75.
    /// </summary>
    private static readonly Mesh BurstShell = Solid.Join(
        Sleeve(1, 0.1f, 0.7f, sides: 9).Roughened(0.13f),
        Extrude(0.06f, 0, (-0.35f, 0), (0.35f, 0), (0.1f, 0.75f)).Turned(pitch: 28).At(0, 0.6f, 0.9f).Around(5)
            .Roughened(0.15f, seed: 1))
        .Paint(Charred).Mottled(0.25f).ToMesh();

    /// <summary>
    /// The cone is pitched by 180 to point down at the drum beneath it.
    /// </summary>
    private static readonly Mesh Pointer =
        Solid.Join(Cone(0.3f, 0.45f, sides: 4).Turned(pitch: 180), Cylinder(0.12f, 0.3f, sides: 4))
        .Paint(Yellow).Glowing(1.5f).ToMesh();

    /// <summary>0.8 wide and 1.15 high.</summary>
    public static SceneObject Drum() => DrumBody("FuelDrum", out var blast, out var wreck)
        .With(new ExplosionObjectMap { explosionEffect = blast, goDes = wreck });

    /// <summary>2.6 long along X, 1.3 deep and 1.6 high, with a wider blast than a drum's.</summary>
    public static SceneObject Tank() =>
        Body("GasTank", TankMesh, Shape.Box(new Vector3(2.5f, 1.55f, 1.2f), new Vector3(0, 0.78f, 0)), 0.75f, out var blast,
            out var wreck)
            .With(new ExplosionObjectMap { explosionEffect = blast, goDes = wreck });

    /// <summary>A drum of the first mission, with the arrow that the tutorial shows over it.</summary>
    public static SceneObject TutorialDrum(int index, out ExplosionObjectMapTutorial target)
    {
        // Hangs at 1.15 + 0.8 = 1.95 above the ground. It starts switched off, and the tutorial
        // component receives it as goCanvas.
        var arrow = new SceneObject("Pointer").With(new MeshRenderer { mesh = Pointer, castsShadow = false })
            .At(0, DrumHeight + 0.8f, 0).Inactive();
        // The name differs from the plain drum's, so this one has its own row in the explosive
        // table.
        return DrumBody("TutorialDrum", out var blast, out var wreck).Add(arrow)
            .With(new ExplosionObjectMapTutorial
            {
                indexObjectMap = index,
                explosionEffect = blast,
                goDes = wreck,
                goCanvas = arrow
            }, out target);
    }

    private static SceneObject DrumBody(string name, out SceneObject blast, out SceneObject wreck)
    {
        // Centred at half the height, 0.575, because the drum stands on its origin.
        var box = Shape.Box(new Vector3(2 * DrumRadius, DrumHeight, 2 * DrumRadius), Vector3.Up * DrumHeight / 2);
        return Body(name, DrumMesh, box, DrumRadius, out blast, out wreck);
    }

    /// <summary>
    /// Makes the part that drums and tanks share. The caller must still add the explosion component
    /// and give it blast and wreck, since nothing here links them to the object's destruction.
    /// </summary>
    private static SceneObject Body(string name, Mesh mesh, Shape shape, float size, out SceneObject blast, out SceneObject wreck)
    {
        // The radius is 2 + 3.5 * size, which gives 3.33 for a drum and about 4.6 for a tank.
        blast = Explosions.Blast(2 + 3.5f * size, SmokeSeconds).With(Explosions.Sound(BattleSounds.Explosion)).At(0, 0.6f, 0)
            .Inactive();
        var scorch = new MeshRenderer
        {
            mesh = EffectArt.Mark,
            sharedMaterial = Material.UnlitTransparent(texture: EffectArt.Scorch),
            castsShadow = false,
        };
        // The scorch lies 0.04 above the ground so that the two surfaces do not flicker through
        // each other. At 9 times the size it is scaled to 3.42 for a drum and 6.75 for a tank.
        wreck = new SceneObject(
            "Wreck",
            new SceneObject("Shell").With(new MeshRenderer { mesh = BurstShell }).Scaled(size),
            new SceneObject("Scorch").With(scorch).At(0, 0.04f, 0).Scaled(size * 9),
            Fires.Burning(size * 1.8f).At(0, size * 0.6f, 0)).Inactive();
        // The intact mesh is on the root itself, not on a child, so hiding it by switching off the
        // root would hide the blast and wreck too.
        return new SceneObject(name, blast, wreck).OnLayer(Layers.Metal).Tagged(HitTags.Metal)
            .With(new MeshRenderer { mesh = mesh })
            .With(new Collider { Shape = shape, IsStatic = true });
    }
}
