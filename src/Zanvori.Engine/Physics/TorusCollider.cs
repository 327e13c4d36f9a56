using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Physics;

/// <summary>
/// A torus (a basket rim): a ring of <see cref="MajorRadius"/> in the object's local XZ plane,
/// with a tube of <see cref="MinorRadius"/>. The ring scales by the larger of the X and Z
/// scales, the tube by the largest axis.
/// </summary>
public sealed class TorusCollider : Collider
{
    private float majorRadius = 0.5f;
    private float minorRadius = 0.05f;

    public float MajorRadius
    {
        get => majorRadius;
        set
        {
            majorRadius = value;
            ShapeDirty = true;
        }
    }

    public float MinorRadius
    {
        get => minorRadius;
        set
        {
            minorRadius = value;
            ShapeDirty = true;
        }
    }

    internal override Shape BuildShape(Transform t, Vector3 absScale)
    {
        var major = MajorRadius * MathF.Max(absScale.X, absScale.Z);
        var minor = MinorRadius * MathF.Max(absScale.X, MathF.Max(absScale.Y, absScale.Z));
        return AxisShape(ShapeKind.Torus, t.TransformPoint(Center), t.Rotation, minor, 0f, major);
    }
}
