/*
 * Prepares a match with two sides by running three stages in a fixed order from setUpVersus. The
 * panel stage finds the avatars, resets the match values and hides the points texts; the mode
 * stage fills in names, pictures, kits and flags; the closing stage puts the avatars in their
 * starting places and holds the ball and players still. The two-player and computer modes also
 * mark both players ready, dress the stadium and raise readyMatch, while setUpOnline clears the
 * ready flags and starts the connection instead. Later stages read what earlier ones left in
 * fields and in the scene, so the order matters.
 */
using System.Globalization;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Frontend;
using Zanvori.Game.Opponent;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// The matches with an opponent: the versus panel and the steps every such mode shares,
// then the mode's own steps, then the closing steps.
public partial class GameManagerController
{
    public const string PlayerOneFallbackName = "PLAYER 1";
    public const string PlayerTwoName = "PLAYER 2";
    public const string BotName = "DUMMY BOT";

    /// <summary>
    /// The closing stage uses the p1Avatar and p2Avatar that the panel stage stores, and the modes
    /// show again texts that the panel stage hides. Any kind of game other than online and two
    /// players, the simulated online match included, falls to the computer opponent.
    /// </summary>
    private void setUpVersus()
    {
        setUpVersusPanel();
        switch (KindOfGame)
        {
            case MainMenu.Online:
                setUpOnline();
                break;
            case MainMenu.TwoPlayers:
                setUpTwoPlayers();
                break;
            default:
                setUpAgainstComputer();
                break;
        }
        closeVersusSetUp();
    }

    private void setUpVersusPanel()
    {
        if (Obj("Directional Light 1")?.GetComponent<Light>() is { } light)
        {
            light.Intensity = 0.36f;
        }
        // These are written before the mode's own steps, so a value that a mode sets afterwards
        // stands.
        mainTimer = 3f;
        timer = 3f;
        startGame = false;
        speed = 800f;
        threshold = 2.5f;

        // Kept in fields because the mode steps write the names into their "Text" children and
        // closeVersusSetUp moves them.
        p1Avatar = Obj("player1_avatar");
        p2Avatar = Obj("player2_avatar");
        foreach (var picture in new[] { p1Avatar, p2Avatar })
        {
            ShowImage(picture, true);
            var name = Utils.GetChildWithName(picture, "Text");
            ShowText(name, true);
            SetFontSize(name, 50);
        }
        foreach (var image in new[] { "ImageHolderp1", "ImageHolderp2", "Imagep1", "Imagep2" })
        {
            ShowImage(image, true);
        }
        // Hidden by default: setUpOnline and showRanks switch them on again, and a two-player
        // match leaves them off.
        ShowText("TextPointsp1", false);
        ShowText("TextPointsp2", false);
    }

    private string PlayerOneName => string.IsNullOrEmpty(profile.username) ? PlayerOneFallbackName : profile.username;

    /// <summary>
    /// Builds a new sprite at each read when the profile has an avatar, so a caller that needs the
    /// picture twice should keep it in a local, as setUpAgainstComputer does.
    /// </summary>
    private Sprite? PlayerOnePicture => PictureFrom(profile.avatarImage) ?? SpriteAt("Sprites/player_1_avatar");

    private void setUpTwoPlayers()
    {
        Ads?.hideBanner();
        // Clears the flag that addComputerOpponent sets, so player 2 is left to a person.
        if (player2?.GetComponent<PlayerMove>() is { } move2)
        {
            move2.isIA = false;
        }
        ShowRenderer("IApercent", false);
        SetMaterial(Utils.GetChildWithName(player2, "piel"), "Materials/player2");
        // The single gamepad gives way to one for each player, as both play on the same screen.
        ShowCanvas("CanvasGamepad", false);
        ShowCanvas("CanvasGamepad player1", true);
        ShowCanvas("CanvasGamepad player2", true);

        SetText(Utils.GetChildWithName(p1Avatar, "Text"), PlayerOneName);
        SetPicture(Obj("Imagep1"), PlayerOnePicture);
        SetPicture(Obj("Imagep2"), SpriteAt("Sprites/player_2_avatar"));
        SetText(Utils.GetChildWithName(p2Avatar, "Text"), PlayerTwoName);

        readyMatch = true;
        // Both players are on this device, so both are ready; the stadium wears player 1's identity.
        player1readyToGo = true;
        player2readyToGo = true;
        dressStadium(profile.colorKit1, profile.countryName, profile.countryTexture, ownLogo, profile.username);
    }

    private void setUpAgainstComputer()
    {
        Ads?.hideBanner();
        player1readyToGo = true;
        player2readyToGo = true;
        // The opponent comes first because setUpTopMarkers, further down, copies player 2's colour
        // and flag from what this step leaves behind.
        var opponentPicture = IsSimulatedOnline ? setUpSimulatedOpponent() : setUpBot();

        SetMaterialTexture("Materials/player1", "Textures/uvw_player_" + profile.colorKit1 + "_" + profile.colorSkin);
        setKitColour(player1, "player1", profile.colorKit1);
        var picture1 = PlayerOnePicture;
        if (!string.IsNullOrEmpty(profile.countryName))
        {
            showFlag(1, profile.countryName, profile.countryTexture);
        }
        SetText(Utils.GetChildWithName(p1Avatar, "Text"), PlayerOneName);
        SetPicture(Obj("Imagep1"), picture1);

        // Must follow both showFlag calls: the markers take their flags and country names from the
        // versus panel, not from the profile.
        setUpTopMarkers(picture1, opponentPicture);
        showRanks();
        readyMatch = true;
    }

    /// <summary>The computer wearing a real player's profile; answers the opponent's picture.</summary>
    private Sprite? setUpSimulatedOpponent()
    {
        // Undoes setUpBot's hiding of the kit, as this rival wears a real player's shirt.
        Utils.GetChildWithName(player2, "kit")?.SetActive(true);
        // Two players in the same shirt would be told apart by nothing: the rival changes.
        var opponentKit = profile.colorKitOpponent == profile.colorKit1 ? profile.colorKit2Opponent : profile.colorKitOpponent;
        SetImageSprite("player2_avatar", "Sprites/avatar_player_color_" + opponentKit);
        setKitColour(player2, "player2", opponentKit);
        SetText(Utils.GetChildWithName(p2Avatar, "Text"), profile.usernameOpponent ?? "");
        addComputerOpponent();
        ShowRenderer("IApercent", false);
        SetMaterialTexture("Materials/player2", "Textures/uvw_player_" + opponentKit + "_" + profile.colorSkinOpponent);

        // The rival's pictures may still be on their way; go on with the fallback then.
        var opponentPicture = PictureFrom(profile.avatarImageOpponent) ?? SpriteAt("Sprites/player_2_ia_avatar");
        SetPicture(Obj("Imagep2"), opponentPicture);
        if (!string.IsNullOrEmpty(profile.countryNameOpponent))
        {
            showFlag(2, profile.countryNameOpponent, profile.countryTextureOpponent);
            dressKit(player2, profile.countryNameOpponent, profile.countryTextureOpponent, profile.usernameOpponent ?? "", "2", opponentPicture);
        }

        // A draw of 1 makes player 1 the host, and any other draw makes it the rival's stadium.
        // The rival's floor logo is the picture chosen above, so it too may be the fallback.
        if (Utils.RandomNumberInt(1, 4) == 1)
        {
            dressStadium(profile.colorKit1, profile.countryName, profile.countryTexture, ownLogo, profile.username);
        }
        else
        {
            dressStadium(profile.colorKitOpponent, profile.countryNameOpponent, profile.countryTextureOpponent, opponentPicture, profile.usernameOpponent);
        }
        return opponentPicture;
    }

    /// <summary>The plain computer opponent in black; answers its picture.</summary>
    private Sprite? setUpBot()
    {
        ShowCanvas("player1_marker_top", false);
        ShowCanvas("player2_marker_top", false);
        Utils.GetChildWithName(player2, "kit")?.SetActive(false);
        if (player2?.GetComponent<PlayerMove>() is { } move2)
        {
            // setUpTopMarkers later reads playerColor to tint the marker, so it has to be set
            // before this method returns.
            move2.playerColor = ColorRgba.Black;
            move2.playerColorTxt = "black";
        }
        SetTextColor(Obj("txt_point_player2"), ColorRgba.White);
        SetText(Utils.GetChildWithName(p2Avatar, "Text"), BotName);
        addComputerOpponent();
        ShowRenderer("IApercent", true);
        SetMaterial(Utils.GetChildWithName(player2, "piel"), "Materials/player2_ia");
        var botPicture = SpriteAt("Sprites/player_2_ia_avatar");
        SetPicture(Obj("Imagep2"), botPicture);
        SetImageSprite("player2_avatar", "Sprites/avatar_player_color_ia");
        // The countdown waits for a dressed stadium: this match wears player 1's identity.
        dressStadium(profile.colorKit1, profile.countryName, profile.countryTexture, ownLogo, profile.username);
        return botPicture;
    }

    /// <summary>
    /// Sets the flag before adding the component, so IA finds player 2 already marked as
    /// computer-driven. Each call adds another IA, so a set-up must come through here just once.
    /// </summary>
    private void addComputerOpponent()
    {
        if (player2?.GetComponent<PlayerMove>() is { } move2)
        {
            move2.isIA = true;
        }
        // Until the computer opponent exists, player 2 simply stands still.
        player2?.AddComponent<IA>();
    }

    /// <summary>A player's flag on the versus panel and on the court: the name always, the picture only when it exists.</summary>
    private static void showFlag(int number, string countryName, TextureData? flagTexture)
    {
        ShowText("TextFlagP" + number, true);
        SetText("TextFlagP" + number, countryName);
        if (flagTexture is not null)
        {
            ShowPicture(Obj("ImageFlagP" + number), PictureFrom(flagTexture));
            ShowRendererWithTexture("flagP" + number, flagTexture);
        }
    }

    /// <summary>
    /// Copies the versus panel into the markers at the top of the screen. Against the plain bot
    /// their canvases are hidden, but they are filled all the same.
    /// </summary>
    private void setUpTopMarkers(Sprite? picture1, Sprite? picture2)
    {
        foreach (var (number, player) in new[] { (1, player1), (2, player2) })
        {
            // A player without a PlayerMove gets a white marker; the tint is always drawn at 0.7
            // opacity.
            var colour = player?.GetComponent<PlayerMove>()?.playerColor ?? ColorRgba.White;
            SetImageColor(Obj($"player{number}_marker_top"), colour with { A = 0.7f });
            var flag = Obj("ImageFlagP" + number);
            var markerFlag = Obj($"ImageFlagPlayer{number}MarkerTop");
            SetPicture(markerFlag, PictureOf(flag));
            // The marker's flag shows only if the panel's flag is switched on and has a picture,
            // so a country known by name alone leaves no blank image.
            ShowImage(markerFlag, IsImageShown(flag) && PictureOf(flag) is not null);
            SetText($"FlagNamePlayer{number}MarkerTop", TextOf(Obj("TextFlagP" + number)) ?? "");
            SetText($"pointsPlayer{number}MarkerTop", "0");
        }
        SetPicture(Obj("ImagePlayer1MarkerTop"), picture1);
        SetPicture(Obj("ImagePlayer2MarkerTop"), picture2);
        SetText("TextPlayer1MarkerTop", profile.username ?? "");
        SetText("TextPlayer2MarkerTop", profile.usernameOpponent ?? "");
    }

    /// <summary>
    /// Fills the points texts of the versus panel with world ranks and switches them on, as
    /// setUpVersusPanel left them hidden.
    /// </summary>
    private void showRanks()
    {
        var rank1 = RankText(profile.rankWorldPos);
        var rank2 = RankText(profile.rankingPosOpponent);
        SetText("TextPointsp1", rank1);
        SetText("RankingPosPlayer1MarkerTop", rank1);
        SetText("TextPointsp2", rank2);
        SetText("RankingPosPlayer2MarkerTop", rank2);
        ShowText("TextPointsp1", true);
        ShowText("TextPointsp2", true);
    }

    /// <summary>A world rank as shown: "12º", or the no-position text below 1.</summary>
    public static string RankText(int rank) =>
        rank < 1 ? Language.text("text_no_position") : rank.ToString(CultureInfo.InvariantCulture) + "º";

    /// <summary>
    /// Runs after each mode, so it has the last word on the avatars' places and on whether the ball
    /// and players can move.
    /// </summary>
    private void closeVersusSetUp()
    {
        if (Obj("VS") is { } vs)
        {
            // The text is written while hidden, ready for whatever shows it later.
            SetText(vs, "Vs");
            ShowText(vs, false);
        }
        if (p1Avatar != null)
        {
            p1Avatar.Transform.LocalPosition = iniPositionP1;
        }
        if (p2Avatar != null)
        {
            p2Avatar.Transform.LocalPosition = iniPositionP2;
        }
        // The ball waits still until play starts.
        if (Obj("ball")?.GetComponent<Rigidbody>() is { } ballBody)
        {
            ballBody.IsKinematic = true;
        }
        // Looks the players up by name instead of using the fields, since setUpOnline has
        // destroyed the objects those fields held. Networked players that arrive later are
        // switched off by tidyUpNetworkedObjects.
        foreach (var player in new[] { Obj("player1"), Obj("player2") })
        {
            if (player?.GetComponent<PlayerMove>() is { } move)
            {
                move.Enabled = false;
            }
        }
        PlaySound("encestar");
    }
}
