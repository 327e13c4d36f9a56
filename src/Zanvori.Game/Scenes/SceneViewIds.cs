namespace Zanvori.Game.Scenes;

/// <summary>
/// Fixed network view ids of the match scene's objects that take remote calls, so both
/// phones address the same object. Run-time ids start far above these.
/// </summary>
public static class SceneViewIds
{
    public const int GameManagerController = 1;
    public const int MatchClock = 2;
    public const int ShotClock = 3;
    public const int LowerHoopTrigger = 4;
    public const int StadiumEvents = 5;
    public const int CheatManager = 6;
    public const int Player1 = 7;
    public const int Player2 = 8;
    public const int Ball = 9;
}
