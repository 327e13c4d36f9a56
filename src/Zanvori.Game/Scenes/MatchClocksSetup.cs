using Zanvori.Engine.Core;
using Zanvori.Game.Match;

namespace Zanvori.Game.Scenes;

/// <summary>
/// Puts the match clock on the score board's "txt_time" and the shot clock on
/// "txt_time_by_player", after the possession that starts and stops it. Called once the
/// scene's objects exist; a clock already there is left as it is.
/// </summary>
public static class MatchClocksSetup
{
    public static void Apply()
    {
        if (World.Find(TimeGame.ObjectName) is { } board && board.GetComponent<TimeGame>() is null)
        {
            board.AddComponent<TimeGame>();
        }
        if (World.Find(TimePlayer.ObjectName) is { } shotClock && shotClock.GetComponent<TimePlayer>() is null)
        {
            shotClock.AddComponent<TimePlayer>();
        }
    }
}
