namespace Zanvori.Engine.Rendering;

/// <summary>The property names the scene shader understands.</summary>
public static class MaterialProperty
{
    /// <summary>Base colour (multiplies the texture and the vertex colours).</summary>
    public const string Color = "_Color";

    /// <summary>Base texture.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>Light the surface gives off by itself; also the colour of trails drawn with the material.</summary>
    public const string EmissionColor = "_EmissionColor";

    /// <summary>0 (matte) to 1 (shiny): strength and tightness of the highlight.</summary>
    public const string Glossiness = "_Glossiness";

    /// <summary>The mirrored view a reflective floor samples at its own screen position.</summary>
    public const string ReflectionTexture = "_ReflectionTex";

    /// <summary>0 to 1: how much of the reflection shows through the floor's colour.</summary>
    public const string ReflectionStrength = "_ReflectionStrength";

    /// <summary>Texture drawn inside the letters of world text.</summary>
    public const string FaceTexture = "_FaceTex";
}
