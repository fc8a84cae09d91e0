/*
 * Builds a shader program from GLSL embedded in the assembly and gives quick access to its
 * uniforms. The constructor has Attach compile each stage from the text that Read puts together,
 * then links, looks up the Uniform locations and points each Slot's sampler at its texture unit.
 * It throws if a stage does not compile or the program does not link. The Set methods write to
 * whichever program is in use, so this one must be made current first, as the constructor leaves
 * it.
 */
using System.Text.RegularExpressions;

namespace Sablemoor.Desktop;

internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly int[] locations;
    private readonly Dictionary<string, int> namedLocations = [];
    private static int made;
    private (int Unit, TextureTarget Target)[]? samplers;

    public ShaderProgram(GL gl, string vertex, string fragment, Features features)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex + ".vert", features);
        Attach(ShaderType.FragmentShader, fragment + ".frag", features);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {fragment} ({features}) does not link: {gl.GetProgramInfoLog(Handle)}");
        gl.UseProgram(Handle);
        // Set indexes this array by the enum's value, so Uniform must count up from 0 without
        // gaps. A name the linked program does not use gets -1, and GL ignores values set there.
        locations = Array.ConvertAll(Enum.GetNames<Uniform>(), name => gl.GetUniformLocation(Handle, "u" + name));
        foreach (var slot in Enum.GetValues<Slot>())
            gl.Uniform1(gl.GetUniformLocation(Handle, "u" + slot), (int)slot);
        (Vertex, Fragment, Features) = (vertex, fragment, features);
        Serial = Interlocked.Increment(ref made);
    }

    public string Vertex { get; }

    public string Fragment { get; }

    public Features Features { get; }

    /// <summary>Tells this program from an earlier one of the same name that was deleted.</summary>
    public int Serial { get; }

    /// <summary>The texture units that the program samples, with the kind of texture each expects. Found when first asked.</summary>
    public (int Unit, TextureTarget Target)[] Samplers => samplers ??= FindSamplers();

    /// <summary>
    /// Reads each sampler's unit back from the program. The result is kept, so a unit changed after
    /// the first request is not seen.
    /// </summary>
    private (int Unit, TextureTarget Target)[] FindSamplers()
    {
        var found = new List<(int, TextureTarget)>();
        int count = gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms);
        for (uint index = 0; index < count; index++)
        {
            string name = gl.GetActiveUniform(Handle, index, out int size, out UniformType type);
            TextureTarget? target = type switch
            {
                UniformType.Sampler2D or UniformType.Sampler2DShadow => TextureTarget.Texture2D,
                UniformType.SamplerCube => TextureTarget.TextureCubeMap,
                UniformType.Sampler2DMultisample => TextureTarget.Texture2DMultisample,
                _ => null,
            };
            if (target is null)
                continue;
            gl.GetUniform(Handle, gl.GetUniformLocation(Handle, name), out int unit);
            found.Add((unit, target.Value));
        }
        return [.. found.OrderBy(sampler => sampler.Item1)];
    }

    public uint Handle { get; }

    /// <summary>The last frame in which the program was put to use.</summary>
    public long UsedInFrame { get; set; }

    /// <summary>Lets a pass remember that it has already given this program the values that hold for the whole pass.</summary>
    public int PassStamp { get; set; }

    /// <summary>
    /// Takes the name just as the shader spells it, with no u put in front, and remembers the -1 of
    /// a missing name too.
    /// </summary>
    public int Locate(string name)
    {
        if (!namedLocations.TryGetValue(name, out int location))
            namedLocations[name] = location = gl.GetUniformLocation(Handle, name);
        return location;
    }

    public void Set(Uniform uniform, int value) => gl.Uniform1(locations[(int)uniform], value);

    public void Set(Uniform uniform, params ReadOnlySpan<Vector4> rows)
    {
        fixed (Vector4* first = rows)
            gl.Uniform4(locations[(int)uniform], (uint)rows.Length, (float*)first);
    }

    /// <summary>
    /// Sent without transposing, so the rows of a Matrix4x4 become columns in GLSL, and v * M here
    /// is M * v there.
    /// </summary>
    public void Set(Uniform uniform, params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
            gl.UniformMatrix4(locations[(int)uniform], (uint)matrices.Length, false, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    /// <summary>
    /// Included files are read in the same way, so includes can nest. One named twice is pasted
    /// twice, and a circle of them would never end.
    /// </summary>
    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return Regex.Replace(reader.ReadToEnd(), @"#include (\S+)", match => Read(match.Groups[1].Value));
    }

    private void Attach(ShaderType type, string file, Features features)
    {
        // A feature named TwoSided would give #define TWO_SIDED, since each capital after the
        // first letter gets an underscore before it.
        var switches = Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {Regex.Replace(feature.ToString(), "(?<=.)[A-Z]", "_$0").ToUpperInvariant()}\n");
        string limits = $"#define MAX_SHAPED {LampSet.MaxShaped}\n#define MAX_BONES {SkinnedMeshView.MaxBones}\n";
        uint shader = gl.CreateShader(type);
        // GLSL wants #version first, and the defines must come ahead of the sources that use them.
        gl.ShaderSource(shader, $"#version 330 core\n{limits}{string.Concat(switches)}{Read("common.glsl")}{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} ({features}) does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        // This only marks the shader for deletion while it is attached; it goes when the program
        // does.
        gl.DeleteShader(shader);
    }
}
