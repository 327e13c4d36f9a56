namespace Zanvori.Engine.Rendering;

/// <summary>How a material's pixels combine with what is already drawn.</summary>
public enum BlendMode
{
    /// <summary>Solid; drawn first, writes depth.</summary>
    Opaque,

    /// <summary>Alpha-blended over the scene, drawn back to front after the solid pass.</summary>
    Transparent,

    /// <summary>Adds light (glows, sparks, trails).</summary>
    Additive,
}
