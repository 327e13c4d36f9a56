namespace Zanvori.Engine.Animation;

/// <summary>
/// One state machine of a controller. Higher layers override the ones below for
/// the channels they set, by their weight.
/// </summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> anyState = [];

    internal AnimatorLayer(string name, float weight)
    {
        Name = name;
        DefaultWeight = weight;
    }

    public string Name { get; }

    public float DefaultWeight { get; }

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The state the layer starts in: the first one added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    /// <summary>Transitions checked from every state, before the current state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;

    public AnimatorState AddState(string name, IAnimationClip? clip = null, float speed = 1f)
    {
        if (states.Any(s => s.Name == name))
        {
            throw new ArgumentException($"layer '{Name}' already has a state named '{name}'");
        }
        var s = new AnimatorState(this, name, clip, speed);
        states.Add(s);
        DefaultState ??= s;
        return s;
    }

    public AnimatorState? FindState(string name) => states.Find(s => s.Name == name);

    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        RequireOwn(destination);
        var t = new AnimatorTransition(destination);
        anyState.Add(t);
        return t;
    }

    internal void RequireOwn(AnimatorState state)
    {
        if (state.Layer != this)
        {
            throw new ArgumentException($"state '{state.Name}' belongs to layer '{state.Layer.Name}', not '{Name}'");
        }
    }
}
