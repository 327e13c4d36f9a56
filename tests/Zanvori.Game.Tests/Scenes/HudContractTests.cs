/*
 * Checks the HUD of the loaded match scene by component type, starting state and place on the
 * screen. The static lists give object names to the theories, which look each one up and ask for a
 * Canvas, label, Image or Button. The layout tests read ScreenRect in the pixels of the 1920 x
 * 1080 reference screen, with y growing downwards. A name moved to another list must really carry
 * that list's component, since the lookup itself succeeds for any active object.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.UI;
using Zanvori.Game.Content;
using Zanvori.Game.Scenes;

namespace Zanvori.Game.Tests.Scenes;

/// <summary>The HUD pieces the match code switches and writes are the right kind of UI object.</summary>
public class HudContractTests
{
    public HudContractTests()
    {
        World.Reset();
        GameContent.RegisterAll();
        GameScenes.RegisterAll();
        SceneManager.LoadImmediately(GameScenes.Game);
    }

    /// <summary>
    /// The flag is the Canvas component's Enabled state. A hidden canvas is switched off by that
    /// component while its object stays active, so World.Find still returns it.
    /// </summary>
    public static TheoryData<string, bool> Canvases => new()
    {
        { "CanvasVersus", true }, { "CanvasGamepad", true }, { "player1_marker_top", true }, { "player2_marker_top", true },
        { "PowerBar", true },
        { "CanvasGamepad player1", false }, { "CanvasGamepad player2", false }, { "Skills", false },
        { "CanvasSubmenu", false }, { "CanvasSubmenuOnline", false }, { "CanvasRanking", false },
        { "DebugWindow", false }, { "MatchNotification", false },
    };

    /// <summary>
    /// The fixed labels are joined with the debug window's names from SceneContract, so a debug
    /// text added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Texts => [.. new[]
    {
        "VS", "TextPointsp1", "TextPointsp2", "TextFlagP1", "TextFlagP2",
        "TextPlayer1MarkerTop", "TextPlayer2MarkerTop", "FlagNamePlayer1MarkerTop", "FlagNamePlayer2MarkerTop",
        "pointsPlayer1MarkerTop", "pointsPlayer2MarkerTop", "RankingPosPlayer1MarkerTop", "RankingPosPlayer2MarkerTop",
        "TextOnlineExit", "TextYes", "TxtMatchCoins", "TextResult", "TxtCountryRank",
        "TxtPuntosWorldRank", "TxtPuntosCountryRank", "TxtPuntosFriendsRank", "TextPlayerCoins",
    }.Concat(SceneContract.DebugTexts)];

    /// <summary>
    /// A name can stand in more than one list: the two top markers are canvases as well as images,
    /// and ImageAudioButton is both an image and a button.
    /// </summary>
    public static TheoryData<string> Images => [
        "player1_avatar", "player2_avatar", "ImageHolderp1", "ImageHolderp2", "Imagep1", "Imagep2", "ImageFlagP1", "ImageFlagP2",
        "player1_marker_top", "player2_marker_top", "ImagePlayer1MarkerTop", "ImagePlayer2MarkerTop",
        "ImageFlagPlayer1MarkerTop", "ImageFlagPlayer2MarkerTop", "FlagImageRank", "PowerHandle",
        "ImageAnimatedCoins2", "ImageAudioButton", "gamepad_image", "Boton Jump", "Boton Jump player1", "Boton Jump player2",
    ];

    public static TheoryData<string> Buttons => ["ButtonNo", "videoCoins", "ImageAudioButton"];

    [Theory]
    [MemberData(nameof(Canvases))]
    public void Canvas_starts_shown_or_hidden(string name, bool shown)
    {
        var canvas = World.Find(name)!.GetComponent<Canvas>();
        Assert.NotNull(canvas);
        Assert.Equal(shown, canvas.Enabled);
    }

    /// <summary>
    /// Asks for the base type, so any kind of label derived from TextBase is accepted.
    /// </summary>
    [Theory]
    [MemberData(nameof(Texts))]
    public void Text_is_a_label(string name) => Assert.NotNull(World.Find(name)!.GetComponent<TextBase>());

    [Theory]
    [MemberData(nameof(Images))]
    public void Image_is_an_image(string name) => Assert.NotNull(World.Find(name)!.GetComponent<Image>());

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Button_can_be_clicked(string name) => Assert.NotNull(World.Find(name)!.GetComponent<Button>());

    /// <summary>The controls sit in the bottom corners, the markers in the top corners, clear of the strip between them.</summary>
    [Fact]
    public void Controls_and_markers_sit_in_their_corners_without_overlapping_the_top_strip()
    {
        Engine.UI.UiRect Rect(string name) => World.Find(name)!.GetComponent<RectTransform>()!.ScreenRect;
        // The limits are distances from the screen's edges: 980 is 100 above the bottom, 1820 is
        // 100 from the right and 1870 is 50 from the right.
        Assert.True(Rect("Fixed Joystick").X < 100 && Rect("Fixed Joystick").Bottom > 980);
        Assert.True(Rect("Boton Jump").Right > 1820 && Rect("Boton Jump").Bottom > 980);
        Assert.True(Rect("player1_marker_top").X < 50 && Rect("player1_marker_top").Y < 50);
        Assert.True(Rect("player2_marker_top").Right > 1870 && Rect("player2_marker_top").Y < 50);
        // The pieces of the top strip must fit between the right edge of the first marker and the
        // left edge of the second; touching an edge is allowed.
        foreach (var name in new[] { "CoinsPanel", "ButtonPause", "ImageAudioButton", "gamepad_image" })
        {
            Assert.True(Rect(name).X >= Rect("player1_marker_top").Right && Rect(name).Right <= Rect("player2_marker_top").X, name);
        }
    }

    [Fact]
    public void Debug_toggle_starts_off() => Assert.False(World.Find("checkDebug")!.GetComponent<Toggle>()!.IsOn);

    /// <summary>The bar's speed is the slider's width over 180: one second from empty to full.</summary>
    [Fact]
    public void Power_slider_has_its_tuned_width_and_its_handle()
    {
        var slider = World.Find("PowerSlider")!;
        // The fill time depends on this width, so the scene must use the builder's constant and
        // not a size of its own.
        Assert.Equal(Zanvori.Game.Scenes.Hud.PowerBarBuilder.SliderWidth, slider.GetComponent<RectTransform>()!.SizeDelta.X);
        // The slider moves whatever HandleRect points to, so it has to be the same PowerHandle
        // that other code finds by name.
        Assert.Same(World.Find("PowerHandle")!.GetComponent<RectTransform>(), slider.GetComponent<Slider>()!.HandleRect);
    }

    [Fact]
    public void Jump_buttons_are_tagged_with_their_players()
    {
        // Two buttons carry player 1's tag, the single-player one and the left one of a pair, so a
        // search by that tag can meet either.
        Assert.Equal("joybutton_player1", World.Find("Boton Jump")!.Tag);
        Assert.Equal("joybutton_player1", World.Find("Boton Jump player1")!.Tag);
        Assert.Equal("joybutton_player2", World.Find("Boton Jump player2")!.Tag);
    }

    [Fact]
    public void Lobby_pieces_are_a_rich_status_label_and_a_tips_canvas()
    {
        // LobbyScreen starts inactive, so it is reached through its parent's Transform and not
        // with World.Find.
        var lobby = World.Find("CanvasLobby")!.Transform.Find("LobbyScreen")!;
        Assert.NotNull(lobby.Find("TextStatus")!.Owner.GetComponent<RichText>());
        Assert.NotNull(lobby.Find("OnlineTips")!.Owner.GetComponent<Canvas>());
    }

    /// <summary>Every shown element lies on the reference screen, apart from the pictures waiting outside it to slide in.</summary>
    [Fact]
    public void Shown_screen_elements_lie_on_the_screen()
    {
        var offScreen = new[] { "player1_avatar", "player2_avatar" };
        foreach (var rect in World.FindComponents<RectTransform>())
        {
            var canvas = rect.Canvas;
            // Skips rects without a canvas, those on a canvas placed in the world, whose rects are
            // not screen positions, and the root canvases themselves, which are the screen and not
            // elements on it.
            if (canvas is null || canvas.RootCanvas.RenderMode != CanvasRenderMode.ScreenSpace || rect.Owner.GetComponent<Canvas>()?.IsRootCanvas == true)
            {
                continue;
            }
            // Leaves out whatever hangs below the two avatars, because their children wait off the
            // screen together with them.
            if (offScreen.Any(n => rect.Transform.IsChildOf(World.Find(n)!.Transform)))
            {
                continue;
            }
            var r = rect.ScreenRect;
            // Half a pixel of slack on each side absorbs rounding: a right edge at 1920.4 passes
            // and one at 1920.6 fails. The message names the element and its rect, since one test
            // covers them all.
            Assert.True(r.X >= -0.5f && r.Y >= -0.5f && r.X + r.Width <= 1920.5f && r.Y + r.Height <= 1080.5f, $"{rect.Owner.Name} at {r}");
        }
    }
}
