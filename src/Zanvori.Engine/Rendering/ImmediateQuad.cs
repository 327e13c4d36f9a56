using System.Numerics;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// One quad asked for through <see cref="Graphics"/>. Screen quads have corners in
/// 0..1 of the view from its bottom-left; world quads in world units.
/// </summary>
public sealed record ImmediateQuad(Material Material, Vector3[] Corners, Vector2[] Uvs, bool InWorld, long Frame);
