/*
 * Compiles and links the two stages that ProgramSource assembles, then fixes what stays the same
 * for the program's life: the unit of each sampler and the binding of the frame block. Afterwards
 * the setters find uniforms by name through Locate. A failed compile or link throws with the
 * driver's log.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Ashgrove.Desktop.Rendering;

/// <summary>A linked program. Its setters work while it is in use and pass over uniforms that it lacks.</summary>
internal sealed class GpuProgram
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public GpuProgram(GL gl, ProgramSource source, Features features)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, ProgramSource.Assemble(source.Vertex, features));
        Attach(ShaderType.FragmentShader, ProgramSource.Assemble(source.Fragment, features));
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A program ({features}) did not link: {gl.GetProgramInfoLog(Handle)}");

        // Uniform calls act on the program in use, so it must be bound before the samplers are
        // set.
        gl.UseProgram(Handle);
        // MainMap, for example, sets the uniform mainMap to unit 0, so a sampler's name and place
        // in the enum both matter to the shaders.
        foreach (var sampler in Enum.GetValues<Sampler>())
            Set(JsonNamingPolicy.CamelCase.ConvertName(sampler.ToString()), (int)sampler);
        var frameBlock = gl.GetUniformBlockIndex(Handle, "Frame");
        // The largest uint is OpenGL's answer for a block that the program does not have.
        if (frameBlock != uint.MaxValue)
            gl.UniformBlockBinding(Handle, frameBlock, FrameUniforms.Binding);
    }

    public uint Handle { get; }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);
    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);
    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);
    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);
    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);
    public void Set(string name, ReadOnlySpan<Vector4> values) => gl.Uniform4(Locate(name), MemoryMarshal.Cast<Vector4, float>(values));
    /// <summary>
    /// System.Numerics multiplies row vectors; sent untransposed, its rows become GLSL's columns,
    /// so matrix times vector gives the same result there.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, in value.M11);

    /// <summary>Sets a mat3x4, or an array of them, from three vectors each.</summary>
    public void SetTriples(string name, ReadOnlySpan<Vector4> columns) =>
        gl.UniformMatrix3x4(Locate(name), (uint)columns.Length / 3, false, in columns[0].X);

    /// <summary>
    /// A missing uniform yields -1, which OpenGL ignores when setting; it is remembered too, so the
    /// driver is asked once per name.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(Handle, name);

    private void Attach(ShaderType stage, string text)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, text);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} did not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        // This only marks the shader, which lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
