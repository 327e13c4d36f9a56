namespace Zanvori.Engine.Animation;

/// <summary>A state of a layer: a clip played at a speed, and the ways out of it.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = [];

    internal AnimatorState(AnimatorLayer layer, string name, IAnimationClip? clip, float speed)
    {
        Layer = layer;
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public AnimatorLayer Layer { get; }

    public string Name { get; }

    /// <summary>None makes an empty state (it sets nothing and lasts one second).</summary>
    public IAnimationClip? Clip { get; }

    public float Speed { get; set; }

    /// <summary>A float parameter multiplying <see cref="Speed"/>, or none.</summary>
    public string? SpeedParameter { get; set; }

    public float Length => Clip?.Length ?? 1f;

    public bool Loop => Clip?.Loop ?? false;

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        Layer.RequireOwn(destination);
        var t = new AnimatorTransition(destination);
        transitions.Add(t);
        return t;
    }

    public override string ToString() => Name;
}
