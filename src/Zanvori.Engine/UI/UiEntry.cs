namespace Zanvori.Engine.UI;

/// <summary>One graphic as drawn this frame, with what its ancestors add to it.</summary>
internal readonly record struct UiEntry(Graphic Graphic, float Alpha, bool BlocksRaycasts, UiRect? Clip);
