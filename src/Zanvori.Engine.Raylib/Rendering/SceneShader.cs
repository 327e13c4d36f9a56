/*
 * Wraps a raylib shader program so that callers set uniforms by name. Compile is the only way to
 * get an instance: it adds the defines, checks the result and points raylib's own location slots
 * at this engine's attribute and sampler. The Set overloads then go through Loc, which remembers
 * each location, and skip uniforms that the program does not have. Dispose frees the program, so
 * no Set may follow it.
 */
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>A compiled shader program with its uniforms looked up by name once.</summary>
internal sealed class SceneShader : IDisposable
{
    /// <summary>
    /// Also holds -1 for names the program lacks, so a missing uniform is looked up only once.
    /// </summary>
    private readonly Dictionary<string, int> locations = new(StringComparer.Ordinal);

    private SceneShader(string name, Shader shader)
    {
        Name = name;
        Shader = shader;
    }

    public string Name { get; }

    public Shader Shader { get; }

    /// <summary>Compiles and links; throws when the GL rejects the code (its message is in the log just before).</summary>
    public static unsafe SceneShader Compile(string name, string vertex, string fragment, params string[] defines)
    {
        foreach (var define in defines)
        {
            // GLSL wants #version first, so each define goes right behind it, and a later define
            // ends up above an earlier one. The source must contain exactly this line with a bare
            // line feed, or the text stays unchanged.
            vertex = vertex.Replace("#version 330\n", $"#version 330\n#define {define}\n", StringComparison.Ordinal);
            fragment = fragment.Replace("#version 330\n", $"#version 330\n#define {define}\n", StringComparison.Ordinal);
        }
        var shader = RL.LoadShaderFromMemory(vertex, fragment);
        // raylib falls back to its default shader when a program fails to build, so a nonzero id
        // alone does not prove success.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault() || !RL.IsShaderValid(shader))
        {
            throw new InvalidOperationException($"the '{name}' shader did not compile or link (GLSL 330); the GL compiler's message is in the log above");
        }
        // Shader is a struct whose Locs is a pointer, so slots written below through the local
        // copy are also seen through s.Shader.
        var s = new SceneShader(name, shader);
        if (defines.Contains("INSTANCED"))
        {
            // raylib feeds per-instance transforms to the attribute at the model-matrix slot.
            shader.Locs[(int)ShaderLocationIndex.MatrixModel] = RL.GetShaderLocationAttrib(shader, "instanceTransform");
            if (shader.Locs[(int)ShaderLocationIndex.MatrixModel] < 0)
            {
                throw new InvalidOperationException($"the '{name}' shader has no instanceTransform attribute");
            }
        }
        // raylib binds a material's metalness map to the sampler in this slot, so a texture placed
        // in that map reaches reflectionTex. Programs without that sampler get -1.
        shader.Locs[(int)ShaderLocationIndex.MapMetalness] = RL.GetShaderLocation(shader, "reflectionTex");
        return s;
    }

    public int Loc(string uniform)
    {
        if (!locations.TryGetValue(uniform, out var loc))
        {
            loc = RL.GetShaderLocation(Shader, uniform);
            locations[uniform] = loc;
        }
        return loc;
    }

    public void Set(string uniform, float v) => SetValue(uniform, v, ShaderUniformDataType.Float);

    public void Set(string uniform, int v) => SetValue(uniform, v, ShaderUniformDataType.Int);

    public void Set(string uniform, Vector2 v) => SetValue(uniform, v, ShaderUniformDataType.Vec2);

    public void Set(string uniform, Vector3 v) => SetValue(uniform, v, ShaderUniformDataType.Vec3);

    public void Set(string uniform, Vector4 v) => SetValue(uniform, v, ShaderUniformDataType.Vec4);

    /// <summary>
    /// Uploads the first count elements, so count must not exceed the array's length; zero uploads
    /// nothing.
    /// </summary>
    public void Set(string uniform, Vector3[] v, int count)
    {
        var loc = Loc(uniform);
        if (loc >= 0 && count > 0)
        {
            RL.SetShaderValueV(Shader, loc, v, ShaderUniformDataType.Vec3, count);
        }
    }

    public void Set(string uniform, Vector4[] v, int count)
    {
        var loc = Loc(uniform);
        if (loc >= 0 && count > 0)
        {
            RL.SetShaderValueV(Shader, loc, v, ShaderUniformDataType.Vec4, count);
        }
    }

    public void Dispose() => RL.UnloadShader(Shader);

    private void SetValue<T>(string uniform, T value, ShaderUniformDataType type) where T : unmanaged
    {
        // Variants compile unused uniforms out, for example fogColor without FOG, so callers may
        // set values without knowing the variant.
        var loc = Loc(uniform);
        if (loc >= 0)
        {
            RL.SetShaderValue(Shader, loc, value, type);
        }
    }
}
