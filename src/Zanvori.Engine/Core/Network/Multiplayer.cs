namespace Zanvori.Engine.Core.Network;

/// <summary>
/// The one place every remote call goes through. Offline (no transport) a call to
/// the others sends nothing, and a call to all runs only the local handler.
/// </summary>
public static class Multiplayer
{
    private static readonly Dictionary<int, NetworkView> views = [];
    private static int nextRuntimeId = 1;

    public static IRemoteTransport? Transport { get; set; }

    public static bool IsConnected => Transport?.IsConnected ?? false;

    /// <summary>Offline this phone counts as the master.</summary>
    public static bool IsMasterClient => Transport?.IsMasterClient ?? true;

    public static int LocalActor => Transport?.LocalActor ?? 1;

    /// <summary>Every call sent, for debugging and tests: view id, method, target.</summary>
    public static event Action<int, string, RemoteTarget, object?[]>? CallSent;

    public static void Call(NetworkView view, string method, RemoteTarget target, object?[] args)
    {
        if (target != RemoteTarget.Others)
        {
            view.Invoke(method, args);
        }
        CallSent?.Invoke(view.ViewId, method, target, args);
        if (Transport is { IsConnected: true } t)
        {
            t.Send(view.ViewId, method, target, args);
        }
    }

    /// <summary>A call that arrived from the other phone; unknown views or methods are logged and dropped.</summary>
    public static void Deliver(int viewId, string method, object?[] args)
    {
        if (!views.TryGetValue(viewId, out var view) || view.IsDestroyed)
        {
            Log.Write($"remote call {method} for unknown view {viewId} dropped");
            return;
        }
        view.Invoke(method, args);
    }

    public static NetworkView? FindView(int viewId) => views.TryGetValue(viewId, out var v) && v.IsAlive ? v : null;

    internal static int AllocateRuntimeId(int actor) => actor * 100_000 + nextRuntimeId++;

    internal static void Register(NetworkView view)
    {
        if (view.ViewId != 0)
        {
            views[view.ViewId] = view;
        }
    }

    internal static void Unregister(NetworkView view)
    {
        if (views.TryGetValue(view.ViewId, out var v) && ReferenceEquals(v, view))
        {
            views.Remove(view.ViewId);
        }
    }

    public static void Reset()
    {
        views.Clear();
        nextRuntimeId = 1;
        Transport = null;
        CallSent = null;
    }
}
