using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Animation;

/// <summary>
/// Writes poses to the transforms under an animator. It remembers each channel's
/// value from before the animator first touched it (its rest value): blends toward
/// a state that does not set a channel go to the rest value, and a channel no state
/// sets any more is put back to it once, then left alone for scripts.
/// </summary>
internal sealed class PoseBinder
{
    private readonly Transform root;
    private readonly Dictionary<string, Transform?> paths = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PoseEntry> rest = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PoseEntry> writtenLastFrame = new(StringComparer.Ordinal);
    private readonly List<string> toRestore = [];

    public PoseBinder(Transform root) => this.root = root;

    public bool WriteDefaults { get; set; } = true;

    public Transform? Resolve(string path)
    {
        if (path.Length == 0)
        {
            return root;
        }
        if (paths.TryGetValue(path, out var t) && t is not null && !t.Owner.IsDestroyed && t.IsChildOf(root))
        {
            return t;
        }
        // Missing children may be made later, so look again rather than caching the miss.
        t = root.Find(path);
        paths[path] = t;
        return t;
    }

    public void Rebind()
    {
        paths.Clear();
    }

    /// <summary>The rest value of every channel the pose sets (taken now when first seen).</summary>
    public PoseEntry RestFor(string path, in PoseEntry wanted)
    {
        rest.TryGetValue(path, out var r);
        var t = Resolve(path);
        if (t is not null)
        {
            if (wanted.Position is not null && r.Position is null)
            {
                r.Position = t.LocalPosition;
            }
            if (wanted.Rotation is not null && r.Rotation is null)
            {
                r.Rotation = t.LocalRotation;
            }
            if (wanted.Scale is not null && r.Scale is null)
            {
                r.Scale = t.LocalScale;
            }
            rest[path] = r;
        }
        return r;
    }

    /// <summary>Blends <paramref name="to"/> over <paramref name="from"/> by <paramref name="weight"/> into <paramref name="into"/>.</summary>
    public void Blend(AnimationPose from, AnimationPose to, float weight, AnimationPose into)
    {
        into.Clear();
        foreach (var (path, a) in from.Entries)
        {
            to.Entries.TryGetValue(path, out var b);
            into.Entry(path) = Mix(path, a, b, weight);
        }
        foreach (var (path, b) in to.Entries)
        {
            if (!from.Entries.ContainsKey(path))
            {
                into.Entry(path) = Mix(path, default, b, weight);
            }
        }
    }

    /// <summary>Lays a higher layer over the result so far, by the layer's weight.</summary>
    public void Overlay(AnimationPose result, AnimationPose layer, float weight)
    {
        foreach (var (path, b) in layer.Entries)
        {
            result.Entries.TryGetValue(path, out var a);
            var baseline = a;
            var r = RestFor(path, b);
            baseline.Position ??= b.Position is null ? null : r.Position ?? b.Position;
            baseline.Rotation ??= b.Rotation is null ? null : r.Rotation ?? b.Rotation;
            baseline.Scale ??= b.Scale is null ? null : r.Scale ?? b.Scale;
            result.Entry(path) = new PoseEntry
            {
                Position = LerpOr(baseline.Position, b.Position, weight),
                Rotation = SlerpOr(baseline.Rotation, b.Rotation, weight),
                Scale = LerpOr(baseline.Scale, b.Scale, weight),
            };
        }
    }

    public void Apply(AnimationPose pose)
    {
        foreach (var (path, e) in pose.Entries)
        {
            RestFor(path, e);
            var t = Resolve(path);
            if (t is null)
            {
                continue;
            }
            if (e.Position is { } p)
            {
                t.LocalPosition = p;
            }
            if (e.Rotation is { } q)
            {
                t.LocalRotation = q;
            }
            if (e.Scale is { } s)
            {
                t.LocalScale = s;
            }
        }
        RestoreReleased(pose);
    }

    private void RestoreReleased(AnimationPose pose)
    {
        toRestore.Clear();
        foreach (var (path, was) in writtenLastFrame)
        {
            pose.Entries.TryGetValue(path, out var now);
            if ((was.Position is not null && now.Position is null) || (was.Rotation is not null && now.Rotation is null) || (was.Scale is not null && now.Scale is null))
            {
                toRestore.Add(path);
            }
        }
        if (WriteDefaults)
        {
            foreach (var path in toRestore)
            {
                var was = writtenLastFrame[path];
                pose.Entries.TryGetValue(path, out var now);
                if (Resolve(path) is not { } t || !rest.TryGetValue(path, out var r))
                {
                    continue;
                }
                if (was.Position is not null && now.Position is null && r.Position is { } p)
                {
                    t.LocalPosition = p;
                }
                if (was.Rotation is not null && now.Rotation is null && r.Rotation is { } q)
                {
                    t.LocalRotation = q;
                }
                if (was.Scale is not null && now.Scale is null && r.Scale is { } s)
                {
                    t.LocalScale = s;
                }
            }
        }
        writtenLastFrame.Clear();
        foreach (var (path, e) in pose.Entries)
        {
            writtenLastFrame[path] = e;
        }
    }

    private PoseEntry Mix(string path, PoseEntry a, PoseEntry b, float w)
    {
        // A side that does not set a channel stands at the channel's rest value (or,
        // without write-defaults, at the other side's value, so the channel holds still).
        var wanted = new PoseEntry { Position = a.Position ?? b.Position, Rotation = a.Rotation ?? b.Rotation, Scale = a.Scale ?? b.Scale };
        var r = WriteDefaults ? RestFor(path, wanted) : default;
        return new PoseEntry
        {
            Position = LerpOr(a.Position ?? r.Position ?? b.Position, b.Position ?? r.Position ?? a.Position, w),
            Rotation = SlerpOr(a.Rotation ?? r.Rotation ?? b.Rotation, b.Rotation ?? r.Rotation ?? a.Rotation, w),
            Scale = LerpOr(a.Scale ?? r.Scale ?? b.Scale, b.Scale ?? r.Scale ?? a.Scale, w),
        };
    }

    private static Vector3? LerpOr(Vector3? a, Vector3? b, float w) =>
        a is { } x && b is { } y ? Vector3.Lerp(x, y, w) : b ?? a;

    private static Quaternion? SlerpOr(Quaternion? a, Quaternion? b, float w) =>
        a is { } x && b is { } y ? Quaternion.Normalize(Quaternion.Slerp(x, y, w)) : b ?? a;
}
