namespace Zanvori.Engine.UI;

/// <summary>The keys the UI acts on (text editing and confirming).</summary>
public enum UiKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}
