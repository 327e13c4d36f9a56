using Zanvori.Engine.Core;

namespace Zanvori.Engine.Rendering;

/// <summary>
/// Base of the components that draw geometry with a material. Only renderers that
/// are enabled on an active object are drawn.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>The material in use; shared with every renderer given the same one. None draws nothing.</summary>
    public Material? Material { get; set; }

    /// <summary>Drops a soft blob shadow under the renderer's bounds onto the surfaces below it.</summary>
    public bool CastShadows { get; set; }

    /// <summary>Set by a body renderer that is switched off, hiding its parts.</summary>
    internal bool HiddenByBody { get; set; }

    internal bool ShouldDraw => !HiddenByBody && Material is not null && HasGeometry;

    internal abstract bool HasGeometry { get; }

    /// <summary>World-space box around what is drawn.</summary>
    public abstract Bounds WorldBounds { get; }

    protected internal override void OnEnable() => RenderRegistry.Current.Renderers.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Current.Renderers.Remove(this);
}
