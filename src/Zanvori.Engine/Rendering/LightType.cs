namespace Zanvori.Engine.Rendering;

public enum LightType
{
    /// <summary>Light from far away along the object's forward axis (the sun, stadium floodlights).</summary>
    Directional,

    /// <summary>Light from the object's position in all directions, fading out at its range.</summary>
    Point,

    /// <summary>A cone of light from the object's position along its forward axis.</summary>
    Spot,
}
