using System.Numerics;
using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.UI;

/// <summary>A piece of one line of text in one style, placed by its top-left corner.</summary>
public readonly record struct TextRun(string Text, Vector2 Position, float FontSize, ColorRgba Color, bool Bold, float Width);
