/*
 * Draws the scenery from straight above into a colour texture, blurs it and leaves it bound for
 * the surface shaders. Aim must come before Draw, and before FrameUniforms copies Area, so that
 * the shaders look up the map where it was drawn. The work is repeated only when the area or the
 * scenery's version changes.
 */
using Silk.NET.OpenGL;

namespace Ashgrove.Desktop.Rendering;

/// <summary>A blurred map of the scenery's height, from which surfaces tell how closed in they are and darken to match.</summary>
internal sealed class HeightPass(Gpu gpu, DrawQueue queue)
{
    private const int Size = 512;

    /// <summary>The map spans HEIGHT_SPAN of common.glsl, starting this far under the ground.</summary>
    private const float DepthBelowGround = 4.5f;

    private readonly RenderTarget map = RenderTarget.Picture(gpu.Gl, Size, Size, hasDepth: false);
    private readonly RenderTarget scratch = RenderTarget.Picture(gpu.Gl, Size, Size, hasDepth: false);
    private (Vector4 Area, int Scenery) drawn;

    /// <summary>The centre's x and z, one over the side, and the lowest height.</summary>
    public Vector4 Area { get; private set; }

    public void Aim(FocusArea area, float groundHeight)
    {
        var texel = 2 * area.Radius / Size;
        // Snapping to whole texels keeps them at the same places in the world: with a radius of 64
        // a texel is 0.25, and 10.1 becomes 10.
        var centre = Vector3.Round(area.Centre / texel) * texel;
        Area = new Vector4(centre.X, centre.Z, 1 / (2 * area.Radius), groundHeight - DepthBelowGround);
    }

    public void Draw()
    {
        if (drawn != (Area, queue.SceneryVersion))
        {
            drawn = (Area, queue.SceneryVersion);
            DrawHeights();
            gpu.SetMode(testsDepth: false, writesDepth: false, blends: false);
            // Each round ends in map, so scratch never holds the result.
            foreach (var texels in (ReadOnlySpan<float>)[1, 1.7f])
            {
                gpu.Blur(map, scratch, new Vector2(texels / Size, 0));
                gpu.Blur(scratch, map, new Vector2(0, texels / Size));
            }
        }
        map.Texture?.Bind(Sampler.HeightMap);
    }

    private void DrawHeights()
    {
        var scale = 2 * Area.Z;
        // World x and z become the map's x and y, and Area.Y is the centre's z. The scale is one
        // over the radius, so the area's edge lands on 1; height is flattened to 0, so nothing is
        // clipped for being too high or low.
        var fromAbove = Matrix4x4.CreateTranslation(-Area.X, 0, -Area.Y)
            * new Matrix4x4(scale, 0, 0, 0, 0, 0, 0, 0, 0, scale, 0, 0, 0, 0, 0, 1);
        map.Bind();
        gpu.Gl.ClearColor(0, 0, 0, 0);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        gpu.SetMode(testsDepth: false, writesDepth: false, blends: true);
        // Max keeps the greatest value at each pixel whatever the drawing order, which does the
        // work of a depth test.
        gpu.Gl.BlendEquation(BlendEquationModeEXT.Max);
        foreach (var piece in queue.Scenery)
        {
            if (!piece.Bounds.MayShowIn(fromAbove))
                continue;
            var program = gpu.Use(ProgramSource.Depth, piece.ShapeFeatures | Features.Heights);
            program.Set("worldToMap", fromAbove);
            queue.Submit(program, piece);
        }
        // SetMode leaves the equation alone, so later blending would go wrong without this.
        gpu.Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
    }
}
