/*
 * Removes objects and components from the world in two phases. Destroy marks the target destroyed
 * straight away and queues it in pendingDestroy, while ProcessDestroys later runs the callbacks,
 * tells the systems and purges the lists. RunFrame calls ProcessDestroys at the end of the frame,
 * and UnloadScene calls it directly. Between the phases a destroyed object is still in objects, so
 * code that walks that list must check IsDestroyed.
 */
namespace Zanvori.Engine.Core;

public static partial class World
{
    /// <summary>
    /// Destroys an object (with its children) or a component. It leaves every lookup at
    /// once and compares equal to null; its destroy callbacks run at the end of the frame.
    /// </summary>
    public static void Destroy(EngineObject? target, float delaySeconds = 0f)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }
        // The target stays fully alive until the delay has passed in scaled time;
        // RunDelayedDestroys then calls Destroy again without a delay.
        if (delaySeconds > 0f)
        {
            delayedDestroy.Add((Time.ScaledTimeExact + delaySeconds, target));
            return;
        }
        switch (target)
        {
            case SceneObject o:
                foreach (var t in o.Transform.SelfAndDescendants())
                {
                    var d = t.Owner;
                    // A child destroyed earlier has already left the indexes and has its own queue
                    // entry.
                    if (d.IsDestroyed)
                    {
                        continue;
                    }
                    d.IsDestroyed = true;
                    Unindex(byName, d.Name, d);
                    Unindex(byTag, d.Tag, d);
                    Routines.StopAllOn(d);
                    foreach (var c in d.Components)
                    {
                        c.IsDestroyed = true;
                    }
                }
                // Only the root is queued, because ProcessDestroys walks its descendants itself.
                pendingDestroy.Add(o);
                break;
            case Component c:
                c.IsDestroyed = true;
                Routines.StopAllOwnedBy(c);
                pendingDestroy.Add(c);
                break;
        }
    }

    internal static void ProcessDestroys()
    {
        if (pendingDestroy.Count == 0)
        {
            return;
        }
        // OnDisable and OnDestroy may destroy more targets, which land in the emptied queue and
        // are handled by another pass.
        while (pendingDestroy.Count > 0)
        {
            var batch = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var target in batch)
            {
                switch (target)
                {
                    case SceneObject o:
                        foreach (var t in o.Transform.SelfAndDescendants().ToArray())
                        {
                            foreach (var c in t.Owner.Components.ToArray())
                            {
                                FinishComponent(c);
                            }
                            foreach (var s in systems)
                            {
                                s.ObjectDestroyed(t.Owner);
                            }
                        }
                        o.Transform.DetachFromParentForDestroy();
                        break;
                    case Component c:
                        FinishComponent(c);
                        c.Owner.RemoveComponent(c);
                        break;
                }
            }
        }
        // The lists are purged only after all callbacks have run.
        objects.RemoveAll(o => o.IsDestroyed);
        Schedule.RemoveDestroyed();
        pendingStart.RemoveAll(c => c.IsDestroyed);
    }

    /// <summary>
    /// Gives a component its closing callbacks, OnDisable before OnDestroy. OnDisable runs only if
    /// the component was enabled, and OnDestroy only if it had woken.
    /// </summary>
    private static void FinishComponent(Component c)
    {
        if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            SafeCall(c, "OnDisable", c.OnDisable);
        }
        if (c.Awoken)
        {
            SafeCall(c, "OnDestroy", c.OnDestroy);
        }
    }

    internal static void UnloadScene(Scene scene)
    {
        foreach (var o in objects.ToArray())
        {
            // Roots are enough, since Destroy marks the whole tree below them.
            if (o.Scene == scene && o.Transform.Parent is null)
            {
                Destroy(o);
            }
        }
        ProcessDestroys();
        scene.IsLoaded = false;
    }
}
