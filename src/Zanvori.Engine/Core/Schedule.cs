/*
 * Sorts components into four callback lists by the frame methods their type overrides, so a pass
 * visits just those with something to run. New components wait in a queue until MergeAdded
 * distributes them and re-sorts the lists that grew. Run then walks one list, and RemoveDestroyed
 * drops dead entries between passes. Order and overrides are found by reflection once per type and
 * cached.
 */
using System.Reflection;

namespace Zanvori.Engine.Core;

/// <summary>
/// The per-frame callback lists, each in execution order (the type's
/// <see cref="ExecutionOrderAttribute"/>, then creation order). Components join the
/// lists at the start of the next frame, which is also when they start.
/// </summary>
internal static class Schedule
{
    /// <summary>
    /// One bit per list, so a type overriding FixedUpdate and LateUpdate has 1 + 4 = 5.
    /// </summary>
    [Flags]
    private enum Callbacks
    {
        None = 0,
        Fixed = 1,
        Update = 2,
        Late = 4,
        EndOfFrame = 8,
    }

    /// <summary>
    /// Depends on the type alone, which is why Clear leaves it filled.
    /// </summary>
    private static readonly Dictionary<Type, (int Order, Callbacks Has)> typeInfo = [];
    private static readonly List<Component> added = [];

    public static readonly List<Component> Fixed = [];
    public static readonly List<Component> Updates = [];
    public static readonly List<Component> LateUpdates = [];
    public static readonly List<Component> EndOfFrames = [];

    /// <summary>
    /// Lower order runs first: order -10 with sequence 9 precedes order 0 with sequence 5. Sequence
    /// settles ties, which List.Sort, being unstable, would otherwise leave in arbitrary order.
    /// </summary>
    public static readonly Comparison<Component> Compare = (a, b) =>
    {
        var c = OrderOf(a).CompareTo(OrderOf(b));
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    public static void Add(Component c) => added.Add(c);

    public static void MergeAdded()
    {
        if (added.Count == 0)
        {
            return;
        }
        Callbacks touched = Callbacks.None;
        foreach (var c in added)
        {
            // A component can be destroyed between being queued and this merge.
            if (c.IsDestroyed)
            {
                continue;
            }
            var has = Info(c.GetType()).Has;
            touched |= has;
            if (has.HasFlag(Callbacks.Fixed)) Fixed.Add(c);
            if (has.HasFlag(Callbacks.Update)) Updates.Add(c);
            if (has.HasFlag(Callbacks.Late)) LateUpdates.Add(c);
            if (has.HasFlag(Callbacks.EndOfFrame)) EndOfFrames.Add(c);
        }
        added.Clear();
        // A list that gained nothing is still sorted, since removals keep the order, so its sort
        // is skipped.
        if (touched.HasFlag(Callbacks.Fixed)) Fixed.Sort(Compare);
        if (touched.HasFlag(Callbacks.Update)) Updates.Sort(Compare);
        if (touched.HasFlag(Callbacks.Late)) LateUpdates.Sort(Compare);
        if (touched.HasFlag(Callbacks.EndOfFrame)) EndOfFrames.Sort(Compare);
    }

    public static void Run(List<Component> list, Action<Component> call)
    {
        // The list does not change during a pass: additions wait for the next frame.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            // Checked just before each call, so a component disabled by an earlier one in the same
            // pass is skipped. It stays listed and runs again once active.
            if (!c.Started || !c.IsActiveAndEnabled)
            {
                continue;
            }
            try
            {
                call(c);
            }
            catch (Exception e) when (!World.ThrowOnComponentErrors)
            {
                // One failing component must not stop the frame for all the others.
                Log.Write($"frame callback of {c} failed: {e}");
            }
        }
    }

    /// <summary>
    /// Must not be called from within Run, which fixes its count up front and would index past the
    /// end of a shortened list.
    /// </summary>
    public static void RemoveDestroyed()
    {
        Fixed.RemoveAll(c => c.IsDestroyed);
        Updates.RemoveAll(c => c.IsDestroyed);
        LateUpdates.RemoveAll(c => c.IsDestroyed);
        EndOfFrames.RemoveAll(c => c.IsDestroyed);
        added.RemoveAll(c => c.IsDestroyed);
    }

    public static void Clear()
    {
        Fixed.Clear();
        Updates.Clear();
        LateUpdates.Clear();
        EndOfFrames.Clear();
        added.Clear();
    }

    private static int OrderOf(Component c) => Info(c.GetType()).Order;

    private static (int Order, Callbacks Has) Info(Type t)
    {
        if (typeInfo.TryGetValue(t, out var info))
        {
            return info;
        }
        // Types without the attribute get order 0, so negative orders run before them.
        var order = t.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        var has = Callbacks.None;
        if (Overrides(t, nameof(Component.FixedUpdate))) has |= Callbacks.Fixed;
        if (Overrides(t, nameof(Component.Update))) has |= Callbacks.Update;
        if (Overrides(t, nameof(Component.LateUpdate))) has |= Callbacks.Late;
        if (Overrides(t, nameof(Component.EndOfFrame))) has |= Callbacks.EndOfFrame;
        info = (order, has);
        typeInfo[t] = info;
        return info;
    }

    /// <summary>
    /// GetMethod yields the most derived version, so the declaring type is Component only if no
    /// class in between overrides it. An override inherited from an intermediate base therefore
    /// counts as well.
    /// </summary>
    private static bool Overrides(Type t, string method) =>
        t.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
