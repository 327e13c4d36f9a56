using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;

namespace Zanvori.Game.Match;

/// <summary>The light over the basket that shines in the scorer's colour for a moment.</summary>
public static class BasketLight
{
    /// <summary>The object whose light takes the colour.</summary>
    public const string ObjectName = "canasta Light";
    /// <summary>The tag of the object whose light is switched (the same object in the match scene).</summary>
    public const string Tag = "canastaLight";

    /// <summary>Colours the light (when a colour is known) and switches it on.</summary>
    public static void ShowFor(ColorRgba? color)
    {
        if (color is { } c && World.Find(ObjectName)?.GetComponent<Light>() is { } coloured)
        {
            coloured.Color = c;
        }
        if (World.FindWithTag(Tag)?.GetComponent<Light>() is { } light)
        {
            light.Enabled = true;
        }
    }

    public static void Hide()
    {
        if (World.FindWithTag(Tag)?.GetComponent<Light>() is { } light)
        {
            light.Enabled = false;
        }
    }
}
