using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>Sends UI events to the components of objects, the way the pointer routing does.</summary>
public static class UiEvents
{
    /// <summary>The object itself or its nearest ancestor with an enabled component of type <typeparamref name="T"/>.</summary>
    public static SceneObject? GetHandler<T>(SceneObject? start) where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            if (HasHandler<T>(t.Owner))
            {
                return t.Owner;
            }
        }
        return null;
    }

    public static bool HasHandler<T>(SceneObject obj) where T : class
    {
        if (!obj.ActiveInHierarchy)
        {
            return false;
        }
        foreach (var c in obj.Components)
        {
            if (c is T && c.IsActiveAndEnabled)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Calls every enabled component of the object that handles <typeparamref name="T"/>; answers whether any did.</summary>
    public static bool Execute<T>(SceneObject? obj, Action<T> call) where T : class
    {
        if (obj is null || !obj.ActiveInHierarchy)
        {
            return false;
        }
        var any = false;
        foreach (var c in obj.Components.ToArray())
        {
            if (c is T handler && c.IsActiveAndEnabled)
            {
                any = true;
                World.SafeCall(c, typeof(T).Name, () => call(handler));
            }
        }
        return any;
    }

    /// <summary>Sends the event to the handler found from <paramref name="start"/> upwards; answers that object.</summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject? start, Action<T> call) where T : class
    {
        var target = GetHandler<T>(start);
        if (target is not null)
        {
            Execute(target, call);
        }
        return target;
    }
}
