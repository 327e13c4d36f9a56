/*
 * Checks what the controller has done to the scene by the end of its first frame, for each mode
 * and for profiles with missing or clashing data. The constructor resets the shared state, and
 * Start runs the whole set-up, so most tests have no separate action: they prepare the input
 * through dress or extraScene and then only assert. dress changes the profile before the scene
 * exists, while extraScene changes the built objects before the controller starts. Players, kits,
 * the versus panel and the top markers are then read back by name.
 */
using Zanvori.Engine.Audio;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Shared;
using static Zanvori.Game.Tests.Match.GameManagerSceneForTests;

namespace Zanvori.Game.Tests.Match;

public class GameManagerSetupTests
{
    public GameManagerSetupTests() => ResetAll();

    /// <summary>
    /// The tests compare textures by reference, so keep the returned object when its identity
    /// matters; two calls with the same name give different textures.
    /// </summary>
    private static TextureData Picture(string name) => new(name, 8, 8);

    // ---- training ----

    [Fact]
    public void Training_leaves_player_one_alone_with_the_spare_balls_and_carts_and_no_sound()
    {
        // The menu music runs into the match scene; the set-up must silence it.
        var controller = Start(MainMenu.Training, dress: _ => AudioManager.Find()!.Play("music_1"));

        // Any is used for what may be inactive, because Obj throws on it. The cart stays and the
        // bench goes, so the two tags are handled separately.
        Assert.False(Any("player2").ActiveSelf);
        Assert.True(Obj("player1").ActiveSelf);
        Assert.True(Any("ball2").ActiveSelf);
        Assert.True(Any("ball3").ActiveSelf);
        Assert.True(Any("carrito_1").ActiveSelf);
        Assert.False(Any("banko_1").ActiveSelf);
        Assert.True(Any("ball").ActiveSelf);
        // The whole table is checked, which also covers encestar, the sound that matches with an
        // opponent start at this point.
        Assert.All(AudioManager.Find()!.sounds, s => Assert.False(s.source!.IsPlaying));
        Assert.False(CanvasOf("CanvasVersus").Enabled);
        Assert.True(controller.readyMatch);
        // Player 2 counts as ready although it is put away; training has nobody to wait for, so
        // both flags are raised at once.
        Assert.True(controller.player1readyToGo && controller.player2readyToGo);
        Assert.False(controller.startGame);
    }

    [Fact]
    public void Training_wears_the_players_kit_colour()
    {
        var controller = Start(MainMenu.Training, dress: p => p.colorKit1 = "green");

        var move = controller.player1!.GetComponent<PlayerMove>()!;
        Assert.Equal("green", move.playerColorTxt);
        // The text and the colour are stored separately on PlayerMove, so both are checked to show
        // that they came from the same kit name.
        Assert.Equal(KitColors.Tint("green"), move.playerColor);
    }

    [Theory]
    [InlineData(MainMenu.Training)]
    [InlineData(MainMenu.AgainstComputer)]
    [InlineData(MainMenu.TwoPlayers)]
    public void Players_named_with_a_trailing_underscore_are_renamed_before_they_are_remembered(int kind)
    {
        // The objects carry the underscore in their name only; their tags are already player1 and
        // player2, so the set-up can reach them before renaming.
        var controller = Start(kind, player1Name: "player1_", player2Name: "player2_");

        Assert.NotNull(controller.player1);
        Assert.NotNull(controller.player2);
        Assert.Equal("player1", controller.player1!.Name);
        Assert.Equal("player2", controller.player2!.Tag);
        // The old name must be gone, which shows that the object itself was renamed and no second
        // one was made beside it.
        Assert.Null(World.Find("player1_"));
        // Training puts the remembered player 2 away; with the old order it was never found.
        Assert.Equal(kind != MainMenu.Training, controller.player2.ActiveSelf);
    }

    // ---- profile fallbacks ----

    public static TheoryData<string?, string> Names => new()
    {
        { null, "PLAYER 1" },
        { "", "PLAYER 1" },
        { "LUNA", "LUNA" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_profile_without_a_name_shows_player_one_on_the_kit_and_the_versus_panel(string? username, string shown)
    {
        // Null and the empty string must both give PLAYER 1, while any real name is passed through
        // unchanged to the kit and the panel.
        Start(MainMenu.AgainstComputer, dress: p => p.username = username);

        Assert.Equal(shown, KitPart("player1", "kit_username_front").GetComponent<Engine.UI.Text>()!.Text);
        Assert.Equal(shown, KitPart("player1", "kit_username_back").GetComponent<Engine.UI.Text>()!.Text);
        // The shirt number follows the player's side, not the profile, so it is 1 in all the rows.
        Assert.Equal("1", KitPart("player1", "kit_number_back").GetComponent<Engine.UI.Text>()!.Text);
        Assert.Equal(shown, Utils.GetChildWithName(Obj("player1_avatar"), "Text")!.GetComponent<Engine.UI.Text>()!.Text);
    }

    [Fact]
    public void Without_an_avatar_the_kit_logo_is_hidden_and_the_versus_panel_shows_the_default_picture()
    {
        Start(MainMenu.AgainstComputer, dress: p => p.avatarImage = null);

        // The logo is hidden by disabling its Image, not its object. The kit shows nothing without
        // an avatar, whereas the panel falls back to a picture.
        Assert.False(KitPart("player1", "kit_logo_image").GetComponent<Engine.UI.Image>()!.Enabled);
        Assert.Equal("Sprites/player_1_avatar", ImageOf("Imagep1").Sprite?.Name);
    }

    [Fact]
    public void With_an_avatar_the_kit_logo_and_the_versus_panel_show_it()
    {
        var avatar = Picture("me.png");
        Start(MainMenu.AgainstComputer, dress: p => p.avatarImage = avatar);

        var logo = KitPart("player1", "kit_logo_image").GetComponent<Engine.UI.Image>()!;
        Assert.True(logo.Enabled);
        // The set-up wraps the texture in a sprite, so the texture inside is compared, not the
        // sprite.
        Assert.Same(avatar, logo.Sprite?.Texture);
        Assert.Same(avatar, ImageOf("Imagep1").Sprite?.Texture);
    }

    /// <summary>
    /// The first row has a picture but no country, which shows that a picture alone is not enough;
    /// the last has a country but no picture.
    /// </summary>
    public static TheoryData<string?, bool, string, bool> Countries => new()
    {
        // country name, has a flag picture -> kit country text, flags shown
        { null, true, "", false },
        { "", false, "", false },
        { "Spain", true, "Spain", true },
        // The flag may not have arrived: the name still shows, the empty flag does not.
        { "Spain", false, "Spain", false },
    };

    [Theory]
    [MemberData(nameof(Countries))]
    public void A_flag_shows_only_with_a_country_and_its_picture(string? country, bool hasFlag, string kitText, bool flagShown)
    {
        Start(MainMenu.AgainstComputer, dress: p =>
        {
            p.countryName = country;
            p.countryTexture = hasFlag ? Picture("flag") : null;
        });

        Assert.Equal(kitText, KitPart("player1", "kit_countryname").GetComponent<Engine.UI.Text>()!.Text);
        Assert.Equal(flagShown, KitPart("player1", "kit_flag_front").GetComponent<Engine.UI.Image>()!.Enabled);
        Assert.Equal(flagShown, KitPart("player1", "kit_flag_back").GetComponent<Engine.UI.Image>()!.Enabled);
        Assert.Equal(flagShown, ImageOf("ImageFlagP1").Enabled);
        Assert.Equal(flagShown, ImageOf("ImageFlagPlayer1MarkerTop").Enabled);
        // The name label depends on the country alone, unlike the flags: for Spain without a
        // picture it is enabled while the four flag images are off.
        Assert.Equal(!string.IsNullOrEmpty(country), TextOf("TextFlagP1").Enabled);
        Assert.Equal(kitText, TextOf("FlagNamePlayer1MarkerTop").Text);
    }

    // ---- against the computer ----

    [Fact]
    public void The_plain_computer_opponent_is_a_black_bot_and_both_players_are_ready()
    {
        var controller = Start(MainMenu.AgainstComputer);

        var bot = controller.player2!.GetComponent<PlayerMove>()!;
        Assert.True(bot.isIA);
        Assert.Equal("black", bot.playerColorTxt);
        Assert.Equal(ColorRgba.Black, bot.playerColor);
        // The bot has no identity to show, so its kit object is inactive; the child lookup still
        // finds it, which lets the test read its state.
        Assert.False(Utils.GetChildWithName(controller.player2, "kit")!.ActiveSelf);
        Assert.Equal("DUMMY BOT", Utils.GetChildWithName(controller.p2Avatar, "Text")!.GetComponent<Engine.UI.Text>()!.Text);
        Assert.Equal("Sprites/player_2_ia_avatar", ImageOf("Imagep2").Sprite?.Name);
        Assert.True(controller.readyMatch && controller.player1readyToGo && controller.player2readyToGo);
        // Ready does not mean moving: both PlayerMove components are still disabled once the
        // set-up is done, so neither player can act yet.
        Assert.False(controller.player1!.GetComponent<PlayerMove>()!.Enabled);
        Assert.False(bot.Enabled);
        Assert.Equal(800f, controller.speed);
        Assert.Equal(3f, controller.mainTimer);
    }

    [Theory]
    [InlineData("red", "red", "blue", "blue")]
    [InlineData("yellow", "red", "blue", "red")]
    [InlineData("green", "green", "pink", "pink")]
    public void The_simulated_rival_changes_shirt_when_it_clashes_with_the_players(string own, string rivalFirst, string rivalSecond, string worn)
    {
        // The rival wears its first colour unless it equals the player's own. Red against red
        // gives the second, blue; yellow against red is no clash and stays red; green against
        // green gives pink.
        var controller = Start(MainMenu.AgainstComputer, subKind: 2, dress: p =>
        {
            p.colorKit1 = own;
            p.colorKitOpponent = rivalFirst;
            p.colorKit2Opponent = rivalSecond;
            p.usernameOpponent = "RIVAL";
        });

        var rival = controller.player2!.GetComponent<PlayerMove>()!;
        Assert.Equal(worn, rival.playerColorTxt);
        Assert.Equal(KitColors.Tint(worn), rival.playerColor);
        Assert.True(rival.isIA);
        Assert.Equal("RIVAL", Utils.GetChildWithName(controller.p2Avatar, "Text")!.GetComponent<Engine.UI.Text>()!.Text);
        // The marker takes the colour that was finally worn, made partly transparent, so a marker
        // tinted from the first colour would fail in the clash rows.
        Assert.Equal(KitColors.Tint(worn) with { A = 0.7f }, ImageOf("player2_marker_top").Color);
    }

    [Fact]
    public void The_simulated_rival_with_a_country_wears_its_identity_on_the_kit()
    {
        var flag = Picture("fr");
        // No rival avatar is set here, so one test covers both the data that arrived and the
        // fallback for the picture that did not.
        var controller = Start(MainMenu.AgainstComputer, subKind: 2, dress: p =>
        {
            p.colorKitOpponent = "blue";
            p.usernameOpponent = "RIVAL";
            p.countryNameOpponent = "France";
            p.countryTextureOpponent = flag;
        });

        Assert.Equal("RIVAL", KitPart("player2", "kit_username_front").GetComponent<Engine.UI.Text>()!.Text);
        Assert.Equal("2", KitPart("player2", "kit_number_back").GetComponent<Engine.UI.Text>()!.Text);
        Assert.Equal("France", TextOf("TextFlagP2").Text);
        Assert.Same(flag, ImageOf("ImageFlagP2").Sprite?.Texture);
        // No rival avatar arrived: the default rival picture stands in, on the panel and the kit.
        Assert.Equal("Sprites/player_2_ia_avatar", ImageOf("Imagep2").Sprite?.Name);
        Assert.True(controller.readyMatch);
    }

    [Fact]
    public void The_simulated_rival_without_a_country_keeps_the_scene_kit_texts()
    {
        // The name is set but the country is not, and the kit keeps the words Build wrote; the
        // name alone does not lead to the kit being filled in.
        Start(MainMenu.AgainstComputer, subKind: 2, dress: p => p.usernameOpponent = "RIVAL");

        Assert.Equal("SCENE NAME", KitPart("player2", "kit_username_front").GetComponent<Engine.UI.Text>()!.Text);
        Assert.Equal("SCENE COUNTRY", KitPart("player2", "kit_countryname").GetComponent<Engine.UI.Text>()!.Text);
    }

    [Theory]
    [InlineData(0, null, "text_no_position")]
    [InlineData(-4, null, "text_no_position")]
    [InlineData(0, "NOT RANKED", "NOT RANKED")]
    [InlineData(1, null, "1º")]
    [InlineData(12, null, "12º")]
    public void Ranks_show_digits_or_the_no_position_text(int rank, string? noPositionText, string shown)
    {
        // Rows without a text leave the key out of the table on purpose: rank 0 then shows
        // text_no_position itself, and with the entry it shows NOT RANKED. Ranks 1 and 12 do not
        // need the text.
        if (noPositionText is not null)
        {
            Language.dTextos["text_no_position"] = noPositionText;
        }
        // The same rank goes to both players through separate profile fields, so one expected
        // value covers both sides of the panel.
        Start(MainMenu.AgainstComputer, dress: p =>
        {
            p.rankWorldPos = rank;
            p.rankingPosOpponent = rank;
        });

        Assert.Equal(shown, TextOf("TextPointsp1").Text);
        Assert.Equal(shown, TextOf("RankingPosPlayer1MarkerTop").Text);
        Assert.Equal(shown, TextOf("TextPointsp2").Text);
        Assert.True(TextOf("TextPointsp2").Enabled);
    }

    // ---- two players, online, other values ----

    [Fact]
    public void Two_players_get_one_set_of_controls_each_and_are_both_ready()
    {
        var controller = Start(MainMenu.TwoPlayers);

        Assert.False(controller.player2!.GetComponent<PlayerMove>()!.isIA);
        // The shared gamepad canvas gives way to one for each player; leaving it enabled would put
        // two sets of controls on top of each other.
        Assert.False(CanvasOf("CanvasGamepad").Enabled);
        Assert.True(CanvasOf("CanvasGamepad player1").Enabled);
        Assert.True(CanvasOf("CanvasGamepad player2").Enabled);
        Assert.Equal("PLAYER 2", Utils.GetChildWithName(controller.p2Avatar, "Text")!.GetComponent<Engine.UI.Text>()!.Text);
        // A human second player gets a different default picture from the computer opponent, whose
        // picture has ia in its name.
        Assert.Equal("Sprites/player_2_avatar", ImageOf("Imagep2").Sprite?.Name);
        Assert.True(controller.readyMatch && controller.player1readyToGo && controller.player2readyToGo);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Online_the_scene_players_make_way_and_the_lobby_shows(int subKind, bool shareButton)
    {
        var controller = Start(MainMenu.Online, subKind);

        // World.Find skips inactive objects, so this holds whether the scene players were removed
        // or only switched off.
        Assert.Null(World.Find("player1"));
        Assert.Null(World.Find("player2"));
        Assert.True(Any("LobbyScreen").ActiveSelf);
        // Of the three online sub-kinds tried here, only 4 shows the share button; the lobby
        // screen appears for all three.
        Assert.Equal(shareButton, Any("ShareFriendCodeButton").ActiveSelf);
        // The scene players are gone and no others have arrived after one frame, so neither flag
        // may be raised and the match must not count as ready.
        Assert.False(controller.player1readyToGo || controller.player2readyToGo);
        Assert.False(controller.readyMatch);
    }

    [Fact]
    public void Online_keeps_the_scene_players_poses_for_the_spawn()
    {
        // Build has already made the players when this runs, and the controller has not started,
        // so the poses are in place before the set-up takes the players away. Different values on
        // the two sides reveal a swap.
        Start(MainMenu.Online, 3, extraScene: () =>
        {
            World.Find("player1")!.Transform.Position = new System.Numerics.Vector3(1, 0, 2);
            World.Find("player2")!.Transform.Position = new System.Numerics.Vector3(-3, 0, 4);
        });

        Assert.Equal(new System.Numerics.Vector3(1, 0, 2), GameManagerController.player1position);
        Assert.Equal(new System.Numerics.Vector3(-3, 0, 4), GameManagerController.player2position);
    }

    [Theory]
    [InlineData(MainMenu.Training, 1)]
    [InlineData(MainMenu.AgainstComputer, 1)]
    [InlineData(MainMenu.Online, 2)]
    public void Offline_player_one_is_always_the_local_player(int kind, int expected)
    {
        // The lambda keeps a reference to the profile object itself, so the final check sees what
        // the set-up wrote to it after dress returned.
        var profile = default(PlayerData);
        Start(kind, dress: p =>
        {
            // Starting from 2 makes the rows tell something: offline the set-up has to overwrite
            // it with 1, and online it has to leave it alone.
            p.soyElPlayerNum = 2;
            profile = p;
        });

        Assert.Equal(expected, profile!.soyElPlayerNum);
    }

    [Fact]
    public void A_mode_outside_the_known_ones_stops_after_the_common_steps()
    {
        // Kind 7 matches no mode, so only the shared steps run. The spare ball is already put away
        // by then, while player 2 is untouched and readyMatch stays false.
        var controller = Start(7);

        Assert.False(controller.readyMatch);
        Assert.True(Obj("player2").ActiveSelf);
        Assert.False(Any("ball2").ActiveSelf);
    }

    // ---- steps every mode runs first, and the closing steps of the matches with an opponent ----

    [Theory]
    [InlineData(MainMenu.Training)]
    [InlineData(MainMenu.AgainstComputer)]
    [InlineData(MainMenu.TwoPlayers)]
    [InlineData(MainMenu.Online)]
    public void Every_mode_shows_the_coins_and_starts_with_the_match_windows_closed(int kind)
    {
        Start(kind, dress: p => p.coins = 12345, extraScene: () =>
        {
            // Left over from the scene as it was saved: the set-up must put each back.
            World.Find("videoCoins")!.GetComponent<Engine.UI.Button>()!.Interactable = false;
            World.Find("checkDebug")!.GetComponent<Engine.UI.Toggle>()!.IsOn = true;
        });

        // The coins are shown as plain digits, with no thousands separator.
        Assert.Equal("12345", TextOf("TextPlayerCoins").Text);
        Assert.True(Obj("videoCoins").GetComponent<Engine.UI.Button>()!.Interactable);
        Assert.False(Obj("checkDebug").GetComponent<Engine.UI.Toggle>()!.IsOn);
        foreach (var window in new[] { "MatchNotification", "CanvasRanking", "DebugWindow", "CanvasSubmenu", "CanvasSubmenuOnline", "Skills" })
        {
            // The window's name is passed as the failure message, so a failing loop says which
            // canvas was left open.
            Assert.False(CanvasOf(window).Enabled, window);
        }
    }

    [Theory]
    [InlineData(MainMenu.Training, 0, false)]
    [InlineData(MainMenu.AgainstComputer, 0, true)]
    [InlineData(MainMenu.AgainstComputer, 2, true)]
    [InlineData(MainMenu.TwoPlayers, 0, true)]
    [InlineData(MainMenu.Online, 3, true)]
    public void A_match_with_an_opponent_ends_its_set_up_with_the_ball_held_still_and_the_basket_sound(int kind, int subKind, bool withOpponent)
    {
        // Build gives the ball no Rigidbody, so one is added before the controller starts; without
        // it there would be nothing to hold still.
        var controller = Start(kind, subKind, extraScene: () => World.Find("ball")!.AddComponent<Engine.Physics.Rigidbody>());

        Assert.Equal(withOpponent, Obj("ball").GetComponent<Engine.Physics.Rigidbody>()!.IsKinematic);
        // The clip lasts half a second, long enough to be still playing after the single frame
        // that Start runs.
        Assert.Equal(withOpponent, AudioManager.Find()!.EntryNamed("encestar")!.source!.IsPlaying);
        Assert.Equal("Vs", TextOf("VS").Text);
        // The label keeps its text in all modes and only its Enabled state changes, so a later
        // step can show it again without rewriting it.
        Assert.Equal(!withOpponent, TextOf("VS").Enabled);
        if (withOpponent)
        {
            // The timer still equals mainTimer, so the countdown has not begun to run down by the
            // end of the first frame. Comparing one tuple reports all four values together on
            // failure.
            Assert.Equal((800f, 2.5f, 3f, 3f), (controller.speed, controller.threshold, controller.mainTimer, controller.timer));
            Assert.False(controller.startGame);
        }
    }

    // ---- mute ----

    [Theory]
    [InlineData(false, 1f, "Sprites/audio_on")]
    [InlineData(true, 0f, "Sprites/audio_off")]
    public void The_set_up_applies_the_mute_chosen_before_the_match(bool muted, float volume, string icon)
    {
        // The surviving manager keeps the menu's choice across the scene load.
        Start(MainMenu.AgainstComputer, dress: _ => AudioManager.mute = muted);

        // The set-up must take over the choice as it stands. If it flipped the flag, as the mute
        // button does, each row would end with the opposite volume and icon.
        Assert.Equal(muted, AudioManager.mute);
        Assert.Equal(volume, AudioListener.Volume);
        Assert.Equal(icon, ImageOf("ImageAudioButton").Sprite?.Name);
    }

    [Fact]
    public void A_missing_text_key_never_ends_the_set_up()
    {
        // States the condition openly, so the test does not depend on ResetAll leaving the table
        // empty.
        Language.dTextos.Clear();

        var controller = Start(MainMenu.AgainstComputer, dress: p => p.rankWorldPos = 0);

        Assert.True(controller.readyMatch);
        // Rank 0 forces the lookup of the missing entry; the key appears in place of the text and
        // the set-up still reaches its end.
        Assert.Equal("text_no_position", TextOf("TextPointsp1").Text);
    }
}
