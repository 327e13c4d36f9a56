using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>Sizes its object to its content: the children of its layout group, or its text.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; }

    protected internal override void Awake() => RectTransform.Of(Owner);

    internal void Fit(ITextMetrics metrics)
    {
        if (HorizontalFit == FitMode.Unconstrained && VerticalFit == FitMode.Unconstrained)
        {
            return;
        }
        var rect = RectTransform.Of(Owner);
        // Width first: wrapped text is as tall as the width it finally gets.
        if (HorizontalFit == FitMode.PreferredSize)
        {
            var span = rect.Size.X - rect.SizeDelta.X;
            rect.SizeDelta = rect.SizeDelta with { X = LayoutSizes.Preferred(rect, metrics).X - span };
        }
        if (VerticalFit == FitMode.PreferredSize)
        {
            var span = rect.Size.Y - rect.SizeDelta.Y;
            rect.SizeDelta = rect.SizeDelta with { Y = LayoutSizes.Preferred(rect, metrics).Y - span };
        }
    }
}
