using System.Numerics;

namespace Zanvori.Engine.UI;

/// <summary>
/// Scale then offset: the mapping from an element's own units to its canvas's units.
/// UI elements do not rotate, so this is all the geometry a rect needs.
/// </summary>
public readonly record struct UiAffine(Vector2 Scale, Vector2 Offset)
{
    public static readonly UiAffine Identity = new(Vector2.One, Vector2.Zero);

    public Vector2 Apply(Vector2 p) => p * Scale + Offset;

    public UiRect Apply(UiRect r)
    {
        var a = Apply(r.Min);
        var b = Apply(r.Max);
        return UiRect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Answers false when a zero scale makes the mapping impossible to undo.</summary>
    public bool TryInverse(Vector2 p, out Vector2 local)
    {
        if (MathF.Abs(Scale.X) < 1e-9f || MathF.Abs(Scale.Y) < 1e-9f)
        {
            local = default;
            return false;
        }
        local = (p - Offset) / Scale;
        return true;
    }

    /// <summary>This mapping applied after a child's own move and scale (child units → this mapping's target).</summary>
    public UiAffine Then(Vector2 childOffset, Vector2 childScale) => new(Scale * childScale, Offset + childOffset * Scale);

    /// <summary>Font sizes and line widths follow the vertical scale.</summary>
    public float LengthScale => MathF.Abs(Scale.Y);
}
