using Zanvori.Engine.Core;

namespace Zanvori.Game.Match;

/// <summary>
/// Where the stadium dressing and the crowd get their generators: a fresh one seeded
/// from the millisecond clock for every pass, replaceable so a test can script the draws.
/// </summary>
public static class AudienceRandom
{
    private static readonly Func<Random> Clock = () => new Random(unchecked((int)TickSource.Milliseconds()));

    public static Func<Random> NewGenerator { get; set; } = Clock;

    public static void Reset() => NewGenerator = Clock;
}
