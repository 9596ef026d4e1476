/*
 * Builds one scene that brings the renderer's materials, lights, particles, skinning and interface
 * pictures together, and photographs it three times. TestCard assembles the scene from small
 * builders, most of which share the one Cube mesh. Photograph then changes the same studio from
 * picture to picture, and nothing is undone between them, so the order of its lines decides what
 * each picture shows.
 */
namespace Ashgrove.Playtest.Shots;

/// <summary>A test card for the renderer: every kind of material, effect and light, at each quality.</summary>
public sealed class RendererAlbum : IAlbum
{
    public IEnumerable<Shot> Shots => [new("renderer", Photograph)];

    private static void Photograph(Shoot shoot)
    {
        var studio = shoot.Studio(TestCard, yaw: 10, pitch: 20);
        // A small scene of its own, drawn into a picture of 128 by 128 and shown through a sprite
        // on the canvas, at a size of 128 to match.
        var picture = new ScenePicture(128, 128, () => Block("Icon", Material.Lit(Color.Hex(0xE0A030))));
        var icon = new SceneObject("Icon").With(new UiImage { Sprite = picture.ToSprite("Block") });
        icon.Rect.SizeDelta = new Vector2(128);
        icon.Rect.AnchoredPosition = new Vector2(-540, 260);
        shoot.Game.World.Spawn(new SceneObject("Canvas", icon).With(new UiCanvas()));
        // Half a second lets the particles leave their emitters before the first picture.
        shoot.Game.Run(seconds: 0.5f);
        shoot.Save();
        shoot.Game.World.Graphics.Quality = GraphicsQuality.Low;
        // The bloom stays on the camera, so it is in the "night" picture too.
        studio.Camera.Owner.Attach(new Bloom());
        shoot.Save("low-bloom");
        shoot.Game.World.Graphics.Quality = GraphicsQuality.Medium;
        studio.Camera.Owner.Attach(Night());
        studio.Camera.fieldOfView = 70;
        // Takes back the pitch of 20 that the studio began with. The level, wider view brings in
        // more of the night sky.
        studio.Camera.Owner.Rotate(-20, 0, 0);
        shoot.Save("night");
    }

    private static SceneObject TestCard()
    {
        // The blocks share a mesh but have materials of their own, so dissolve, gloss and emission
        // set here touch one block each.
        var burning = Material.Lit(Color.Hex(0x4F7A3A));
        burning.SetFloat(Material.DissolveName, 0.45f);
        var polished = Material.Lit(Color.Hex(0x39404A));
        polished.Gloss = 0.8f;
        var glowing = Material.Lit(Color.Hex(0xFF5A1F));
        glowing.Emission = 1;
        var scenery = Block("Scenery", Material.Lit(Color.Hex(0xC9B79A))).At(-4, 1, 3).Scaled(2);
        scenery.Get<MeshRenderer>().isStatic = true;
        var shield = Block("Shield", Material.ForceField(Color.Hex(0x50C8FF))).At(3, 1, 3).Scaled(2);
        // The front row stands at z 0, from -3 to 3 in steps of 1.5. The cube is one unit high
        // about its middle, so a height of 0.5 rests it on the ground, and the blocks scaled by 2
        // need a height of 1. A scale of -1 along x turns a mesh inside out, which tests that
        // mirrored faces are still drawn and lit the right way round.
        return new SceneObject("Card",
            scenery,
            shield.With(new ForceField { renderer = shield.Get<MeshRenderer>() }),
            Block("Burning", burning).At(-3, 0.5f, 0),
            Block("Polished", polished).At(-1.5f, 0.5f, 0).With(new BlobShadow { groundHeight = 0, radius = 1.1f }),
            Block("Mirrored", Material.Lit(Color.Hex(0x3F6FB5))).At(0, 0.5f, 0).Scaled(new Vector3(-1, 1, 1)),
            Block("Glowing", glowing).At(1.5f, 0.5f, 0).With(new PointLight { color = glowing.Color, range = 3 }),
            Block("Glass", Material.Transparent(new Color(0.5f, 0.8f, 0.7f, 0.5f))).At(3, 0.5f, 0),
            new SceneObject("Beam").With(new LineRenderer { points = [new(-4, 0.2f, -1), new(4, 0.2f, -1)], endColor = glowing.Color }),
            BentPost().At(-5.5f, 0, 0),
            BentPost().At(5.5f, 0, 0).Scaled(new Vector3(-1, 1, 1)),
            Ribbed().At(0, 2.5f, 5).Scaled(2),
            Effects().At(-0.5f, 0, 3).Turned(-90, 0, 0));
    }

    private static Atmosphere Night() => new()
    {
        sunAzimuth = 30,
        sunElevation = 20,
        sunColor = Color.Hex(0xB8CCFF),
        sunIntensity = 0.7f,
        ambientIntensity = 0.4f,
        zenithColor = Color.Hex(0x0A1230),
        horizonColor = Color.Hex(0x2C4070),
        cloudColor = Color.Hex(0x3A4A70),
        stars = 1,
    };

    private static SceneObject BentPost()
    {
        var post = new SceneObject("Post", new SceneObject("Elbow").At(0, 1, 0).As(out var elbow));
        // Two boxes, each one unit high, meet at height 1, where the elbow sits. Bone(1) ties the
        // upper one to the second entry of the list given to Bind, which is the elbow.
        Solid limbs = [Solids.Box(0.4f, 1, 0.4f, 0.05f).At(0, 0.5f, 0), Solids.Box(0.4f, 1, 0.4f, 0.05f).At(0, 1.5f, 0).Bone(1)];
        post.Attach(SkinnedMeshRenderer.Bind(limbs.ToMesh(), post, [post, elbow], Material.Lit(Color.Hex(0x8A5AB5))));
        // Turned only after Bind, which takes the straight post as the pose at rest. Turned before
        // it, the bend would be part of that pose and the mesh would stay straight.
        elbow.Turned(0, 0, -40);
        return post;
    }

    private static SceneObject Ribbed()
    {
        var material = Material.Lit(Color.Hex(0x9A8060));
        // Red swings between 0.1 and 0.9 while green stays at 0.5, so the normals lean only from
        // side to side and the flat quad looks ribbed.
        var ribs = Texture.Generate(64, 64, uv => new Color(0.5f + 0.4f * Maths.Sin(uv.X * 1440), 0.5f, 0.9f));
        material.SetTexture(Material.NormalMapName, ribs);
        return new SceneObject("Ribbed").With(new MeshRenderer { mesh = Mesh.Quad, sharedMaterial = material });
    }

    private static SceneObject Effects() => new SceneObject("Effects")
        .With(new ParticleEmitter
        {
            sharedMaterial = Material.Transparent(Color.Hex(0x55504C), Texture.SoftDot),
            rate = 30,
            speed = (2, 4),
            size = 1.2f,
            loop = true,
            shadeVariation = 0.4f,
        })
        .With(new ParticleEmitter
        {
            sharedMaterial = Material.Additive(Color.Hex(0xFFB040), Texture.SoftDot),
            burst = 40,
            speed = (4, 7),
            gravity = 9,
            size = 0.08f,
            look = ParticleLook.Stretched,
        })
        .With(new ParticleEmitter
        {
            sharedMaterial = Material.Lit(Color.Hex(0x8A5A33)),
            burst = 10,
            speed = (3, 5),
            gravity = 9,
            spin = 300,
            mesh = Cube,
        });

    /// <summary>
    /// Made once and shared by the blocks and the flying debris, so a change to its size or its
    /// middle moves them all off the ground heights used in TestCard.
    /// </summary>
    private static Mesh Cube { get; } = Solids.Box(1, 1, 1, 0.1f).ToMesh();

    private static SceneObject Block(string name, Material material) =>
        new SceneObject(name).With(new MeshRenderer { mesh = Cube, sharedMaterial = material });
}
