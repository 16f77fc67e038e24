using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Farwild.Desktop.Drawing;

/// <summary>The switches of the shader sources, where each is a macro of the same name in capitals.</summary>
[Flags]
enum Features
{
    None = 0,
    Skinned = 1 << 0,
    Scattered = 1 << 1,
    Textured = 1 << 2,
    Premultiplied = 1 << 3,
    Cutout = 1 << 4,
    Coated = 1 << 5,
    Terrain = 1 << 6,
    Water = 1 << 7,
    Unlit = 1 << 8,
    Glow = 1 << 9,
    Blended = 1 << 10,
    Shadowed = 1 << 11,
    Depth = 1 << 12,
    Round = 1 << 13,
    UpsideDown = 1 << 14,
    Baked = 1 << 15,
    Smoothed = 1 << 16,
    Veiled = 1 << 17,
    Intensified = 1 << 18,
    Starry = 1 << 19,
    Grounded = 1 << 20,
    Streaked = 1 << 21,
    Soft = 1 << 22,
}

/// <summary>Compiles each variant of each shader when it is first used.</summary>
/// <param name="software">Defines the macro SOFTWARE, with which the shaders take fewer taps of their textures.</param>
sealed class Shaders(GL gl, bool software)
{
    readonly Dictionary<(string, Features), ShaderProgram> programs = [];
    readonly Dictionary<string, string> sources = [];
    ShaderProgram? current;

    public ShaderProgram Use(string name, Features features = Features.None)
    {
        if (!programs.TryGetValue((name, features), out ShaderProgram? program))
            programs[(name, features)] = program =
                new ShaderProgram(gl, Macros(features), Source("common"), Source(name));
        else if (program != current)
            gl.UseProgram(program.Handle);
        return current = program;
    }

    string Macros(Features features) => string.Concat(Enum.GetValues<Features>()
        .Where(feature => (features & feature) != 0)
        .Select(feature => JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString()))
        .Append(software ? "SOFTWARE" : "HARDWARE")
        .Select(name => $"#define {name}\n"));

    /// <summary>The text of a shader, with each line <c>#include name</c> replaced by the text of that one.</summary>
    /// <remarks>Kept, since variants keep being compiled as new things come into view.</remarks>
    string Source(string name)
    {
        if (sources.TryGetValue(name, out string? source))
            return source;

        using var reader = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return sources[name] =
            Regex.Replace(reader.ReadToEnd(), @"#include (\w+)", line => Source(line.Groups[1].Value));
    }
}

/// <summary>One linked shader and its uniforms.</summary>
sealed unsafe class ShaderProgram
{
    public const int ShadowUnit = 1;
    public const int SecondUnit = 2;
    public const int ThirdUnit = 3;

    const string Version = "#version 330 core\n";

    readonly GL gl;
    readonly Dictionary<string, int> locations = [];

    /// <param name="parts">The text of the program, in parts, that each stage is compiled from.</param>
    public ShaderProgram(GL gl, params ReadOnlySpan<string> parts)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n", parts);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define VARYING in\n", parts);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(Handle)}");

        gl.UseProgram(Handle);
        Set("shadowMap", ShadowUnit);
        Set("secondPicture", SecondUnit);
        Set("thirdPicture", ThirdUnit);
    }

    public uint Handle { get; }

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>Sets an array of matrices, each given as three rows.</summary>
    public void Set(string name, ReadOnlySpan<Vector4> rows)
    {
        fixed (Vector4* first = rows)
            gl.UniformMatrix3x4(Location(name), (uint)rows.Length / 3, false, (float*)first);
    }

    int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(Handle, name);
        return location;
    }

    void Attach(ShaderType stage, string defines, ReadOnlySpan<string> parts)
    {
        uint shader = gl.CreateShader(stage);
        Source(shader, [Version, defines, .. parts]);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(Handle, shader);
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// Hands the driver the text in parts, as bytes of its own: a variant may first be needed in play, and the
    /// binding's own way with strings copies every part back into a new one.
    /// </summary>
    void Source(uint shader, ReadOnlySpan<string> parts)
    {
        var texts = stackalloc byte*[parts.Length];
        var lengths = stackalloc int[parts.Length];
        try
        {
            for (int i = 0; i < parts.Length; i++)
            {
                lengths[i] = Encoding.UTF8.GetByteCount(parts[i]);
                texts[i] = (byte*)NativeMemory.Alloc((nuint)lengths[i]);
                Encoding.UTF8.GetBytes(parts[i], new Span<byte>(texts[i], lengths[i]));
            }

            gl.ShaderSource(shader, (uint)parts.Length, texts, lengths);
        }
        finally
        {
            for (int i = 0; i < parts.Length; i++)
                NativeMemory.Free(texts[i]);
        }
    }
}
