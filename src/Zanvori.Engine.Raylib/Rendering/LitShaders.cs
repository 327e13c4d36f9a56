namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>The four variants of the lit shader: per-object or instanced, with or without the mirror clip.</summary>
internal sealed record LitShaders(SceneShader Plain, SceneShader Instanced, SceneShader Clipped, SceneShader ClippedInstanced) : IDisposable
{
    public static LitShaders Compile() => new(
        SceneShader.Compile("lit", ShaderSources.LitVertex, ShaderSources.LitFragment),
        SceneShader.Compile("lit instanced", ShaderSources.LitVertex, ShaderSources.LitFragment, "INSTANCED"),
        SceneShader.Compile("lit clipped", ShaderSources.LitVertex, ShaderSources.LitFragment, "CLIPPED"),
        SceneShader.Compile("lit instanced clipped", ShaderSources.LitVertex, ShaderSources.LitFragment, "INSTANCED", "CLIPPED"));

    public void Dispose()
    {
        Plain.Dispose();
        Instanced.Dispose();
        Clipped.Dispose();
        ClippedInstanced.Dispose();
    }
}
