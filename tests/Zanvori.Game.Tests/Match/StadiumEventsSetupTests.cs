/*
 * Checks that StadiumEffectsSetup.Apply turns a bare scene into one where stadium effects can run.
 * The constructor builds just the objects the hook looks for, applies it inside World.Build and
 * runs one frame, so each test starts from a dressed scene. The tests then read the result through
 * StadiumEvents: hidden templates, camera components, a played copy and the debug showcase. The
 * last test goes to EffectSpriteArt directly and counts pixels in the drawn frames through the
 * small helpers at the end.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Hosting;
using Zanvori.Engine.Input;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using Zanvori.Game.Content.EffectSprites;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Match.EffectSprites;
using Zanvori.Game.Scenes;

namespace Zanvori.Game.Tests.Match;

/// <summary>The scene hook and the drawn flipbooks, on a small stand-in for the match scene.</summary>
public class StadiumEventsSetupTests
{
    private readonly Material floorMaterial = new("floor");
    private readonly SceneObject player;

    public StadiumEventsSetupTests()
    {
        // World and MainMenu.kindOfGame are static, so both are set before anything is built;
        // otherwise a previous test's objects or game mode would leak into this one.
        World.Reset();
        MainMenu.kindOfGame = MainMenu.Training;
        new SceneObject(StadiumEvents.ObjectName);
        new SceneObject(StadiumEvents.MainCameraName).AddComponent<Camera>();
        var floor = new SceneObject("suelo");
        // The box is 0.5 high and centred at y -0.75, so its top is at -0.75 + 0.25 = -0.5, the
        // height the mirror test expects.
        floor.Transform.Position = new Vector3(0f, -0.75f, 5.7f);
        floor.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Meshes.Box(new Vector3(17.2f, 0.5f, 17.8f));
            r.Material = floorMaterial;
        });
        player = new SceneObject("player1");
        player.Transform.Position = new Vector3(-1f, -0.5f, 3f);
        // The hook runs inside World.Build, and the frame after it lets the new components start
        // before a test looks at them. The returned 0 is not used.
        World.Build(() =>
        {
            StadiumEffectsSetup.Apply();
            return 0;
        });
        HeadlessHost.Run(1);
    }

    [Fact]
    public void The_hook_dresses_every_template_with_its_flipbook_hidden_and_wires_the_network_view()
    {
        var root = World.Find(StadiumEvents.ObjectName)!;
        var events = root.GetComponent<StadiumEvents>()!;

        Assert.Equal(5, root.GetComponent<NetworkView>()!.ViewId);
        foreach (var name in EffectSpriteNames.All)
        {
            var renderer = events.TemplateFor(name)!.GetComponent<SpriteRenderer>()!;
            // A template is only a source for copies, so its own renderer has to stay off while
            // its frames are already loaded.
            Assert.False(renderer.Enabled, name);
            Assert.NotEmpty(renderer.Frames!);
        }
        Assert.NotNull(events.spriteClock!.Transform.Find("CanvasClock/ImageClock"));
    }

    [Fact]
    public void The_hook_puts_the_follow_and_the_reflection_on_the_main_camera_with_the_mirror_on_the_floors_top()
    {
        var camera = World.Find(StadiumEvents.MainCameraName)!;

        Assert.Equal(CourtLayout.CameraOffset, camera.GetComponent<CameraMove>()!.cameraOffset);
        var reflection = camera.GetComponent<PlaneReflectionManager>()!;
        Assert.Equal(-0.5f, reflection.m_ReflectionPlane!.Transform.Position.Y, 4);
        // The floor material must hold the very texture the reflection renders into; an equal but
        // separate one would never show the mirror picture.
        Assert.Same(reflection.m_RenderTarget, floorMaterial.GetTexture(MaterialProperty.ReflectionTexture));
    }

    [Fact]
    public void A_copy_plays_its_templates_flipbook()
    {
        var events = World.FindComponent<StadiumEvents>()!;

        events.animateSprite(EffectSpriteNames.Jump, player);

        var copy = StadiumEventsSceneForTests.CopyOf(EffectSpriteNames.Jump)!;
        var renderer = copy.GetComponent<SpriteRenderer>()!;
        Assert.True(renderer.Enabled);
        // The copy shares the template's frame list by reference, so playing an effect does not
        // load or draw the flipbook again.
        Assert.Same(events.spriteJump!.GetComponent<SpriteRenderer>()!.Frames, renderer.Frames);
        HeadlessHost.Run(10);
        Assert.True(renderer.Frame > 0, "the flipbook moves on");
    }

    [Fact]
    public void The_debug_key_shows_every_sprite_at_the_local_player_in_turn()
    {
        var input = ScriptedInput.Install();
        var shown = new List<string>();
        // A named local function gives the subscription and its removal the same handler, and the
        // prefix check drops unrelated log lines.
        void Listen(string line)
        {
            const string prefix = "effect showcase: ";
            if (line.StartsWith(prefix, StringComparison.Ordinal))
            {
                shown.Add(line[prefix.Length..]);
            }
        }
        Log.LineWritten += Listen;
        try
        {
            input.TapKey(EffectSpriteShowcase.ShowKey);
            HeadlessHost.Run(1);
            Assert.True(World.FindComponent<StadiumEvents>()!.spriteBounce!.GetComponent<SpriteRenderer>()!.Enabled, "the first one plays at once");
            // Allows one second per sprite in the order plus one to spare for the whole showcase
            // to be logged.
            HeadlessHost.RunSeconds(EffectSpriteShowcase.Order.Count + 1);
        }
        finally
        {
            // Log.LineWritten is static and outlives the test, so the handler is removed even when
            // an assertion throws.
            Log.LineWritten -= Listen;
        }

        Assert.Equal(EffectSpriteShowcase.Order, shown);
        // Comparing both lists sorted proves that the showcase has the same names as All, with
        // none missing, added or repeated, whatever their order.
        Assert.Equal(EffectSpriteNames.All.Order(), EffectSpriteShowcase.Order.Order());
    }

    [Fact]
    public void Every_flipbook_draws_something_until_it_fades_and_the_clock_faces_fill_from_empty_to_full()
    {
        foreach (var name in EffectSpriteNames.All)
        {
            var frames = EffectSpriteArt.Load(name)!;
            Assert.Equal(EffectSpriteArt.Recipes[name].FrameCount, frames.Count);
            // The last frame may have faded out completely.
            foreach (var frame in frames.SkipLast(1))
            {
                Assert.True(VisiblePixels(frame.Texture) > 50, $"{frame.Name} is empty");
            }
        }
        var faces = EffectSpriteArt.Load(EffectSpriteNames.Clock)!;
        // The fill is measured by counting strong red pixels on the first, middle and last face;
        // the count must rise strictly at both steps.
        Assert.True(RedPixels(faces[0].Texture) < RedPixels(faces[faces.Count / 2].Texture));
        Assert.True(RedPixels(faces[faces.Count / 2].Texture) < RedPixels(faces[^1].Texture));
    }

    private static int VisiblePixels(TextureData texture) => Count(texture, (_, _, _, a) => a > 40);

    /// <summary>
    /// Red needs a high red channel and low green and blue: (230, 40, 40, 255) counts, while white
    /// fails on green and a half-transparent edge fails on alpha.
    /// </summary>
    private static int RedPixels(TextureData texture) => Count(texture, (r, g, b, a) => a > 200 && r > 200 && g < 100 && b < 100);

    private static int Count(TextureData texture, Func<byte, byte, byte, byte, bool> test)
    {
        var px = texture.Pixels;
        var n = 0;
        // Pixels holds four bytes per pixel in red, green, blue, alpha order, so the index moves
        // by 4; 16 bytes give four calls to the test.
        for (var i = 0; i < px.Length; i += 4)
        {
            if (test(px[i], px[i + 1], px[i + 2], px[i + 3]))
            {
                n++;
            }
        }
        return n;
    }
}
