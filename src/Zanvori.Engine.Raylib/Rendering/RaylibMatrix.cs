using System.Numerics;

namespace Zanvori.Engine.Raylib.Rendering;

/// <summary>
/// The engine keeps System.Numerics row-vector matrices; raylib reads the same
/// memory as column-vector matrices, so every matrix handed over is transposed.
/// </summary>
internal static class RaylibMatrix
{
    public static Matrix4x4 From(Matrix4x4 engineMatrix) => Matrix4x4.Transpose(engineMatrix);
}
