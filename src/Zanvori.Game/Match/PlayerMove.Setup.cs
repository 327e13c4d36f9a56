using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Game.Account;
using Zanvori.Game.Frontend;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// Binding the controls when the player is created, and the set-up when the scene starts.
public partial class PlayerMove
{
    public const string JoystickName = "Fixed Joystick";
    public const string JumpButtonName = "Boton Jump";
    public const string JumpButtonTagPrefix = "joybutton_player";
    public const string MainCameraName = "Main Camera";
    public const string IntroCameraName = "IntroCamera";
    public static readonly Vector3 Player1Start = new(-5.85f, PlayerIniHeight, 0f);
    public static readonly Vector3 Player2Start = new(6f, PlayerIniHeight, 0f);

    protected override void Awake() => BindControls();

    /// <summary>
    /// Two players on one device each have their own stick and button, named after the
    /// player's tag; otherwise the one pair is used. Online the button is tagged with the
    /// local player's number, so its states name him.
    /// </summary>
    public void BindControls()
    {
        var ownSet = MainMenu.kindOfGame == MainMenu.TwoPlayers;
        var joystickObject = World.Find(ownSet ? JoystickName + " " + Tag : JoystickName);
        var buttonObject = World.Find(ownSet ? JumpButtonName + " " + Tag : JumpButtonName);
        joystick = joystickObject?.GetComponent<PlayerJoystick>();
        joybutton = buttonObject?.GetComponent<JoyButton>();
        if (!ownSet && MainMenu.kindOfGame == MainMenu.Online && LocalPlayerNumber() > 0 && joybutton is not null)
        {
            joybutton.Tag = JumpButtonTagPrefix + LocalPlayerNumber();
        }
    }

    protected override void Start()
    {
        var profile = PlayGamesController.Profile;
        speed = speedWithoutBall;
        jumpForce = jumpForceWithoutBall;
        animatorCamera = World.Find(MainCameraName)?.GetComponent<Animator>();
        coinsAntesDelPartido = profile?.coins ?? 0;
        antPuntConseg = profile?.coins ?? 0;

        ball = Utils.getBall();
        player = GetComponent<CharacterController>();
        animator = GetComponent<Animator>();
        walkZone = Utils.GetChildWithName(Owner, "walkZone");
        feetZone = Utils.GetChildWithName(Owner, "feetZone");
        intZone = Utils.GetChildWithName(Owner, "interactionZone");
        miCircle = Utils.GetChildWithName(Owner, "circle");
        aro = World.Find("targetCanasta");
        suelo = World.Find("suelo");
        stadiumEvents = World.Find("StadiumEvents");
        powerBar = World.Find("PowerBar");
        audioManager = AudioManager.Find();
        sueloPista = suelo?.GetComponent<SueloPista>() ?? World.FindComponent<SueloPista>();
        txtPoints = World.Find("txt_point_" + Name);
        player1IniPosition = Player1Start;
        player2IniPosition = Player2Start;

        listMyDunks = [1, 2, 3, 4];
        listMyBoxes = profile is null ? [] : BoxCards(profile);
        if (profile is not null && MainMenu.kindOfGame != MainMenu.Training && !isIA && profile.listSkills.Count > 0)
        {
            PlayerCardButtons.SetUp(World.Find(PlayerCardButtons.CanvasName), profile);
        }
    }

    /// <summary>Every catalogue card that is not in the deck, in catalogue order.</summary>
    public static List<string> BoxCards(PlayerData profile) =>
        [.. profile.dictSkills.Keys.Where(id => !profile.listSkills.Contains(id, StringComparer.Ordinal))];

    private static int LocalPlayerNumber() => PlayGamesController.Profile?.soyElPlayerNum ?? 1;
}
