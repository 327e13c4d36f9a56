using System.Numerics;

namespace Zanvori.Engine.UI;

/// <summary>The shapes of filled images, worked out in the image's own units.</summary>
public static class FillGeometry
{
    /// <summary>
    /// The part of <paramref name="rect"/> swept by a clock hand from 12 o'clock through
    /// <paramref name="amount"/> of a full turn, as a triangle fan around the centre
    /// (three vertices per triangle). UVs are normalised over the rect (0,0 top-left).
    /// </summary>
    public static List<UiVertex> Radial360(UiRect rect, float amount, bool clockwise)
    {
        var result = new List<UiVertex>();
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f || rect.IsEmpty)
        {
            return result;
        }
        var sweep = amount * MathF.Tau;
        var half = rect.Size / 2;
        var corner = MathF.Atan2(half.X, half.Y);
        var angles = new List<float> { 0f };
        foreach (var a in new[] { corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner })
        {
            if (a < sweep)
            {
                angles.Add(a);
            }
        }
        angles.Add(sweep);
        var center = rect.Center;
        var points = angles.Select(a => BoundaryPoint(center, half, a, clockwise)).ToList();
        for (var i = 0; i + 1 < points.Count; i++)
        {
            result.Add(Vertex(rect, center));
            result.Add(Vertex(rect, points[i]));
            result.Add(Vertex(rect, points[i + 1]));
        }
        return result;
    }

    /// <summary>The share of a rect kept by a horizontal or vertical fill.</summary>
    public static UiRect Linear(UiRect rect, float amount, bool horizontal, bool fromEnd)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (horizontal)
        {
            var w = rect.Width * amount;
            return fromEnd ? rect with { X = rect.Right - w, Width = w } : rect with { Width = w };
        }
        // Vertical fills grow upwards from the bottom edge unless told to start at the top.
        var h = rect.Height * amount;
        return fromEnd ? rect with { Height = h } : rect with { Y = rect.Bottom - h, Height = h };
    }

    private static Vector2 BoundaryPoint(Vector2 center, Vector2 half, float angle, bool clockwise)
    {
        var dir = new Vector2(MathF.Sin(angle) * (clockwise ? 1 : -1), -MathF.Cos(angle));
        var tx = MathF.Abs(dir.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(dir.X);
        var ty = MathF.Abs(dir.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(dir.Y);
        return center + dir * MathF.Min(tx, ty);
    }

    private static UiVertex Vertex(UiRect rect, Vector2 p) => new(p, (p - rect.Min) / rect.Size);
}
