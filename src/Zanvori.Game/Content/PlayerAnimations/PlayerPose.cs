using System.Numerics;
using Zanvori.Engine.Animation;

namespace Zanvori.Game.Content.PlayerAnimations;

/// <summary>
/// A body pose as joint angles in degrees; joints left out stand at rest. Clips are built
/// by keying whole poses at times.
/// </summary>
public sealed class PlayerPose
{
    private readonly Dictionary<string, Vector3> angles = new(StringComparer.Ordinal);

    public static PlayerPose Rest => new();

    public PlayerPose Set(string joint, float x, float y = 0f, float z = 0f)
    {
        angles[joint] = new Vector3(x, y, z);
        return this;
    }

    public Vector3 Angle(string joint) => angles.TryGetValue(joint, out var a) ? a : Vector3.Zero;

    /// <summary>A clip through these poses at these times, every joint keyed so no limb is left to another clip.</summary>
    public static TransformClip Clip(string name, bool loop, params (float Time, PlayerPose Pose, Ease Ease)[] keys)
    {
        var clip = new TransformClip(name, keys[^1].Time, loop);
        foreach (var joint in PlayerBodyPaths.All)
        {
            clip.EulerRotation(joint, [.. keys.Select(k => Keyframe.At(k.Time, k.Pose.Angle(joint), k.Ease))]);
        }
        return clip;
    }

    /// <summary>A clip that keys only the given joints, for a layer that overrides part of the body.</summary>
    public static TransformClip PartClip(string name, bool loop, string[] joints, params (float Time, PlayerPose Pose, Ease Ease)[] keys)
    {
        var clip = new TransformClip(name, keys[^1].Time, loop);
        foreach (var joint in joints)
        {
            clip.EulerRotation(joint, [.. keys.Select(k => Keyframe.At(k.Time, k.Pose.Angle(joint), k.Ease))]);
        }
        return clip;
    }
}
