using System.Numerics;

namespace Zanvori.Engine.Core;

/// <summary>
/// The one world of this process: every live scene object, the lookups by name and
/// tag, the lifecycle of components and the frame loop. Everything runs on one thread.
/// Lookup order is creation order, across the active scene and the survivors.
/// </summary>
public static partial class World
{
    private static readonly List<SceneObject> objects = [];
    private static readonly Dictionary<string, List<SceneObject>> byName = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, List<SceneObject>> byTag = new(StringComparer.Ordinal);
    private static readonly List<Component> awaitingBuild = [];
    private static readonly List<Component> pendingStart = [];
    private static readonly List<EngineObject> pendingDestroy = [];
    private static readonly List<(double At, EngineObject Target)> delayedDestroy = [];
    private static readonly List<IEngineSystem> systems = [];
    private static int buildDepth;
    private static Scene? buildScene;
    private static double fixedAccumulator;

    /// <summary>The scene of objects marked to survive scene loads.</summary>
    public static Scene Survivors { get; private set; } = new("DontDestroyOnLoad", -1);

    public static RoutineScheduler Routines { get; private set; } = new();

    public static IReadOnlyList<SceneObject> AllObjects => objects;

    public static bool IsBuilding => buildDepth > 0;

    internal static Scene SceneForNewObjects => buildScene ?? SceneManager.ActiveScene;

    // ---- systems ----

    public static void AddSystem(IEngineSystem system) => systems.Add(system);

    public static T? GetSystem<T>() where T : class, IEngineSystem => systems.OfType<T>().FirstOrDefault();

    public static T GetOrAddSystem<T>(Func<T> create) where T : class, IEngineSystem
    {
        var s = GetSystem<T>();
        if (s is null)
        {
            s = create();
            systems.Add(s);
        }
        return s;
    }

    // ---- lookups ----

    /// <summary>The first active object with this name; "a/b" walks children from an object named "a".</summary>
    public static SceneObject? Find(string name)
    {
        var slash = name.IndexOf('/');
        if (slash < 0)
        {
            return FirstActive(byName, name);
        }
        var trimmed = name.TrimStart('/');
        slash = trimmed.IndexOf('/');
        if (slash < 0)
        {
            return FirstActive(byName, trimmed);
        }
        var first = trimmed[..slash];
        var rest = trimmed[(slash + 1)..];
        if (!byName.TryGetValue(first, out var list))
        {
            return null;
        }
        foreach (var o in list)
        {
            if (o.ActiveInHierarchy && o.Transform.Find(rest) is { } t && t.Owner.ActiveInHierarchy)
            {
                return t.Owner;
            }
        }
        return null;
    }

    public static SceneObject? FindWithTag(string tag) => FirstActive(byTag, tag);

    public static List<SceneObject> FindAllWithTag(string tag)
    {
        var result = new List<SceneObject>();
        if (byTag.TryGetValue(tag, out var list))
        {
            foreach (var o in list)
            {
                if (o.ActiveInHierarchy)
                {
                    result.Add(o);
                }
            }
        }
        return result;
    }

    /// <summary>The first component of a type on an active object, in creation order.</summary>
    public static T? FindComponent<T>() where T : class
    {
        foreach (var o in objects)
        {
            if (o.ActiveInHierarchy && o.GetComponent<T>() is { } c)
            {
                return c;
            }
        }
        return null;
    }

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        foreach (var o in objects)
        {
            if (!o.IsDestroyed && (includeInactive || o.ActiveInHierarchy))
            {
                result.AddRange(o.GetComponents<T>());
            }
        }
        return result;
    }

    private static SceneObject? FirstActive(Dictionary<string, List<SceneObject>> index, string key)
    {
        if (index.TryGetValue(key, out var list))
        {
            foreach (var o in list)
            {
                if (o.ActiveInHierarchy)
                {
                    return o;
                }
            }
        }
        return null;
    }

    // ---- creation ----

    /// <summary>
    /// Makes a copy of a template. Its components wake only after the whole tree is
    /// built, so values set by the builder are in place when they wake.
    /// </summary>
    public static SceneObject Instantiate(ObjectTemplate template, Vector3? position = null, Quaternion? rotation = null, Transform? parent = null)
    {
        buildDepth++;
        SceneObject root;
        try
        {
            root = template.Build();
            root.Name = template.Name + "(Clone)";
            if (parent is not null)
            {
                root.Transform.SetParent(parent, keepWorldPose: false);
            }
            if (position is { } p)
            {
                root.Transform.Position = p;
            }
            if (rotation is { } r)
            {
                root.Transform.Rotation = r;
            }
        }
        finally
        {
            buildDepth--;
        }
        FlushBuild();
        return root;
    }

    /// <summary>Runs a builder with waking deferred until it returns (for code that makes several objects at once).</summary>
    public static T Build<T>(Func<T> builder)
    {
        buildDepth++;
        try
        {
            return builder();
        }
        finally
        {
            buildDepth--;
            FlushBuild();
        }
    }

    public static void DontDestroyOnLoad(SceneObject obj)
    {
        foreach (var t in obj.Transform.Root.SelfAndDescendants())
        {
            t.Owner.Scene = Survivors;
        }
    }

    internal static void BuildInto(Scene scene, Action build)
    {
        buildScene = scene;
        buildDepth++;
        try
        {
            build();
        }
        finally
        {
            buildDepth--;
            buildScene = null;
        }
        FlushBuild();
    }

    private static void FlushBuild()
    {
        if (buildDepth > 0)
        {
            return;
        }
        while (awaitingBuild.Count > 0)
        {
            var batch = awaitingBuild.ToArray();
            awaitingBuild.Clear();
            foreach (var c in batch)
            {
                c.AwaitingBuild = false;
                if (c.IsAlive && c.Owner.ActiveInHierarchy)
                {
                    Activate(c);
                }
            }
        }
    }

    // ---- destruction ----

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
        objects.RemoveAll(o => o.IsDestroyed);
        Schedule.RemoveDestroyed();
        pendingStart.RemoveAll(c => c.IsDestroyed);
    }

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
            if (o.Scene == scene && o.Transform.Parent is null)
            {
                Destroy(o);
            }
        }
        ProcessDestroys();
        scene.IsLoaded = false;
    }

    // ---- bookkeeping called by objects ----

    internal static void Register(SceneObject o)
    {
        objects.Add(o);
        Index(byName, o.Name, o);
        Index(byTag, o.Tag, o);
    }

    internal static void OnRenamed(SceneObject o, string old)
    {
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
        if (now == wasActive)
        {
            return;
        }
        foreach (var t in root.Transform.SelfAndDescendants().ToArray())
        {
            var o = t.Owner;
            if (o.IsDestroyed)
            {
                continue;
            }
            if (now)
            {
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
            c.Awoken = true;
            SafeCall(c, "Awake", c.Awake);
            if (c.IsDestroyed || !c.Owner.ActiveInHierarchy)
            {
                return;
            }
        }
        if (c.Enabled && !c.EnabledCalled)
        {
            c.EnabledCalled = true;
            SafeCall(c, "OnEnable", c.OnEnable);
            if (!c.Started && !c.PendingStart && c.IsAlive)
            {
                c.PendingStart = true;
                pendingStart.Add(c);
            }
        }
    }

    private static void Deactivate(Component c)
    {
        if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            SafeCall(c, "OnDisable", c.OnDisable);
        }
    }

    // ---- the frame ----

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
            RunPendingStarts();
        }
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
        RunDelayedDestroys();
        ProcessDestroys();
        SceneManager.EndOfFrame();
        ProcessDestroys();
    }

    private static void RunDelayedDestroys()
    {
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
