namespace Zanvori.Engine.UI;

public enum CanvasRenderMode
{
    /// <summary>Drawn over the 3D view, laid out on the reference screen.</summary>
    ScreenSpace,

    /// <summary>A flat panel in the 3D world, placed by the canvas object's transform.</summary>
    WorldSpace,
}
