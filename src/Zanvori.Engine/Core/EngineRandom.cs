namespace Zanvori.Engine.Core;

/// <summary>The engine's shared random generator; seed it to make a run repeatable.</summary>
public static class EngineRandom
{
    private static Random generator = new();

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max)
    {
        if (min == max)
        {
            return min;
        }
        // 2^24 steps including both ends.
        var unit = generator.Next(0, (1 << 24) + 1) / (float)(1 << 24);
        return min + (max - min) * unit;
    }

    /// <summary>An integer in [min, max), max excluded; min when the two are equal.</summary>
    public static int Range(int min, int max) => max <= min ? min : generator.Next(min, max);

    /// <summary>A float in [0, 1].</summary>
    public static float Value => Range(0f, 1f);
}
