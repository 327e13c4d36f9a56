using System.Numerics;

namespace Zanvori.Engine.UI;

public static class UiAlignmentExtensions
{
    /// <summary>(0, 0.5 or 1) across and down: the share of spare room left before the content.</summary>
    public static Vector2 Factors(this UiAlignment a)
    {
        var i = (int)a;
        return new Vector2(i % 3 * 0.5f, i / 3 * 0.5f);
    }
}
