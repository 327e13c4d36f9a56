using Zanvori.Engine.Core;
using Zanvori.Game.Account;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// The games-service achievements a basket can earn. The account controller unlocks them
/// once, pays the reward and ignores the computer's player.
/// </summary>
public static class BasketAchievements
{
    public const string Dunk = "achievement_dunk";
    public const string ThreeTriples = "achievement_three_triples";
    public const string ThreeDunks = "achievement_three_dunks";

    public static void Unlock(string idAchievement, SceneObject player) =>
        OptionalPart.Call(PlayGamesController.Find(), "unlockAchievement", idAchievement, player);
}
