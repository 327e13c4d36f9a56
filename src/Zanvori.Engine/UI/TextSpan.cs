namespace Zanvori.Engine.UI;

/// <summary>A piece of text in one style, as read from markup.</summary>
public readonly record struct TextSpan(string Text, TextStyle Style);
