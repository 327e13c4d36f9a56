namespace Zanvori.Game.Shared;

/// <summary>
/// What the shared lookups need from a ball object's component: the ball component
/// implements it so that <see cref="Utils.getBall"/> can tell the match ball from the
/// spare ball of training.
/// </summary>
public interface IMatchBall
{
    /// <summary>True on the spare training ball, false on the match ball.</summary>
    bool isBall2 { get; }
}
