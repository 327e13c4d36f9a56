/*
 * Brings the scene and the controller's state to a known starting point before a match.
 * setUpCommon runs the steps in order: screens first, then finding the players, then controls,
 * materials, spare objects and versus details, and last the first player's kit. The steps share
 * player1 and player2, which rememberPlayers fills, so anything that uses them must come after it.
 * Objects are found by name or tag, and the kit helpers accept a missing player.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// The set-up steps that every game mode runs first.
public partial class GameManagerController
{
    public const string SpareBallTag = Utils.BallTag;
    public const string BenchTag = "banko";
    public const string CartTag = "carrito";

    /// <summary>The spare training balls and carts the set-up put away (found again by training).</summary>
    private readonly List<SceneObject> spareBalls = [];
    private readonly List<SceneObject> carts = [];

    private void setUpCommon()
    {
        builtStadium = false;
        contStadium = 0;
        // Cleared so that picturesArrived can start the intro camera again; it sets this flag to
        // make that happen once.
        cerrojo1 = false;
        pausedGame = false;
        if (!IsOnline)
        {
            // Offline, player 1 is always the local player, also after an online match as player 2.
            profile.soyElPlayerNum = 1;
        }

        setUpScreens();
        rememberPlayers();
        setUpControlsAndClocks();
        setUpCourtMaterials();
        putAwaySpareObjects();
        hideVersusDetails();
        // Must follow rememberPlayers, which finds player1. An empty or null username prints as
        // "PLAYER 1".
        dressKit(player1, profile.countryName, profile.countryTexture, string.IsNullOrEmpty(profile.username) ? "PLAYER 1" : profile.username, "1", PictureFrom(profile.avatarImage));
        ownLogo = PictureFrom(profile.avatarImage);
    }

    private void setUpScreens()
    {
        SetImageSprite("gamepad_image", "Sprites/gamepad_controller");
        // The match starts on the intro camera; WaitAfterAnimationEnds swaps the two once the
        // flight is over.
        SetCamera("IntroCamera", true);
        SetCamera("Main Camera", false);
        ShowImage("ImageAnimatedCoins2", false);
        SetText("TextPlayerCoins", profile.coins.ToString(System.Globalization.CultureInfo.InvariantCulture));
        ShowCanvas("MatchNotification", false);
        SetButtonUsable("videoCoins", true);

        SetImageSprite("player1_avatar", "Sprites/avatar_player_color_" + profile.colorKit1);
        SetText("TextPointsp1", "");
        SetText("TextPointsp2", "");
        ShowCanvas("CanvasRanking", false);
        ShowCanvas("DebugWindow", false);
        // Also resets debugSwitch, the state used when the scene has no toggle.
        setDebugToggle(false);
        // Passing false flips nothing and plays no click; it only applies the current mute setting
        // to the volume and the icon.
        setMute(false);
    }

    private void rememberPlayers()
    {
        // Both references are taken before the objects are switched off, and kept in fields so
        // they can be shown again without another search.
        lobbyScreen = ObjIncludingInactive("LobbyScreen");
        shareButtonCode = ObjIncludingInactive("ShareFriendCodeButton");
        lobbyScreen?.SetActive(false);
        shareButtonCode?.SetActive(false);
        readyMatch = false;

        // A scene may carry its players as "player1_"/"player2_": name and tag them first,
        // so the players remembered below are the renamed ones.
        if (Obj("player1_") is { } renamed1)
        {
            renamed1.Name = "player1";
            renamed1.Tag = "player1";
            // Checked only when "player1_" was found, so a scene with just "player2_" keeps that
            // name and player2 is looked up as "player2" without it.
            if (Obj("player2_") is { } renamed2)
            {
                renamed2.Name = "player2";
                renamed2.Tag = "player2";
            }
        }
        player1 = Obj("player1");
        player2 = Obj("player2");
        player1?.SetActive(true);
        player2?.SetActive(true);
    }

    private static void setUpControlsAndClocks()
    {
        ShowCanvas("CanvasGamepad", false);
        ShowCanvas("CanvasGamepad player1", false);
        ShowCanvas("CanvasGamepad player2", false);
        // This later call wins over the first one: the shared gamepad ends up shown and the two
        // player-specific ones hidden.
        ShowCanvas("CanvasGamepad", true);
        ShowCanvas("CanvasSubmenu", false);
        ShowCanvas("CanvasSubmenuOnline", false);
        ShowRenderer("marcador_time_player", true);
        ShowRenderer("txt_time_by_player", true);
    }

    private static void setUpCourtMaterials()
    {
        SetMaterial("aro", "Materials/Glow");
        SetMaterial("aro_estabilizador1", "Materials/Glow");
        SetMaterial("pared_front", "Materials/glass");
        SetMaterial("pared_right", "Materials/glass");
        SetMaterial("red_shape", "Materials/plastic_white");
        SetMaterial("tablero", "Materials/tablero_stadium");
    }

    private void putAwaySpareObjects()
    {
        // The lists live as long as the controller, so they are emptied first; a second set-up
        // would otherwise add to the old entries.
        spareBalls.Clear();
        carts.Clear();
        foreach (var ball in World.FindAllWithTag(SpareBallTag))
        {
            // The tag alone does not mark a spare: only balls whose IMatchBall reports isBall2 are
            // put away, and other balls with this tag stay active.
            if (ball.GetComponent<IMatchBall>() is { isBall2: true })
            {
                spareBalls.Add(ball);
                ball.SetActive(false);
            }
        }
        foreach (var bench in World.FindAllWithTag(BenchTag))
        {
            // Benches are hidden without being remembered, unlike the balls and carts, so no list
            // here can bring them back.
            bench.SetActive(false);
        }
        foreach (var cart in World.FindAllWithTag(CartTag))
        {
            carts.Add(cart);
            cart.SetActive(false);
        }
    }

    private void hideVersusDetails()
    {
        // The text is searched for under each avatar because both use the same child name.
        ShowText(Utils.GetChildWithName(Obj("player1_avatar"), "TextMatchPoints"), false);
        ShowText(Utils.GetChildWithName(Obj("player2_avatar"), "TextMatchPoints"), false);
        skillsScreen = Obj("Skills");
        ShowCanvas(skillsScreen, false);
        foreach (var flagText in new[] { "TextFlagP1", "TextFlagP2" })
        {
            ShowText(flagText, false);
            // Emptied as well as hidden, so showing the text later does not bring back an old
            // country.
            SetText(flagText, "");
        }
        ShowImage("ImageFlagP1", false);
        ShowImage("ImageFlagP2", false);
        ShowRenderer("flagP1", false);
        ShowRenderer("flagP2", false);
    }

    /// <summary>
    /// A player's shirt prints: flag and country (a flag only when its picture exists),
    /// name front and back, number, and the logo picture (hidden without one).
    /// </summary>
    private static void dressKit(SceneObject? player, string? countryName, TextureData? countryTexture, string playerName, string number, Sprite? logo)
    {
        var kit = Utils.GetChildWithName(player, "kit");
        if (kit == null)
        {
            return;
        }
        var flag = PictureFrom(countryTexture);
        foreach (var side in new[] { "kit_flag_back", "kit_flag_front" })
        {
            var image = Descendant(kit, side);
            // Both the name and the picture are needed. A country without a picture still prints
            // its name below, but both flag images are hidden.
            if (!string.IsNullOrEmpty(countryName) && flag is not null)
            {
                ShowPicture(image, flag);
            }
            else
            {
                ShowImage(image, false);
            }
        }
        SetText(Descendant(kit, "kit_countryname"), string.IsNullOrEmpty(countryName) ? "" : countryName);
        SetText(Descendant(kit, "kit_username_back"), playerName);
        SetText(Descendant(kit, "kit_username_front"), playerName);
        SetText(Descendant(kit, "kit_number_back"), number);
        // The logo image sits inside the mask object, so the mask is found first and then
        // searched.
        var logoImage = Descendant(Descendant(kit, "kit_logo_mask"), "kit_logo_image");
        if (logo is not null)
        {
            ShowPicture(logoImage, logo);
        }
        else
        {
            ShowImage(logoImage, false);
        }
    }

    /// <summary>A player's kit colour: his controller's colour and name, and his points text.</summary>
    private void setKitColour(SceneObject? player, string playerTag, string? colourName)
    {
        var colour = profile.stringToColor(colourName);
        // Without a PlayerMove the controller part is skipped, but the points text is still
        // coloured.
        if (player?.GetComponent<PlayerMove>() is { } move)
        {
            move.playerColor = colour;
            move.playerColorTxt = colourName ?? "";
        }
        // The tag completes the object's name: "player1" gives "txt_point_player1".
        SetTextColor(Obj("txt_point_" + playerTag), colour);
    }
}
