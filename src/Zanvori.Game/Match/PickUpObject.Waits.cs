using System.Collections;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Scenes.Players;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

// The waits after a shot, an expiry or a dunk.
public partial class PickUpObject
{
    /// <summary>After the wait the ball may be taken again, unless somebody holds it by then.</summary>
    public IEnumerator WaitAfterPickupAgain(float timeWait, SceneObject? pickedObject)
    {
        yield return new WaitSeconds(timeWait);
        if (pickedObject?.GetComponent<PickableObject>() is { } pickable && !IsHeld(pickable))
        {
            pickable.isPickable = true;
            pickable.GetComponent<BallElement>()?.executeRPC(nameof(BallElement.updateDataBallPickableClient), true);
        }
        isCaducated = false;
        if (BallScene.IsTraining)
        {
            // Any training ball nobody holds that is still locked becomes free too.
            foreach (var candidate in World.FindAllWithTag(Utils.BallTag))
            {
                if (candidate.GetComponent<PickableObject>() is { isPickable: false } other && !IsHeld(other))
                {
                    other.isPickable = true;
                    break;
                }
            }
        }
        else if (BasketTurnRuns())
        {
            // A scorer must bring the ball back out before he may score again.
            puedoAnotar = false;
        }
        else
        {
            if (ballMaterial is not null)
            {
                ballMaterial.EmissionColor = ColorRgba.White;
            }
            if (BallScene.IsOnline)
            {
                SendToOther(nameof(updateColorCircleBall), "white");
            }
        }
    }

    /// <summary>After a dunk the shrunk body and interaction zone get their sizes back.</summary>
    public IEnumerator WaitAfterMateRecoverDimensions(float timeWait)
    {
        yield return new WaitSeconds(timeWait);
        var controller = GetComponent<CharacterController>();
        if (controller is not null)
        {
            controller.Radius = PlayerBuilder.ControllerRadius;
        }
        var zone = (interactionZone ??= Utils.GetChildWithName(Owner, "interactionZone"))?.GetComponent<CapsuleCollider>();
        if (zone is not null)
        {
            zone.Radius = PlayerBuilder.InteractionRadius;
        }
        BallScene.DebugText("debug14", "interactionZone radius: " + (zone?.Radius ?? 0f));
        BallScene.DebugText("debug15", "charController radius: " + (controller?.Radius ?? 0f));
    }

    /// <summary>A held ball's collider is a trigger.</summary>
    private static bool IsHeld(PickableObject pickable) => pickable.Sphere is { IsTrigger: true };
}
