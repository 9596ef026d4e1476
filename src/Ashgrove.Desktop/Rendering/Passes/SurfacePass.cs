/*
 * Draws the queued items in two rounds, opaque ones that write depth and blended ones that only
 * test it. Prepare has to run before them in a frame, since it stores the light features and the
 * ranked lamps that both rounds read. For an item, Draw joins the flags from its shape, shader,
 * maps and lamps in reach, gets the program for that combination, sets the material's values and
 * hands the item back to the queue to submit.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ashgrove.Desktop.Rendering;

/// <summary>Draws meshes and effects with their materials, each by the cheapest program that can.</summary>
internal sealed class SurfacePass(Gpu gpu, DrawQueue queue)
{
    /// <summary>
    /// Sizes the stack buffer in Draw and also caps lampsPerMesh, so a quality level that allows
    /// more lamps cannot write past the buffer.
    /// </summary>
    private const int MostLamps = 6;

    /// <summary>
    /// A software driver places vertices on this thread and fills pixels on its others, but only once it is flushed.
    /// Flushing as we go lets the two overlap.
    /// </summary>
    private const int TrianglesPerFlush = 12_000;

    /// <summary>Light along the outline of whatever moves, which lifts figures off the scenery.</summary>
    private const float RimLight = 0.55f;

    /// <summary>
    /// Bound where a material with detail maps has no emission or gloss map.
    /// </summary>
    private static readonly Texture Black = Texture.Generate(1, 1, _ => Color.Black);

    private readonly List<Lamp> lamps = [];
    private Features lighting;
    private int lampsPerMesh;

    /// <summary>
    /// Rebuilds the lamp list from nothing, dropping lights that are off or whose reach lies
    /// outside the view, so later lamp choices search a short list.
    /// </summary>
    public void Prepare(GraphicsSystem graphics, GraphicsQuality quality, in View view, bool isGrounded)
    {
        lighting = Features.Lit | (isGrounded ? Features.Grounded : 0);
        if (quality.HasShadowMap)
            lighting |= Features.Shadowed | (quality.SmoothEdges ? Features.SoftShadows : 0);
        lampsPerMesh = Math.Min(quality.MaxPointLights, MostLamps);
        lamps.Clear();
        foreach (var light in graphics.Lights)
        {
            var (position, reach) = (light.Owner.Position, new Vector3(light.range));
            if (light.CurrentIntensity <= 0 || !new Box(position - reach, position + reach).MayShowIn(view.WorldToClip))
                continue;
            // Brightness fades with distance from the eye, measured against the light's own range:
            // intensity 2 and range 10 give 2 at the eye, 1 at distance 10 and 0.5 at distance 30.
            var importance = light.CurrentIntensity * light.range / (light.range + Vector3.Distance(position, view.Eye));
            lamps.Add(new Lamp(position, light.range, light.color.Linear * light.CurrentIntensity, importance));
        }
        // Strongest first, because ChooseLamps takes the first lamps that reach a mesh and then
        // stops looking.
        lamps.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
    }

    public void DrawOpaque()
    {
        gpu.SetMode(testsDepth: true, writesDepth: true, blends: false);
        int waiting = 0;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(queue.Opaque))
        {
            Draw(item);
            waiting += item.IndexCount / 3;
            // Counts triangles, not items, so many small meshes share one flush while a single
            // mesh above the limit causes its own.
            if (gpu.IsSoftware && waiting > TrianglesPerFlush)
            {
                gpu.Gl.Flush();
                waiting = 0;
            }
        }
    }

    public void DrawBlended()
    {
        gpu.SetMode(testsDepth: true, writesDepth: false, blends: true);
        // Marks and blobs lie on other surfaces and must win against them.
        gpu.Gl.Enable(EnableCap.PolygonOffsetFill);
        // Negative values pull the fragments towards the viewer in the depth test, the first in
        // proportion to the surface's slope and the second by a constant amount.
        gpu.Gl.PolygonOffset(-1, -4);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(queue.Blended))
            Draw(item);
        // The offset is global GL state and would otherwise shift the depth of polygons filled by
        // later passes.
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Draw(in Drawable item)
    {
        var (material, shader) = (item.Material, item.Material.Shader);
        var isEffect = item.Mesh == null;
        Span<Vector4> chosen = stackalloc Vector4[2 * MostLamps];
        // Two vectors a lamp, laid out by ChooseLamps. An unlit shader skips the search and so
        // never gets the point-light feature.
        var lampCount = shader.IsLit ? ChooseLamps(item.Bounds, chosen) : 0;
        var features = item.ShapeFeatures | FeaturesOf(shader, isEffect) | BindMaps(material) | (lampCount > 0 ? Features.PointLights : 0);
        // Scenery fills the screen, so the levels that save on shadows also leave it matt.
        if (shader.IsLit && (!item.IsStatic || (lighting & Features.Shadowed) != 0))
            features |= Features.Sheen;

        var program = gpu.Use(ProgramSource.Surface, features);
        program.Set("tint", material.Color.Channels);
        program.Set("finish", new Vector3(material.Emission, material.GetFloat(Material.EmissionAmountName, 1), material.Gloss));
        program.Set("rimAndFog", new Vector2(item.IsStatic || isEffect ? 0 : RimLight, material.TakesFog ? 1 : 0));
        var offset = material.GetTextureOffset(Material.MainTextureName);
        program.Set("uvScaleAndOffset", new Vector4(material.TextureScale, offset.X, offset.Y));
        if (lampCount > 0)
        {
            program.Set("lampCount", lampCount);
            program.Set("lamps", chosen);
        }
        if (shader.IsForceField)
        {
            program.Set("strength", material.GetFloat(ForceField.StrengthName, 1));
            program.Set("hit", material.GetColor(ForceField.HitName).Channels);
        }
        // Effects and additive surfaces show both faces; other items drop their back faces.
        queue.Submit(program, item, culls: !isEffect && shader.Blending != Blending.Additive);
    }

    /// <summary>
    /// A force field takes its own feature in place of the scene lighting, even if its shader is
    /// also lit. A lit effect with alpha blending swaps the stored lighting for plain Lit and
    /// Sprite, which sheds the ground darkening along with the shadows.
    /// </summary>
    private Features FeaturesOf(Shader shader, bool isEffect)
    {
        var light = shader.IsForceField ? Features.ForceField : shader.IsLit ? lighting : 0;
        return shader.Blending switch
        {
            Blending.Additive => light | Features.Additive,
            // Smoke covers the same pixels many times over, so it does without shadows.
            Blending.Alpha => (isEffect && shader.IsLit ? Features.Lit | Features.Sprite : light) | Features.Blended,
            _ => light,
        };
    }

    /// <summary>
    /// Binds the textures as well as reporting their flags, so it must run for the item about to be
    /// drawn. One detail map is enough to turn on all three: with only a gloss map, the normal
    /// sampler gets the flat texture, the emission sampler gets black, and a missing main texture
    /// becomes white.
    /// </summary>
    private Features BindMaps(Material material)
    {
        var normals = material.GetTexture(Material.NormalMapName);
        var emission = material.GetTexture(Material.EmissionTextureName) ?? material.GetTexture(Material.EmissionMapName);
        var gloss = material.GetTexture(Material.GlossMapName);
        var hasDetail = material.Shader is { IsLit: true, UsesDetailMaps: true } && (normals ?? emission ?? gloss) != null;
        if (material.MainTexture == null && !hasDetail)
            return Features.None;
        gpu.Textures[material.MainTexture ?? Texture.White].Bind(Sampler.MainMap);
        if (!hasDetail)
            return Features.Textured;
        gpu.Textures[normals ?? Texture.FlatNormal].Bind(Sampler.NormalMap);
        gpu.Textures[emission ?? Black].Bind(Sampler.EmissionMap);
        gpu.Textures[gloss ?? Black].Bind(Sampler.GlossMap);
        return Features.Textured | Features.DetailMaps;
    }

    /// <summary>
    /// Fills pairs of vectors, position with inverse squared range and then light, and returns the
    /// number of lamps, not vectors. The third lamp lands at indices 4 and 5, and a range of 5 is
    /// stored as 0.04. Reach is measured to the mesh's box, so a large mesh can be lit at one end
    /// by a lamp far from its middle.
    /// </summary>
    private int ChooseLamps(Box bounds, Span<Vector4> chosen)
    {
        var count = 0;
        foreach (var lamp in lamps)
        {
            if (count == lampsPerMesh)
                break;
            if (bounds.DistanceTo(lamp.Position) >= lamp.Range)
                continue;
            chosen[2 * count] = new Vector4(lamp.Position, 1 / (lamp.Range * lamp.Range));
            chosen[2 * count++ + 1] = new Vector4(lamp.Light, 0);
        }
        return count;
    }

    private readonly record struct Lamp(Vector3 Position, float Range, Vector3 Light, float Importance);
}
