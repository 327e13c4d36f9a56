namespace Zanvori.Engine.Rendering;

/// <summary>What a camera does to its area before drawing.</summary>
public enum CameraClearMode
{
    /// <summary>Fills with the background colour and clears depth.</summary>
    Color,

    /// <summary>Keeps the picture of the cameras drawn before and clears depth (overlays).</summary>
    DepthOnly,

    /// <summary>Clears nothing.</summary>
    Nothing,
}
