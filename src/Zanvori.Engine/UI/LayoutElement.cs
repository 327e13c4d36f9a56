using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>What a layout group should take as this object's size, or that it should leave the object alone.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Not placed by a layout group, and not counted in its size.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Below zero: not set (the rect's own size, or its content's, is used).</summary>
    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;
}
