/*
 * Holds insets for four edges and sums them per axis: All(8) gives a Horizontal of 16.
 */
namespace Zanvori.Engine.UI;

public readonly record struct UiPadding(float Left, float Top, float Right, float Bottom)
{
    public static UiPadding All(float v) => new(v, v, v, v);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
