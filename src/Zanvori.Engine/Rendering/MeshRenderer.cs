namespace Zanvori.Engine.Rendering;

/// <summary>Draws a mesh at its object's transform with a material.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// False for a body part that keeps its own material when the body renderer
    /// above it is given another one (eyes, shoes).
    /// </summary>
    public bool UsesBodyMaterial { get; set; } = true;

    internal override bool HasGeometry => Mesh is { TriangleCount: > 0 };

    public override Bounds WorldBounds => Mesh is null ? new Bounds(Transform.Position, default) : Mesh.Bounds.Transformed(Transform.LocalToWorldMatrix);
}
