namespace Zanvori.Engine.UI;

/// <summary>What a declared binding passes to its method.</summary>
public enum UiArgumentKind
{
    None,
    Int,
    Bool,
    String,

    /// <summary>The event's own value (a toggle's new state, a slider's value...).</summary>
    EventValue,
}
