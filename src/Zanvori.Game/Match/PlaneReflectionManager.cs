using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;

namespace Zanvori.Game.Match;

/// <summary>
/// The floor's live reflection. The renderer draws the scene a second time through the
/// main camera mirrored in the floor's plane, into a texture the floor's material samples
/// at its own screen position; this component points that pass at the main camera and
/// the floor, switches it off while the intro camera is in use, and keeps a reflection
/// camera posed as the mirror sees (for anything that wants to look through it).
/// </summary>
[ExecutionOrder(110)]
public sealed class PlaneReflectionManager : Component
{
    public const string ReflectionCameraName = "ReflectionCamera";

    /// <summary>Posed as the mirror sees; never enabled, the reflection pass draws for it.</summary>
    public Camera? m_ReflectionCamera;

    public Camera? m_MainCamera;

    /// <summary>The floor whose local horizontal plane is the mirror.</summary>
    public SceneObject? m_ReflectionPlane;

    /// <summary>The mirrored picture; the renderer makes it anew when the view changes size.</summary>
    public RenderTexture? m_RenderTarget;

    /// <summary>The floor material that samples the reflection ("_ReflectionTex").</summary>
    public Material? m_FloorMaterial;

    /// <summary>How much of the reflection shows through the floor; null keeps the material's own value.</summary>
    public float? reflectionStrength;

    private PlanarReflection? pass;

    public PlanarReflection? Pass => pass;

    protected override void Start()
    {
        var reflectionObject = new SceneObject(ReflectionCameraName);
        m_ReflectionCamera = reflectionObject.AddComponent<Camera>();
        m_ReflectionCamera.Enabled = false;
        m_MainCamera ??= World.Find(StadiumEvents.MainCameraName)?.GetComponent<Camera>();
        if (m_ReflectionPlane == null)
        {
            Log.Write("floor reflection: no floor plane given, nothing is reflected");
            return;
        }
        m_FloorMaterial ??= FloorMaterialNear(m_ReflectionPlane);
        pass = m_ReflectionPlane.GetComponent<PlanarReflection>() ?? m_ReflectionPlane.AddComponent<PlanarReflection>();
        pass.SourceCamera = m_MainCamera;
        if (m_FloorMaterial is not null)
        {
            pass.TargetMaterial = m_FloorMaterial;
            if (reflectionStrength is { } strength)
            {
                m_FloorMaterial.SetFloat(MaterialProperty.ReflectionStrength, strength);
            }
        }
        m_RenderTarget = pass.Texture;
        UpdatePass();
    }

    protected override void LateUpdate() => UpdatePass();

    /// <summary>The material of the plane's own renderer, or of the floor it lies on.</summary>
    private static Material? FloorMaterialNear(SceneObject plane) =>
        plane.GetComponent<MeshRenderer>()?.Material ?? plane.Transform.Parent?.Owner.GetComponent<MeshRenderer>()?.Material;

    private void UpdatePass()
    {
        if (pass == null)
        {
            return;
        }
        var mainInUse = m_MainCamera != null && m_MainCamera.IsActiveAndEnabled;
        pass.Enabled = mainInUse;
        if (mainInUse)
        {
            PoseReflectionCamera();
        }
    }

    private void PoseReflectionCamera()
    {
        if (m_ReflectionCamera == null || m_MainCamera == null || m_ReflectionPlane == null)
        {
            return;
        }
        m_ReflectionCamera.CopyFrom(m_MainCamera);
        var main = m_MainCamera.Transform;
        var (position, forward, up) = PlaneReflectionManagerMath.Mirror(m_ReflectionPlane.Transform, main.Position, main.Forward, main.Up);
        m_ReflectionCamera.Transform.Position = position;
        m_ReflectionCamera.Transform.LookAt(position + forward, up);
    }

    protected override void OnDestroy()
    {
        if (m_ReflectionCamera != null)
        {
            World.Destroy(m_ReflectionCamera.Owner);
        }
    }

    /// <summary>The mirrored pose of the main camera as the reflection camera holds it.</summary>
    public (Vector3 Position, Vector3 Forward, Vector3 Up)? ReflectionPose =>
        m_ReflectionCamera == null ? null : (m_ReflectionCamera.Transform.Position, m_ReflectionCamera.Transform.Forward, m_ReflectionCamera.Transform.Up);
}
