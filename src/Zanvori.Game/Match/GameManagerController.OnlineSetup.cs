using Zanvori.Engine.Core;
using Zanvori.Game.Account;

namespace Zanvori.Game.Match;

// Online: the scene's players make way for the networked ones and the lobby connects.
public partial class GameManagerController
{
    /// <summary>Online sub-mode: the player opens his own friend room.</summary>
    public const int OwnFriendRoom = 4;

    private void setUpOnline()
    {
        player1readyToGo = false;
        player2readyToGo = false;
        ShowText("TextPointsp1", true);
        ShowText("TextPointsp2", true);

        if (player1 != null)
        {
            player1position = player1.Transform.Position;
            player1rotation = player1.Transform.Rotation;
        }
        if (player2 != null)
        {
            player2position = player2.Transform.Position;
            player2rotation = player2.Transform.Rotation;
        }
        World.Destroy(player1);
        World.Destroy(player2);

        lobbyScreen?.SetActive(true);
        if (SubKindOfGame == OwnFriendRoom)
        {
            shareButtonCode?.SetActive(true);
        }
        PhotonManager.Find()?.connectToPhoton();
    }
}
