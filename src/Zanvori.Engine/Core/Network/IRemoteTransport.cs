namespace Zanvori.Engine.Core.Network;

/// <summary>
/// Carries remote calls to the other phone. Offline there is none and nothing is
/// sent; the online layer installs one connected to the relay.
/// </summary>
public interface IRemoteTransport
{
    bool IsConnected { get; }

    bool IsMasterClient { get; }

    /// <summary>This phone's number in the room (1 for the first player).</summary>
    int LocalActor { get; }

    void Send(int viewId, string method, RemoteTarget target, object?[] args);
}
