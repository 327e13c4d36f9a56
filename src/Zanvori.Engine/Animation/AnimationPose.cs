using System.Numerics;
using System.Runtime.InteropServices;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Animation;

/// <summary>
/// Local positions, rotations and scales by child path ("" is the animator's own
/// object, "Arm/Hand" a grandchild), as sampled from clips before they are blended
/// and written to the transforms. Only the channels a clip sets are in the pose.
/// </summary>
public sealed class AnimationPose
{
    internal readonly Dictionary<string, PoseEntry> Entries = new(StringComparer.Ordinal);

    /// <summary>The animator's own transform, for procedural clips that read the scene.</summary>
    public Transform? Root { get; internal set; }

    public int Count => Entries.Count;

    public void SetPosition(string path, Vector3 localPosition) => Entry(path).Position = localPosition;

    public void SetRotation(string path, Quaternion localRotation) => Entry(path).Rotation = Quaternion.Normalize(localRotation);

    /// <summary>Euler angles in degrees, as <see cref="Rotations.Euler(Vector3)"/>.</summary>
    public void SetEulerAngles(string path, Vector3 degrees) => SetRotation(path, Rotations.Euler(degrees));

    public void SetScale(string path, Vector3 localScale) => Entry(path).Scale = localScale;

    public bool TryGetPosition(string path, out Vector3 value) => TryGet(path, e => e.Position, out value);

    public bool TryGetRotation(string path, out Quaternion value) => TryGet(path, e => e.Rotation, out value);

    public bool TryGetScale(string path, out Vector3 value) => TryGet(path, e => e.Scale, out value);

    internal void Clear() => Entries.Clear();

    internal ref PoseEntry Entry(string path) => ref CollectionsMarshal.GetValueRefOrAddDefault(Entries, path, out _);

    private bool TryGet<T>(string path, Func<PoseEntry, T?> channel, out T value) where T : struct
    {
        if (Entries.TryGetValue(path, out var e) && channel(e) is { } v)
        {
            value = v;
            return true;
        }
        value = default;
        return false;
    }
}

internal struct PoseEntry
{
    public Vector3? Position;
    public Quaternion? Rotation;
    public Vector3? Scale;
}
