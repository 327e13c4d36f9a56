/*
 * Builds the scene the effect sprite tests share and offers helpers to inspect it. The constructor
 * lays out the stadium root, its templates, the cameras and the player, then runs one frame so
 * that a test begins with startup done. The static helpers search the global World, so they see
 * whichever scene is current and rely on the tests resetting World before building one.
 */
using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Hosting;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Match;
using Zanvori.Game.Match.EffectSprites;

namespace Zanvori.Game.Tests.Match;

/// <summary>
/// A small stadium for the effect sprite tests: "StadiumEvents" with its fourteen
/// templates (plain renderers, no drawn art), the two cameras and a player.
/// </summary>
internal sealed class StadiumEventsSceneForTests
{
    public StadiumEventsSceneForTests(Vector3 playerAt, bool online = false, float cardSeconds = 5f)
    {
        Root = new SceneObject(StadiumEvents.ObjectName);
        Root.AddComponent<NetworkView>(v => v.ViewId = 5);
        // Templates come from the same table the game uses, and are all in place before
        // StadiumEvents is added, so they exist whenever it looks for them.
        foreach (var entry in EffectSpriteTable.All)
        {
            var template = new SceneObject(entry.TemplateName, Root.Transform);
            template.AddComponent<SpriteRenderer>();
            template.AddComponent<Animator>(a => a.Controller = EffectSpriteAnimators.For(entry.Name));
            if (entry.Name == EffectSpriteNames.Clock)
            {
                // The clock's fill image sits two levels down, under a canvas; the names come from
                // the table, and the clock test finds it by the path "CanvasClock/ImageClock".
                var canvas = new SceneObject(EffectSpriteTable.ClockCanvasName, template.Transform);
                canvas.AddComponent<Canvas>(c => c.RenderMode = CanvasRenderMode.WorldSpace);
                new SceneObject(EffectSpriteTable.ClockImageName, canvas.Transform).AddComponent<Image>(i => i.FillMethod = ImageFillMethod.Radial360);
            }
        }
        Events = Root.AddComponent<StadiumEvents>(e =>
        {
            e.isOnlineMatch = () => online;
            e.cardEffectDuration = () => cardSeconds;
        });
        MainCamera = new SceneObject(StadiumEvents.MainCameraName);
        MainCamera.Transform.SetPositionAndRotation(new Vector3(0, 5, -8), Rotations.Euler(17, 0, 0));
        MainCamera.AddComponent<Camera>();
        IntroCamera = new SceneObject(StadiumEvents.IntroCameraName);
        IntroCamera.Transform.SetPositionAndRotation(new Vector3(-13, 9.5f, -6), Rotations.Euler(30, 60, 0));
        // Starts disabled so that the main camera is the one in use until a test swaps them.
        IntroCamera.AddComponent<Camera>().Enabled = false;
        Player = new SceneObject("player1").WithTag("player1");
        Player.Transform.Position = playerAt;
        HeadlessHost.Run(1);
    }

    public SceneObject Root { get; }

    public StadiumEvents Events { get; }

    public SceneObject MainCamera { get; }

    public SceneObject IntroCamera { get; }

    public SceneObject Player { get; }

    /// <summary>The live copy of a sprite's template, if one is playing.</summary>
    public static SceneObject? CopyOf(string nameSprite) => World.Find(EffectSpriteTable.TemplateNameOf(nameSprite) + "(Clone)");

    /// <summary>Every live copy of a sprite's template, wherever it hangs.</summary>
    public static List<SceneObject> CopiesOf(string nameSprite) =>
        World.AllObjects.Where(o => o.IsAlive && o.Name == EffectSpriteTable.TemplateNameOf(nameSprite) + "(Clone)").ToList();

    /// <summary>
    /// Throws on a missing template, so a test stops with the sprite's name instead of failing
    /// later on a null.
    /// </summary>
    public SceneObject Template(string nameSprite) => Events.TemplateFor(nameSprite) ?? throw new InvalidOperationException(nameSprite);

    /// <summary>
    /// False both when the renderer is disabled and when there is none.
    /// </summary>
    public static bool Shown(SceneObject picture) => picture.GetComponent<SpriteRenderer>() is { Enabled: true };

    /// <summary>
    /// Rounds to the nearest whole frame: at 60 frames a second, 0.37 s is 22.2 and gives 22. The
    /// sprite may therefore end a frame later than this count, which is why callers add a margin.
    /// </summary>
    public static int Frames(float seconds) => (int)MathF.Round(seconds * Time.FrameRate);
}
