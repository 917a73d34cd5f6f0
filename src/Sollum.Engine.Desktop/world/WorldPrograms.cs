using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Sollum.Engine.Desktop;

/// <summary>The switches of the world's shaders. Each is defined in the source under its name, in capitals.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Lit = 1 << 0,
    Textured = 1 << 1,
    Cut = 1 << 2,
    Shadowed = 1 << 3,
    SoftShadows = 1 << 4,
    Lightmap = 1 << 5,
    Grass = 1 << 6,
    Water = 1 << 7,
    Decal = 1 << 8,
    DepthOnly = 1 << 9,

    /// <summary>Covers the whole target, in place of drawing a mesh.</summary>
    Picture = 1 << 10,
    Sky = 1 << 11,
    Blur = 1 << 12,
    Floor = 1 << 13,
    Adjust = 1 << 14,
}

/// <summary>One build of the shaders: its switches, the bones for each vertex and the fog's curve.</summary>
internal readonly record struct Variant(Features Features, int Bones = 0, FogMode Fog = FogMode.Linear);

/// <summary>Compiles each variant when it is first needed, so that a draw pays only for what it uses.</summary>
internal sealed class WorldPrograms(GL gl) : IDisposable
{
    public const int MainUnit = 0,
        SecondUnit = 1,
        ShadowUnit = 2;
    public const uint ViewBinding = 0,
        MatricesBinding = 1;

    private readonly GlCache<Variant, GlProgram> _programs = new(variant => Compile(gl, variant));
    private Variant? _current;
    private int _drawLocation;

    /// <summary>How often the program has changed.</summary>
    public int Changes { get; set; }

    /// <summary>Forgets which program is in use, since another pass may have changed it.</summary>
    public void Reset() => _current = null;

    public void Use(Variant variant, in DrawUniforms uniforms)
    {
        if (variant != _current)
        {
            var program = _programs[variant];
            program.Use();
            (_current, _drawLocation) = (variant, program.Location("draw"));
            Changes++;
        }
        gl.Uniform4(
            _drawLocation,
            MemoryMarshal.Cast<DrawUniforms, float>(new ReadOnlySpan<DrawUniforms>(in uniforms))
        );
    }

    /// <summary>Compiles a variant now, if it has not been.</summary>
    public void Prepare(Variant variant) => _ = _programs[variant];

    public void Dispose() => _programs.Dispose();

    private static GlProgram Compile(GL gl, Variant variant)
    {
        var switches = Enum.GetValues<Features>()
            .Where(feature => (variant.Features & feature) != 0)
            .Select(feature => $"#define {Regex.Replace(feature.ToString(), @"\B[A-Z]", "_$0").ToUpperInvariant()}\n");
        var head =
            $"#version 330 core\n#define BONES {variant.Bones}\n#define FOG {(int)variant.Fog + 1}\n"
            + string.Concat(switches)
            + Source("common.glsl");
        var stem = variant.Features.HasFlag(Features.Picture) ? "picture" : "surface";
        var program = new GlProgram(
            gl,
            variant.ToString(),
            head + Source(stem + ".vert"),
            head + Source(stem + ".frag")
        );
        program.Use();
        program.BindBlock("View", ViewBinding);
        program.BindBlock("Matrices", MatricesBinding);
        gl.Uniform1(program.Location("mainTexture"), MainUnit);
        gl.Uniform1(program.Location("secondTexture"), SecondUnit);
        gl.Uniform1(program.Location("shadowMap"), ShadowUnit);
        return program;
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(WorldPrograms).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
