namespace Zanvori.Engine.Animation;

/// <summary>
/// Motion written as code: a delegate that writes the pose at a time, e.g. a camera's
/// breathing sway or a net's ripple. Plays in the state machine like any clip.
/// </summary>
public sealed class ProceduralClip : IAnimationClip
{
    private readonly Action<AnimationPose, float> sample;
    private readonly ClipEvents events = new();

    public ProceduralClip(string name, float length, bool loop, Action<AnimationPose, float> sample)
    {
        if (!float.IsFinite(length) || length <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "a clip lasts a positive number of seconds");
        }
        Name = name;
        Length = length;
        Loop = loop;
        this.sample = sample ?? throw new ArgumentNullException(nameof(sample));
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<AnimationEvent> Events => events.List;

    public ProceduralClip Event(float time, string name, Action<Animator>? callback = null)
    {
        events.Add(new AnimationEvent(time, name, callback));
        return this;
    }

    public ProceduralClip OnEnd(Action<Animator> callback, string name = "end")
    {
        events.Add(new AnimationEvent(float.PositiveInfinity, name, callback));
        return this;
    }

    public void Sample(AnimationPose pose, float time) => sample(pose, time);
}
