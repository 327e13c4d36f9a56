namespace Zanvori.Engine.UI;

/// <summary>An event with a value (a toggle's state, a slider's value, an input field's text).</summary>
public sealed class UiEvent<T> : UiEventBase
{
    private readonly List<Action<T>> listeners = [];

    public int ListenerCount => listeners.Count;

    protected override Type? EventValueType => typeof(T);

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    /// <summary>Removes the run-time listeners; declared bindings stay.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Declares a call of a method that takes the event's value.</summary>
    public UiBinding BindValue(Core.Component target, string method) => Add(target, method, UiArgumentKind.EventValue, null);

    public void Invoke(T value)
    {
        InvokeBindings(value);
        foreach (var l in listeners.ToArray())
        {
            SafeInvoke(() => l(value));
        }
    }
}
