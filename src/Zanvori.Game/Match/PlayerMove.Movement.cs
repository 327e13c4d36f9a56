/*
 * Once a frame Update turns input into motion: it reads the sticks, derives the moving and fast
 * flags, settles who has the ball, picks speed and jump force from that, turns the body and makes
 * a single controller move. The horizontal velocity is assigned first, then setGravity replaces
 * its Y, then playerSkills may replace that Y with a launch, so these steps must keep their order.
 * The fields written here, such as havingBall and the move values, are also read by the jump,
 * gravity and held-ball code. While the controller is off, the sticks and the move are skipped but
 * the rest still runs.
 */
using System.Globalization;
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Input;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Account;
using Zanvori.Game.Frontend;
using Zanvori.Game.Opponent;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// The per-frame movement: sticks, speed, turning, ice and the move itself.
public partial class PlayerMove
{
    public const string SumoCard = "sumo";
    public const string BallTag = "ball";

    /// <summary>The body can be moved this frame (a freezing card switches the controller off).</summary>
    private bool ControllerOn => player is { IsActiveAndEnabled: true };

    private static bool IsOnline => MainMenu.kindOfGame == MainMenu.Online;

    protected override void Update()
    {
        mainCamera = ActiveCamera();
        UpdateCoinDisplay();
        if (IsOnline && ball == null)
        {
            ball = Utils.getBall();
        }
        // Clearing this in the air lets playerSkills play the shoes sound once on the next
        // landing.
        if (isJumping)
        {
            cerrojoShoesSound = false;
        }
        var sticksRead = ControllerOn;
        if (sticksRead)
        {
            ReadSticks();
        }
        ShowDirectionChangeSprite();
        // The 0.1 threshold is tested on the values before moveReactionFactor scales them.
        playerIsMoving = (MathF.Abs(horizontalMove) > 0.1f || MathF.Abs(verticalMove) > 0.1f) && ControllerOn;
        // Only fresh values are scaled: scaling held values again every frame while the
        // body is frozen would grow them without bound.
        if (!isIA && sticksRead)
        {
            horizontalMove *= moveReactionFactor;
            verticalMove *= moveReactionFactor;
        }
        // The flag keeps its take-off value in the air. It sums both axes, so a diagonal of 0.6
        // and 0.6 counts as 1.2.
        if (!isJumping)
        {
            playerIsMovingFast = MathF.Abs(horizontalMove) + MathF.Abs(verticalMove) >= moveFastFactor && !HasEffect(SumoCard);
        }
        animator?.SetBool("isMoving", playerIsMoving);
        animator?.SetBool("isMovingFast", playerIsMovingFast);
        // Clamping stops diagonals from being faster: (1, 0, 1) has length 1.41 and becomes about
        // (0.71, 0, 0.71).
        playerInput = MathUtil.ClampMagnitude(new Vector3(horizontalMove, 0f, verticalMove), 1f);

        // Online, a held ball counts only if its network view belongs to this phone; a ball
        // without a view counts as owned.
        havingBall = HeldBall() != null && (!IsOnline || (ball?.GetComponent<NetworkView>()?.IsMine ?? true));
        speed = havingBall ? speedWithBall : speedWithoutBall;
        // Both values are set afresh each frame, so the multiplications below do not pile up, and
        // the jump force a dunk sets lasts only for its own launch.
        jumpForce = havingBall ? jumpForceWithBall : jumpForceWithoutBall;
        if (!playerIsMovingFast)
        {
            speed *= factorAndando;
        }
        miCircle?.SetActive(havingBall);
        // Sent only when possession changes, not every frame.
        if (IsOnline && havingBall != havingBallAnt)
        {
            GetComponent<NetworkView>()?.Rpc(nameof(updateDataPlayerHavingBall), RemoteTarget.Others, havingBall, Name);
            havingBallAnt = havingBall;
        }
        animator?.SetBool("hasBall", havingBall);

        var direction = MoveDirection();
        // Training can have several balls, so the field is pointed at the held one before Turn and
        // LateUpdate use it.
        if (MainMenu.kindOfGame == MainMenu.Training && havingBall && HeldTrainingBall() is { } held)
        {
            ball = held;
        }
        Turn(direction);
        // On ice the stick only steers: the body slides along the facing Turn has just set. The
        // upward part is lost when setGravity writes Y.
        if (isOnIce)
        {
            direction = Transform.Forward + Transform.Up;
        }
        speed *= speedFactorCheat;
        movePlayer = direction * speed;

        setGravity();
        playerSkills();
        if (ControllerOn && player is { } body)
        {
            body.Move(movePlayer * Time.DeltaTime);
        }
        horizontalMoveAnt = horizontalMove;
    }

    /// <summary>The computer's values as it set them; a human's from his stick and keys, or what is kept of the take-off in the air.</summary>
    private void ReadSticks()
    {
        // In the air a human's stick is ignored. The values come from the stored take-off pair
        // each frame, so factorSaltoMove does not compound.
        if (isIA)
        {
            var ia = GetComponent<IA>();
            horizontalMove = ia?.horizontalMove ?? 0f;
            verticalMove = ia?.verticalMove ?? 0f;
        }
        else if (isJumping)
        {
            horizontalMove = horizontalMoveAntBeforeJump * factorSaltoMove;
            verticalMove = verticalMoveAntBeforeJump * factorSaltoMove;
        }
        else
        {
            horizontalMove = (joystick?.Horizontal ?? 0f) + Input.GetAxis(InputNames.Horizontal(Tag));
            verticalMove = (joystick?.Vertical ?? 0f) + Input.GetAxis(InputNames.Vertical(Tag));
        }
    }

    private void ShowDirectionChangeSprite()
    {
        if (isIA && !driblingSprite)
        {
            return;
        }
        // Zero counts as the right-hand side: going from 0 to -0.3 shows the left sprite, and from
        // -0.3 back to 0 the right one.
        if (horizontalMoveAnt >= 0f && horizontalMove < 0f)
        {
            PlayPlayerSprite("dribbling_left");
            audioManager?.Play("dribbling");
            StartRoutine(waitAfterEnableDribblingSpriteAgain());
        }
        else if (horizontalMoveAnt < 0f && horizontalMove >= 0f)
        {
            PlayPlayerSprite("dribbling_right");
            audioManager?.Play("dribbling");
        }
    }

    /// <summary>The computer moves along the court's axes, a human along the camera's, flattened onto the floor.</summary>
    private Vector3 MoveDirection()
    {
        if (isIA)
        {
            return new Vector3(playerInput.X, 0f, playerInput.Z);
        }
        // Without a camera the world's Z and X axes stand in for its forward and right.
        var view = mainCamera?.Transform;
        cameraForward = Flat(view?.Forward ?? Vector3.UnitZ, Vector3.UnitZ);
        cameraRight = Flat(view?.Right ?? Vector3.UnitX, Vector3.UnitX);
        return playerInput.X * cameraRight + playerInput.Z * cameraForward;
    }

    private void Turn(Vector3 direction)
    {
        // Both targets take the player's own height, so facing them turns him about the vertical
        // without tilting him.
        var position = Transform.Position;
        Vector3? hoopPoint = aro is null ? null : new Vector3(aro.Transform.Position.X, position.Y, aro.Transform.Position.Z);
        Vector3? ballPoint = ball is null ? null : new Vector3(ball.Transform.Position.X, position.Y, ball.Transform.Position.Z);
        if (playerIsMoving || isJumping)
        {
            if (direction.LengthSquared() > 0f && !rotatingMate)
            {
                TurnToward(direction);
            }
            // This runs after the turn toward the movement and overrides it: a jumping holder
            // faces the hoop. The length check avoids looking along a zero vector.
            if (havingBall && isJumping && !rotatingMate && hoopPoint is { } hoop && (hoop - position).LengthSquared() > 1e-8f)
            {
                Transform.LookAt(hoop);
            }
        }
        else if (isIA && ControllerOn && (havingBall ? hoopPoint : ballPoint) is { } target && (target - position).LengthSquared() > 1e-8f)
        {
            TurnToward(target - position);
        }
    }

    /// <summary>
    /// Each call covers the share smoothRotation of the angle left, so the turn eases out: at 0.25,
    /// 90 degrees leaves 67.5.
    /// </summary>
    private void TurnToward(Vector3 direction) =>
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.LookRotation(direction), smoothRotation);

    private void UpdateCoinDisplay()
    {
        var profile = PlayGamesController.Profile;
        if (profile is null || isIA || Tag != "player" + profile.soyElPlayerNum || TimeGame.gameOver)
        {
            return;
        }
        // Outside training the match points count on top of the stored coins: 100 coins and 6
        // points show 106. The display changes only when this total rises above the last one
        // handled.
        var value = profile.coins + (MainMenu.kindOfGame == MainMenu.Training ? 0 : puntosConseguidos);
        if (value <= antPuntConseg)
        {
            return;
        }
        OptionalPart.Call(PlayGamesController.Find(), "WaitAfterAnimationCoinsEnds");
        if (World.Find("TextPlayerCoins")?.GetComponent<Text>() is { } text)
        {
            text.Text = value.ToString(CultureInfo.InvariantCulture);
        }
        antPuntConseg = value;
    }

    /// <summary>
    /// The intro camera is used when the main one is missing or switched off; without an intro
    /// camera, the main one is returned even if off.
    /// </summary>
    private SceneObject? ActiveCamera()
    {
        var main = World.Find(MainCameraName);
        if (main is not null && CameraSwitchedOn(main))
        {
            return main;
        }
        return World.Find(IntroCameraName) ?? main;
    }

    // A camera object without a camera (a headless scene) still gives its axes.
    private static bool CameraSwitchedOn(SceneObject cameraObject) =>
        cameraObject.GetComponent<Camera>() is not { } camera || camera.Enabled;

    /// <summary>The ball this player's possession holds; none without one.</summary>
    public SceneObject? HeldBall() => Possession?.pickedObject;

    /// <summary>Whether a card is applied to this player (his feet zone's effect list).</summary>
    public bool HasEffect(string cardId) =>
        feetZone?.GetComponent<PlayerElements>()?.checkIfExistSkill(cardId) ?? false;

    /// <summary>Among the training balls, the last one that may not be taken: the one held.</summary>
    private static SceneObject? HeldTrainingBall()
    {
        SceneObject? last = null;
        foreach (var candidate in World.FindAllWithTag(BallTag))
        {
            if (candidate.GetComponent<PickableObject>() is { isPickable: false })
            {
                last = candidate;
            }
        }
        return last;
    }

    private void PlayPlayerSprite(string name) =>
        stadiumEvents?.GetComponent<StadiumEvents>()?.playSprite("player", name, Owner);

    /// <summary>
    /// A camera looking straight down flattens to almost nothing, which cannot be normalised, hence
    /// the fallback. Otherwise (0, -0.6, 0.8) becomes (0, 0, 1).
    /// </summary>
    private static Vector3 Flat(Vector3 axis, Vector3 fallback)
    {
        axis.Y = 0f;
        return axis.LengthSquared() > 1e-10f ? Vector3.Normalize(axis) : fallback;
    }
}
