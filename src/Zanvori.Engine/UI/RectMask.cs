using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>
/// Clips everything under the object to its rect, for drawing and for pointer hits.
/// Masks inside masks clip to the overlap of their rects.
/// </summary>
public sealed class RectMask : Component
{
    protected internal override void Awake() => RectTransform.Of(Owner);
}
