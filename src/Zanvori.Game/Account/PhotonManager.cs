using Zanvori.Engine.Core;

namespace Zanvori.Game.Account;

/// <summary>
/// The online lobby on the match scene's object "NetworkManager". Only what the match
/// set-up and its controls call exists so far, and it does nothing yet.
/// </summary>
public sealed class PhotonManager : Component
{
    public const string ObjectName = "NetworkManager";

    /// <summary>The rival left the room of a started match.</summary>
    public bool somePlayerDisconnected;

    /// <summary>The lobby of the match scene; null when the scene has none.</summary>
    public static PhotonManager? Find() => World.Find(ObjectName)?.GetComponent<PhotonManager>();

    /// <summary>Starts (or restarts) the connection to the multiplayer service. Not built yet.</summary>
    public void connectToPhoton()
    {
    }

    /// <summary>Leaves the current room. Not built yet.</summary>
    public static void leaveRoom()
    {
    }

    /// <summary>Sends every queued outgoing message at once. Not built yet.</summary>
    public static void sendOutgoingCommands()
    {
    }

    /// <summary>Disconnects this phone from the multiplayer service. Not built yet.</summary>
    public static void disconnect()
    {
    }
}
