using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Account;
using Zanvori.Game.Frontend;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// The match scene's controller on the object "GameManagerController": prepares the
/// scene for the game mode when the scene starts, and owns the match controls that the
/// scene's buttons and the start button call (pause, resume, restart, leave, mute, the
/// exit dialog, the debug and ranking windows).
/// </summary>
public partial class GameManagerController : Component
{
    public const string ObjectName = "GameManagerController";

    /// <summary>Play has started (the countdown finished).</summary>
    public bool startGame;

    // Where the versus pictures slide in from and stop (local positions).
    public Vector3 iniPositionP1 = new(-1160, 0, 0);
    public Vector3 targetPositionP1 = new(-283, 0, 0);
    public Vector3 iniPositionP2 = new(1160, 0, 0);
    public Vector3 targetPositionP2 = new(283, 0, 0);

    /// <summary>Slide speed of the versus pictures, local units per second.</summary>
    public float speed;

    /// <summary>Distance below which a sliding picture snaps to its target.</summary>
    public float threshold;

    public SceneObject? p1Avatar;
    public SceneObject? p2Avatar;

    /// <summary>Countdown length and seconds left.</summary>
    public float mainTimer;
    public float timer;
    public float segundos;
    public string? segundosTxt;

    /// <summary>The scene's two players at set-up.</summary>
    public SceneObject? player1;
    public SceneObject? player2;

    public SceneObject? lobbyScreen;
    public SceneObject? shareButtonCode;
    public SceneObject? skillsScreen;

    // The scene players' poses, kept for the online spawn.
    public static Vector3 player1position;
    public static Vector3 player2position;
    public static Quaternion player1rotation = Quaternion.Identity;
    public static Quaternion player2rotation = Quaternion.Identity;

    /// <summary>This phone's set-up is finished.</summary>
    public bool readyMatch;

    /// <summary>Latch: the intro camera routine has been started.</summary>
    public bool cerrojo1;

    /// <summary>Pause was the last of pause and resume to run.</summary>
    public bool pausedGame;

    /// <summary>Stadium dressings so far, and whether the stadium is dressed.</summary>
    public int contStadium;
    public bool builtStadium;

    public bool player1readyToGo;
    public bool player2readyToGo;

    /// <summary>The profile this match was set up with.</summary>
    private PlayerData profile = new();

    /// <summary>Player 1's own logo: his avatar, when he has one.</summary>
    private Sprite? ownLogo;

    /// <summary>The controller of the match scene; null outside it.</summary>
    public static GameManagerController? Find() => World.Find(ObjectName)?.GetComponent<GameManagerController>();

    /// <summary>Whether the countdown may begin: this phone, the stadium and both players are ready.</summary>
    public bool CanStartCountdown => readyMatch && builtStadium && player1readyToGo && player2readyToGo;

    private static int KindOfGame => MainMenu.kindOfGame;

    private static int SubKindOfGame => MainMenu.subKindOfGame;

    private static bool IsOnline => KindOfGame == MainMenu.Online;

    /// <summary>The computer wearing an online rival's profile.</summary>
    private static bool IsSimulatedOnline => KindOfGame == MainMenu.AgainstComputer && SubKindOfGame == 2;

    protected override void Awake()
    {
        // A phone would be told here to keep its screen awake; a desktop window never sleeps.
    }

    protected override void Start()
    {
        bindSceneButtons();
        setUpMatch();
    }

    protected override void Update()
    {
        updateControls();
        updateStartOfPlay();
    }

    /// <summary>Prepares the scene for the game mode; run once when the scene starts.</summary>
    public void setUpMatch()
    {
        profile = PlayGamesController.Profile ?? LogNoProfile();
        setUpCommon();
        switch (KindOfGame)
        {
            case MainMenu.Training:
                setUpTraining();
                break;
            case MainMenu.AgainstComputer or MainMenu.TwoPlayers or MainMenu.Online:
                setUpVersus();
                break;
            default:
                Log.Write($"match set-up: game mode {KindOfGame} is not a mode; the scene stays as the common set-up left it");
                break;
        }
    }

    private static PlayerData LogNoProfile()
    {
        Log.Write("match set-up: no account controller; the match uses a blank profile");
        return new PlayerData();
    }

    private static AudioManager? Sounds => AudioManager.Find();

    private static void PlaySound(string name) => AudioManager.PlaySound(name);

    private static AdmobManager? Ads => AdmobManager.Find();
}
