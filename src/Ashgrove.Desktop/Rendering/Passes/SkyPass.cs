/*
 * Paints the sky in one screen-covering draw that tests depth but writes none, so whatever is
 * drawn later is still compared with the depth of the meshes alone.
 */
namespace Ashgrove.Desktop.Rendering;

/// <summary>Fills what no mesh covered with the sky, its sun, clouds and stars.</summary>
internal sealed class SkyPass(Gpu gpu)
{
    public void Draw(in View view, Atmosphere air)
    {
        gpu.SetMode(testsDepth: true, writesDepth: false, blends: false);
        gpu.Textures[NoiseTexture.Shared].Bind(Sampler.Noise);
        var program = gpu.Use(ProgramSource.Sky, air.stars > 0 ? Features.Stars : Features.None);
        // With the half extents folded in, a screen point (x, y) from -1 to 1 looks along x *
        // first + y * second + third.
        program.SetTriples("viewAxes",
        [
            new Vector4(view.Rotation * Vector3.UnitX * view.HalfExtent.X, 0),
            new Vector4(view.Rotation * Vector3.UnitY * view.HalfExtent.Y, 0),
            new Vector4(view.Forward, 0),
        ]);
        program.Set("cloud", new Vector4(air.cloudColor.Rgb, air.cloudCover));
        program.Set("sunDisc", air.sunSize > 0 ? new Vector4(air.sunColor.Rgb, float.DegreesToRadians(air.sunSize)) : Vector4.UnitW);
        gpu.Cover();
    }
}
