using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// Makes its object (a floor) a mirror: every frame the scene is drawn a second
/// time through the viewing camera mirrored in the object's horizontal plane, into
/// <see cref="Texture"/>, which the floor's material samples at its own screen
/// position ("_ReflectionTex"). The texture follows the window's size.
/// </summary>
public sealed class PlanarReflection : Component
{
    private Material? target;
    private bool awake;

    /// <summary>The camera to mirror; the main camera when unset.</summary>
    public Camera? SourceCamera { get; set; }

    /// <summary>Size of the reflection picture against the view it mirrors (lower is cheaper and softer).</summary>
    public float ResolutionScale { get; set; } = 0.5f;

    /// <summary>The material given the reflection; the one of this object's renderer when unset.</summary>
    public Material? TargetMaterial
    {
        get => target ?? (awake ? GetComponent<MeshRenderer>()?.Material : null);
        set
        {
            Detach();
            target = value;
            Attach();
        }
    }

    public RenderTexture Texture { get; } = new("Reflection", 16, 9);

    /// <summary>The mirror plane: through the object's position, facing its up axis.</summary>
    public Matrix4x4 MirrorMatrix => CameraMath.Mirror(Transform.Position, Transform.Up);

    /// <summary>The mirror plane as (normal, distance) for clipping what lies beneath it.</summary>
    public Vector4 PlaneEquation
    {
        get
        {
            var n = Vector3.Normalize(Transform.Up);
            return new Vector4(n, -Vector3.Dot(n, Transform.Position));
        }
    }

    /// <summary>The camera the next reflection is drawn for.</summary>
    public Camera? ViewingCamera => SourceCamera is { } c && c.IsActiveAndEnabled ? c : Camera.Main;

    protected internal override void Awake() => awake = true;

    protected internal override void OnEnable()
    {
        RenderRegistry.Current.Reflections.Add(this);
        Attach();
    }

    protected internal override void OnDisable()
    {
        RenderRegistry.Current.Reflections.Remove(this);
        Detach();
    }

    private void Attach()
    {
        if (awake && IsActiveAndEnabled)
        {
            TargetMaterial?.SetTexture(MaterialProperty.ReflectionTexture, Texture);
        }
    }

    private void Detach()
    {
        if (TargetMaterial is { } m && ReferenceEquals(m.GetTexture(MaterialProperty.ReflectionTexture), Texture))
        {
            m.SetTexture(MaterialProperty.ReflectionTexture, null);
        }
    }
}
