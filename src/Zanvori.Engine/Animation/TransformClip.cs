using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Animation;

/// <summary>
/// Keyed motion of a hierarchy: curves of local position, rotation and scale for
/// child paths ("" is the animated object itself). Rotation keys given as Euler
/// angles are blended angle by angle, so a key of 360 after 0 makes a full turn.
/// The length is the last key's time unless given.
/// </summary>
public sealed class TransformClip : IAnimationClip
{
    private readonly List<(string Path, Curve<Vector3> Curve)> positions = [];
    private readonly List<(string Path, Curve<Quaternion> Curve)> rotations = [];
    private readonly List<(string Path, Curve<Vector3> Curve)> eulerRotations = [];
    private readonly List<(string Path, Curve<Vector3> Curve)> scales = [];
    private readonly ClipEvents events = new();
    private readonly float? fixedLength;
    private float keyedLength;

    public TransformClip(string name, float? length = null, bool loop = false)
    {
        if (length is { } l && (!float.IsFinite(l) || l <= 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "a clip lasts a positive number of seconds");
        }
        Name = name;
        fixedLength = length;
        Loop = loop;
    }

    public string Name { get; }

    public float Length => fixedLength ?? Math.Max(keyedLength, Time.FrameDuration);

    public bool Loop { get; }

    public IReadOnlyList<AnimationEvent> Events => events.List;

    public TransformClip Position(string path, params Keyframe<Vector3>[] keys) => Add(positions, path, new Curve<Vector3>(keys, Vector3.Lerp));

    public TransformClip Rotation(string path, params Keyframe<Quaternion>[] keys) => Add(rotations, path, new Curve<Quaternion>(keys, Quaternion.Slerp));

    /// <summary>Rotation keys as Euler angles in degrees.</summary>
    public TransformClip EulerRotation(string path, params Keyframe<Vector3>[] keys) => Add(eulerRotations, path, new Curve<Vector3>(keys, Vector3.Lerp));

    public TransformClip Scale(string path, params Keyframe<Vector3>[] keys) => Add(scales, path, new Curve<Vector3>(keys, Vector3.Lerp));

    public TransformClip Event(float time, string name, Action<Animator>? callback = null)
    {
        events.Add(new AnimationEvent(time, name, callback));
        return this;
    }

    /// <summary>A callback when playback reaches the end of the clip (each cycle for a loop).</summary>
    public TransformClip OnEnd(Action<Animator> callback, string name = "end")
    {
        events.Add(new AnimationEvent(float.PositiveInfinity, name, callback));
        return this;
    }

    public void Sample(AnimationPose pose, float time)
    {
        foreach (var (path, curve) in positions)
        {
            pose.SetPosition(path, curve.Evaluate(time));
        }
        foreach (var (path, curve) in rotations)
        {
            pose.SetRotation(path, curve.Evaluate(time));
        }
        foreach (var (path, curve) in eulerRotations)
        {
            pose.SetEulerAngles(path, curve.Evaluate(time));
        }
        foreach (var (path, curve) in scales)
        {
            pose.SetScale(path, curve.Evaluate(time));
        }
    }

    private TransformClip Add<T>(List<(string, Curve<T>)> list, string path, Curve<T> curve)
    {
        ArgumentNullException.ThrowIfNull(path);
        list.Add((path, curve));
        keyedLength = Math.Max(keyedLength, curve.EndTime);
        return this;
    }
}
