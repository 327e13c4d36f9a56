using System.Numerics;
using Zanvori.Engine.Rendering;

namespace Zanvori.Engine.UI;

/// <summary>One step of drawing a canvas, in its canvas units. The backend only has to follow them.</summary>
public abstract record UiDrawCommand;

/// <summary>A plain coloured rectangle.</summary>
public sealed record UiRectCommand(UiRect Rect, ColorRgba Color) : UiDrawCommand;

/// <summary>A sprite stretched over a rectangle; <paramref name="Source"/> is in the texture's pixels.</summary>
public sealed record UiSpriteCommand(UiRect Rect, Sprite Sprite, UiRect Source, ColorRgba Color) : UiDrawCommand;

/// <summary>
/// Triangles (three vertices each), textured with the sprite when there is one; UVs are
/// normalised over the whole texture.
/// </summary>
public sealed record UiMeshCommand(IReadOnlyList<UiVertex> Vertices, Sprite? Sprite, ColorRgba Color) : UiDrawCommand;

/// <summary>Text runs placed by the text layout.</summary>
public sealed record UiTextCommand(IReadOnlyList<TextRun> Runs) : UiDrawCommand;

/// <summary>From here on, draw only inside <paramref name="Clip"/> (null: no clipping).</summary>
public sealed record UiClipCommand(UiRect? Clip) : UiDrawCommand;

public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);

/// <summary>Everything one canvas (or a nested canvas with its own sort order) draws this frame.</summary>
public sealed record UiDrawLayer(Canvas Canvas, IReadOnlyList<UiDrawCommand> Commands);
