using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ashgrove.Desktop.Rendering;

/// <summary>
/// The sun's shadow map. Scenery is drawn once into a map that is kept; each picture only wipes the patches that
/// moving things covered in the last one and draws those things again.
/// </summary>
internal sealed class ShadowPass(Gpu gpu, DrawQueue queue)
{
    /// <summary>How far towards the sun, beyond the focus area, a thing may stand and still throw its shadow in.</summary>
    private const float ExtraDepth = 120;

    private const int MostPatches = 24;

    /// <summary>How far, in texels of the map, a corner of a moving caster may stray for the sake of fewer vertices.</summary>
    private const float StrayingTexels = 6;

    private readonly List<SKRectI> patches = [];
    private RenderTarget? scenery;
    private RenderTarget? current;
    private (Matrix4x4 WorldToClip, int Scenery) drawn;
    private Matrix4x4 worldToClip;
    private int size;

    public Matrix4x4 WorldToTexture => worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
    public float TexelInWorld { get; private set; }
    public float TexelInMap => 1f / size;

    public void Aim(FocusArea area, Vector3 toSun, int mapSize)
    {
        size = Math.Max(1, mapSize);
        TexelInWorld = 2 * area.Radius / size;
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, Math.Abs(toSun.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY);
        // Moving by whole texels keeps the edges of shadows from crawling.
        var centre = Vector3.Round(Vector3.Transform(area.Centre, turn) / TexelInWorld) * TexelInWorld;
        worldToClip = turn * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(1 / area.Radius, 1 / area.Radius, 1 / (area.Radius + ExtraDepth));
    }

    public void Draw()
    {
        if (scenery == null || current == null || !current.HasSize(size, size))
        {
            scenery?.Dispose();
            current?.Dispose();
            (scenery, current, drawn) = (RenderTarget.Shadows(gpu.Gl, size), RenderTarget.Shadows(gpu.Gl, size), default);
        }
        gpu.SetMode(testsDepth: true, writesDepth: true, blends: false);
        if (drawn != (worldToClip, queue.SceneryVersion))
            DrawScenery(scenery);
        foreach (var patch in patches)
            scenery.CopyDepthTo(current, patch);
        patches.Clear();
        current.Bind();
        DrawCasters(queue.MovingCasters);
        current.Texture?.Bind(Sampler.ShadowMap);
    }

    private void DrawScenery(RenderTarget target)
    {
        drawn = (worldToClip, queue.SceneryVersion);
        target.Bind();
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawCasters(queue.StaticCasters);
        patches.Clear();
        patches.Add(SKRectI.Create(size, size));
    }

    private void DrawCasters(List<Drawable> casters)
    {
        gpu.Gl.Enable(EnableCap.PolygonOffsetFill);
        gpu.Gl.PolygonOffset(1.2f, 3);
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(casters))
        {
            if (!caster.Bounds.MayShowIn(worldToClip))
                continue;
            var program = gpu.Use(ProgramSource.Depth, caster.ShapeFeatures);
            program.Set("worldToMap", worldToClip);
            // Shadows are soft and the map's texels coarser than a far figure's details, so a coarse copy throws the same
            // shadow; but a near one's shadow falls near the eye too, and is drawn as finely as the figure itself.
            var straying = MathF.Min(TexelInWorld * StrayingTexels, caster.Straying);
            queue.Submit(program, queue.Coarsened(caster, straying));
            if (!caster.IsStatic)
                NotePatch(caster.Bounds.Transformed(WorldToTexture));
        }
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void NotePatch(Box inTexture)
    {
        // Vertices shared between bones can stray a little outside the bounds.
        const int margin = 6;
        var (min, max) = (inTexture.Min * size, inTexture.Max * size);
        var patch = SKRectI.Intersect(
            new SKRectI((int)min.X - margin, (int)min.Y - margin, (int)max.X + margin, (int)max.Y + margin), SKRectI.Create(size, size));
        for (var i = 0; i < patches.Count; i++)
        {
            if (!patches[i].IntersectsWith(patch) && i < MostPatches - 1)
                continue;
            patches[i] = SKRectI.Union(patches[i], patch);
            return;
        }
        patches.Add(patch);
    }
}
