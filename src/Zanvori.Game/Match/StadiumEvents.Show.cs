/*
 * Shows a named effect sprite from the table, either on a shared template or on a fresh copy.
 * animateSprite finds the entry, gets the picture, places it, then starts the routine that ends
 * it: RunClock for clocks, PlayOnce for the rest. The templatePlays counts link the two steps, so
 * that an older routine cannot hide a template which a newer request has taken over.
 */
using System.Collections;
using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Match.EffectSprites;

namespace Zanvori.Game.Match;

public sealed partial class StadiumEvents
{
    /// <summary>Shows one sprite on this phone; a name outside the table, or a missing object where one is needed, shows nothing.</summary>
    public void animateSprite(string nameSprite, SceneObject? objectToApply)
    {
        var entry = EffectSpriteTable.Find(nameSprite);
        if (entry is null || (entry.NeedsObject && objectToApply == null))
        {
            return;
        }
        var template = TemplateFor(entry.Name);
        if (template == null)
        {
            return;
        }
        var picture = entry.UsesTemplate ? template : MakeCopy(entry, template, objectToApply!);
        Place(entry, picture, objectToApply);
        switch (entry.Ending)
        {
            case EffectSpriteEnding.ClockRunsOut:
                StartRoutine(RunClock(picture, objectToApply!));
                break;
            case EffectSpriteEnding.HideTemplate or EffectSpriteEnding.ClearFlagAndHide:
                // Each request for a template gets the next number. If request 2 arrives while 1
                // still plays, routine 1 wakes, reads 2 instead of its own 1 and leaves the hiding
                // to routine 2.
                templatePlays[entry.Name] = templatePlays.GetValueOrDefault(entry.Name) + 1;
                StartRoutine(PlayOnce(entry, picture, templatePlays[entry.Name]));
                break;
            default:
                StartRoutine(PlayOnce(entry, picture, 0));
                break;
        }
    }

    private SceneObject MakeCopy(EffectSpriteEntry entry, SceneObject template, SceneObject target)
    {
        // A picture centred on an object becomes its child and so moves with it; others hang under
        // this component.
        var parent = entry.Placement == EffectSpritePlacement.ObjectCentre ? target.Transform : Transform;
        var copy = World.Instantiate(EffectSpriteCopy.Of(template), Transform.Position, Transform.Rotation, parent);
        copy.Transform.Position = Transform.Position;
        copy.Transform.Rotation = Transform.Rotation;
        return copy;
    }

    private void Place(EffectSpriteEntry entry, SceneObject picture, SceneObject? target)
    {
        // When the entry yields no position, the picture stays where it is: a copy at this
        // component's position, a template where it was last left.
        if (target != null && entry.PositionFor(target.Transform.Position, Heights) is { } position)
        {
            picture.Transform.Position = position;
        }
        if (entry.Placement == EffectSpritePlacement.ObjectCentre && target != null)
        {
            picture.Transform.Position = DrawnCentreOf(target);
            picture.Transform.Rotation = target.Transform.Rotation * Rotations.Euler(0f, -90f, 0f);
        }
        // This comes last because it replaces the whole rotation, including the one taken from the
        // target above.
        if (entry.FacesCamera)
        {
            FaceActiveCamera(picture.Transform);
        }
    }

    /// <summary>The centre of what the object draws (its own mesh, else all its parts); its position when it draws nothing.</summary>
    private static Vector3 DrawnCentreOf(SceneObject target)
    {
        if (target.GetComponent<MeshRenderer>() is { } own)
        {
            return own.WorldBounds.Center;
        }
        // Starting from null lets the first part's box begin the union, so the world origin is not
        // drawn in. The result is the middle of the joint box, not the mean of the centres: parts
        // spanning 0..2 and 4..10 give 5, not 4.
        Bounds? all = null;
        foreach (var part in target.GetComponentsInChildren<Renderer>())
        {
            all = all is { } b ? b.Encapsulate(part.WorldBounds) : part.WorldBounds;
        }
        return all?.Center ?? target.Transform.Position;
    }

    /// <summary>Looks the way the active camera looks, so the picture lies flat on the screen.</summary>
    private void FaceActiveCamera(Transform picture)
    {
        // With no camera from either source, the picture keeps its rotation.
        var cameraObject = cameraActiva != null ? cameraActiva : ActiveCameraObject();
        if (cameraObject != null)
        {
            picture.Rotation = cameraObject.Transform.Rotation;
        }
    }

    private IEnumerator PlayOnce(EffectSpriteEntry entry, SceneObject picture, int play)
    {
        var renderer = picture.GetComponent<SpriteRenderer>();
        if (renderer is not null)
        {
            renderer.Enabled = true;
            renderer.PlayFlipbook();
        }
        var animator = picture.GetComponent<Animator>();
        // The entry's name doubles as the animator's flag, so the two must stay the same.
        animator?.SetBool(entry.Name, true);
        yield return new WaitSeconds(entry.Seconds ?? cardEffectDuration());

        // A reused template that was asked for again while it played belongs to the newer request.
        if (entry.UsesTemplate && templatePlays.GetValueOrDefault(entry.Name) != play)
        {
            yield break;
        }
        // The picture or its components may be gone after the wait, hence the new null checks.
        // Templates are only hidden, since the next request reuses them; copies are destroyed.
        switch (entry.Ending)
        {
            case EffectSpriteEnding.HideTemplate:
                if (renderer != null)
                {
                    renderer.Enabled = false;
                }
                break;
            case EffectSpriteEnding.ClearFlagAndHide:
                if (animator != null)
                {
                    animator.SetBool(entry.Name, false);
                }
                if (renderer != null)
                {
                    renderer.Enabled = false;
                }
                break;
            case EffectSpriteEnding.DestroyCopy:
                if (picture != null)
                {
                    World.Destroy(picture);
                }
                break;
        }
    }
}
