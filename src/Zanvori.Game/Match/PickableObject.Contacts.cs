using System.Collections;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// Offering the ball to the players it touches, and what its contacts do.
public partial class PickableObject : ITriggerHandler, ICollisionHandler
{
    public const string InteractionZoneTag = "playerInteractionZone";
    public const string FeetZoneTag = "feetZone";
    public const float BouncePauseSeconds = 1f;
    public const float HoopDunkSeconds = 0.75f;

    public void OnTriggerEnter(Collider other) => OfferTo(other);

    public void OnTriggerStay(Collider other) => OfferTo(other);

    public void OnTriggerExit(Collider other)
    {
        reflectionShow = false;
        if (other.CompareTag(InteractionZoneTag) && PossessionOf(other) is { } possession)
        {
            possession.objectToPickup = null;
        }
    }

    /// <summary>
    /// A player's interaction zone inside the ball: the ball is offered to him when he may
    /// take it. Online each phone offers the ball only to its own player.
    /// </summary>
    private void OfferTo(Collider other)
    {
        if (!other.CompareTag(InteractionZoneTag) || !isPickable || other.Parent?.Owner is not { } player)
        {
            return;
        }
        if (BallScene.IsOnline && player.Name != BallScene.LocalPlayerName)
        {
            return;
        }
        if (PickUpObject.checkIfCanGetBall(player.Name) && PossessionOf(other) is { } possession)
        {
            possession.objectToPickup = Owner;
        }
    }

    private static PickUpObject? PossessionOf(Collider zone) => zone.Owner.GetComponentInParent<PickUpObject>();

    public void OnCollisionEnter(Collision collision)
    {
        CountBounce();
        var other = collision.OtherObject;
        if (other.CompareTag(FeetZoneTag))
        {
            Ignore(other.GetComponent<BoxCollider>());
            return;
        }
        if (other.CompareTag(ultimoJugadorEnTenerla))
        {
            Ignore(other.GetComponent<CharacterController>());
            return;
        }
        if (!other.CompareTag(InteractionZoneTag) && other.Transform.Parent is not null)
        {
            FreeOnContact();
        }
        if (other.CompareTag("suelo") || other.CompareTag("caja_base"))
        {
            if (trailBall?.GetComponent<TrailRenderer>() is { } trail)
            {
                trail.Emitting = false;
                World.FindComponent<PickUpObject>()?.updateTrailBall(false, 0f, 0f, 0f);
            }
            reflectionShow = true;
        }
        else if (other.CompareTag("aro"))
        {
            AudioManager.PlaySound("aro");
            if (BallScene.Move(ultimoJugadorEnTenerla) is { isMate: true })
            {
                StartRoutine(HoopDunk());
            }
        }
    }

    /// <summary>The bounce sound every fifth contact, at most once per pause; contacts during the pause still count.</summary>
    private void CountBounce()
    {
        numBotes++;
        if (numBotes >= paramNumBotes && !playingBote)
        {
            StartRoutine(Bounce());
            numBotes = 0;
        }
    }

    private IEnumerator Bounce()
    {
        AudioManager.PlaySound("bote");
        playingBote = true;
        yield return new WaitSeconds(BouncePauseSeconds);
        playingBote = false;
    }

    private IEnumerator HoopDunk()
    {
        AudioManager.PlaySound("mate_aro");
        animatorCanasta?.SetBool("isMate", true);
        yield return new WaitSeconds(HoopDunkSeconds);
        animatorCanasta?.SetBool("isMate", false);
    }

    /// <summary>From now on the ball passes through that collider.</summary>
    private void Ignore(Collider? other)
    {
        if (other is not null && Sphere is { } own)
        {
            Physics.IgnoreCollision(other, own);
        }
    }

    /// <summary>
    /// A contact with a court piece frees the ball when nobody holds it. In training only
    /// player 1's possession counts; outside it a missing player counts as not holding.
    /// </summary>
    private void FreeOnContact()
    {
        if (BallScene.IsTraining)
        {
            if (!BallScene.HoldsBall(BallScene.Player1))
            {
                isPickable = true;
            }
            return;
        }
        if (World.Find(BallScene.Player1) is null || World.Find(BallScene.Player2) is null)
        {
            isPickable = true;
        }
        else if (!BallScene.HoldsBall(BallScene.Player1) && !BallScene.HoldsBall(BallScene.Player2))
        {
            isPickable = true;
            GetComponent<BallElement>()?.executeRPC(nameof(BallElement.updateDataBallPickableClient), true);
        }
    }
}
