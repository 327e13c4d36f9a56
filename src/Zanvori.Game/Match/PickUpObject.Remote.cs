/*
 * Keeps possession state in step between the two phones of an online match. SendToOther invokes a
 * method by name on the other phone, and the RemoteCall methods write the received values into
 * that phone's scene, so a handler's name and parameter order must match its senders.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// What the other phone learns of this player's possession, and what it tells us.
public partial class PickUpObject
{
    /// <summary>
    /// The caller is left out, so he must set his own state himself.
    /// </summary>
    private void SendToOther(string method, params object?[] args) => GetComponent<NetworkView>()?.Rpc(method, RemoteTarget.Others, args);

    [RemoteCall]
    public void updateDataPlayerZonaPuntos(int zonapuntos, string objName)
    {
        if (Named(objName) is { } other)
        {
            other.zonaPuntos = zonapuntos;
        }
    }

    [RemoteCall]
    public void updateDataBallUltimoJugadorClient(string ultimoJugador)
    {
        if (Utils.getBall()?.GetComponent<PickableObject>() is { } pickable)
        {
            pickable.ultimoJugadorEnTenerla = ultimoJugador;
        }
    }

    [RemoteCall]
    public void updateDataPlayerZonaPuntosShot(int zonapuntosshot, string objName)
    {
        if (Named(objName) is { } other)
        {
            other.zonaPuntosShot = zonapuntosshot;
        }
    }

    [RemoteCall]
    public void updateColorCircleBall(string playerTurno)
    {
        if (Resources.Load<Material>(PickableObject.CircleMaterialPath) is not { } material)
        {
            return;
        }
        // Shoot sends "white"; Expire sends a player's name, which is looked up here as a tag, so
        // name and tag must agree. An unknown tag leaves the colour unchanged.
        if (playerTurno == "white")
        {
            material.EmissionColor = ColorRgba.White;
        }
        else if (!string.IsNullOrEmpty(playerTurno) && World.FindWithTag(playerTurno)?.GetComponent<PlayerMove>() is { } turn)
        {
            material.EmissionColor = turn.playerColor;
        }
    }

    [RemoteCall]
    public void updateDataPlayerPickedObjectToNull()
    {
        // The message names no player, so both are cleared.
        foreach (var name in new[] { BallScene.Player1, BallScene.Player2 })
        {
            if (World.Find(name)?.GetComponent<PickUpObject>() is { } possession)
            {
                possession.pickedObject = null;
            }
        }
    }

    /// <summary>
    /// An empty or unknown name gives null, and the handlers then ignore the message.
    /// </summary>
    private static PickUpObject? Named(string objName) =>
        string.IsNullOrEmpty(objName) ? null : World.Find(objName)?.GetComponent<PickUpObject>();
}
