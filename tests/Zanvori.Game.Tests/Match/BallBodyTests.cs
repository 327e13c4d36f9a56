/*
 * Drops real balls built by BallFixture into tiny scenes and checks what their physics and
 * contacts lead to. Each test starts from the constructor's reset, adds only the floor, players or
 * rim it needs, then advances fixed frames of 1/60 s and reads the ball's state, the recorded
 * sounds or the counted contacts. Several tests run one frame before they change a field of the
 * ball, so that the change comes after its first update and before it lands.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;

namespace Zanvori.Game.Tests.Match;

/// <summary>The ball's body: its fall, its bounce, the sound of its bounces, the pairs it ignores and the contacts that free it.</summary>
public class BallBodyTests
{
    public BallBodyTests() => BallFixture.Reset();

    [Fact]
    public void A_free_ball_falls_at_its_extra_gravity_plus_twice_the_world_gravity()
    {
        // High up with nothing below, so no contact can disturb the measured fall.
        var ball = BallFixture.Ball(new Vector3(0, 100, 0));
        BallFixture.Frames(10);
        var before = ball.Body!.Velocity.Y;
        // FrameRate frames make one second, so the change in velocity equals the acceleration.
        BallFixture.Frames(Time.FrameRate);

        Assert.Equal(-49.72f, ball.Body.Velocity.Y - before, 2);
    }

    [Fact]
    public void A_held_ball_is_not_pulled_down()
    {
        var ball = BallFixture.Ball(new Vector3(0, 3, 0));
        ball.Body!.UseGravity = false;
        ball.Body.IsKinematic = true;
        // In this half second a ball falling at 49.72 would drop about 6 units, far beyond the
        // tolerance.
        BallFixture.Frames(30);

        Assert.Equal(3f, ball.Transform.Position.Y, 4);
    }

    /// <summary>
    /// With a base of 0.65, a multiplier of 1 leaves 0.65, while 3 gives 1.95 and 7 gives 4.55,
    /// both cut to 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.65f)]
    [InlineData(3f, 1f)]
    [InlineData(7f, 1f)]
    public void The_bounciness_is_the_base_times_the_card_multiplier_capped_at_1(float multiplier, float expected)
    {
        BallFixture.Floor();
        var ball = BallFixture.Ball(new Vector3(0, 1.5f, 0));
        BallFixture.Frames(1);
        ball.bouncinessCheat = multiplier;
        var highestAfterBounce = float.MinValue;
        var bounced = false;
        for (var i = 0; i < 60; i++)
        {
            World.RunFrame();
            // Stays true from the first upward velocity on, so heights from the initial fall are
            // not taken for a rebound.
            bounced |= ball.Body!.Velocity.Y > 0f;
            if (bounced)
            {
                highestAfterBounce = MathF.Max(highestAfterBounce, ball.Transform.Position.Y);
            }
        }

        Assert.Equal(expected, ball.Sphere!.Bounciness, 4);
        Assert.True(bounced);
        // Never more energy than it fell with: a capped bounce comes back no higher than it started.
        Assert.True(highestAfterBounce <= 1.5f + 0.02f, $"rebound to {highestAfterBounce}");
    }

    [Fact]
    public void The_bounce_sound_plays_on_the_fifth_contact_then_at_most_once_a_second()
    {
        var sounds = BallFixture.Sounds();
        BallFixture.Floor();
        var ball = BallFixture.Ball(new Vector3(0, 0.3f, 0));
        ball.Owner.AddComponent<ContactCounter>();
        BallFixture.Frames(1);
        // With the card's full bounce the ball keeps hopping several times a second.
        ball.bouncinessCheat = 3f;
        // From this low start a full bounce takes roughly 0.3 seconds, so six seconds give about
        // the 20 contacts required below.
        BallFixture.Frames(6 * Time.FrameRate);

        var contacts = ball.GetComponent<ContactCounter>()!.Frames;
        var plays = sounds.FramesOf("bote").ToList();
        Assert.True(contacts.Count >= 20, $"only {contacts.Count} contacts");
        // Index 4 is the fifth contact.
        Assert.Equal(contacts[4], plays[0]);
        Assert.All(plays, p => Assert.Contains(p, contacts));
        for (var i = 1; i < plays.Count; i++)
        {
            // Contacts keep counting through the one-second pause: the sound comes back at the
            // first contact that is both past the pause and at least the fifth since the last sound.
            var previous = contacts.IndexOf(plays[i - 1]);
            // After a sound at index 4, contact 9 is the earliest candidate, and it counts only if
            // it comes more than 60 frames later; otherwise a later contact is expected. First
            // throws when no contact qualifies, which also fails the test.
            var expected = contacts.Where((c, at) => c > plays[i - 1] + Time.FrameRate && at - previous >= 5).First();
            Assert.Equal(expected, plays[i]);
        }
        Assert.True(plays.Count >= 3);
    }

    public static TheoryData<string, bool> Bodies => new()
    {
        // The feet zone's box, the body of the last holder: ignored; another player's body is not.
        { "feetZone", true },
        { "player1", true },
        { "player2", false },
    };

    /// <summary>
    /// The test names no holder, so the "player1" row relies on the last holder that a newly set-up
    /// ball starts with.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public void After_its_first_contact_the_ball_passes_through_a_feet_zone_and_its_last_holder(string tag, bool ignored)
    {
        var holder = new SceneObject("body") { Tag = tag };
        holder.Transform.Position = new Vector3(0, BallFixture.FloorTop, 0);
        // The feet zone gets a flat box and a player an upright capsule whose top is at 1.3, both
        // below the ball's start at 2.5, so the ball always lands on the body first.
        Collider body = tag == "feetZone"
            ? holder.AddComponent<BoxCollider>(b => b.Size = new Vector3(1, 0.3f, 1))
            : holder.AddComponent<CharacterController>(c =>
            {
                c.Radius = 0.4f;
                c.Height = 1.8f;
                c.Center = new Vector3(0, 0.9f, 0);
            });
        var ball = BallFixture.Ball(new Vector3(0, 2.5f, 0));
        BallFixture.Frames(2 * Time.FrameRate);

        Assert.Equal(ignored, Physics.GetIgnoreCollision(body, ball.Sphere!));
        if (ignored)
        {
            // Nothing under the body: an ignored ball falls right through it.
            Assert.True(ball.Transform.Position.Y < BallFixture.FloorTop - 1f);
        }
        else
        {
            Assert.True(ball.Transform.Position.Y > BallFixture.FloorTop);
        }
    }

    /// <summary>
    /// The outcome follows the parent alone: both kinds of game give the same result.
    /// </summary>
    [Theory]
    [InlineData(MainMenu.Training, true, true)]
    [InlineData(MainMenu.Training, false, false)]
    [InlineData(MainMenu.AgainstComputer, true, true)]
    [InlineData(MainMenu.AgainstComputer, false, false)]
    public void Only_a_contact_with_an_object_that_has_a_parent_frees_the_ball(int kind, bool parented, bool freed)
    {
        MainMenu.kindOfGame = kind;
        BallFixture.Floor(parented);
        var ball = BallFixture.Ball(new Vector3(0, 1, 0));
        BallFixture.Frames(1);
        // Cleared while the ball is still in the air. It lands after about 14 frames, so the 40
        // below include the contact.
        ball.isPickable = false;
        BallFixture.Frames(40);

        Assert.Equal(freed, ball.isPickable);
    }

    [Fact]
    public void A_contact_does_not_free_the_ball_while_a_player_holds_one()
    {
        MainMenu.kindOfGame = MainMenu.AgainstComputer;
        BallFixture.Floor();
        // The controllers are off so that the possession flag written below stays as set, and the
        // players stand 5 units aside, out of the ball's way.
        var p1 = BallFixture.Player("player1", new Vector3(-5, BallFixture.FloorTop, 0), controllerOn: false);
        BallFixture.Player("player2", new Vector3(5, BallFixture.FloorTop, 0), controllerOn: false);
        var ball = BallFixture.Ball(new Vector3(0, 1, 0));
        BallFixture.Frames(1);
        ball.isPickable = false;
        // The floor has a parent and would free the ball, so this flag is the only thing that can
        // prevent it.
        p1.havingBall = true;
        BallFixture.Frames(40);

        Assert.False(ball.isPickable);
    }

    [Fact]
    public void Landing_stops_the_trail_and_asks_for_the_reflection()
    {
        BallFixture.Floor();
        var ball = BallFixture.Ball(new Vector3(0, 1, 0));
        BallFixture.Frames(1);
        var trail = ball.trailBall!.GetComponent<TrailRenderer>()!;
        // The fixture builds the trail switched off, so it must be turned on for the landing to
        // have something to stop.
        trail.Emitting = true;
        Assert.True(BallFixture.FramesUntil(() => ball.reflectionShow, 60));

        Assert.False(trail.Emitting);
    }

    [Fact]
    public void The_rim_rings_when_the_ball_hits_it()
    {
        var sounds = BallFixture.Sounds();
        var basket = new SceneObject("canasta_completa");
        var rim = new SceneObject("aro", basket.Transform) { Tag = "aro" };
        rim.Transform.Position = new Vector3(0, 2.55f, 0);
        rim.AddComponent<TorusCollider>(t =>
        {
            t.MajorRadius = 0.42f;
            t.MinorRadius = 0.035f;
        });
        // The x offset equals the ring's major radius, so the ball comes down on the tube instead
        // of dropping through the middle.
        BallFixture.Ball(new Vector3(0.42f, 4f, 0));
        BallFixture.Frames(Time.FrameRate);

        Assert.NotEmpty(sounds.FramesOf("aro"));
    }
}
