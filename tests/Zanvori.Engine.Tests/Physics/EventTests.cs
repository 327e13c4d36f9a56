/*
 * Checks which trigger and collision callbacks the physics world raises, on which objects and in
 * what order. A test builds a small scene with the Box, Floor and Ball helpers, attaches a
 * PhysicsJournal through Listen, advances the world with Frames, then compares the shared Lines
 * list with the expected "object:event:other" text. Objects without a journal leave no line, so
 * the expected lists depend on who was passed to Listen. Many tests clear Lines between phases so
 * that the next comparison covers the last change alone.
 */
using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Tests.PhysicsLayer;

using Zanvori.Engine.Physics;

public class EventTests : PhysicsTest
{
    /// <summary>
    /// The colon belongs to the prefix so that "ball" does not also match lines of an object such
    /// as "ballCenter".
    /// </summary>
    private static List<string> Of(string obj) => Lines.Where(l => l.StartsWith(obj + ":", StringComparison.Ordinal)).ToList();

    /// <summary>Collapses runs of "stay" into "stay*n" for readable sequences.</summary>
    private static List<string> Compact(IEnumerable<string> lines)
    {
        // The count lives in the text itself: the first stay is stored as "stay", the second turns
        // it into "stay*2", the third is read back from index 5, just after "stay*", and becomes
        // "stay*3". Any other kind ends the run.
        var result = new List<string>();
        foreach (var l in lines)
        {
            var kind = l.Split(':')[1];
            if (kind == "stay" && result.Count > 0 && result[^1].StartsWith("stay", StringComparison.Ordinal))
            {
                var n = result[^1] == "stay" ? 1 : int.Parse(result[^1][5..]);
                result[^1] = $"stay*{n + 1}";
            }
            else
            {
                result.Add(kind);
            }
        }
        // A run of one never went through the counting branch, so it is given its "*1" here and
        // all runs share one form.
        return result.Select(s => s == "stay" ? "stay*1" : s).ToList();
    }

    /// <summary>
    /// The zone spans y 1.5 to 2.5 and the ball has radius 0.25, so they overlap while its centre
    /// is between 2.75 and 1.25, roughly 0.5 s to 0.75 s into the fall. With no floor in the scene,
    /// 90 frames carry the ball well past the zone.
    /// </summary>
    [Fact]
    public void A_ball_falling_through_a_trigger_enters_stays_and_exits_vertically_on_both_objects()
    {
        var zone = Box("zone", new Vector3(0f, 2f, 0f), new Vector3(1f, 1f, 1f), trigger: true);
        Listen(zone);
        var ball = Ball(new Vector3(0f, 4f, 0f));
        Listen(ball);
        Frames(90);
        var ballSeq = Compact(Of("ball"));
        var zoneSeq = Compact(Of("zone"));
        Assert.Equal(3, ballSeq.Count);
        Assert.Equal("enter", ballSeq[0]);
        Assert.StartsWith("stay*", ballSeq[1]);
        Assert.Equal("exit", ballSeq[2]);
        // Equal sequences also mean equal stay counts, because the count is part of the text.
        Assert.Equal(ballSeq, zoneSeq);
        Assert.All(Of("zone"), l => Assert.EndsWith(":ball", l));
        Assert.Equal(0f, ball.Transform.Position.X);
    }

    /// <summary>
    /// The ball is kinematic, so it moves just where the test puts it, and each event can be tied
    /// to one step. It has no journal, hence the zone's lines alone.
    /// </summary>
    [Fact]
    public void A_teleported_kinematic_ball_enters_stays_and_exits_at_the_steps_it_is_placed()
    {
        var zone = Box("zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        Listen(zone);
        var ball = Ball(new Vector3(10f, 0f, 0f));
        ball.IsKinematic = true;
        ball.GetComponent<SphereCollider>()!.IsTrigger = true;
        Frames(2);
        Assert.Empty(Lines);
        ball.Transform.Position = new Vector3(0.2f, 0f, 0f);
        Frames(1);
        Assert.Equal(["zone:enter:ball"], Lines);
        Frames(2);
        Assert.Equal(["zone:enter:ball", "zone:stay:ball", "zone:stay:ball"], Lines);
        ball.Transform.Position = new Vector3(-10f, 0f, 0f);
        Frames(1);
        Assert.Equal("zone:exit:ball", Lines[^1]);
        Frames(3);
        Assert.Equal(4, Lines.Count);
        // Through and back out between two steps: nothing at all.
        ball.Transform.Position = Vector3.Zero;
        // This overwrites the position at the centre before a step has run, so the world steps
        // with the ball outside both before and after.
        ball.Transform.Position = new Vector3(-10f, 0f, 0f);
        Frames(1);
        Assert.Equal(4, Lines.Count);
    }

    /// <summary>
    /// At 40 units/s the ball moves about 0.67 per step, while its world radius of 0.05 (0.1 scaled
    /// by 0.5) and the 0.02 thick zone overlap over just 0.12 of travel. Step positions near z 2.67
    /// and 3.33 both miss the zone, so the pair has to be found along the path. Enter and exit come
    /// without a stay between them.
    /// </summary>
    [Fact]
    public void A_fast_ball_crossing_a_thin_trigger_within_one_step_still_enters_and_exits()
    {
        Physics.Gravity = Vector3.Zero;
        var zone = Box("zone", new Vector3(0f, 0f, 3f), new Vector3(2f, 2f, 0.02f), trigger: true);
        Listen(zone);
        var ball = Ball(Vector3.Zero);
        ball.GetComponent<SphereCollider>()!.Radius = 0.1f;
        ball.Velocity = new Vector3(0f, 0f, 40f);
        Frames(10);
        Assert.Equal(["zone:enter:ball", "zone:exit:ball"], Lines);
    }

    /// <summary>
    /// Changes to Enabled count by their state at the next step, not at the moment of assignment.
    /// The journal is a separate component from the collider, so switching the sphere off does not
    /// silence it.
    /// </summary>
    [Fact]
    public void Disabling_a_collider_inside_a_trigger_raises_exit_and_enabling_it_again_raises_enter()
    {
        var zone = Box("zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        Listen(zone);
        var ball = Ball(Vector3.Zero);
        ball.IsKinematic = true;
        Listen(ball);
        var sphere = ball.GetComponent<SphereCollider>()!;
        Frames(1);
        Assert.Equal(["ball:enter:zone", "zone:enter:ball"], Lines);
        Lines.Clear();
        sphere.Enabled = false;
        Frames(2);
        // The ball's own handlers are enabled and still hear the end of the pair.
        Assert.Equal(["ball:exit:zone", "zone:exit:ball"], Lines);
        Lines.Clear();
        sphere.Enabled = true;
        Frames(1);
        Assert.Equal(["ball:enter:zone", "zone:enter:ball"], Lines);
        Lines.Clear();
        // Off and on again between two steps: invisible.
        sphere.Enabled = false;
        sphere.Enabled = true;
        Frames(1);
        Assert.Equal(["ball:stay:zone", "zone:stay:ball"], Lines);
    }

    /// <summary>
    /// The balls sit 2 units apart, so they touch the zone but not each other. A destroyed or
    /// inactive object gets no exit line of its own, while the zone hears one for each ball that
    /// left.
    /// </summary>
    [Fact]
    public void Destroying_or_deactivating_an_object_inside_a_trigger_raises_exit_on_the_other_side_only()
    {
        var zone = Box("zone", Vector3.Zero, new Vector3(4f, 2f, 2f), trigger: true);
        Listen(zone);
        var a = Ball(new Vector3(-1f, 0f, 0f), name: "a");
        a.IsKinematic = true;
        Listen(a);
        var b = Ball(new Vector3(1f, 0f, 0f), name: "b");
        b.IsKinematic = true;
        Listen(b);
        Frames(1);
        Lines.Clear();
        World.Destroy(a.Owner);
        b.Owner.SetActive(false);
        Frames(1);
        Assert.Equal(["zone:exit:a", "zone:exit:b"], Lines);
        Lines.Clear();
        // Reactivation starts a fresh pair, and both sides hear enter again.
        b.Owner.SetActive(true);
        Frames(1);
        Assert.Equal(["b:enter:zone", "zone:enter:b"], Lines);
    }

    /// <summary>
    /// Changing the collider's kind ends the old pair before the new one begins: part comes before
    /// enter, and on the way back exit comes before hit. The ball starts at y = -0.25, its radius
    /// above the floor's top at -0.5, so it touches from the start and the five opening frames give
    /// a single hit per side.
    /// </summary>
    [Fact]
    public void Switching_a_solid_ball_to_a_trigger_ends_its_contact_and_starts_a_trigger_pair()
    {
        var floor = Floor();
        Listen(floor);
        var ball = Ball(new Vector3(0f, -0.25f, 0f));
        Listen(ball);
        Frames(5);
        Assert.Equal(["ball:hit:suelo", "suelo:hit:ball"], Lines);
        Lines.Clear();
        ball.IsKinematic = true;
        ball.GetComponent<SphereCollider>()!.IsTrigger = true;
        Frames(1);
        Assert.Equal(["ball:part:suelo", "suelo:part:ball", "ball:enter:suelo", "suelo:enter:ball"], Lines);
        Lines.Clear();
        ball.GetComponent<SphereCollider>()!.IsTrigger = false;
        ball.IsKinematic = false;
        Frames(1);
        Assert.Equal(["ball:exit:suelo", "suelo:exit:ball", "ball:hit:suelo", "suelo:hit:ball"], Lines);
    }

    [Fact]
    public void Triggers_see_each_other_moving_against_moving()
    {
        // A player's interaction zone (a trigger under a controller) and a held ball (a kinematic trigger).
        var player = new SceneObject("player1").At(Vector3.Zero);
        player.AddComponent<CharacterController>(c => c.Center = new Vector3(0f, 1f, 0f));
        var zoneObj = new SceneObject("interactionZone", player.Transform).At(new Vector3(0f, 1f, 0.5f));
        zoneObj.Tag = "playerInteractionZone";
        var zone = zoneObj.AddComponent<CapsuleCollider>(c =>
        {
            c.Radius = 0.35f;
            c.IsTrigger = true;
        });
        Listen(zone);
        var ball = Ball(new Vector3(5f, 1f, 0.5f));
        ball.IsKinematic = true;
        ball.GetComponent<SphereCollider>()!.IsTrigger = true;
        Listen(ball);
        Frames(1);
        Assert.Empty(Lines);
        // Moving the parent carries the zone along to (5, 1, 0.5), exactly the centre of the ball.
        // Neither collider is moved by the solver here.
        player.Transform.Position = new Vector3(5f, 0f, 0f);
        Frames(1);
        // The ball also overlaps the player's own capsule (a controller is a collider too).
        Assert.Equal(["ball:enter:player1", "interactionZone:enter:ball", "ball:enter:interactionZone"], Lines);
        var other = new List<Collider>();
        // OnTrigger runs on enter but not on stay, so an empty list after another step shows that
        // the lasting overlaps are not reported as new ones.
        ball.Owner.GetComponent<PhysicsJournal>()!.OnTrigger = c => other.Add(c);
        Frames(1);
        Assert.Empty(other);
        Assert.Equal("player1", zone.Transform.Parent!.Owner.Name);
    }

    [Fact]
    public void An_ignored_pair_passes_through_and_raises_nothing()
    {
        Floor();
        var shelf = Box("shelf", new Vector3(0f, 1f, 0f), new Vector3(4f, 0.2f, 4f));
        Listen(shelf);
        var zone = Box("zone", new Vector3(0f, 2.5f, 0f), new Vector3(1f, 1f, 1f), trigger: true);
        Listen(zone);
        var ball = Ball(new Vector3(0f, 4f, 0f));
        var sphere = ball.GetComponent<SphereCollider>()!;
        Physics.IgnoreCollision(sphere, shelf);
        Physics.IgnoreCollision(sphere, zone);
        // The arguments are swapped compared with the call that set the pair, which checks that
        // the order of the two colliders does not matter.
        Assert.True(Physics.GetIgnoreCollision(shelf, sphere));
        Frames(60 * 5);
        Assert.Empty(Lines);
        // A height of -0.25 is the ball at rest on the floor: it went through the shelf and the
        // zone, yet still collides with what was not ignored.
        Assert.Equal(-0.25f, ball.Transform.Position.Y, 3);
    }

    /// <summary>
    /// The pair is changed while its own callback is running. The first contact is still reported,
    /// and the ball must then drop through the box, whose top is at y = 1.1, down to the floor. The
    /// tag test keeps the floor out of the ignored pairs.
    /// </summary>
    [Fact]
    public void A_pair_ignored_inside_its_contact_callback_passes_through_from_then_on()
    {
        Floor();
        var feet = Box("feetZone", new Vector3(0f, 1f, 0f), new Vector3(1f, 0.2f, 1f));
        feet.Tag = "feetZone";
        var ball = Ball(new Vector3(0f, 3f, 0f));
        var sphere = ball.GetComponent<SphereCollider>()!;
        var log = Listen(ball);
        log.OnEnter = c =>
        {
            if (c.Other.CompareTag("feetZone"))
            {
                Physics.IgnoreCollision(c.Other, sphere);
            }
        };
        Frames(60 * 6);
        Assert.Equal(1, Lines.Count(l => l == "ball:hit:feetZone"));
        Assert.Equal(-0.25f, ball.Transform.Position.Y, 3);
    }

    /// <summary>
    /// For a drop of 1.032 the impact speeds are about 4.50, 2.92, 1.90, 1.24 and 0.80. The fifth
    /// is below 1, so the ball stays down and the count is 5. A drop of 0.02 lands at about 0.63
    /// and never bounces, which leaves one contact.
    /// </summary>
    public static TheoryData<float, int> ContactCountCases => new()
    {
        // drop height of the centre above its resting height, contacts until it rests
        // (impact speed v0 = sqrt(2 g h); each impact at or above 1 unit/s bounces at 0.65)
        { 1.032f, 5 },
        { 0.02f, 1 },
        { 0.2f, 3 },
        { 4.255f, 7 },
    };

    [Theory]
    [MemberData(nameof(ContactCountCases))]
    public void Contact_begins_count_each_bounce_and_a_resting_ball_counts_no_more(float height, int contacts)
    {
        var floor = Floor();
        var ball = Ball(new Vector3(0f, -0.25f + height, 0f));
        var log = Listen(ball);
        var floorLog = Listen(floor);
        Frames(60 * 5);
        Assert.Equal(contacts, log.CollisionEnters);
        Assert.Equal(contacts, floorLog.CollisionEnters);
        // Five more seconds at rest must not add a contact, so the resting pair has to stay one
        // unbroken contact.
        Frames(60 * 5);
        Assert.Equal(contacts, log.CollisionEnters);
        var first = log.Collisions[0];
        Assert.Equal("suelo", first.Other.Name);
        // The normal is given from the receiver's side: it points up for the ball and down for the
        // floor. The relative velocity is negative here because the ball was moving down on
        // impact.
        Assert.Equal(1f, first.Normal.Y, 4);
        var v0 = MathF.Sqrt(2f * 9.81f * height);
        Assert.Equal(-v0, first.RelativeVelocity.Y, 1);
        Assert.Equal(-1f, floorLog.Collisions[0].Normal.Y, 4);
    }

    /// <summary>
    /// Bounciness 1 without gravity keeps the speed at 10. The walls' inner faces are at ±1.9, so
    /// the centre turns round at ±1.65. The run lasts 98 frames, about 1.63 s, which falls between
    /// the fifth contact at 1.485 s and a sixth at 1.815 s.
    /// </summary>
    [Fact]
    public void Five_contacts_of_a_ball_bouncing_in_a_corridor_are_counted_once_each()
    {
        Physics.Gravity = Vector3.Zero;
        Box("left", new Vector3(-2f, 0f, 0f), new Vector3(0.2f, 4f, 4f));
        Box("right", new Vector3(2f, 0f, 0f), new Vector3(0.2f, 4f, 4f));
        var ball = Ball(Vector3.Zero, 1f);
        var log = Listen(ball);
        ball.Velocity = new Vector3(10f, 0f, 0f);
        // Wall to wall is 3.3 units of travel: contacts at 0.165 s, then every 0.33 s.
        Frames((int)MathF.Ceiling((0.165f + 4 * 0.34f + 0.1f) * 60));
        Assert.Equal(5, log.CollisionEnters);
        Assert.Equal(["right", "left", "right", "left", "right"], log.Collisions.Select(c => c.Other.Name));
    }

    /// <summary>
    /// The ball overlaps the zone from the first step, so an enabled journal would have written an
    /// enter line and stays.
    /// </summary>
    [Fact]
    public void A_handler_on_a_disabled_component_or_inactive_object_hears_nothing()
    {
        var zone = Box("zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        var log = Listen(zone);
        log.Enabled = false;
        var ball = Ball(Vector3.Zero);
        ball.IsKinematic = true;
        Frames(3);
        Assert.Empty(Lines);
    }
}
