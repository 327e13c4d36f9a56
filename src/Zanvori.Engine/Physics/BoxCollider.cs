/*
 * Builds a world-space box from a local size and the object's transform, rebuilt on the next
 * refresh after the size changes.
 */
using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Physics;

/// <summary>An oriented box; its size scales per axis.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeDirty = true;
        }
    }

    /// <summary>
    /// The shape holds half extents, so size (2, -4, 1) at scale 1 becomes (1, 2, 0.5); signs are
    /// dropped.
    /// </summary>
    internal override Shape BuildShape(Transform t, Vector3 absScale) =>
        BoxShape(t.TransformPoint(Center), t.Rotation, Vector3.Abs(Size) * absScale * 0.5f);
}
