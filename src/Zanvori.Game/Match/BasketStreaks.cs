namespace Zanvori.Game.Match;

/// <summary>
/// The runs of three-pointers and dunks behind two achievements: a basket of one kind
/// lengthens its own run and ends the other; a 2-pointer ends both.
/// </summary>
public static class BasketStreaks
{
    /// <summary>The length of run that earns its achievement (only when reached, not after).</summary>
    public const int AchievementStreak = 3;

    /// <summary>Counts the basket on the scorer and answers the crowd's reaction, or none.</summary>
    public static string? Count(PlayerMove scorer, int shotPoints)
    {
        switch (shotPoints)
        {
            case 2:
                scorer.contadorTriples = 0;
                scorer.contadorMates = 0;
                return BasketCrowd.TwoPointer;
            case 3:
                scorer.contadorTriples++;
                scorer.contadorMates = 0;
                return BasketCrowd.ThreePointer;
            default:
                if (!scorer.isMate)
                {
                    return null;
                }
                scorer.contadorTriples = 0;
                scorer.contadorMates++;
                return BasketCrowd.DunkReaction;
        }
    }
}
