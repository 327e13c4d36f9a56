/*
 * Keeps an event's declared bindings in the order they were added. The Bind overloads all go
 * through Add, which passes EventValueType to UiBinding.Create. Derived events call InvokeBindings
 * first, then send each of their own listeners through SafeInvoke.
 */
using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>The declared bindings shared by every UI event; they run before the run-time listeners.</summary>
public abstract class UiEventBase
{
    private readonly List<UiBinding> bindings = [];

    public IReadOnlyList<UiBinding> Bindings => bindings;

    /// <summary>
    /// Null means the event carries no value; UiEvent&lt;T&gt; overrides this with typeof(T).
    /// </summary>
    protected virtual Type? EventValueType => null;

    public UiBinding Bind(Component target, string method) => Add(target, method, UiArgumentKind.None, null);

    public UiBinding Bind(Component target, string method, int argument) => Add(target, method, UiArgumentKind.Int, argument);

    public UiBinding Bind(Component target, string method, bool argument) => Add(target, method, UiArgumentKind.Bool, argument);

    public UiBinding Bind(Component target, string method, string argument) => Add(target, method, UiArgumentKind.String, argument);

    public void Unbind(UiBinding binding) => bindings.Remove(binding);

    protected UiBinding Add(Component target, string method, UiArgumentKind kind, object? argument)
    {
        var b = UiBinding.Create(target, method, kind, argument, EventValueType);
        bindings.Add(b);
        return b;
    }

    protected void InvokeBindings(object? value)
    {
        // Loops over a copy, so a called method may bind or unbind; the change counts from the
        // next invoke.
        foreach (var b in bindings.ToArray())
        {
            b.Invoke(value);
        }
    }

    protected static void SafeInvoke(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            // One failing listener must not stop the others or the frame.
            Log.Write($"UI listener failed: {e}");
            // Rethrowing leaves the caller's loop, so the remaining listeners are skipped in this
            // mode.
            if (World.ThrowOnComponentErrors)
            {
                throw;
            }
        }
    }
}
