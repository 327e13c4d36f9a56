namespace Zanvori.Game.Match;

/// <summary>What one spectator does in a crowd reaction.</summary>
public enum AudienceMove
{
    None,
    Clap,
    Animation,
}
