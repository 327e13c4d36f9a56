/*
 * Drives routines as stacks of enumerators. Start runs a new routine at once up to its first wait,
 * and Tick then offers each listed routine a chance to resume in every phase it is called for;
 * both go through Advance. Stopping only clears IsRunning, and the entry stays listed until the
 * end of the next Tick or a Clear.
 */
using System.Collections;

namespace Zanvori.Engine.Core;

/// <summary>Runs every live routine; one scheduler per world.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.IsActiveAndEnabled && !World.IsBuilding)
        {
            // A routine cannot start on an inactive object.
            Log.Write($"routine not started: {owner} is inactive");
            routine.IsRunning = false;
            return routine;
        }
        // Listed before it first runs, so a StopAllOwnedBy call made from inside the body reaches
        // it. A routine that finishes at once still adds to Count until the next Tick.
        routines.Add(routine);
        Advance(routine, RoutinePhase.Update, first: true);
        return routine;
    }

    public void Stop(Routine routine)
    {
        routine.IsRunning = false;
    }

    public void StopAllOwnedBy(Component owner)
    {
        foreach (var r in routines)
        {
            // The cast forces a reference comparison; the overloaded == would treat two different
            // destroyed components as equal.
            if (r.Owner == (object)owner)
            {
                r.IsRunning = false;
            }
        }
    }

    public void StopAllOn(SceneObject obj)
    {
        foreach (var r in routines)
        {
            if (ReferenceEquals(r.Owner.Owner, obj))
            {
                r.IsRunning = false;
            }
        }
    }

    internal void Tick(RoutinePhase phase)
    {
        // Routines started during this pass wait for the next one.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.IsRunning)
            {
                continue;
            }
            if (r.Owner.IsDestroyed || !r.Owner.Owner.ActiveInHierarchy)
            {
                r.IsRunning = false;
                continue;
            }
            // Nothing resumes in the Update pass of the frame in which it last ran.
            if (phase == RoutinePhase.Update && r.LastAdvancedFrame == Time.FrameCount)
            {
                continue;
            }
            Advance(r, phase, first: false);
        }
        // Removal waits until the loop is over so that the indices above stay valid.
        routines.RemoveAll(r => !r.IsRunning);
    }

    internal void Clear()
    {
        foreach (var r in routines)
        {
            r.IsRunning = false;
        }
        routines.Clear();
    }

    private static void Advance(Routine r, RoutinePhase phase, bool first)
    {
        if (!first)
        {
            // A wait instruction is asked in each phase and decides when to resume. Anything else
            // that was yielded, null included, resumes only in the Update phase.
            if (r.Waiting is IWaitInstruction wait)
            {
                if (wait.KeepWaiting(phase))
                {
                    return;
                }
            }
            else if (phase != RoutinePhase.Update)
            {
                return;
            }
        }
        r.Waiting = null;
        r.LastAdvancedFrame = Time.FrameCount;
        while (r.IsRunning && r.Stack.Count > 0)
        {
            var top = r.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Write($"routine of {r.Owner} failed: {e}");
                r.IsRunning = false;
                return;
            }
            // The body may have stopped its own routine during MoveNext; what it yielded is then
            // ignored.
            if (!r.IsRunning)
            {
                return;
            }
            if (!moved)
            {
                r.Stack.Pop();
                continue;
            }
            var yielded = top.Current;
            // A nested enumerator starts in this same call, and when it ends the loop pops it and
            // continues its parent without losing a frame.
            if (yielded is IEnumerator nested)
            {
                r.Stack.Push(nested);
                continue;
            }
            r.Waiting = yielded;
            if (yielded is IWaitInstruction w)
            {
                // Time waits are measured from the moment of the yield.
                if (w is WaitSeconds ws)
                {
                    ws.Begin();
                }
                else if (w is WaitRealSeconds wr)
                {
                    wr.Begin();
                }
            }
            return;
        }
        // Reached once the stack is empty. Clearing the flag also releases any routine waiting on
        // this one, since its KeepWaiting returns IsRunning.
        r.IsRunning = false;
    }
}
