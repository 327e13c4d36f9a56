namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>What one lit draw needs from the shader; every combination is its own compiled variant.</summary>
[Flags]
internal enum LitFeatures
{
    None = 0,
    Instanced = 1 << 0,
    Clipped = 1 << 1,
    Unlit = 1 << 2,
    DoubleSided = 1 << 3,
    Specular = 1 << 4,
    Local = 1 << 5,
    Shadows = 1 << 6,
    Reflection = 1 << 7,
    Fog = 1 << 8,
    Textured = 1 << 9,
}
