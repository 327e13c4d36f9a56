namespace Zanvori.Game.Tests.Match;

/// <summary>
/// A generator whose integer draws come from <paramref name="draw"/> (given the bounds,
/// max excluded) and whose unit draws are <paramref name="unit"/>; every draw is recorded.
/// </summary>
internal sealed class ScriptedRandom(Func<int, int, int> draw, double unit = 0.5) : Random
{
    public List<(int Min, int Max, int Value)> Draws { get; } = [];

    /// <summary>Draws that take their values in turn from <paramref name="values"/>, whatever the bounds.</summary>
    public static ScriptedRandom Sequence(params int[] values)
    {
        var queue = new Queue<int>(values);
        return new ScriptedRandom((min, _) => queue.Count > 0 ? queue.Dequeue() : min);
    }

    public override int Next(int minValue, int maxValue)
    {
        var value = draw(minValue, maxValue);
        if (value < minValue || value >= maxValue)
        {
            throw new InvalidOperationException($"scripted draw {value} is outside [{minValue}, {maxValue})");
        }
        Draws.Add((minValue, maxValue, value));
        return value;
    }

    public override double NextDouble() => unit;
}
