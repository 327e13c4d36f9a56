using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// A perspective view of the world from its object's transform, looking along +Z.
/// Enabled cameras without a target texture draw into the window in order of
/// <see cref="Depth"/> (lowest first). A camera with a <see cref="TargetTexture"/>
/// draws into it: every frame while enabled, or once per <see cref="Render"/> call.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    public float FieldOfView { get; set; } = 60f;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>Drawing order among cameras; higher draws later, on top.</summary>
    public float Depth { get; set; }

    public CameraClearMode ClearMode { get; set; } = CameraClearMode.Color;

    public ColorRgba BackgroundColor { get; set; } = new(0.45f, 0.62f, 0.86f);

    /// <summary>Draw into this texture instead of the window.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Width over height of the picture; the backend sets it from the window or target.</summary>
    public float Aspect { get; set; } = 16f / 9f;

    /// <summary>How many times <see cref="Render"/> was asked for and not yet served.</summary>
    internal int PendingRenders { get; set; }

    /// <summary>The enabled camera tagged "MainCamera", else the enabled window camera with the lowest depth.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var c in RenderRegistry.Current.Cameras.Items)
            {
                if (c.Owner.CompareTag(MainCameraTag))
                {
                    return c;
                }
                if (c.TargetTexture is null && (best is null || c.Depth < best.Depth))
                {
                    best = c;
                }
            }
            return best;
        }
    }

    /// <summary>Every enabled camera on an active object.</summary>
    public static IReadOnlyList<Camera> AllEnabled => RenderRegistry.Current.Cameras.Items;

    public Matrix4x4 ViewMatrix => CameraMath.View(Transform.Position, Transform.Rotation);

    public Matrix4x4 ProjectionMatrix => CameraMath.Perspective(FieldOfView, Aspect, NearClipPlane, FarClipPlane);

    /// <summary>x and y in 0..1 from the bottom-left of the picture; z the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world) => CameraMath.WorldToViewport(world, ViewMatrix, ProjectionMatrix);

    /// <summary>The ray from the camera through a viewport point (0..1 from the bottom-left).</summary>
    public (Vector3 Origin, Vector3 Direction) ViewportPointToRay(Vector2 viewport)
    {
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3((viewport.X * 2f - 1f) * tan * Aspect, (viewport.Y * 2f - 1f) * tan, 1f);
        return (Transform.Position, Vector3.Normalize(Transform.TransformDirection(local)));
    }

    /// <summary>
    /// Takes every setting of <paramref name="other"/> and its pose; keeps this
    /// camera's own target texture and enabled state.
    /// </summary>
    public void CopyFrom(Camera other)
    {
        FieldOfView = other.FieldOfView;
        NearClipPlane = other.NearClipPlane;
        FarClipPlane = other.FarClipPlane;
        Depth = other.Depth;
        ClearMode = other.ClearMode;
        BackgroundColor = other.BackgroundColor;
        Aspect = other.Aspect;
        Transform.SetPositionAndRotation(other.Transform.Position, other.Transform.Rotation);
    }

    /// <summary>
    /// Draws this camera into its target texture at the next drawing of the frame,
    /// even while disabled. Without a target texture nothing happens.
    /// </summary>
    public void Render()
    {
        if (TargetTexture is null)
        {
            Log.Write($"camera {Name}: Render() without a target texture does nothing");
            return;
        }
        PendingRenders++;
        RenderRegistry.Current.OnDemand.Add(this);
    }

    protected internal override void OnEnable() => RenderRegistry.Current.Cameras.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Current.Cameras.Remove(this);
}
