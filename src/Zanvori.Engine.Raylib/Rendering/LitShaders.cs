namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>
/// The lit shader's variants, compiled the first time a combination of features is
/// drawn. The plainest and the fullest variants are compiled up front so that a
/// shader the GL refuses stops the game at start, not in the middle of a match.
/// </summary>
internal sealed class LitShaders : IDisposable
{
    private static readonly (LitFeatures Feature, string Define)[] Defines =
    [
        (LitFeatures.Instanced, "INSTANCED"),
        (LitFeatures.Clipped, "CLIPPED"),
        (LitFeatures.Unlit, "UNLIT"),
        (LitFeatures.DoubleSided, "DOUBLE_SIDED"),
        (LitFeatures.Specular, "SPECULAR"),
        (LitFeatures.Local, "LOCAL"),
        (LitFeatures.Shadows, "SHADOWS"),
        (LitFeatures.Reflection, "REFLECTION"),
        (LitFeatures.Fog, "FOG"),
        (LitFeatures.Textured, "TEXTURED"),
    ];

    private readonly Dictionary<LitFeatures, SceneShader> variants = [];

    public static LitShaders Compile()
    {
        var shaders = new LitShaders();
        shaders.Get(LitFeatures.None);
        shaders.Get(LitFeatures.Instanced | LitFeatures.Fog);
        shaders.Get(LitFeatures.Fog);
        shaders.Get((LitFeatures)((1 << Defines.Length) - 1) & ~LitFeatures.Unlit);
        return shaders;
    }

    public int Count => variants.Count;

    public SceneShader Get(LitFeatures features)
    {
        if (!variants.TryGetValue(features, out var shader))
        {
            var defines = Defines.Where(d => features.HasFlag(d.Feature)).Select(d => d.Define).ToArray();
            shader = SceneShader.Compile($"lit [{features}]", ShaderSources.LitVertex, ShaderSources.LitFragment, defines);
            variants[features] = shader;
        }
        return shader;
    }

    public void Dispose()
    {
        foreach (var s in variants.Values)
        {
            s.Dispose();
        }
        variants.Clear();
    }
}
