using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Opponent;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// The shot or dunk release, and the launch velocity of a jump shot.
public partial class PickUpObject
{
    public const string TargetName = "targetCanasta";
    public const string PatmanCard = "patman";
    public const float DunkPush = 5f;
    public const float DunkDrop = -10f;

    /// <summary>Points of a dunk: twice the take-off zone, two more with "patman".</summary>
    public static int DunkPoints(int takeOffZone, bool patman) => 2 * takeOffZone + (patman ? 2 : 0);

    /// <summary>
    /// The apex height above the release point for a shot from <paramref name="distance"/>:
    /// <see cref="hMin"/> at the hoop, growing linearly to <see cref="hMax"/> at <see cref="dMax"/>.
    /// </summary>
    public float ApexFor(float distance) => hMin + distance / dMax * (hMax - hMin);

    private void Shoot(PickableObject pickable)
    {
        var move = Move;
        var dunk = move is { isMate: true };
        if (move is not null)
        {
            move.isShuting = true;
        }
        var patman = feetZone?.GetComponent<PlayerElements>()?.checkIfExistSkill(PatmanCard) ?? false;
        zonaPuntosShot = dunk ? DunkPoints(move!.zonaSalto, patman) : zonaPuntos;
        if (BallScene.IsOnline)
        {
            SendToOther(nameof(updateDataPlayerZonaPuntosShot), zonaPuntosShot, Name);
        }

        Hold(pickable, false);
        pickable.isPickable = false;
        pickable.GetComponent<BallElement>()?.executeRPC(nameof(BallElement.updateDataBallPickableClient), false);
        if (dunk)
        {
            move!.resetAnimatorMates(animator);
        }
        else if (Bar() is { } bar)
        {
            bar.stop = true;
        }

        var colour = ShotTrail.For(zonaPuntosShot);
        if (trailBall?.GetComponent<TrailRenderer>() is { } trail)
        {
            trail.Emitting = true;
        }
        if (Resources.Load<Material>(ShotTrail.MaterialPath) is { } trailMaterial)
        {
            trailMaterial.EmissionColor = ShotTrail.ToColor(colour);
        }
        updateTrailBall(true, colour.R, colour.G, colour.B);
        if (ballMaterial is not null)
        {
            ballMaterial.EmissionColor = ColorRgba.White;
        }
        if (BallScene.IsOnline)
        {
            SendToOther(nameof(updateColorCircleBall), "white");
        }

        if (dunk)
        {
            var forward = Transform.Forward;
            SetVelocity(pickable, new Vector3(forward.X * DunkPush, DunkDrop, forward.Z * DunkPush) * Time.DeltaTime);
        }
        else
        {
            var factor = PowerBar.MissFactor((Bar()?.progress ?? 0f) * 100f, factorFalloCanasta);
            var distance = World.Find(TargetName) is { } target ? Vector3.Distance(pickable.Transform.Position, target.Transform.Position) : 0f;
            Log.Write($"shot of {Name} from {distance:0.00}, miss factor {factor}");
            alturaShot = ApexFor(distance);
            if (calculateVelocity(factor) is { } velocity)
            {
                SetVelocity(pickable, velocity);
            }
        }

        ShotClock()?.stopTimer();
        if (Tag == BallScene.Player2 && move is { isIA: true })
        {
            if (GetComponent<IA>() is { } computer)
            {
                computer.candadoNearVertex = false;
            }
        }
        stadiumEvents?.GetComponent<StadiumEvents>()?.playSprite("player", "shot", Owner);
        if (dunk)
        {
            StartRoutine(WaitAfterMateRecoverDimensions(esperaSaleInteractionZoneTiempoMate));
        }
        if (BallScene.IsTraining)
        {
            tiempoEsperaCompruebaSiCanasta = TrainingShotWait;
        }
        StartRoutine(WaitAfterPickupAgain(tiempoEsperaCompruebaSiCanasta, pickedObject));
        pickedObject = null;
        if (BallScene.IsOnline)
        {
            SendToOther(nameof(updateDataPlayerPickedObjectToNull));
        }
    }

    private static void SetVelocity(PickableObject pickable, Vector3 velocity)
    {
        if (pickable.Body is { } body)
        {
            body.Velocity = velocity;
        }
    }

    /// <summary>
    /// The launch velocity toward "targetCanasta" for a rise of <see cref="alturaShot"/> under
    /// the ball's <see cref="PickableObject.ballGravity"/>, its horizontal part scaled by the
    /// miss factor; the ball then moves to the release point over the head. Null when the
    /// formula has no real value (no downward pull, or the hoop higher than the apex): the
    /// ball then keeps its velocity.
    /// </summary>
    public Vector3? calculateVelocity(float factorFallo)
    {
        var held = pickedObject ?? ball;
        if (held == null || World.Find(TargetName) is not { } target)
        {
            return null;
        }
        var gravity = held.GetComponent<PickableObject>()?.ballGravity ?? PickableObject.DefaultBallGravity;
        var velocity = LaunchVelocity(held.Transform.Position, target.Transform.Position, alturaShot, gravity, factorFallo);
        if (Utils.GetChildWithName(Owner, "shotZoneHead") is { } head)
        {
            held.Transform.Position = head.Transform.Position;
        }
        return velocity;
    }

    /// <summary>
    /// Rise for <paramref name="apex"/> over the start, then fall onto the target, under a
    /// downward pull of <paramref name="gravity"/>; the horizontal part is stretched by
    /// <paramref name="factor"/>. Null when that path does not exist.
    /// </summary>
    public static Vector3? LaunchVelocity(Vector3 from, Vector3 target, float apex, float gravity, float factor)
    {
        var drop = -2f * (target.Y - from.Y - apex);
        if (!(gravity > 0f) || !(apex >= 0f) || !(drop >= 0f) || !float.IsFinite(factor))
        {
            return null;
        }
        var flight = MathF.Sqrt(2f * apex / gravity) + MathF.Sqrt(drop / gravity);
        if (!(flight > 0f))
        {
            return null;
        }
        var horizontal = new Vector3(target.X - from.X, 0f, target.Z - from.Z) * factor;
        var velocity = horizontal / flight + new Vector3(0f, MathF.Sqrt(2f * gravity * apex), 0f);
        return float.IsFinite(velocity.X + velocity.Y + velocity.Z) ? velocity : null;
    }
}
