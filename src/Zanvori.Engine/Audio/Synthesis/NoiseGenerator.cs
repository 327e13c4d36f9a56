namespace Zanvori.Engine.Audio.Synthesis;

/// <summary>
/// Deterministic white noise (xorshift), so a sound made from a seed is the same
/// on every run and every machine.
/// </summary>
public sealed class NoiseGenerator
{
    private uint state;

    public NoiseGenerator(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A sample in -1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }
}
