namespace Zanvori.Engine.UI;

/// <summary>Which way a slider or scrollbar value grows.</summary>
public enum UiDirection
{
    LeftToRight,
    RightToLeft,
    TopToBottom,
    BottomToTop,
}
