using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Input;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Scenes;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// Each frame: the zone, taking the offered ball, and while holding it the shot clock's
// expiry and the release of the jump button.
public partial class PickUpObject
{
    public const string ShotClockName = TimePlayer.ObjectName;

    private PlayerMove? Move => GetComponent<PlayerMove>();

    protected override void Update()
    {
        ball = Utils.getBall();
        BallScene.DebugText("debug12", "isPickable: " + BallScene.Flag(ball?.GetComponent<PickableObject>()?.isPickable ?? false));
        zonaPuntos = CurrentZone();
        if (BallScene.IsOnline)
        {
            SendToOther(nameof(updateDataPlayerZonaPuntos), zonaPuntos, Name);
        }
        BallScene.DebugText("debug13", "ObjectToPickup: " + (objectToPickup?.Name ?? "null"));

        if (objectToPickup != null && objectToPickup.GetComponent<PickableObject>() is { isPickable: true } && pickedObject == null)
        {
            PickUp(objectToPickup);
        }
        else if (pickedObject != null)
        {
            WhileHolding();
        }
        else if (ReleasedJumpButton())
        {
            animator?.SetBool("isJumpUp", false);
            animator?.SetBool("isJumpDown", true);
        }

        // Bringing the ball out to the 3-point area gives back the right to score.
        if (zonaPuntos == 3 && pickedObject != null && !puedoAnotar)
        {
            puedoAnotar = true;
            FloorNormal();
        }
    }

    /// <summary>The zone sensor among the player's children; without one, the court's 2-point area under his feet.</summary>
    private int CurrentZone()
    {
        if (Owner.GetComponentInChildren<ZonasPuntos>(includeInactive: true) is { } sensor)
        {
            return sensor.zonaPuntos;
        }
        var p = Transform.Position;
        return CourtLayout.IsTwoPointArea(p.X, p.Z) ? 2 : 3;
    }

    private void PickUp(SceneObject taken)
    {
        var move = Move;
        var pickable = taken.GetComponent<PickableObject>()!;
        pickedObject = taken;
        if (move is not null)
        {
            move.isShuting = false;
            move.starFactor = 1;
        }
        Bar()?.downPowerBar();
        if (puntoCanasta1?.GetComponent<PuntoCanasta1>() is { } upper)
        {
            upper.colideWithCanasta1 = false;
        }
        if (puntoCanasta2?.GetComponent<PuntoCanasta2>() is { } lower)
        {
            lower.colideWithCanasta2 = false;
        }
        if (BallScene.IsOnline && taken.GetComponent<NetworkView>() is { } view)
        {
            view.OwnerActor = Multiplayer.LocalActor;
        }
        trailBall = Utils.GetChildWithName(taken, PickableObject.TrailName);

        puedoAnotar = MayScoreAfterPickUp(puedoAnotar, zonaPuntos, pickable.ultimoJugadorEnTenerla, Tag, BallScene.IsTraining);

        AudioManager.PlaySound("coger");
        if (move is not null)
        {
            move.isMate = false;
        }
        StopTrail();
        pickable.isPickable = false;
        taken.GetComponent<BallElement>()?.executeRPC(nameof(BallElement.updateDataBallPickableClient), false);
        var inAir = move is { isJumping: true };
        if (!inAir && walkZone is not null)
        {
            taken.Transform.Position = walkZone.Transform.Position;
        }
        Hold(pickable, true);
        pickable.ultimoJugadorEnTenerla = Tag;
        if (BallScene.IsOnline)
        {
            SendToOther(nameof(updateDataBallUltimoJugadorClient), Tag);
        }
        if (inAir)
        {
            isCatchJumping = true;
        }
        if (!BallScene.IsTraining)
        {
            ShotClock()?.startTimer();
        }
    }

    /// <summary>
    /// The may-score rule at a pick-up: the 3-point area always gives the right to score;
    /// the 2-point area takes it away from a player who takes the ball from his opponent and
    /// leaves it as it was when he takes back his own ball. In training every pick-up may score.
    /// </summary>
    public static bool MayScoreAfterPickUp(bool before, int zone, string lastHolder, string playerTag, bool training)
    {
        var result = before;
        if (zone == 3)
        {
            result = true;
        }
        else if (zone == 2 && lastHolder != playerTag)
        {
            result = false;
        }
        return training || result;
    }

    private void WhileHolding()
    {
        var move = Move;
        var expired = ShotClockRanOut() && !BallScene.IsTraining && move is not { isMate: true };
        if (expired)
        {
            Expire();
        }
        // An expired ball is gone, so there is nothing left to release this frame.
        if (!expired && (ReleasedJumpButton() || DunkReachedHoop(move) || LandedHolding(move)))
        {
            animator?.SetBool("isJumpUp", false);
            animator?.SetBool("isJumpDown", true);
            if (Dunk() is { } area)
            {
                area.colision = false;
            }
            if (move is { isIA: true })
            {
                move.pressJumpIA = "none";
            }
            if (puedoAnotar && !isCatchJumping)
            {
                AudioManager.PlaySound("shot");
                var airTime = move?.timeShot ?? 0f;
                var pickable = pickedObject!.GetComponent<PickableObject>()!;
                pickable.ultimoJugadorEnTenerla = Tag;
                if (BallScene.IsOnline && pickedObject.GetComponent<NetworkView>() is { IsMine: true })
                {
                    GetComponent<NetworkView>()?.Rpc(nameof(updateDataBallUltimoJugadorClient), RemoteTarget.AllBuffered, Tag);
                }
                // A release on the ground is no shot.
                if (airTime > tiempoMinimoShot)
                {
                    Shoot(pickable);
                }
            }
        }
        if (Controller() is { IsGrounded: true })
        {
            isCatchJumping = false;
        }
    }

    /// <summary>The shot clock ran out: the ball goes to the opponent, who alone may take it for a while.</summary>
    private void Expire()
    {
        isCaducated = true;
        FloorNormal();
        playerTarget = World.Find(BallScene.Opponent(Tag));
        var pickable = pickedObject!.GetComponent<PickableObject>()!;
        Hold(pickable, false);
        if (playerTarget is not null && pickable.Body is { } body)
        {
            body.AddForce(playerTarget.Transform.Position * Time.DeltaTime, ForceMode.Impulse);
        }
        if (ballMaterial is not null && playerTarget?.GetComponent<PlayerMove>() is { } target)
        {
            ballMaterial.EmissionColor = target.playerColor;
        }
        if (BallScene.IsOnline && playerTarget is not null)
        {
            SendToOther(nameof(updateColorCircleBall), playerTarget.Name);
        }
        StartRoutine(WaitAfterPickupAgain(esperaTurnoTiempo, pickedObject));
        pickedObject = null;
        if (BallScene.IsOnline)
        {
            SendToOther(nameof(updateDataPlayerPickedObjectToNull));
        }
    }

    /// <summary>The jump button went up this frame: the player's own button, the on-screen one, or the computer's.</summary>
    private bool ReleasedJumpButton()
    {
        var move = Move;
        return (move is not { isIA: true } && Input.GetButtonUp(InputNames.Jump(Tag)))
            || (joybutton ?? move?.joybutton)?.estado == JoyButton.StateFor(JoyButton.UpPrefix, Tag)
            || move?.pressJumpIA == "up";
    }

    private bool DunkReachedHoop(PlayerMove? move) => move is { isMate: true } && Dunk() is { colision: true };

    /// <summary>Landing while still marked in the air lets the ball go too.</summary>
    private bool LandedHolding(PlayerMove? move) => move is { isJumping: true } && Controller() is { IsGrounded: true };

    private static bool ShotClockRanOut() => ShotClock() is { timePlayerOver: true };

    private static TimePlayer? ShotClock() => World.Find(ShotClockName)?.GetComponent<TimePlayer>();

    /// <summary>The floor's normal look, unless a court-scenery card is running.</summary>
    private static void FloorNormal()
    {
        if (!OptionalPart.ReadStatic("CheatManager", "isRunningScenaryCheatBox", false))
        {
            World.Find("suelo")?.GetComponent<SueloPista>()?.setPistaNormal();
        }
    }

    /// <summary>A held ball rides along as a kinematic trigger; a free one is a falling solid again.</summary>
    private static void Hold(PickableObject pickable, bool held)
    {
        if (pickable.Body is { } body)
        {
            body.UseGravity = !held;
            body.IsKinematic = held;
        }
        if (pickable.Sphere is { } sphere)
        {
            sphere.IsTrigger = held;
        }
    }

    private void StopTrail()
    {
        if (trailBall?.GetComponent<TrailRenderer>() is { } trail)
        {
            trail.Emitting = false;
        }
        updateTrailBall(false, 0f, 0f, 0f);
    }

    private PowerBar? Bar() => (powerBar ??= World.Find(PowerBar.ObjectName))?.GetComponent<PowerBar>();

    private MateColision? Dunk() => (areaMate ??= World.Find(MateColision.ObjectName))?.GetComponent<MateColision>();

    private CharacterController? Controller() => GetComponent<CharacterController>();
}
