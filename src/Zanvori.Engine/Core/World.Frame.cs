/*
 * Drives the world through one frame and holds what frames depend on: pending starts, delayed
 * destroys, guarded component calls and the full reset. RunFrame fixes the order: system input,
 * starts, fixed steps, updates, late updates, rendering, end-of-frame work and finally
 * destruction. Component callbacks made through SafeCall are logged when they fail, so the frame
 * can go on.
 */
namespace Zanvori.Engine.Core;

public static partial class World
{
    /// <summary>
    /// Calls Start on queued components, sorted within each batch by Schedule.Compare. A Start that
    /// queues further components causes another pass, so the queue is empty on return.
    /// </summary>
    private static void RunPendingStarts()
    {
        while (pendingStart.Count > 0)
        {
            var batch = pendingStart.ToArray();
            pendingStart.Clear();
            Array.Sort(batch, Schedule.Compare);
            foreach (var c in batch)
            {
                c.PendingStart = false;
                // A component disabled again before its start is queued again when next enabled.
                if (c.Started || !c.IsActiveAndEnabled)
                {
                    continue;
                }
                // Set before the call, so a Start that throws is not tried again.
                c.Started = true;
                SafeCall(c, "Start", c.Start);
            }
        }
    }

    /// <summary>Runs one game frame of 1/60 s. <paramref name="render"/> draws between the updates and the end of the frame.</summary>
    public static void RunFrame(Action? render = null)
    {
        Time.BeginFrame();
        Schedule.MergeAdded();
        foreach (var s in systems.ToArray())
        {
            s.BeginFrame();
        }
        RunPendingStarts();

        fixedAccumulator += Time.DeltaTime;
        var steps = 0;
        // Fixed steps consume the accumulated time. With a fixed step of 0.02 s and frames of 1/60
        // s, the first frame takes no step (0.0167), the second takes one (0.0333, leaving
        // 0.0133). The 1e-7 keeps rounding error from postponing a step that is due.
        while (fixedAccumulator + 1e-7 >= Time.FixedDeltaTime && steps < 4)
        {
            Time.EnterFixedStep();
            Schedule.Run(Schedule.Fixed, static c => c.FixedUpdate());
            foreach (var s in systems.ToArray())
            {
                s.FixedStep(Time.FixedDeltaTime);
            }
            Routines.Tick(RoutinePhase.FixedStep);
            Time.LeaveFixedStep();
            fixedAccumulator -= Time.FixedDeltaTime;
            steps++;
            // Components queued during this step start before the next step or the coming Update.
            RunPendingStarts();
        }
        // After four steps the remaining time is dropped, so a long backlog is not carried into
        // later frames.
        if (steps == 4)
        {
            fixedAccumulator = 0;
        }

        RunPendingStarts();
        Schedule.Run(Schedule.Updates, static c => c.Update());
        Routines.Tick(RoutinePhase.Update);
        foreach (var s in systems.ToArray())
        {
            s.Update();
        }
        Schedule.Run(Schedule.LateUpdates, static c => c.LateUpdate());
        foreach (var s in systems.ToArray())
        {
            s.LateUpdate();
        }

        render?.Invoke();

        Routines.Tick(RoutinePhase.EndOfFrame);
        Schedule.Run(Schedule.EndOfFrames, static c => c.EndOfFrame());
        // Due delayed destroys join the queue first, so their callbacks run in this same frame.
        RunDelayedDestroys();
        ProcessDestroys();
        SceneManager.EndOfFrame();
        // Handles whatever SceneManager.EndOfFrame left in the queue; it returns at once if there
        // is nothing.
        ProcessDestroys();
    }

    private static void RunDelayedDestroys()
    {
        // Walks backwards so that RemoveAt does not shift entries still to be visited. A target
        // destroyed in the meantime is ignored by Destroy.
        for (var i = delayedDestroy.Count - 1; i >= 0; i--)
        {
            if (delayedDestroy[i].At <= Time.ScaledTimeExact + 1e-7)
            {
                var target = delayedDestroy[i].Target;
                delayedDestroy.RemoveAt(i);
                Destroy(target);
            }
        }
    }

    internal static void SafeCall(Component c, string what, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            // One failing component must not stop the frame for all the others.
            Log.Write($"{what} of {c} failed: {e}");
            // The log line is written in either case; the flag only decides whether the exception
            // also reaches the caller.
            if (ThrowOnComponentErrors)
            {
                throw;
            }
        }
    }

    /// <summary>When set (tests), a component's exception propagates instead of being logged.</summary>
    public static bool ThrowOnComponentErrors { get; set; }

    /// <summary>Forgets every object, system, scene, routine, resource and time; for tests and restarts.</summary>
    public static void Reset()
    {
        foreach (var s in systems)
        {
            s.Reset();
        }
        systems.Clear();
        foreach (var o in objects)
        {
            // References held elsewhere now see the object as destroyed. No OnDisable or OnDestroy
            // runs here.
            o.IsDestroyed = true;
        }
        objects.Clear();
        byName.Clear();
        byTag.Clear();
        awaitingBuild.Clear();
        pendingStart.Clear();
        pendingDestroy.Clear();
        delayedDestroy.Clear();
        Schedule.Clear();
        Routines.Clear();
        Routines = new RoutineScheduler();
        buildDepth = 0;
        buildScene = null;
        fixedAccumulator = 0;
        Survivors = new Scene("DontDestroyOnLoad", -1);
        SceneManager.Reset();
        Resources.Clear();
        Time.Reset();
        TickSource.Reset();
        Network.Multiplayer.Reset();
    }
}
