/*
 * Plays back, on the phone that did not count the basket, the rim fire, points, sound, light and
 * floor circle colour. The counting phone calls these methods by name through SendToOther, so
 * their names and parameter order must match its calls; nothing here changes the score.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// The other phone's side of a basket: it shows what the scorer's phone counted.
public sealed partial class PuntoCanasta2
{
    [RemoteCall]
    public void updateFuegoAro(string jugadorAnotadorName, int zonaPuntosShot)
    {
        BasketEffects.PlayHoopFire(World.Find(FireObjectName)?.GetComponent<ParticleSystem>(), zonaPuntosShot);
        // The points come from this phone's own copy of the scorer's shot and star.
        var scorer = World.Find(jugadorAnotadorName);
        // With no scorer found, the multiplier falls back to 1.
        var starFactor = scorer?.GetComponent<PlayerMove>()?.starFactor ?? 1;
        BasketEffects.ShowPoints(World.Find(PointsObjectName), BasketParts.ShotPoints(scorer) * starFactor);
    }

    [RemoteCall]
    public void updateCanastaEffects(bool status, string jugadorAnotadorName)
    {
        // The sender's light timer ends the light with false and an empty name; this side runs no
        // timer.
        if (!status)
        {
            BasketLight.Hide();
            return;
        }
        AudioManager.PlaySound(BasketSounds.Basket);
        BasketLight.ShowFor(World.Find(jugadorAnotadorName)?.GetComponent<PlayerMove>()?.playerColor);
    }

    [RemoteCall]
    public void updateColorCircleBall2(string playerTurno)
    {
        if (BasketEffects.CircleMaterial() is not { } material)
        {
            return;
        }
        // The value is White or a player's tag; a tag that finds no player leaves the colour as it
        // was.
        if (playerTurno == White)
        {
            material.EmissionColor = ColorRgba.White;
        }
        else if (World.FindWithTag(playerTurno)?.GetComponent<PlayerMove>() is { } turn)
        {
            material.EmissionColor = turn.playerColor;
        }
    }
}
