using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Game.Match;

/// <summary>A camera pose mirrored in a plane object's local horizontal plane.</summary>
public static class PlaneReflectionManagerMath
{
    /// <summary>
    /// The mirrored position, forward and up: each is taken into the plane's local space,
    /// its local vertical part negated, and brought back to world space.
    /// </summary>
    public static (Vector3 Position, Vector3 Forward, Vector3 Up) Mirror(Transform plane, Vector3 position, Vector3 forward, Vector3 up)
    {
        var localPosition = plane.InverseTransformPoint(position);
        var localForward = plane.InverseTransformDirection(forward);
        var localUp = plane.InverseTransformDirection(up);
        localPosition.Y = -localPosition.Y;
        localForward.Y = -localForward.Y;
        localUp.Y = -localUp.Y;
        return (plane.TransformPoint(localPosition), plane.TransformDirection(localForward), plane.TransformDirection(localUp));
    }
}
