/*
 * Provides the shared ground for the match tests. ResetAll comes first and clears the world and
 * the statics; Start then sets the mode, creates the managers, lets the test edit the profile,
 * registers Build as the scene's builder, loads the scene and runs one frame. After that the
 * lookup helpers read the scene by object name. The world and the statics belong to the whole
 * process, so two tests that use them must not run at the same time.
 */
using Zanvori.Engine.Audio;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Account;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Match;

/// <summary>
/// A small match scene with the objects the match controller writes to, the long-lived
/// managers with a short sound table, and the sprites the set-up falls back to.
/// </summary>
internal static class GameManagerSceneForTests
{
    public const string SceneName = "Game";

    /// <summary>
    /// Each path also becomes the name of its registered sprite, so a test can tell which picture
    /// was chosen by comparing Sprite.Name with the path.
    /// </summary>
    public static readonly string[] FallbackSprites =
    [
        "Sprites/player_1_avatar", "Sprites/player_2_avatar", "Sprites/player_2_ia_avatar",
        "Sprites/audio_on", "Sprites/audio_off", "Sprites/avatar_player_color_ia",
    ];

    /// <summary>
    /// The least a ball needs for the set-up to tell the match ball from the spares: Build marks
    /// ball2 and ball3 as spare and leaves ball as the one in play.
    /// </summary>
    public sealed class TestBall : Component, IMatchBall
    {
        public bool spare;

        public bool isBall2 => spare;
    }

    /// <summary>Resets the world and every static the match touches.</summary>
    public static void ResetAll()
    {
        World.Reset();
        World.ThrowOnComponentErrors = true;
        // Leaving or restarting a match elsewhere leaves it over; a new scene starts a new one.
        TimeGame.ResetMatch();
        // World.Reset does not set these fields itself as far as a test may rely on, so they are
        // cleared here; a reference kept from an earlier test would point into a world that is
        // gone.
        AudioManager.instance = null;
        AudioManager.mute = false;
        PlayGamesController.instance = null;
        PlayGamesController.fromGameToOnline = false;
        AdmobManager.instance = null;
        MainMenu.kindOfGame = 0;
        MainMenu.subKindOfGame = 0;
        // A new empty table drops texts added by an earlier test. Labels then fall back to their
        // key, and several tests read that key.
        Language.dTextos = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var path in FallbackSprites)
        {
            Resources.Register(path, Sprite(path));
        }
        // Leaving a match loads this scene by name, so it must be registered; its bare root object
        // keeps menu code out of the result.
        SceneManager.Register("Menu", static () => _ = new SceneObject("MenuRoot"));
    }

    public static Sprite Sprite(string name) => new(name, new TextureData(name, 4, 4));

    /// <summary>The managers, then <paramref name="dress"/> on the profile, then the scene, started by one frame.</summary>
    public static GameManagerController Start(int kind, int subKind = 0, Action<PlayerData>? dress = null, Action? extraScene = null, string player1Name = "player1", string player2Name = "player2")
    {
        // The mode must be in place before the scene loads, because the controller chooses its
        // set-up from these statics during its first frame.
        MainMenu.kindOfGame = kind;
        MainMenu.subKindOfGame = subKind;
        var account = new SceneObject(PlayGamesController.ObjectName).AddComponent<PlayGamesController>();
        // The music is the one looping clip, so it does not run out by itself: if it is silent
        // after the set-up, something stopped it.
        new SceneObject("AudioManager").AddComponent<AudioManager>(m => m.sounds =
        [
            new Sound("clic", Clip("clic", 0.1f)),
            new Sound("encestar", Clip("encestar", 0.5f)),
            new Sound("music_1", Clip("music_1", 5f), loop: true),
            new Sound("bocina", Clip("bocina", 1f)),
            new Sound("countdown", Clip("countdown", 0.2f)),
            new Sound("publico", Clip("publico", 0.2f)),
            new Sound("pitido_publico", Clip("pitido_publico", 0.2f)),
            new Sound("nba_tiempo", Clip("nba_tiempo", 0.2f)),
            new Sound("pitido_solo", Clip("pitido_solo", 0.2f)),
        ]);
        new SceneObject(AdmobManager.ObjectName).AddComponent<AdmobManager>();
        // Runs when the managers exist but the scene does not, so a test can change the profile,
        // the mute or a playing sound and have the set-up find it that way.
        dress?.Invoke(account.playerDataObj);
        // Registering a builder instead of building once lets a restart load the same scene again,
        // including the test's extra objects.
        SceneManager.Register(SceneName, () =>
        {
            Build(player1Name, player2Name);
            extraScene?.Invoke();
        });
        SceneManager.LoadImmediately(SceneName);
        // Loading only builds the objects; this frame lets the controller run its set-up, so
        // callers receive it with that first frame done.
        World.RunFrame();
        return GameManagerController.Find() ?? throw new InvalidOperationException("no match controller");
    }

    /// <summary>
    /// Silence of the right length: 0.1 seconds at 8000 samples per second gives an array of 800
    /// zeros.
    /// </summary>
    public static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(seconds * 8000)], 8000);

    /// <summary>
    /// The names and the nesting are what the controller and the tests look up, so renaming or
    /// moving an object here breaks those lookups. Text values such as YES and Vs are starting
    /// values that a test can compare against.
    /// </summary>
    private static void Build(string player1Name, string player2Name)
    {
        new SceneObject(GameManagerController.ObjectName).AddComponent<GameManagerController>();
        new SceneObject(PhotonManager.ObjectName).AddComponent<PhotonManager>();
        Player(player1Name);
        Player(player2Name);
        Ball("ball", spare: false);
        Ball("ball2", spare: true);
        Ball("ball3", spare: true);
        new SceneObject("carrito_1").WithTag(GameManagerController.CartTag);
        new SceneObject("banko_1").WithTag(GameManagerController.BenchTag);

        var hud = UiFactory.CreateCanvas("CanvasButtons").Transform;
        foreach (var name in new[] { "CanvasSubmenu", "CanvasSubmenuOnline", "DebugWindow", "CanvasRanking", "MatchNotification",
            "CanvasGamepad", "CanvasGamepad player1", "CanvasGamepad player2", "Skills" })
        {
            UiFactory.CreateCanvas(name);
        }
        UiFactory.CreateButton("ImageAudioButton", hud, "");
        UiFactory.CreateButton("ButtonPause", hud, "");
        UiFactory.CreateButton("videoCoins", hud, "");
        UiFactory.CreateToggle("checkDebug", hud, "DEBUG");
        UiFactory.CreateText("TextPlayerCoins", hud, "");
        var dialog = Obj("CanvasSubmenuOnline").Transform;
        UiFactory.CreateText("TextOnlineExit", dialog, "");
        UiFactory.CreateText("TextYes", dialog, "YES");
        UiFactory.CreateButton("ButtonNo", dialog, "NO");
        UiFactory.CreateButton("ButtonResume", Obj("CanvasSubmenu").Transform, "RESUME");

        var versus = UiFactory.CreateCanvas("CanvasVersus").Transform;
        // The number becomes part of the names, so n = 2 gives player2_avatar, Imagep2 and
        // ImageFlagP2. The case of the p differs between them and has to match the lookups.
        for (var n = 1; n <= 2; n++)
        {
            var picture = UiFactory.CreateImage($"player{n}_avatar", versus, null).Transform;
            UiFactory.CreateText("TextMatchPoints", picture, "0");
            // This name is the same under both pictures, so a test has to search below one
            // player's avatar instead of the whole world.
            UiFactory.CreateText("Text", picture, $"PLAYER {n}");
            UiFactory.CreateImage($"ImageHolderp{n}", picture, null);
            UiFactory.CreateImage($"Imagep{n}", picture, null);
            UiFactory.CreateText($"TextPointsp{n}", picture, "");
            UiFactory.CreateImage($"ImageFlagP{n}", picture, null);
            UiFactory.CreateText($"TextFlagP{n}", picture, "");

            var marker = UiFactory.CreateImage($"player{n}_marker_top", hud, null);
            // The marker holds its own Canvas next to the Image, so ImageOf and CanvasOf both work
            // on the same object.
            marker.Owner.AddComponent<Canvas>();
            UiFactory.CreateImage($"ImagePlayer{n}MarkerTop", marker.Transform, null);
            UiFactory.CreateText($"TextPlayer{n}MarkerTop", marker.Transform, "");
            UiFactory.CreateImage($"ImageFlagPlayer{n}MarkerTop", marker.Transform, null);
            UiFactory.CreateText($"FlagNamePlayer{n}MarkerTop", marker.Transform, "");
            UiFactory.CreateText($"RankingPosPlayer{n}MarkerTop", marker.Transform, "");
            UiFactory.CreateText($"pointsPlayer{n}MarkerTop", marker.Transform, "");
        }
        UiFactory.CreateText("VS", versus, "Vs");

        var lobbyCanvas = UiFactory.CreateCanvas("CanvasLobby").Transform;
        // Both lobby objects start inactive, so finding them active in a test proves that the
        // set-up switched them on.
        UiFactory.CreateImage("LobbyScreen", lobbyCanvas, null).Owner.SetActive(false);
        UiFactory.CreateButton("ShareFriendCodeButton", lobbyCanvas, "SHARE").Owner.SetActive(false);
    }

    private static void Player(string name)
    {
        // The tag drops trailing underscores but the name keeps them: player1_ is tagged player1.
        // That gives the rename test an object found by tag and not yet by its final name.
        var player = new SceneObject(name).WithTag(name.TrimEnd('_'));
        player.AddComponent<PlayerMove>();
        new SceneObject("piel", player.Transform);
        var kit = UiFactory.CreateCanvas("kit", 0, player.Transform, CanvasRenderMode.WorldSpace).Transform;
        var front = UiFactory.CreateRect("kit_front", kit).Transform;
        var back = UiFactory.CreateRect("kit_back", kit).Transform;
        UiFactory.CreateImage("kit_flag_front", front, null);
        UiFactory.CreateImage("kit_flag_back", back, null);
        // Marker words, not real defaults: seeing SCENE COUNTRY or SCENE NAME after the set-up
        // means that the kit text was left untouched.
        UiFactory.CreateText("kit_countryname", front, "SCENE COUNTRY");
        UiFactory.CreateText("kit_username_front", front, "SCENE NAME");
        UiFactory.CreateText("kit_username_back", back, "SCENE NAME");
        UiFactory.CreateText("kit_number_back", back, "0");
        var mask = UiFactory.CreateRect("kit_logo_mask", front).Transform;
        UiFactory.CreateImage("kit_logo_image", mask, null);
    }

    private static void Ball(string name, bool spare)
    {
        var ball = new SceneObject(name).WithTag(Utils.BallTag);
        ball.AddComponent<TestBall>(b => b.spare = spare);
    }

    /// <summary>
    /// Sees active objects only, so a successful call also proves that the object is active; a miss
    /// throws with the name instead of returning null.
    /// </summary>
    public static SceneObject Obj(string name) => World.Find(name) ?? throw new InvalidOperationException($"no active object {name}");

    /// <summary>Any object of that name, active or not.</summary>
    public static SceneObject Any(string name) => World.AllObjects.First(o => !o.IsDestroyed && o.Name == name);

    public static Text TextOf(string name) => Obj(name).GetComponent<Text>()!;

    public static Image ImageOf(string name) => Obj(name).GetComponent<Image>()!;

    public static Canvas CanvasOf(string name) => Obj(name).GetComponent<Canvas>()!;

    /// <summary>
    /// Both players carry kit parts with the same names, so the search starts at the given player,
    /// who must be active.
    /// </summary>
    public static SceneObject KitPart(string player, string part) =>
        Obj(player).Transform.SelfAndDescendants().First(t => t.Owner.Name == part).Owner;
}
