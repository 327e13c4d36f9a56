/*
 * Keeps World's lookups and component life cycle in step with changes reported by scene objects.
 * Names and tags map to lists sorted by creation sequence. Activate and Deactivate send the wake,
 * enable and disable calls, and flags on the component stop repeats when several paths reach them.
 * Components added during a build are set aside, and the other paths pass over them while
 * AwaitingBuild is set.
 */
namespace Zanvori.Engine.Core;

public static partial class World
{
    internal static void Register(SceneObject o)
    {
        objects.Add(o);
        Index(byName, o.Name, o);
        Index(byTag, o.Tag, o);
    }

    internal static void OnRenamed(SceneObject o, string old)
    {
        // Indexing a destroyed object again would let lookups find it.
        if (o.IsDestroyed)
        {
            return;
        }
        Unindex(byName, old, o);
        Index(byName, o.Name, o);
    }

    internal static void OnRetagged(SceneObject o, string old)
    {
        if (o.IsDestroyed)
        {
            return;
        }
        Unindex(byTag, old, o);
        Index(byTag, o.Tag, o);
    }

    private static void Index(Dictionary<string, List<SceneObject>> index, string key, SceneObject o)
    {
        if (!index.TryGetValue(key, out var list))
        {
            index[key] = list = [];
        }
        // New objects have the highest sequence and are simply appended. A rename can bring an
        // older one: 5 into 2, 7 goes before 7, giving 2, 5, 7.
        if (list.Count == 0 || list[^1].Sequence < o.Sequence)
        {
            list.Add(o);
            return;
        }
        var i = list.FindIndex(x => x.Sequence > o.Sequence);
        list.Insert(i < 0 ? list.Count : i, o);
    }

    private static void Unindex(Dictionary<string, List<SceneObject>> index, string key, SceneObject o)
    {
        if (index.TryGetValue(key, out var list))
        {
            list.Remove(o);
        }
    }

    internal static void OnComponentAdded(Component c)
    {
        // Queued even when inactive, as this is where a component enters the schedule; Run skips
        // it until it is active.
        Schedule.Add(c);
        if (buildDepth > 0)
        {
            c.AwaitingBuild = true;
            awaitingBuild.Add(c);
        }
        else if (c.Owner.ActiveInHierarchy)
        {
            Activate(c);
        }
    }

    internal static void RefreshEnabledState(Component c)
    {
        if (c.IsDestroyed || c.AwaitingBuild || !c.Owner.ActiveInHierarchy)
        {
            return;
        }
        if (c.Enabled)
        {
            Activate(c);
        }
        else
        {
            Deactivate(c);
        }
    }

    internal static void OnActiveChanged(SceneObject root, bool wasActive)
    {
        var now = root.ActiveInHierarchy;
        // Equal states mean an ancestor still decides, so nothing changed for the subtree.
        if (now == wasActive)
        {
            return;
        }
        // Callbacks may re-parent, add or destroy, so the loops work on copies.
        foreach (var t in root.Transform.SelfAndDescendants().ToArray())
        {
            var o = t.Owner;
            if (o.IsDestroyed)
            {
                continue;
            }
            if (now)
            {
                // A child switched off itself stays off, and an earlier callback may have turned
                // this branch off again.
                if (!o.ActiveInHierarchy)
                {
                    continue;
                }
                foreach (var c in o.Components.ToArray())
                {
                    if (!c.AwaitingBuild && c.IsAlive)
                    {
                        Activate(c);
                    }
                }
            }
            else
            {
                // Stopped before OnDisable runs; the activating branch does not restart them.
                Routines.StopAllOn(o);
                foreach (var c in o.Components.ToArray())
                {
                    Deactivate(c);
                }
            }
        }
    }

    private static void Activate(Component c)
    {
        if (!c.Awoken)
        {
            // Set before the call, so an Awake that leads back here is not run twice. Awake also
            // runs for a disabled component.
            c.Awoken = true;
            SafeCall(c, "Awake", c.Awake);
            // Awake may have destroyed the component or deactivated its object, and then OnEnable
            // must not follow.
            if (c.IsDestroyed || !c.Owner.ActiveInHierarchy)
            {
                return;
            }
        }
        if (c.Enabled && !c.EnabledCalled)
        {
            c.EnabledCalled = true;
            SafeCall(c, "OnEnable", c.OnEnable);
            // PendingStart keeps a component toggled off and on before its start from being queued
            // twice.
            if (!c.Started && !c.PendingStart && c.IsAlive)
            {
                c.PendingStart = true;
                pendingStart.Add(c);
            }
        }
    }

    private static void Deactivate(Component c)
    {
        // Limits OnDisable to components whose OnEnable was called, so the two stay paired.
        if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            SafeCall(c, "OnDisable", c.OnDisable);
        }
    }
}
