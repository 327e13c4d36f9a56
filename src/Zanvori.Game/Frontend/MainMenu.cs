using Zanvori.Engine.Core;

namespace Zanvori.Game.Frontend;

/// <summary>
/// The main menu. Its statics are the game mode that the menu chooses and the match
/// scene reads; they live for the whole run, across scene changes.
/// </summary>
public partial class MainMenu : Component
{
    public const int Training = 0;
    public const int AgainstComputer = 1;
    public const int TwoPlayers = 2;
    public const int Online = 3;

    /// <summary>0 training, 1 against the computer, 2 two players on one device, 3 online.</summary>
    public static int kindOfGame;

    /// <summary>
    /// Refines the mode. Online: 3 random rival, 4 own private room, 5 joining by friend code;
    /// against the computer: 2 the computer taking an online rival's place.
    /// </summary>
    public static int subKindOfGame;

    /// <summary>The friend code of the private room to join (online, joining by code).</summary>
    public static string friendRoomName = "";
}
