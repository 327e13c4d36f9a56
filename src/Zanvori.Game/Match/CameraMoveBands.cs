using System.Numerics;

namespace Zanvori.Game.Match;

/// <summary>
/// Where the match camera heads for a player at a given depth: level with him in the
/// middle of the court, or one of two fixed views (approached slowly) near either end.
/// </summary>
public static class CameraMoveBands
{
    public const float NearBandZ = 2f;
    public const float FarBandZ = 6f;
    public const float FixedViewSmoothFactor = 0.01f;

    public static readonly Vector3 FarView = new(0f, -0.43f, 5.77f);
    public static readonly Vector3 NearView = new(0f, -0.43f, -1.64f);

    /// <summary>The target and the smoothing to use; a null factor means "back to the initial one".</summary>
    public static (Vector3 Target, float? SmoothFactor) TargetFor(float z, Vector3 cameraOffset, Vector3 farView, Vector3 nearView)
    {
        if (z > NearBandZ && z < FarBandZ)
        {
            return (new Vector3(0f, 0f, z) + cameraOffset, null);
        }
        return ((z <= NearBandZ ? nearView : farView) + cameraOffset, FixedViewSmoothFactor);
    }

    /// <summary>
    /// Spherical interpolation of two positions taken as vectors from the origin: the
    /// direction turns by <paramref name="t"/> of the angle between them and the length
    /// moves by <paramref name="t"/> of the difference.
    /// </summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var fromLength = from.Length();
        var toLength = to.Length();
        if (fromLength < 1e-6f || toLength < 1e-6f)
        {
            return Vector3.Lerp(from, to, t);
        }
        var a = from / fromLength;
        var b = to / toLength;
        var length = fromLength + (toLength - fromLength) * t;
        var cos = Math.Clamp(Vector3.Dot(a, b), -1f, 1f);
        var angle = MathF.Acos(cos);
        if (angle < 1e-5f)
        {
            return Vector3.Normalize(Vector3.Lerp(a, b, t)) * length;
        }
        // Opposite directions give no plane to turn in; turn about any axis square to them.
        var axis = Vector3.Cross(a, b);
        if (axis.LengthSquared() < 1e-10f)
        {
            axis = Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        }
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * t);
        return Vector3.Transform(a, turn) * length;
    }
}
