using Zanvori.Engine.Core;

namespace Zanvori.Game.Shared;

/// <summary>Scene lookups and random numbers that the whole game calls.</summary>
public sealed class Utils : Component
{
    public const string BallTag = "ball";

    /// <summary>
    /// A child of <paramref name="obj"/>: a plain name finds a direct child, "a/b" walks one
    /// level per part. Inactive children are found too. Null when the object is missing
    /// (null or destroyed) or has no such child.
    /// </summary>
    public static SceneObject? GetChildWithName(SceneObject? obj, string? name)
    {
        if (obj == null || name is null)
        {
            return null;
        }
        return obj.Transform.Find(name)?.Owner;
    }

    /// <summary>
    /// An integer in [min, max), or min when the two are equal. Each call seeds a new
    /// generator with the millisecond tick and takes its first draw, so calls within the
    /// same millisecond with the same bounds give the same number.
    /// </summary>
    public static int RandomNumberInt(int min, int max)
    {
        if (min > max)
        {
            throw new ArgumentOutOfRangeException(nameof(min), min, $"RandomNumberInt needs min <= max, got max {max}");
        }
        var seed = unchecked((int)TickSource.Milliseconds());
        return new Random(seed).Next(min, max);
    }

    /// <summary>A float in [min, max], both ends included, from the engine's shared generator.</summary>
    public static float RandomNumberFloat(float min, float max) => EngineRandom.Range(min, max);

    /// <summary>
    /// The match ball: the first active object tagged "ball" whose ball component is not the
    /// spare training ball. Null when there is none.
    /// </summary>
    public static SceneObject? getBall()
    {
        foreach (var candidate in World.FindAllWithTag(BallTag))
        {
            // A tagged object without a ball component is not a ball; skip it rather than fail.
            if (candidate.GetComponent<IMatchBall>() is { isBall2: false })
            {
                return candidate;
            }
        }
        return null;
    }
}
