namespace Zanvori.Engine.Core.Network;

/// <summary>Who receives a remote call.</summary>
public enum RemoteTarget
{
    /// <summary>The other phone only.</summary>
    Others,

    /// <summary>Both phones; the sender's own handler runs at once.</summary>
    All,

    /// <summary>Both phones, and kept for phones that join later.</summary>
    AllBuffered,
}
