/*
 * Names the shader files of each program and joins them into the text that GpuProgram compiles.
 * The files are embedded resources, so surface.vert is read as surface.vert.glsl, and a missing
 * one throws.
 */
using System.Text.Json;

namespace Ashgrove.Desktop.Rendering;

/// <summary>The shader files that make up the two stages of a program.</summary>
internal sealed record ProgramSource(string[] Vertex, string[] Fragment)
{
    public static ProgramSource Surface { get; } = new(["placing", "surface.vert"], ["dissolve", "surface.frag"]);
    public static ProgramSource Depth { get; } = new(["placing", "depth.vert"], ["dissolve", "depth.frag"]);
    public static ProgramSource Sky { get; } = new(["screen.vert"], ["sky.frag"]);
    public static ProgramSource Edges { get; } = new(["screen.vert"], ["edges.frag"]);
    public static ProgramSource Blur { get; } = new(["screen.vert"], ["blur.frag"]);

    public static string Assemble(string[] files, Features features)
    {
        // None drops out because it has no bits; Lit with PointLights gives the defines LIT and
        // POINT_LIGHTS.
        var defines = Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}");
        // GLSL wants the version first, and the defines must precede the common code and the files
        // for these to test them.
        return string.Join('\n', ["#version 330 core", .. defines, Read("common"), .. files.Select(Read)]);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ProgramSource).Assembly.GetManifestResourceStream($"{name}.glsl")
            ?? throw new FileNotFoundException($"There is no shader {name}."));
        return reader.ReadToEnd();
    }
}
