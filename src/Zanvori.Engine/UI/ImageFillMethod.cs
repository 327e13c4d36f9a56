namespace Zanvori.Engine.UI;

public enum ImageFillMethod
{
    /// <summary>The whole sprite.</summary>
    None,

    /// <summary>A share of the width, from the left (or the right with <see cref="Image.FillFromEnd"/>).</summary>
    Horizontal,

    /// <summary>A share of the height, from the bottom (or the top with <see cref="Image.FillFromEnd"/>).</summary>
    Vertical,

    /// <summary>A clock-hand sweep from 12 o'clock, clockwise unless <see cref="Image.FillClockwise"/> is off.</summary>
    Radial360,
}
