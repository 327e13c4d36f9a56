using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.UI;

/// <summary>How a piece of text is drawn.</summary>
public readonly record struct TextStyle(float FontSize, ColorRgba Color, bool Bold, bool Italic = false);
