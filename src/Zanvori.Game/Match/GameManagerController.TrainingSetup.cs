using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// Training: player 1 alone with several balls, no versus panel, countdown or clocks.
public partial class GameManagerController
{
    /// <summary>The clocks' length for a match without clocks.</summary>
    public const float NoClock = -1f;

    private void setUpTraining()
    {
        player1readyToGo = true;
        player2readyToGo = true;
        if (Audience.Find() is { } crowd)
        {
            crowd.Enabled = false;
        }
        ShowCanvas("player1_marker_top", false);
        ShowCanvas("player2_marker_top", false);
        Ads?.hideBanner();

        SetMaterialTexture("Materials/player1", "Textures/uvw_player_" + profile.colorKit1 + "_" + profile.colorSkin);
        setKitColour(player1, "player1", profile.colorKit1);

        // The menu music may still be playing from the menu.
        Sounds?.StopAll();
        ShowCanvas("CanvasVersus", false);
        player2?.SetActive(false);
        TimeGame.mainTimer = NoClock;
        TimePlayer.mainTimer = NoClock;
        ShowRenderer("IApercent", false);

        foreach (var ball in spareBalls)
        {
            ball.SetActive(true);
        }
        foreach (var cart in carts)
        {
            cart.SetActive(true);
        }

        startIntroCamera("introCamera", 3f);
        dressStadium(profile.colorKit1, profile.countryName, profile.countryTexture, ownLogo, profile.username);
        readyMatch = true;
    }

    /// <summary>Dresses the stadium in one player's identity (kit colour, flag, logo, name).</summary>
    private void dressStadium(string? colorKit, string? countryName, TextureData? countryTexture, Sprite? logo, string? playerName) =>
        setCustomStadium(colorKit, countryName, countryTexture, logo, playerName);
}
