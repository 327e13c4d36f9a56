using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Physics;

/// <summary>A sphere; its radius scales by the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeDirty = true;
        }
    }

    internal override Shape BuildShape(Transform t, Vector3 absScale)
    {
        var r = Radius * MathF.Max(absScale.X, MathF.Max(absScale.Y, absScale.Z));
        var s = Shape.Sphere(t.TransformPoint(Center), r);
        return s;
    }
}
