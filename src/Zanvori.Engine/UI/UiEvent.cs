namespace Zanvori.Engine.UI;

/// <summary>An event without a value (a button's click): declared bindings first, then listeners added at run time.</summary>
public sealed class UiEvent : UiEventBase
{
    private readonly List<Action> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    /// <summary>Removes the run-time listeners; declared bindings stay.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        InvokeBindings(null);
        foreach (var l in listeners.ToArray())
        {
            SafeInvoke(l);
        }
    }
}
