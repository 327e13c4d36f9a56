using Zanvori.Engine.Core;

namespace Zanvori.Engine.Animation;

/// <summary>
/// Plays a controller on this object's hierarchy: named parameters drive transitions
/// between states, each state plays a clip, layers stack. The animation system steps
/// every enabled animator once per frame, after the updates and before the late
/// updates, by the scaled frame time (a time scale of 0 freezes it) or, with
/// <see cref="UpdateUnscaled"/>, by real frame time. Events and completions are
/// reported after the frame's pose is written, so their handlers may call
/// <see cref="Play"/> or change parameters safely.
/// </summary>
public sealed class Animator : Component
{
    // Frame times summed in floats fall a hair short of round numbers; times this close count as reached.
    private const float TimeSlack = 1e-5f;

    private readonly AnimatorParameters parameters = new();
    private readonly AnimationPose result = new();
    private readonly AnimationPose layerPose = new();
    private readonly AnimationPose fromPose = new();
    private readonly AnimationPose toPose = new();
    private readonly List<(AnimationEvent Event, int Layer, string State)> pendingEvents = [];
    private readonly List<(int Layer, string State)> pendingCompletions = [];
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private AnimatorController? controller;
    private LayerPlayback[] layers = [];
    private PoseBinder? binder;
    private bool writeDefaults = true;
    private bool validated;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            parameters.LoadDefaults(value);
            layers = value?.Layers.Select(l => new LayerPlayback(l)).ToArray() ?? [];
            // Reported on the first step: the controller is often set before the component is attached.
            validated = false;
        }
    }

    /// <summary>Multiplies the time of every layer.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Steps by real frame time, so the animation runs on while the game is paused.</summary>
    public bool UpdateUnscaled { get; set; }

    /// <summary>Channels no state sets go back to their rest values (on by default).</summary>
    public bool WriteDefaults
    {
        get => writeDefaults;
        set
        {
            writeDefaults = value;
            binder?.WriteDefaults = value;
        }
    }

    public int LayerCount => layers.Length;

    /// <summary>An event of a clip was passed.</summary>
    public event Action<AnimationEvent>? EventRaised;

    /// <summary>A state whose clip does not loop reached its end (layer index, state name).</summary>
    public event Action<int, string>? StateCompleted;

    private string OwnerName => IsAlive ? Owner.Name : "(destroyed)";

    // ---- parameters ----

    public void SetBool(string name, bool value) => parameters.Set(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    public bool GetBool(string name) =>
        parameters.Get(name, AnimatorParameterType.Bool) != 0f || parameters.Get(name, AnimatorParameterType.Trigger) != 0f;

    /// <summary>Sets a trigger; it stays set until a transition uses it or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name) => parameters.Set(name, AnimatorParameterType.Trigger, 1f);

    public void ResetTrigger(string name) => parameters.Set(name, AnimatorParameterType.Trigger, 0f);

    public void SetFloat(string name, float value) => parameters.Set(name, AnimatorParameterType.Float, float.IsFinite(value) ? value : 0f);

    public float GetFloat(string name) => parameters.Get(name, AnimatorParameterType.Float);

    public void SetInteger(string name, int value) => parameters.Set(name, AnimatorParameterType.Int, value);

    public int GetInteger(string name) => (int)parameters.Get(name, AnimatorParameterType.Int);

    public bool HasParameter(string name) => parameters.Exists(name);

    // ---- playback ----

    /// <summary>
    /// Jumps to a state at once (no blend) at a normalised time (0 start, 0.5 halfway);
    /// playing the current state again restarts it there. "Layer.State" names work too.
    /// An unknown state or layer is logged and changes nothing.
    /// </summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f) =>
        Enter(stateName, layer, normalizedTime, 0f);

    /// <summary>Restarts the current state of a layer at a normalised time.</summary>
    public void Restart(int layer = 0, float normalizedTime = 0f)
    {
        if (!IsAlive)
        {
            return;
        }
        EnsureStarted();
        if (Layer(layer) is { Current: { } current })
        {
            Enter(current.State.Name, layer, normalizedTime, 0f);
        }
    }

    /// <summary>Blends into a state over <paramref name="seconds"/>.</summary>
    public void CrossFade(string stateName, float seconds, int layer = 0, float normalizedTime = 0f) =>
        Enter(stateName, layer, normalizedTime, float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f);

    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0) =>
        Layer(layer)?.Current is { } c ? new AnimatorStateInfo(c.State.Name, c.NormalizedTime, c.Length, c.State.Loop) : default;

    public bool IsInTransition(int layer = 0) => Layer(layer)?.InTransition ?? false;

    public int GetLayerIndex(string layerName) => Array.FindIndex(layers, l => l.Layer.Name == layerName);

    public float GetLayerWeight(int layer) => Layer(layer)?.Weight ?? 0f;

    public void SetLayerWeight(int layer, float weight)
    {
        if (Layer(layer) is { } l)
        {
            l.Weight = float.IsFinite(weight) ? Math.Clamp(weight, 0f, 1f) : l.Weight;
        }
    }

    /// <summary>Finds the animated children again (after the hierarchy was rebuilt).</summary>
    public void Rebind() => binder?.Rebind();

    /// <summary>
    /// Moves every layer on by <paramref name="deltaTime"/> seconds, takes at most one
    /// transition per layer and writes the pose. The animation system calls this each frame.
    /// </summary>
    public void Step(float deltaTime)
    {
        if (!IsAlive)
        {
            return;
        }
        EnsureStarted();
        var dt = float.IsFinite(deltaTime) ? Math.Max(0f, deltaTime) * Math.Max(0f, Speed) : 0f;
        for (var i = 0; i < layers.Length; i++)
        {
            StepLayer(i, layers[i], dt);
        }
        WritePose();
        RaisePending();
    }

    // ---- internals ----

    private void EnsureStarted()
    {
        binder ??= new PoseBinder(Transform) { WriteDefaults = writeDefaults };
        parameters.OwnerName = OwnerName;
        if (!validated)
        {
            validated = true;
            foreach (var problem in controller?.Validate() ?? [])
            {
                Log.Write($"animator on {OwnerName}: {problem}");
            }
        }
        foreach (var l in layers)
        {
            if (l.Current is null && l.Layer.DefaultState is { } s)
            {
                l.Enter(s, 0f, 0f);
            }
        }
    }

    private void Enter(string stateName, int layerIndex, float normalizedTime, float fadeSeconds)
    {
        if (!IsAlive)
        {
            return;
        }
        EnsureStarted();
        var layer = Layer(layerIndex);
        var name = stateName;
        if (layer is not null && name.StartsWith(layer.Layer.Name + ".", StringComparison.Ordinal))
        {
            name = name[(layer.Layer.Name.Length + 1)..];
        }
        var state = layer?.Layer.FindState(name);
        if (layer is null || state is null)
        {
            if (reported.Add($"{layerIndex}:{stateName}"))
            {
                Log.Write($"animator on {OwnerName}: no state \"{stateName}\" in layer {layerIndex}");
            }
            return;
        }
        layer.Enter(state, float.IsFinite(normalizedTime) ? normalizedTime : 0f, fadeSeconds);
    }

    private LayerPlayback? Layer(int index) => index >= 0 && index < layers.Length ? layers[index] : null;

    private void StepLayer(int index, LayerPlayback layer, float dt)
    {
        if (layer.Current is not { } current)
        {
            return;
        }
        var before = current.Time;
        Advance(index, current, dt, raiseEvents: true);
        if (layer.Previous is { } previous)
        {
            Advance(index, previous, dt, raiseEvents: false);
            layer.FadeElapsed += dt;
            if (layer.FadeElapsed >= layer.FadeDuration)
            {
                layer.Previous = null;
            }
        }
        if (FindTransition(layer, current, before) is { } t)
        {
            parameters.ConsumeTriggers(t);
            layer.Enter(t.Destination, t.Offset, t.Duration);
        }
    }

    private float SpeedOf(AnimatorState state) =>
        Math.Max(0f, state.Speed * (state.SpeedParameter is { } p ? parameters.Get(p, AnimatorParameterType.Float) : 1f));

    private void Advance(int layer, StatePlayback s, float dt, bool raiseEvents)
    {
        s.Time += dt * SpeedOf(s.State);
        if (!raiseEvents)
        {
            return;
        }
        QueueEvents(layer, s);
        if (!s.State.Loop && !s.Completed && s.Time >= s.Length - TimeSlack)
        {
            s.Completed = true;
            pendingCompletions.Add((layer, s.State.Name));
        }
    }

    private void QueueEvents(int layer, StatePlayback s)
    {
        var events = s.State.Clip?.Events;
        var length = s.Length;
        var to = s.State.Loop ? s.Time : Math.Min(s.Time, length);
        var from = s.EventsFrom;
        if (events is null || events.Count == 0 || to <= from)
        {
            s.EventsFrom = Math.Max(s.EventsFrom, to);
            return;
        }
        // Walk the cycles this step covered (one, unless the clip is shorter than the step).
        var firstCycle = s.State.Loop ? (int)MathF.Floor(Math.Max(from, 0f) / length) : 0;
        var lastCycle = s.State.Loop ? (int)MathF.Floor(to / length) : 0;
        lastCycle = Math.Min(lastCycle, firstCycle + 100);
        for (var cycle = firstCycle; cycle <= lastCycle; cycle++)
        {
            foreach (var e in events)
            {
                var at = cycle * length + Math.Min(e.Time, length);
                if (at > from + TimeSlack && at <= to + TimeSlack)
                {
                    pendingEvents.Add((e, layer, s.State.Name));
                }
            }
        }
        s.EventsFrom = to;
    }

    private AnimatorTransition? FindTransition(LayerPlayback layer, StatePlayback current, float timeBefore)
    {
        foreach (var t in layer.Layer.AnyStateTransitions)
        {
            if ((t.Destination != current.State || t.CanTransitionToSelf) && Ready(t, current, timeBefore))
            {
                return t;
            }
        }
        foreach (var t in current.State.Transitions)
        {
            if (Ready(t, current, timeBefore))
            {
                return t;
            }
        }
        return null;
    }

    private bool Ready(AnimatorTransition t, StatePlayback s, float timeBefore)
    {
        if (t.Conditions.Count == 0 && t.ExitTime is null)
        {
            return false;
        }
        if (t.ExitTime is { } exit)
        {
            var now = s.NormalizedTime;
            var before = timeBefore / s.Length;
            var reached = s.State.Loop && exit < 1f
                ? MathF.Floor(now - exit) > MathF.Floor(before - exit) // passed the exit point in this cycle
                : now >= exit - TimeSlack / s.Length;
            if (!reached)
            {
                return false;
            }
        }
        foreach (var c in t.Conditions)
        {
            if (!parameters.Holds(c))
            {
                return false;
            }
        }
        return true;
    }

    private void WritePose()
    {
        if (binder is null)
        {
            return;
        }
        result.Clear();
        result.Root = Transform;
        var first = true;
        foreach (var layer in layers)
        {
            if (layer.Current is null || (layer.Weight <= 0f && !first))
            {
                continue;
            }
            SampleLayer(layer, layerPose);
            if (first)
            {
                foreach (var (path, e) in layerPose.Entries)
                {
                    result.Entry(path) = e;
                }
                first = false;
            }
            else
            {
                binder.Overlay(result, layerPose, layer.Weight);
            }
        }
        binder.Apply(result);
    }

    private void SampleLayer(LayerPlayback layer, AnimationPose into)
    {
        into.Clear();
        into.Root = Transform;
        var current = layer.Current!;
        if (layer.Previous is { } previous && layer.FadeWeight < 1f)
        {
            fromPose.Clear();
            fromPose.Root = Transform;
            toPose.Clear();
            toPose.Root = Transform;
            previous.State.Clip?.Sample(fromPose, previous.ClipTime);
            current.State.Clip?.Sample(toPose, current.ClipTime);
            binder!.Blend(fromPose, toPose, layer.FadeWeight, into);
            return;
        }
        current.State.Clip?.Sample(into, current.ClipTime);
    }

    private void RaisePending()
    {
        if (pendingEvents.Count == 0 && pendingCompletions.Count == 0)
        {
            return;
        }
        var events = pendingEvents.ToArray();
        var completions = pendingCompletions.ToArray();
        pendingEvents.Clear();
        pendingCompletions.Clear();
        foreach (var (e, layer, state) in events)
        {
            Report(() =>
            {
                e.Callback?.Invoke(this);
                EventRaised?.Invoke(e);
            }, $"event \"{e.Name}\" of state \"{state}\" (layer {layer})");
        }
        foreach (var (layer, state) in completions)
        {
            Report(() => StateCompleted?.Invoke(layer, state), $"completion of state \"{state}\" (layer {layer})");
        }
    }

    private void Report(Action call, string what)
    {
        try
        {
            call();
        }
        catch (Exception e) when (!World.ThrowOnComponentErrors)
        {
            // One failing handler must not stop the animation of this and other objects.
            Log.Write($"animator on {OwnerName}: {what} failed: {e}");
        }
    }

    protected internal override void OnEnable() => AnimationSystem.Current.Add(this);

    protected internal override void OnDisable() => AnimationSystem.Current.Remove(this);
}
