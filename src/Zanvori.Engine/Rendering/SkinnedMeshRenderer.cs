using Zanvori.Engine.Core;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// A character body made of parts: every <see cref="MeshRenderer"/> under
/// <see cref="RootBone"/> is one limb. The body's material goes to every part that
/// uses it, switching the body off hides all parts, and a body that casts a shadow
/// casts one blob for the whole figure.
/// </summary>
public sealed class SkinnedMeshRenderer : Component
{
    private Material? material;
    private bool castShadows;
    private Transform? rootBone;
    private bool awake;

    /// <summary>The top of the part hierarchy; this object when unset.</summary>
    public Transform RootBone
    {
        get => rootBone ?? Transform;
        set
        {
            rootBone = value;
            if (awake)
            {
                Refresh();
            }
        }
    }

    public Material? Material
    {
        get => material;
        set
        {
            material = value;
            if (!awake)
            {
                return;
            }
            foreach (var part in Parts)
            {
                if (part.UsesBodyMaterial)
                {
                    part.Material = value;
                }
            }
        }
    }

    public bool CastShadows
    {
        get => castShadows;
        set
        {
            castShadows = value;
            if (awake)
            {
                Refresh();
            }
        }
    }

    /// <summary>The part renderers, active or not (none before the body is added to an object).</summary>
    public List<MeshRenderer> Parts => awake ? RootBone.Owner.GetComponentsInChildren<MeshRenderer>(includeInactive: true) : [];

    /// <summary>World box around every visible part.</summary>
    public Bounds WorldBounds
    {
        get
        {
            Bounds? all = null;
            foreach (var part in Parts)
            {
                if (part.IsActiveAndEnabled && part.Mesh is not null)
                {
                    all = all is { } b ? b.Encapsulate(part.WorldBounds) : part.WorldBounds;
                }
            }
            return all ?? new Bounds(RootBone.Position, default);
        }
    }

    /// <summary>Applies the body's state to parts added after it was set.</summary>
    public void Refresh()
    {
        var hidden = !IsActiveAndEnabled;
        foreach (var part in Parts)
        {
            part.HiddenByBody = hidden;
            // The body casts one shadow for the figure, so the parts do not cast their own.
            part.CastShadows = false;
            if (material is not null && part.UsesBodyMaterial)
            {
                part.Material = material;
            }
        }
        if (castShadows && !hidden)
        {
            RenderRegistry.Current.Bodies.Add(this);
        }
        else
        {
            RenderRegistry.Current.Bodies.Remove(this);
        }
    }

    protected internal override void Awake() => awake = true;

    protected internal override void OnEnable() => Refresh();

    protected internal override void OnDisable()
    {
        foreach (var part in Parts)
        {
            part.HiddenByBody = true;
        }
        RenderRegistry.Current.Bodies.Remove(this);
    }
}
