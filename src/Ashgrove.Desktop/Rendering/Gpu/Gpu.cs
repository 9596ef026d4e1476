/*
 * Holds the context's shared programs, meshes, textures and frame uniforms, and sets the drawing
 * state for the passes. ResetState comes before the passes, SetFrame supplies the uniforms, and a
 * pass then picks a mode, calls Use and draws, with Cover or Blur for whole targets. EndFrame
 * counts frames and now and then lets the caches drop what has gone unused. Programs are compiled
 * on first use and kept.
 */
using Silk.NET.OpenGL;

namespace Ashgrove.Desktop.Rendering;

/// <summary>An OpenGL context with the programs, meshes and textures that all passes share. They end with the context.</summary>
internal sealed class Gpu
{
    private const int FramesBetweenSweeps = 1800;

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "Basic Render"];

    /// <summary>
    /// ProgramSource is a record, but its arrays compare by reference, so the key matches only for
    /// shared instances such as ProgramSource.Blur; an equal-looking new one would compile again.
    /// </summary>
    private readonly Dictionary<(ProgramSource, Features), GpuProgram> programs = [];
    private readonly uint emptyArray;
    private readonly uint frameBuffer;
    private GpuProgram? programInUse;
    private int frames;

    public Gpu(GL gl)
    {
        Gl = gl;
        DriverName = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareDrivers.Any(name => DriverName.Contains(name, StringComparison.OrdinalIgnoreCase));
        emptyArray = gl.GenVertexArray();
        frameBuffer = gl.GenBuffer();
        Textures = new(texture => new GpuTexture(gl, texture));
        Meshes = new(mesh =>
        {
            var copy = new GpuMesh(gl);
            copy.Upload(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
            return copy;
        });
    }

    public GL Gl { get; }
    public string DriverName { get; }
    public bool IsSoftware { get; }
    public UploadCache<Mesh, GpuMesh> Meshes { get; }
    public UploadCache<Texture, GpuTexture> Textures { get; }

    public GpuProgram Use(ProgramSource source, Features features)
    {
        if (!programs.TryGetValue((source, features), out var program))
            programs[(source, features)] = program = new GpuProgram(Gl, source, features);
        if (program != programInUse)
            Gl.UseProgram(program.Handle);
        return programInUse = program;
    }

    /// <summary>Puts back the state that the passes count on; the interface pass leaves it any way it likes.</summary>
    public void ResetState()
    {
        // Other code may have put its own program in use, so forgetting ours makes the next Use
        // bind again.
        programInUse = null;
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.Dither);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        // A bound sampler object overrides a texture's own filter and wrap settings, so each unit
        // is cleared for those of GpuTexture to count.
        for (var sampler = Sampler.MainMap; sampler <= Sampler.HeightMap; sampler++)
            Gl.BindSampler((uint)sampler, 0);
        SetMode(testsDepth: true, writesDepth: true, blends: false);
    }

    public void SetMode(bool testsDepth, bool writesDepth, bool blends)
    {
        Switch(EnableCap.DepthTest, testsDepth);
        Switch(EnableCap.Blend, blends);
        Gl.DepthMask(writesDepth);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void SetFrame(in FrameUniforms frame)
    {
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameUniforms.Binding, frameBuffer);
        // Giving the buffer new data as a whole lets draws already queued keep the old contents.
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in frame), BufferUsageARB.StreamDraw);
    }

    /// <summary>Runs the program in use over the whole target.</summary>
    public void Cover()
    {
        // The core profile draws only with a vertex array bound, even one without attributes, so
        // the vertex shader has just the vertex number to place three corners by. Culling stays
        // off afterwards.
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(emptyArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Blurs one target into another by the given step in texture coordinates.</summary>
    public void Blur(RenderTarget from, RenderTarget to, Vector2 step, float threshold = 0, float gain = 1)
    {
        // The targets must differ, since reading a texture while drawing into it is undefined.
        // Blending is left as the caller set it.
        to.Bind();
        from.Texture?.Bind(Sampler.MainMap);
        Use(ProgramSource.Blur, step == Vector2.Zero ? Features.OneTap : Features.None).Set("settings", new Vector4(step, threshold, gain));
        Cover();
    }

    public void EndFrame()
    {
        // A sweep drops what went unused since the one before, so a copy goes 1800 to 3600 frames
        // after its last use, or 30 to 60 seconds at 60 frames a second.
        if (++frames % FramesBetweenSweeps != 0)
            return;
        Meshes.Sweep();
        Textures.Sweep();
    }
}
