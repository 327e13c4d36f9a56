/*
 * Dresses the match scene in three steps: it registers the sprite art, builds effect templates
 * under the stadium events object, then equips the main camera. Each object or component is looked
 * up first and created only when absent, so what the scene already carries is reused. Settings
 * written inside an AddComponent initialiser therefore reach new components only, while those
 * assigned afterwards are written again on every run. A missing events object or camera is logged
 * and ends just its own step.
 */
using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Content.EffectSprites;
using Zanvori.Game.Match;
using Zanvori.Game.Match.EffectSprites;

namespace Zanvori.Game.Scenes;

/// <summary>
/// Puts the stadium presentation on the match scene's objects: the effect sprite templates
/// and their manager on "StadiumEvents", the following camera and the floor reflection on
/// "Main Camera". Called once the scene's objects exist.
/// </summary>
public static class StadiumEffectsSetup
{
    /// <summary>
    /// Also the key by which FloorSurface finds a plane already under the floor instead of making a
    /// second one.
    /// </summary>
    public const string ReflectionPlaneName = "ReflectionPlane";

    /// <summary>The stars after a great basket burst over the hoop.</summary>
    public static readonly Vector3 AfterShotPlace = CourtLayout.HoopCenter + new Vector3(0f, 0.9f, -0.4f);

    public static void Apply()
    {
        // Goes first because DressTemplate takes its recipes and frames from EffectSpriteArt.
        EffectSpriteArt.Register();
        ApplyEffectSprites();
        ApplyCamera();
    }

    private static void ApplyEffectSprites()
    {
        var events = World.Find(StadiumEvents.ObjectName);
        if (events is null)
        {
            Log.Write($"stadium effects: no {StadiumEvents.ObjectName} object, no effect sprites");
            return;
        }
        if (events.GetComponent<NetworkView>() is null)
        {
            events.AddComponent<NetworkView>(v => v.ViewId = SceneViewIds.StadiumEvents);
        }
        foreach (var entry in EffectSpriteTable.All)
        {
            // Only the events object's own hierarchy is searched, so an object of the same name
            // elsewhere in the scene is not taken for the template.
            var template = events.Transform.Find(entry.TemplateName)?.Owner ?? new SceneObject(entry.TemplateName, events.Transform);
            DressTemplate(template, entry);
        }
        // Added after the loop, so the templates are already in place and dressed when this
        // component arrives.
        if (events.GetComponent<StadiumEvents>() is null)
        {
            events.AddComponent<StadiumEvents>();
        }
        if (events.GetComponent<EffectSpriteShowcase>() is null)
        {
            events.AddComponent<EffectSpriteShowcase>();
        }
    }

    /// <summary>
    /// Needs a recipe under the entry's name. Renderer settings are overwritten even on a template
    /// the scene brought, but an Animator already there keeps its controller.
    /// </summary>
    private static void DressTemplate(SceneObject template, EffectSpriteEntry entry)
    {
        var recipe = EffectSpriteArt.Recipes[entry.Name];
        var renderer = template.GetComponent<SpriteRenderer>() ?? template.AddComponent<SpriteRenderer>();
        renderer.PixelsPerUnit = recipe.PixelsPerUnit;
        renderer.FramesPerSecond = recipe.FramesPerSecond;
        renderer.Loop = recipe.Loop;
        renderer.Frames = EffectSpriteArt.Load(entry.Name);
        // The template starts hidden, and running this again hides one that is showing.
        renderer.Enabled = false;
        if (template.GetComponent<Animator>() is null)
        {
            template.AddComponent<Animator>(a => a.Controller = entry.Name == EffectSpriteNames.Clock
                ? EffectSpriteAnimators.Clock()
                : EffectSpriteAnimators.For(entry.Name));
        }
        switch (entry.Name)
        {
            case EffectSpriteNames.Bounce:
                // Not turned to the camera: the ring lies flat on the floor.
                template.Transform.LocalRotation = Rotations.Euler(90f, 0f, 0f);
                break;
            case EffectSpriteNames.AfterShot:
                // World position, not local: the place is measured from the hoop, so it must not
                // shift with the events object's own position.
                template.Transform.Position = AfterShotPlace;
                break;
            case EffectSpriteNames.Clock:
                DressClock(template);
                break;
        }
    }

    /// <summary>
    /// Builds the chain clock, canvas, image, each the child of the one before, reusing any link
    /// that exists.
    /// </summary>
    private static void DressClock(SceneObject clock)
    {
        var canvasObject = clock.Transform.Find(EffectSpriteTable.ClockCanvasName)?.Owner
            ?? new SceneObject(EffectSpriteTable.ClockCanvasName, clock.Transform);
        var imageObject = canvasObject.Transform.Find(EffectSpriteTable.ClockImageName)?.Owner
            ?? new SceneObject(EffectSpriteTable.ClockImageName, canvasObject.Transform);
        var canvas = canvasObject.GetComponent<Canvas>() ?? canvasObject.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.Enabled = false;
        // The fill is kept here for anything that reads it; the face drawn is the sprite's.
        var image = imageObject.GetComponent<Image>() ?? imageObject.AddComponent<Image>();
        image.FillMethod = ImageFillMethod.Radial360;
        image.FillClockwise = true;
        image.FillAmount = 0f;
        image.RaycastTarget = false;
    }

    private static void ApplyCamera()
    {
        var main = World.Find(StadiumEvents.MainCameraName);
        if (main is null)
        {
            Log.Write($"stadium effects: no {StadiumEvents.MainCameraName}, the camera stays still");
            return;
        }
        // An existing Animator is never replaced; if its controller lacks the jump parameter, that
        // is only logged.
        if (main.GetComponent<Animator>() is null)
        {
            main.AddComponent<Animator>(a => a.Controller = CameraMoveJumps.Controller());
        }
        else if (main.GetComponent<Animator>() is { Controller: { } c } && !c.Parameters.ContainsKey(CameraMoveJumps.JumpShot))
        {
            Log.Write($"stadium effects: the animator of {StadiumEvents.MainCameraName} has no jump moves");
        }
        if (main.GetComponent<CameraMove>() is null)
        {
            main.AddComponent<CameraMove>(m => m.cameraOffset = CourtLayout.CameraOffset);
        }
        // Without a floor object the reflection is left out silently.
        if (main.GetComponent<PlaneReflectionManager>() is null && World.Find("suelo") is { } floor)
        {
            var plane = FloorSurface(floor);
            main.AddComponent<PlaneReflectionManager>(r =>
            {
                r.m_ReflectionPlane = plane;
                r.m_FloorMaterial = floor.GetComponent<MeshRenderer>()?.Material;
            });
        }
    }

    /// <summary>The mirror lies on the floor's top face, not through the middle of the slab.</summary>
    private static SceneObject FloorSurface(SceneObject floor)
    {
        if (floor.Transform.Find(ReflectionPlaneName)?.Owner is { } existing)
        {
            return existing;
        }
        // For example, a slab 0.2 thick centred at height 0 has its top at 0.1, while its
        // transform says 0. With no mesh to measure, the court's fixed floor height is used.
        var top = floor.GetComponent<MeshRenderer>() is { Mesh: not null } renderer ? renderer.WorldBounds.Max.Y : CourtLayout.FloorTopY;
        var plane = new SceneObject(ReflectionPlaneName);
        plane.Transform.Position = new Vector3(floor.Transform.Position.X, top, floor.Transform.Position.Z);
        // Parented after being placed, keeping the world pose; otherwise the floor's own position
        // and scale would be applied to these coordinates again.
        plane.Transform.SetParent(floor.Transform, keepWorldPose: true);
        return plane;
    }
}
