using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// The player controller on "player1" and "player2": turns the on-screen controls, the
/// keyboard and pads, or the computer's stick values into running, turning, dribbling,
/// jumping, dunking and blocking. This part holds the controller's state; speeds are
/// world units per second, times seconds.
/// </summary>
public partial class PlayerMove : Component
{
    public const float PlayerIniHeight = -0.5f;

    // ---- who drives the player and what he wears (written by the match set-up) ----

    /// <summary>The computer drives this player.</summary>
    public bool isIA;

    /// <summary>The kit tint, from <see cref="playerColorTxt"/>.</summary>
    public ColorRgba playerColor = ColorRgba.White;

    /// <summary>The kit colour name ("red", "yellow", ...).</summary>
    public string playerColorTxt = "";

    // ---- scene links ----

    /// <summary>The camera whose axes the stick is read along ("Main Camera", else "IntroCamera").</summary>
    public SceneObject? mainCamera;
    /// <summary>The ball this controller turns toward and the held-ball steps move.</summary>
    public SceneObject? ball;
    public CharacterController? player;
    /// <summary>Beside the player: the held ball bounces under it and sits in it in the air.</summary>
    public Transform? shotZone;
    /// <summary>The carrier the dribbled ball follows.</summary>
    public SceneObject? walkZone;
    /// <summary>Holds the player's applied-effect list.</summary>
    public SceneObject? feetZone;
    /// <summary>The hoop's target point "targetCanasta".</summary>
    public SceneObject? aro;
    /// <summary>The court floor; its height sets the dribble's low point.</summary>
    public SceneObject? suelo;
    public Transform? headZone;
    public Animator? animator;
    public PlayerJoystick? joystick;
    public JoyButton? joybutton;
    public SceneObject? intZone;
    public SceneObject? stadiumEvents;
    public SceneObject? powerBar;
    public SceneObject? miCircle;
    /// <summary>The court floor's looks (the component "SueloPista" of the floor).</summary>
    public SueloPista? sueloPista;
    public Animator? animatorCamera;
    public AudioManager? audioManager;
    /// <summary>This player's score text "txt_point_" + name.</summary>
    public SceneObject? txtPoints;

    /// <summary>The computer's virtual jump button: "down", "up" or "none".</summary>
    public string pressJumpIA = "";

    // ---- speeds and forces ----

    public float speed;
    private readonly float speedWithBall = 8.5f;
    private readonly float speedWithoutBall = 9.5f;
    /// <summary>Share of the remaining turn done per frame.</summary>
    private readonly float smoothRotation = 0.3f;
    public float gravity = 19.8f;
    /// <summary>The gravity the zero-gravity card puts back when it ends.</summary>
    public float standardGravity = 19.9f;
    public float jumpForce;
    public float jumpForceWithBall = 8f;
    private readonly float jumpForceWithBallMovingFast = 11f;
    public float jumpForceWithoutBall = 9.8f;
    /// <summary>Read by the computer opponent's timings only.</summary>
    public float jumpTimeComplete = 0.82f;
    /// <summary>Bounce rate of the fake ball.</summary>
    public float bounceBallSpeedInPlayer = 5f;
    /// <summary>Speed multiplier written by the cards.</summary>
    public float speedFactorCheat = 1f;
    /// <summary>Jump multiplier written by the cards.</summary>
    public float jumpForceCheat = 1f;

    // ---- this frame's motion ----

    /// <summary>Stick value of this frame along the camera's right (x).</summary>
    public float horizontalMove;
    /// <summary>Stick value of this frame along the camera's forward (z).</summary>
    public float verticalMove;
    public float horizontalMoveAnt;
    /// <summary>The stick values as a vector no longer than 1.</summary>
    public Vector3 playerInput;
    public Vector3 cameraForward;
    public Vector3 cameraRight;
    /// <summary>Velocity of this frame.</summary>
    public Vector3 movePlayer;
    /// <summary>Vertical speed.</summary>
    public float fallSpeed;
    public float horizontalMoveAntBeforeJump;
    public float verticalMoveAntBeforeJump;
    /// <summary>Share of the take-off stick values kept in the air.</summary>
    public float factorSaltoMove = 0.3f;
    /// <summary>Running threshold for the sum of both stick values.</summary>
    public float moveFastFactor = 0.99f;
    /// <summary>Multiplier of a human's stick values.</summary>
    public float moveReactionFactor = 1.5f;
    /// <summary>Share of the speed kept while walking.</summary>
    public float factorAndando = 0.85f;

    // ---- state ----

    public bool havingBall;
    public bool havingBallAnt;
    /// <summary>Seconds spent in the air with the ball.</summary>
    public float timeShot;
    /// <summary>The stick is pushed and the body can move.</summary>
    public bool playerIsMoving;
    /// <summary>The player runs (above the running threshold).</summary>
    public bool playerIsMovingFast;
    public bool isJumping;
    /// <summary>The current jump is a dunk.</summary>
    public bool isMate;
    /// <summary>The ball has left for a shot and nobody has taken it since.</summary>
    public bool isShuting;
    /// <summary>On ice the player slides forward; the stick only turns him.</summary>
    public bool isOnIce;
    public bool rotatingMate;
    public float mateRotAngle = 360f;
    public float mateRotDuration = 0.4f;
    /// <summary>The take-off zone of a dunk (2 or 3).</summary>
    public int zonaSalto;
    public List<int> listMyDunks = [];
    /// <summary>Card ids a surprise box may give this player.</summary>
    public List<string> listMyBoxes = [];
    public bool cerrojoShoesSound;

    // ---- points and coins ----

    public int puntosConseguidos;
    /// <summary>Points multiplier of the current shot.</summary>
    public int starFactor = 1;
    public int contadorMates;
    public int contadorTriples;
    /// <summary>The profile's coins when the match scene started.</summary>
    public int coinsAntesDelPartido;
    /// <summary>The coin value last shown.</summary>
    public int antPuntConseg;

    // ---- sprites ----

    /// <summary>The computer's direction-change sprite may show.</summary>
    public bool driblingSprite = true;
    public int segsNoShowDribbling = 3;
    public bool jumpSprite = true;
    public int segsNoJumpSprite = 2;

    public Vector3 player1IniPosition;
    public Vector3 player2IniPosition;
}
