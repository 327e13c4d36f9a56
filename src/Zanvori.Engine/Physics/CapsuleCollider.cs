/*
 * Turns radius, height and direction into a world-space capsule, or a sphere when no straight part
 * is left. The setters only mark the shape dirty; Collider.RefreshShape later calls BuildShape,
 * which takes its orientation from ShapeRotation.
 */
using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Physics;

/// <summary>A capsule: <see cref="Height"/> is the full length including the caps.</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;
    private CapsuleDirection direction = CapsuleDirection.Y;

    /// <summary>
    /// Applied before the object's rotation, these turn the shape's own Y axis onto the object's X
    /// or Z axis.
    /// </summary>
    private static readonly Quaternion XToY = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
    private static readonly Quaternion ZToY = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeDirty = true;
        }
    }

    public float Height
    {
        get => height;
        set
        {
            height = value;
            ShapeDirty = true;
        }
    }

    public CapsuleDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            ShapeDirty = true;
        }
    }

    internal override Quaternion ShapeRotation(Transform t) => Direction switch
    {
        CapsuleDirection.X => t.Rotation * XToY,
        CapsuleDirection.Z => t.Rotation * ZToY,
        _ => t.Rotation,
    };

    /// <summary>
    /// Length follows the scale along the capsule's axis, while the radius takes the larger of the
    /// other two scales, so the cross-section stays round under uneven scaling.
    /// </summary>
    internal override Shape BuildShape(Transform t, Vector3 absScale)
    {
        float axisScale, sideScale;
        switch (Direction)
        {
            case CapsuleDirection.X:
                axisScale = absScale.X;
                sideScale = MathF.Max(absScale.Y, absScale.Z);
                break;
            case CapsuleDirection.Z:
                axisScale = absScale.Z;
                sideScale = MathF.Max(absScale.X, absScale.Y);
                break;
            default:
                axisScale = absScale.Y;
                sideScale = MathF.Max(absScale.X, absScale.Z);
                break;
        }
        var r = Radius * sideScale;
        // Half the straight segment between the cap centres: radius 0.5 and height 2 at scale 1
        // give 1 - 0.5 = 0.5. With side scale 3 the radius is 1.5, the result clamps to 0, and the
        // sphere is 3 across, more than the height.
        var half = MathF.Max(0f, Height * axisScale * 0.5f - r);
        return AxisShape(half > 0f ? ShapeKind.Capsule : ShapeKind.Sphere, t.TransformPoint(Center), ShapeRotation(t), r, half, 0f);
    }
}
