using System.Numerics;

namespace Zanvori.Engine.UI;

public static class UiDirectionExtensions
{
    public static bool IsVertical(this UiDirection d) => d is UiDirection.TopToBottom or UiDirection.BottomToTop;

    public static bool IsReversed(this UiDirection d) => d is UiDirection.RightToLeft or UiDirection.BottomToTop;

    /// <summary>The normalised position along a rect (0 left/top, 1 right/bottom) for a value share 0..1.</summary>
    public static float ToAxis(this UiDirection d, float share) => d.IsReversed() ? 1f - share : share;

    /// <summary>Anchors covering [from, to] of the value range along the direction and the whole rect across it.</summary>
    public static (Vector2 Min, Vector2 Max) Band(this UiDirection d, float from, float to)
    {
        var a = d.ToAxis(from);
        var b = d.ToAxis(to);
        var lo = MathF.Min(a, b);
        var hi = MathF.Max(a, b);
        return d.IsVertical() ? (new Vector2(0, lo), new Vector2(1, hi)) : (new Vector2(lo, 0), new Vector2(hi, 1));
    }

    /// <summary>The share 0..1 of a screen point along a track rect.</summary>
    public static float ShareAt(this UiDirection d, UiRect track, Vector2 point, float handleLength = 0)
    {
        var start = d.IsVertical() ? track.Y : track.X;
        var length = (d.IsVertical() ? track.Height : track.Width) - handleLength;
        if (length <= 1e-4f)
        {
            return 0f;
        }
        var p = (d.IsVertical() ? point.Y : point.X) - start - handleLength / 2;
        return d.ToAxis(Math.Clamp(p / length, 0f, 1f));
    }
}
