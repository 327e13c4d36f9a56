/*
 * Checks where each effect sprite appears, which way it turns, how long it plays and what is left
 * afterwards. A test builds the small stadium, calls animateSprite, then runs a counted number of
 * frames and looks again. Most sprites play on a temporary copy under the stadium root, the bounce
 * ring and the stars use their template directly, and the sparks hang a copy on the target object.
 * Frame counts are kept a little to either side of the end time, so rounding to whole frames does
 * not decide a result.
 */
using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Hosting;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Match;
using Zanvori.Game.Match.EffectSprites;
using static Zanvori.Game.Tests.Match.StadiumEventsSceneForTests;

namespace Zanvori.Game.Tests.Match;

public class StadiumEventsPlacementTests
{
    /// <summary>
    /// No coordinate is zero and all three differ, so a swapped axis or an ignored offset shows up
    /// in the expected positions.
    /// </summary>
    private static readonly Vector3 PlayerAt = new(2f, 1f, -3f);

    public StadiumEventsPlacementTests() => World.Reset();

    // name, expected x, y, z for an object at (2, 1, -3), faces the camera, seconds it plays
    public static TheoryData<string, float, float, float, bool, float> CopiedSprites => new()
    {
        { EffectSpriteNames.Jump, 2.5f, 0f, -2.5f, true, 0.37f },
        { EffectSpriteNames.DribblingRight, 2f, 0f, -2.5f, true, 0.9f },
        { EffectSpriteNames.DribblingLeft, 2.5f, 0f, -2.5f, true, 0.79f },
        { EffectSpriteNames.Shot, 2f, 3.5f, -2.5f, true, 0.37f },
        { EffectSpriteNames.BoxShow, 1.3f, 1.5f, -3.7f, true, 0.85f },
        { EffectSpriteNames.BoxOpen, 1.8f, 2.5f, -2.8f, true, 0.9f },
        { EffectSpriteNames.BoxApplied, 2f, 1.5f, -3f, true, 0.37f },
        { EffectSpriteNames.BoxFreezeOn, 2f, 1.5f, -3f, true, 5f },
        { EffectSpriteNames.BoxFreezeOff, 2f, 1.5f, -3f, true, 0.87f },
        { EffectSpriteNames.BoxRomanEmpireDust, 1f, 2.1f, -4f, true, 0.9f },
    };

    [Theory]
    [MemberData(nameof(CopiedSprites))]
    public void A_copied_sprite_shows_at_its_place_facing_the_camera_and_is_gone_when_its_time_is_up(
        string name, float x, float y, float z, bool facesCamera, float seconds)
    {
        var scene = new StadiumEventsSceneForTests(PlayerAt);

        scene.Events.animateSprite(name, scene.Player);

        var copy = CopyOf(name);
        Assert.NotNull(copy);
        Assert.Same(scene.Root.Transform, copy!.Transform.Parent);
        AssertNear(new Vector3(x, y, z), copy.Transform.Position);
        // A quaternion and its negative describe the same rotation, so a dot product near 1 or
        // near -1 both count as facing the camera.
        Assert.Equal(facesCamera, Quaternion.Dot(copy.Transform.Rotation, scene.MainCamera.Transform.Rotation) is > 0.9999f or < -0.9999f);
        Assert.True(Shown(copy));
        Assert.True(copy.GetComponent<Animator>()!.GetBool(name));
        Assert.False(Shown(scene.Template(name)), "the template itself stays hidden");

        // Two frames short of the end the copy must still live; three more frames take the run one
        // past it. The end is thus pinned to a window of a few frames.
        HeadlessHost.Run(Frames(seconds) - 2);
        Assert.True(copy != null, "still playing just before its time is up");
        HeadlessHost.Run(3);
        Assert.True(copy == null, "gone once its time is up");
    }

    [Fact]
    public void The_table_holds_fourteen_sprites_each_with_its_own_template()
    {
        // The fourteen are the ten copied sprites listed above plus the bounce ring, the stars,
        // the sparks and the clock. Template names must be distinct because copies are looked up
        // by them, and a shared name would mix up two sprites.
        Assert.Equal(14, EffectSpriteTable.All.Count);
        Assert.Equal(EffectSpriteNames.All.Order(), EffectSpriteTable.All.Select(s => s.Name).Order());
        Assert.Equal(14, EffectSpriteTable.All.Select(s => s.TemplateName).Distinct().Count());
        Assert.Equal("SP_box_rome_empire_dust", EffectSpriteTable.TemplateNameOf(EffectSpriteNames.BoxRomanEmpireDust));
        Assert.Equal("SP_cheat_clock", EffectSpriteTable.TemplateNameOf(EffectSpriteNames.Clock));
    }

    [Fact]
    public void Without_the_card_engine_a_card_lasts_its_default_five_seconds()
    {
        // The component is added without setting cardEffectDuration, so the call below goes to its
        // built-in default.
        var events = new SceneObject(StadiumEvents.ObjectName).AddComponent<StadiumEvents>();

        Assert.Equal(StadiumEvents.DefaultCardEffectSeconds, events.cardEffectDuration());
        Assert.Equal(5f, StadiumEvents.DefaultCardEffectSeconds);
    }

    [Fact]
    public void The_freeze_lasts_exactly_as_long_as_a_card_read_when_it_starts()
    {
        var scene = new StadiumEventsSceneForTests(PlayerAt, cardSeconds: 2f);
        scene.Events.animateSprite(EffectSpriteNames.BoxFreezeOn, scene.Player);
        var copy = CopyOf(EffectSpriteNames.BoxFreezeOn);
        // Changing the card time after the sprite has started must have no effect. If the duration
        // were read again while playing, the copy would still be alive after 2 s.
        scene.Events.cardEffectDuration = () => 50f;

        HeadlessHost.Run(Frames(2f) - 2);
        Assert.True(copy != null);
        HeadlessHost.Run(3);
        Assert.True(copy == null);
    }

    [Fact]
    public void The_bounce_ring_moves_its_template_flat_to_the_floor_and_hides_it_again_with_the_flag_left_set()
    {
        var scene = new StadiumEventsSceneForTests(PlayerAt);
        var template = scene.Template(EffectSpriteNames.Bounce);
        var rotation = template.Transform.Rotation;

        scene.Events.animateSprite(EffectSpriteNames.Bounce, scene.Player);

        // No copy is made here, so the template itself carries the position and the visibility.
        // The player stands at y = 1 but the ring is expected at y = 0, and the template's
        // rotation is left as it was instead of following the camera.
        Assert.Null(CopyOf(EffectSpriteNames.Bounce));
        AssertNear(new Vector3(2f, 0f, -3f), template.Transform.Position);
        Assert.Equal(rotation, template.Transform.Rotation);
        Assert.True(Shown(template));
        HeadlessHost.Run(Frames(0.35f) + 1);
        Assert.False(Shown(template));
        Assert.True(template.GetComponent<Animator>()!.GetBool(EffectSpriteNames.Bounce));
    }

    [Fact]
    public void A_second_bounce_while_the_first_plays_restarts_it_and_plays_its_full_time()
    {
        var scene = new StadiumEventsSceneForTests(PlayerAt);
        var template = scene.Template(EffectSpriteNames.Bounce);
        scene.Events.animateSprite(EffectSpriteNames.Bounce, scene.Player);
        // The first ring would end at 0.35 s, which is 0.15 s after the second request. The check
        // 0.3 s into the second ring is 0.5 s after the first request, so a leftover end from the
        // first would already have hidden it. At 0.4 s the second ring's own 0.35 s has passed.
        HeadlessHost.Run(Frames(0.2f));

        scene.Player.Transform.Position = new Vector3(-1f, 0f, 4f);
        scene.Events.animateSprite(EffectSpriteNames.Bounce, scene.Player);
        AssertNear(new Vector3(-1f, 0f, 4f), template.Transform.Position);

        HeadlessHost.Run(Frames(0.3f));
        Assert.True(Shown(template), "the first request's end must not cut the second one short");
        HeadlessHost.Run(Frames(0.1f));
        Assert.False(Shown(template));
    }

    [Fact]
    public void The_stars_after_a_basket_need_no_object_play_where_the_template_stands_and_clear_their_flag()
    {
        var scene = new StadiumEventsSceneForTests(PlayerAt);
        var template = scene.Template(EffectSpriteNames.AfterShot);
        // The template is placed away from the origin and from the player, so an unwanted move to
        // either would be noticed.
        template.Transform.Position = new Vector3(0f, 3.4f, 11.8f);

        scene.Events.animateSprite(EffectSpriteNames.AfterShot, null);

        AssertNear(new Vector3(0f, 3.4f, 11.8f), template.Transform.Position);
        Assert.Equal(scene.MainCamera.Transform.Rotation, template.Transform.Rotation);
        Assert.True(Shown(template));
        var animator = template.GetComponent<Animator>()!;
        Assert.True(animator.GetBool(EffectSpriteNames.AfterShot));
        HeadlessHost.Run(Frames(0.88f) + 1);
        Assert.False(Shown(template));
        // Unlike the bounce ring, which leaves its animator flag set, the stars must clear theirs
        // when they hide.
        Assert.False(animator.GetBool(EffectSpriteNames.AfterShot));
    }

    [Fact]
    public void Sparks_hang_on_the_object_at_the_centre_of_what_it_draws_turned_a_quarter_and_stay_after_their_second()
    {
        var scene = new StadiumEventsSceneForTests(PlayerAt);
        var fence = new SceneObject("fence");
        fence.Transform.SetPositionAndRotation(new Vector3(3f, 0f, 5f), Rotations.Euler(0, 30, 0));
        fence.AddComponent<MeshRenderer>(r => r.Mesh = Zanvori.Engine.Rendering.Procedural.Meshes.Box(new Vector3(2f, 1f, 0.2f)));
        // The expected place is the centre of the renderer's world bounds, not the fence's own
        // position, so the test reads it before asking for the sparks.
        var centre = fence.GetComponent<MeshRenderer>()!.WorldBounds.Center;

        scene.Events.animateSprite(EffectSpriteNames.Electricity, fence);
        // Ten frames beyond the one second show that no timer removes the sparks. Their life is
        // tied to the fence: as its child, the copy goes when the fence is destroyed below.
        HeadlessHost.Run(Frames(1f) + 10);

        var copy = Assert.Single(CopiesOf(EffectSpriteNames.Electricity));
        Assert.Same(fence.Transform, copy.Transform.Parent);
        AssertNear(centre, copy.Transform.Position);
        // The quarter turn is multiplied on the right, so it applies in the fence's own space
        // after its 30 degree heading, giving -60 degrees about y in total.
        var expected = fence.Transform.Rotation * Rotations.Euler(0, -90, 0);
        Assert.True(MathF.Abs(Quaternion.Dot(expected, copy.Transform.Rotation)) > 0.9999f);
        World.Destroy(fence);
        Assert.Empty(CopiesOf(EffectSpriteNames.Electricity));
    }

    [Theory]
    [InlineData("no_such_sprite")]
    [InlineData("Jump")]
    [InlineData("")]
    public void A_name_outside_the_table_shows_nothing(string name)
    {
        var scene = new StadiumEventsSceneForTests(PlayerAt);
        // Counting live objects in the whole world also catches a stray copy left outside the
        // stadium root, which the check on the root's children would miss.
        var before = World.AllObjects.Count(o => o.IsAlive);

        scene.Events.animateSprite(name, scene.Player);

        Assert.Equal(before, World.AllObjects.Count(o => o.IsAlive));
        Assert.DoesNotContain(scene.Root.Transform.Children, c => Shown(c.Owner));
    }

    [Theory]
    [InlineData(EffectSpriteNames.Jump)]
    [InlineData(EffectSpriteNames.Bounce)]
    [InlineData(EffectSpriteNames.Clock)]
    [InlineData(EffectSpriteNames.Electricity)]
    public void A_sprite_that_needs_an_object_shows_nothing_without_one(string name)
    {
        var scene = new StadiumEventsSceneForTests(PlayerAt);

        scene.Events.animateSprite(name, null);
        HeadlessHost.Run(1);

        Assert.Empty(CopiesOf(name));
        Assert.False(Shown(scene.Template(name)));
    }

    [Fact]
    public void Sprites_turn_to_the_intro_camera_while_it_is_the_one_in_use()
    {
        var scene = new StadiumEventsSceneForTests(PlayerAt);
        scene.MainCamera.GetComponent<Camera>()!.Enabled = false;
        scene.IntroCamera.GetComponent<Camera>()!.Enabled = true;
        // One frame runs between the switch and the request, so the test does not require the new
        // camera to be noticed at once. The two cameras have different rotations, so facing the
        // wrong one fails.
        HeadlessHost.Run(1);

        scene.Events.animateSprite(EffectSpriteNames.Jump, scene.Player);

        Assert.Same(scene.IntroCamera, scene.Events.cameraActiva);
        Assert.Equal(scene.IntroCamera.Transform.Rotation, CopyOf(EffectSpriteNames.Jump)!.Transform.Rotation);
    }

    [Fact]
    public void When_the_scene_starts_every_template_is_found_and_hidden()
    {
        var scene = new StadiumEventsSceneForTests(PlayerAt);

        foreach (var name in EffectSpriteNames.All)
        {
            // The scene helper never disables the template renderers, so their hidden state comes
            // from StadiumEvents during the helper's first frame.
            Assert.False(Shown(scene.Template(name)), name);
        }
        Assert.NotNull(scene.Events.spriteBoxRomanEmpireDust);
        Assert.Same(scene.Template(EffectSpriteNames.Clock), scene.Events.spriteClock);
        Assert.Equal(3.5f, scene.Events.applyY);
        Assert.Equal(1.5f, scene.Events.boxApplyY);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
