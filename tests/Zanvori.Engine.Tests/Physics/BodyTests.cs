/*
 * Checks rigid body simulation against values worked out by hand: bounces, combined surfaces, fast
 * shots, rolling, forces, kinematic pushes, scaling and repeatability. A test builds a small scene
 * with the Floor, Ball and Box helpers inherited from PhysicsTest, steps it with Frames, and
 * compares positions and velocities. One frame is 1/60 s, so 60 * 8 frames are eight seconds.
 * Physics, Time and World hold static settings, so tests that need different gravity, substeps or
 * time scale set them before stepping.
 */
using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Tests.PhysicsLayer;

using Zanvori.Engine.Physics;

public class BodyTests : PhysicsTest
{
    private const float DropY = 4.005f;
    private const float RestY = -0.25f; // floor top -0.5 plus the ball's radius 0.25

    /// <summary>
    /// Apex heights after each bounce, taken from the state just after the bounce (a free
    /// flight is an exact parabola, so y + vy^2 / 2g is the apex the ball will reach).
    /// </summary>
    private static List<float> Apexes(float extraGravity, float cheat, int count, List<float>? sampledMax = null)
    {
        Floor();
        var ball = Ball(new Vector3(-0.07f, DropY, 7.15f));
        var g = 9.81f;
        if (extraGravity > 0f || cheat != 1f)
        {
            ball.Owner.AddComponent<ExtraGravity>(e =>
            {
                e.Gravity = extraGravity;
                e.BouncinessCheat = cheat;
            });
            // With the component added, the ball falls at the extra gravity plus twice 9.81, for
            // example 30.1 + 19.62 = 49.72. The apex formula below is wrong by a large factor if
            // this sum does not match what ExtraGravity applies.
            g = extraGravity + 2f * 9.81f;
        }
        var apexes = new List<float>();
        var wasUp = false;
        var max = float.NegativeInfinity;
        // Gives up after 30 simulated seconds, so a ball that stops bouncing returns a short list
        // instead of looping forever.
        for (var frame = 0; frame < 60 * 30 && apexes.Count < count; frame++)
        {
            Frames(1);
            var y = ball.Transform.Position.Y;
            var vy = ball.Velocity.Y;
            // The change from falling to rising marks a bounce. Remembering wasUp keeps the later
            // frames of the same climb from being counted again.
            if (vy > 0f && !wasUp)
            {
                if (apexes.Count > 0)
                {
                    // The maximum belongs to the flight that has just ended, so it is stored one
                    // bounce late. The initial drop is left out, which lines sampledMax[k] up with
                    // apexes[k] and leaves it one entry shorter.
                    sampledMax?.Add(max);
                }
                apexes.Add(y + vy * vy / (2f * g));
                // Starts the new flight's maximum afresh, or the higher previous apex would hide
                // it.
                max = y;
            }
            max = MathF.Max(max, y);
            wasUp = vy > 0f;
        }
        return apexes;
    }

    public static TheoryData<float, float, float> BounceCases => new()
    {
        // extra gravity, bounciness multiplier (bounciness = min(0.65 x multiplier, 1)), restitution
        { 0f, 1f, 0.65f },
        { 30.1f, 1f, 0.65f },
        { 30.1f, 3f, 1f },
        { 0f, 7f, 1f },
    };

    [Theory]
    [MemberData(nameof(BounceCases))]
    public void Bounce_heights_match_the_analytic_values(float extraGravity, float cheat, float e)
    {
        var sampled = new List<float>();
        var apexes = Apexes(extraGravity, cheat, 4, sampled);
        // Guards the indexing below, since Apexes may return fewer entries when it runs out of
        // frames.
        Assert.Equal(4, apexes.Count);
        var h0 = DropY - RestY;
        for (var k = 0; k < 4; k++)
        {
            // A bounce multiplies the speed by e and so the height by e squared. From h0 = 4.255
            // with e = 0.65 the first apex is -0.25 + 0.4225 * 4.255 = 1.548 and the second 0.510;
            // with e = 1 each one is back at 4.005.
            var expected = RestY + MathF.Pow(e, 2 * (k + 1)) * h0;
            Assert.True(MathF.Abs(apexes[k] - expected) < 2e-3f, $"bounce {k + 1}: apex {apexes[k]:F5}, expected {expected:F5}");
        }
        // The sampled positions agree with the predicted apexes (within one frame's sampling).
        for (var k = 0; k < sampled.Count; k++)
        {
            // A sample can miss the apex by up to half a frame. At 49.72 that is 0.5 * 49.72 *
            // (1/120)^2 = 0.0017, inside the 0.003 allowed below; above it only rounding is
            // tolerated.
            Assert.True(sampled[k] <= apexes[k] + 1e-3f && sampled[k] > apexes[k] - 3e-3f, $"sampled {sampled[k]} vs {apexes[k]}");
        }
    }

    /// <summary>
    /// The rows also fix the ranking of the modes: Minimum, Multiply and Maximum each win over
    /// Average, and Maximum wins over Multiply. In the last row this gives max(0.3, 0.9) = 0.9 and
    /// not 0.27.
    /// </summary>
    public static TheoryData<float, PhysicsCombine, float, PhysicsCombine, float> CombineCases => new()
    {
        // ball bounciness and mode, floor bounciness and mode, restitution of the contact
        { 0.65f, PhysicsCombine.Maximum, 0f, PhysicsCombine.Average, 0.65f },
        { 0.65f, PhysicsCombine.Average, 0.25f, PhysicsCombine.Average, 0.45f },
        { 0.8f, PhysicsCombine.Minimum, 0.5f, PhysicsCombine.Average, 0.5f },
        { 0.8f, PhysicsCombine.Average, 0.5f, PhysicsCombine.Multiply, 0.4f },
        { 0.3f, PhysicsCombine.Multiply, 0.9f, PhysicsCombine.Maximum, 0.9f },
    };

    [Theory]
    [MemberData(nameof(CombineCases))]
    public void Two_surfaces_combine_their_bounciness_by_the_higher_mode(float ball, PhysicsCombine ballMode, float floor, PhysicsCombine floorMode, float e)
    {
        // Without gravity the speed stays constant before and after the contact, so the final
        // velocity is the restitution times 10. The gap of 1.25 to the floor is covered in 0.125
        // s, well within the 30 frames.
        Physics.Gravity = Vector3.Zero;
        var f = Floor();
        f.Bounciness = floor;
        f.BounceCombine = floorMode;
        var b = Ball(new Vector3(0f, 1f, 0f), ball);
        b.GetComponent<SphereCollider>()!.BounceCombine = ballMode;
        b.Velocity = new Vector3(0f, -10f, 0f);
        Frames(30);
        Assert.Equal(10f * e, b.Velocity.Y, 3);
    }

    [Fact]
    public void A_resting_ball_sits_on_the_floor_at_its_radius()
    {
        Floor();
        var ball = Ball(new Vector3(0f, 1f, 0f));
        // With restitution 0.65 the bounces from this height die out after about 2.4 s; the rest
        // of the eight seconds shows that the ball stays put without jitter or sinking.
        Frames(60 * 8);
        Assert.Equal(RestY, ball.Transform.Position.Y, 3);
        Assert.True(ball.Velocity.Length() < 1e-3f, $"velocity {ball.Velocity}");
    }

    public static TheoryData<float, float, float> ShotCases => new()
    {
        // speed, bounciness, angle from the board's normal in degrees
        { 25f, 0.65f, 0f },
        { 25f, 1f, 0f },
        { 40f, 0.65f, 0f },
        { 25f, 0.65f, 30f },
        { 8f, 0.65f, 60f },
    };

    [Theory]
    [MemberData(nameof(ShotCases))]
    public void A_fast_shot_bounces_off_a_thin_board_at_its_restitution(float speed, float e, float angle)
    {
        Physics.Gravity = Vector3.Zero;
        var board = Box("tablero", new Vector3(0f, 3f, 5f), new Vector3(30f, 1.5f, 0.05f));
        // Friction is zero on both surfaces, so the contact changes just the velocity along the
        // board's normal and X must come through untouched.
        board.Friction = 0f;
        var ball = Ball(new Vector3(0f, 3f, 0f), e);
        ball.GetComponent<SphereCollider>()!.Friction = 0f;
        var a = angle * Rotations.Deg2Rad;
        var v = new Vector3(MathF.Sin(a), 0f, MathF.Cos(a)) * speed;
        ball.Velocity = v;
        var maxZ = float.NegativeInfinity;
        // Ends as soon as the ball turns back. The slowest case, 8 at 60 degrees, approaches at 4
        // and needs about 71 frames for the 4.725 to the contact.
        for (var i = 0; i < 120 && ball.Velocity.Z > 0f; i++)
        {
            Frames(1);
            maxZ = MathF.Max(maxZ, ball.Transform.Position.Z);
        }
        Frames(1);
        // The ball's centre at contact: board centre 5, less half its thickness 0.025, less the
        // radius 0.25, which is 4.725. At speed 40 the ball covers 0.667 a frame, far more than
        // the 0.05 board, so testing end positions alone would miss the hit.
        var front = 5f - 0.025f - 0.25f;
        Assert.True(maxZ <= front + 1e-3f, $"the ball reached z {maxZ} past the board face {front}");
        Assert.True(ball.Transform.Position.Z < front, "the ball tunnelled through the board");
        // Only the normal part is reversed and scaled: at 8 and 60 degrees Z goes from 4 to -2.6,
        // while X stays at 6.93.
        Assert.Equal(-e * v.Z, ball.Velocity.Z, 2);
        Assert.Equal(v.X, ball.Velocity.X, 2);
        Assert.Equal(0f, ball.Velocity.Y, 4);
    }

    [Fact]
    public void A_shot_with_the_game_gravity_keeps_its_bounce_off_the_board()
    {
        // A ball thrown up at the board under the game's gravity: the normal speed at the
        // impact comes back times 0.65, the vertical speed is continuous (no friction).
        var board = Box("tablero", new Vector3(0f, 3f, 5f), new Vector3(3f, 1.5f, 0.05f));
        board.Friction = 0f;
        var ball = Ball(new Vector3(0f, 2f, 0f));
        ball.GetComponent<SphereCollider>()!.Friction = 0f;
        ball.AddComponent<ExtraGravity>();
        ball.Velocity = new Vector3(0f, 8f, 25f);
        var before = ball.Velocity;
        for (var i = 0; i < 60 && ball.Velocity.Z > 0f; i++)
        {
            // Holds the velocity from the frame before the turn. Gravity does not act on Z, so
            // before.Z is still the impact speed of 25 and the rebound should be -16.25.
            before = ball.Velocity;
            Frames(1);
        }
        Assert.True(ball.Velocity.Z < 0f);
        Assert.Equal(-0.65f * before.Z, ball.Velocity.Z, 2);
        Assert.True(ball.Transform.Position.Z < 5f - 0.275f);
    }

    /// <summary>
    /// Covers drops far from the floor's centre and turned floors, where an error in the contact
    /// normal or contact point would show as a sideways push.
    /// </summary>
    public static TheoryData<float, float, float> DropCases => new()
    {
        // x, z of the drop, rotation of the floor about y in degrees
        { 0f, 0f, 0f },
        { 19.8f, 0f, 0f },
        { -19.75f, 19.75f, 0f },
        { 3.3f, -7.1f, 90f },
        { 0f, 0f, 37f },
    };

    [Theory]
    [MemberData(nameof(DropCases))]
    public void A_drop_onto_the_floor_stays_vertical(float x, float z, float yaw)
    {
        var floor = Floor();
        floor.Transform.Rotation = Rotations.Euler(0f, yaw, 0f);
        var ball = Ball(new Vector3(x, DropY, z));
        ball.AddComponent<ExtraGravity>();
        var maxSide = 0f;
        for (var i = 0; i < 60 * 6; i++)
        {
            Frames(1);
            var p = ball.Transform.Position;
            // Keeps the worst offset of all frames, so a ball that drifts and comes back still
            // fails.
            maxSide = MathF.Max(maxSide, MathF.Max(MathF.Abs(p.X - x), MathF.Abs(p.Z - z)));
        }
        Assert.True(maxSide < 1e-4f, $"drifted {maxSide} sideways");
        Assert.True(new Vector2(ball.Velocity.X, ball.Velocity.Z).Length() < 1e-4f);
        Assert.Equal(RestY, ball.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_ball_hitting_the_floor_with_spin_free_speed_starts_rolling()
    {
        Floor();
        var ball = Ball(new Vector3(0f, 1f, 0f));
        // The ball starts with linear speed and no spin. Friction at the floor has to slow it and
        // spin it up until the two agree.
        ball.Velocity = new Vector3(4f, 0f, 0f);
        Frames(60 * 3);
        var v = ball.Velocity;
        var w = ball.AngularVelocity;
        Assert.True(v.X > 0.5f, $"the ball should still roll forward, v {v}");
        // Rolling without slipping on +x: omega = (0, 0, -v / r).
        Assert.Equal(-v.X / 0.25f, w.Z, 1);
        Assert.True(MathF.Abs(w.X) < 1e-3f && MathF.Abs(w.Y) < 1e-3f);
        Assert.Equal(RestY, ball.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_ball_dropped_on_the_rim_bounces_away_and_one_dropped_through_the_ring_passes()
    {
        // The ring lies flat around the y axis. Its opening has radius 0.45 - 0.02 = 0.43, so a
        // ball of radius 0.25 dropped through the centre has 0.18 to spare.
        var rim = new SceneObject("aro").At(new Vector3(0f, 3f, 0f));
        rim.AddComponent<TorusCollider>(t =>
        {
            t.MajorRadius = 0.45f;
            t.MinorRadius = 0.02f;
        });
        Floor();
        // At x 0.5 the ball's centre is just outside the tube's centre line at 0.45, so the
        // contact normal leans outward and pushes it to larger x.
        var onRim = Ball(new Vector3(0.5f, 5f, 0f), name: "onRim");
        var through = Ball(new Vector3(-20f, 5f, 0f), name: "through");
        rim.Transform.Position = new Vector3(0f, 3f, 0f);
        var rim2 = new SceneObject("aro2").At(new Vector3(-20f, 3f, 0f));
        rim2.AddComponent<TorusCollider>(t =>
        {
            t.MajorRadius = 0.45f;
            t.MinorRadius = 0.02f;
        });
        var log = Listen(onRim.GetComponent<SphereCollider>()!);
        var log2 = Listen(through.GetComponent<SphereCollider>()!);
        // One second of fall takes the second ball from y 5 to about 0.1, past its ring at 3 but
        // not yet down to the floor.
        Frames(60);
        Assert.Contains(log.Collisions, c => c.Other.Name == "aro");
        Assert.True(onRim.Transform.Position.X > 0.5f, "the ball should be deflected outward");
        Assert.DoesNotContain(log2.Collisions, c => c.Other.Name == "aro2");
        Assert.Equal(-20f, through.Transform.Position.X, 4);
    }

    [Fact]
    public void Two_balls_collide_and_exchange_their_speed()
    {
        Physics.Gravity = Vector3.Zero;
        // Equal masses with restitution 1 swap their velocities along the line of contact. The
        // centres are 0.5 apart at contact, so a travels 1.5 first, about 9 frames.
        var a = Ball(new Vector3(0f, 0f, 0f), 1f, name: "a");
        var b = Ball(new Vector3(2f, 0f, 0f), 1f, name: "b");
        a.Velocity = new Vector3(10f, 0f, 0f);
        Frames(30);
        Assert.Equal(0f, a.Velocity.X, 3);
        Assert.Equal(10f, b.Velocity.X, 3);
        Assert.True(b.Transform.Position.X - a.Transform.Position.X >= 0.5f - 1e-3f);
    }

    [Fact]
    public void Forces_impulses_and_velocity_changes_follow_their_modes()
    {
        Physics.Gravity = Vector3.Zero;
        var ball = Ball(new Vector3(0f, 0f, 0f));
        ball.Mass = 2f;
        ball.AddForce(new Vector3(4f, 0f, 0f), ForceMode.Impulse);
        // An impulse is divided by the mass, 4 / 2 = 2, and can be read at once without a step.
        // The velocity change below ignores the mass and adds its full 1.
        Assert.Equal(2f, ball.Velocity.X, 5);
        ball.AddForce(new Vector3(1f, 0f, 0f), ForceMode.VelocityChange);
        Assert.Equal(3f, ball.Velocity.X, 5);
        ball.AddForce(new Vector3(0f, 120f, 0f));
        Frames(1);
        // One fixed step of 1/60 s under 120 N on 2 kg: +1 unit/s, then the force is gone.
        Assert.Equal(1f, ball.Velocity.Y, 4);
        Frames(1);
        Assert.Equal(1f, ball.Velocity.Y, 4);
        // Turned off before gravity is restored, so the unchanged Y speed shows that the body
        // itself skips gravity.
        ball.UseGravity = false;
        Physics.Gravity = new Vector3(0f, -9.81f, 0f);
        Frames(1);
        Assert.Equal(1f, ball.Velocity.Y, 4);
    }

    [Fact]
    public void A_kinematic_body_ignores_forces_and_becoming_dynamic_starts_from_rest()
    {
        Floor();
        var ball = Ball(new Vector3(0f, 2f, 0f));
        ball.IsKinematic = true;
        // The impulse given to a kinematic body is dropped, not stored: the velocity is still zero
        // once the body becomes dynamic below.
        ball.AddForce(new Vector3(0f, 100f, 0f), ForceMode.Impulse);
        Frames(10);
        Assert.Equal(2f, ball.Transform.Position.Y, 5);
        ball.IsKinematic = false;
        Assert.Equal(Vector3.Zero, ball.Velocity);
        ball.Velocity = new Vector3(0f, 0f, 3f);
        Frames(1);
        // One frame at speed 3 moves the ball 0.05.
        Assert.True(ball.Transform.Position.Z > 0.04f);
        Assert.True(ball.Transform.Position.Y < 2f);
    }

    [Fact]
    public void A_kinematic_paddle_pushes_a_resting_ball()
    {
        Floor();
        var ball = Ball(new Vector3(0f, RestY, 0f));
        Frames(5);
        var paddle = new SceneObject("paddle").At(new Vector3(-1f, 0f, 0f));
        paddle.AddComponent<BoxCollider>(c => c.Size = new Vector3(0.2f, 1f, 1f));
        var body = paddle.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        for (var i = 0; i < 30; i++)
        {
            // The target is taken from the current position, so there must be one call per frame.
            // Thirty steps of 0.05 bring the paddle's centre from -1 to 0.5 and its front face to
            // 0.6.
            body.MovePosition(paddle.Transform.Position + new Vector3(0.05f, 0f, 0f));
            Frames(1);
        }
        Assert.True(ball.Transform.Position.X > 0.3f, $"ball at {ball.Transform.Position}");
        // Distance between the ball's near side and the paddle's front face, 0.1 from its centre;
        // negative means overlap, of which 0.01 is tolerated.
        var gap = ball.Transform.Position.X - 0.25f - (paddle.Transform.Position.X + 0.1f);
        Assert.True(gap > -0.01f, $"the paddle overlaps the ball by {-gap}");
    }

    [Fact]
    public void A_moved_static_collider_is_read_from_the_scene_graph()
    {
        var floor = Floor();
        var ball = Ball(new Vector3(0f, 1f, 0f));
        Frames(240);
        Assert.Equal(RestY, ball.Transform.Position.Y, 3);
        // Raise the floor by 1: the ball rides up with it.
        for (var i = 0; i < 20; i++)
        {
            // The floor is moved through its transform alone, so the simulation has to pick up the
            // new pose each frame and wake or carry the ball resting on it.
            floor.Transform.Position += new Vector3(0f, 0.05f, 0f);
            Frames(1);
        }
        Frames(60);
        Assert.Equal(RestY + 1f, ball.Transform.Position.Y, 2);
    }

    [Fact]
    public void Sizes_follow_the_object_scale()
    {
        Floor();
        var ball = Ball(new Vector3(0f, 1f, 0f), scale: 1.5f);
        Frames(60 * 6);
        // The radius is half the scale: 1.5 gives 0.75 and a resting centre of 0.25.
        Assert.Equal(-0.5f + 0.75f, ball.Transform.Position.Y, 3);
        // Shrinking the ball while it rests leaves it above the floor, so it must fall again and
        // settle at -0.375.
        ball.Transform.LocalScale = new Vector3(0.25f);
        Frames(60 * 3);
        Assert.Equal(-0.5f + 0.125f, ball.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_teleported_dynamic_ball_keeps_its_velocity()
    {
        Physics.Gravity = Vector3.Zero;
        var ball = Ball(new Vector3(0f, 0f, 0f));
        ball.Velocity = new Vector3(1f, 0f, 0f);
        Frames(1);
        // Writing the transform moves the body without touching its velocity, so the next frame
        // carries on from the new place and adds 1/60 to X.
        ball.Transform.Position = new Vector3(-0.07f, 4.005f, 7.15f);
        Frames(1);
        Assert.Equal(-0.07f + 1f / 60f, ball.Transform.Position.X, 4);
        Assert.Equal(4.005f, ball.Transform.Position.Y, 4);
        Assert.Equal(1f, ball.Velocity.X, 5);
    }

    [Fact]
    public void More_substeps_give_the_same_bounce()
    {
        Physics.SubSteps = 1;
        var coarse = Apexes(30.1f, 1f, 3);
        // Apexes builds its own floor and ball, so the first run's objects have to go and an empty
        // scene be loaded again before the second run.
        World.Reset();
        World.ThrowOnComponentErrors = true;
        SceneManager.Register("Test", () => { });
        SceneManager.LoadImmediately("Test");
        Physics.SubSteps = 16;
        var fine = Apexes(30.1f, 1f, 3);
        for (var k = 0; k < 3; k++)
        {
            Assert.Equal(fine[k], coarse[k], 2);
        }
    }

    [Fact]
    public void A_time_scale_of_zero_freezes_the_simulation()
    {
        Floor();
        var ball = Ball(new Vector3(0f, 3f, 0f));
        Frames(5);
        var y = ball.Transform.Position.Y;
        Time.TimeScale = 0f;
        Frames(30);
        // Compared without a tolerance: at scale zero the body must not move at all, although it
        // was falling.
        Assert.Equal(y, ball.Transform.Position.Y);
        Time.TimeScale = 1f;
        Frames(1);
        Assert.True(ball.Transform.Position.Y < y);
    }

    [Fact]
    public void A_thrown_box_slides_and_stops_on_the_floor()
    {
        Floor();
        var player = new SceneObject("player1").At(new Vector3(0f, 0.5f, 0f));
        player.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(0.6f, 2f, 0.6f);
            c.Center = new Vector3(0f, 1f, 0f);
        });
        var body = player.AddComponent<Rigidbody>();
        body.Mass = 70f;
        body.FreezeRotation = true;
        // The impulse is -140 along Z, which on a mass of 70 gives a starting speed of -2.
        body.AddForce(new Vector3(0f, 0f, -20f) * 70f / 10f, ForceMode.Impulse);
        Frames(60 * 3);
        var p = player.Transform.Position;
        Assert.Equal(-0.5f, p.Y, 2);
        Assert.True(p.Z < -0.1f, $"thrown to {p}");
        Assert.True(body.Velocity.Length() < 0.01f);
        // Frozen rotation has to leave the orientation exactly as it was, even with friction
        // pulling at the base of a tall box.
        Assert.Equal(Quaternion.Identity, player.Transform.Rotation);
    }

    [Fact]
    public void A_free_box_comes_to_rest_flat_on_the_floor()
    {
        Floor();
        var crate = new SceneObject("crate").At(new Vector3(0f, 1f, 0f));
        crate.Transform.Rotation = Rotations.Euler(20f, 10f, 30f);
        crate.AddComponent<BoxCollider>(c => c.Size = new Vector3(0.5f, 0.5f, 0.5f));
        var body = crate.AddComponent<Rigidbody>();
        Frames(60 * 6);
        // A centre 0.25 above the floor means the 0.5 cube lies on a face; balanced on an edge it
        // would be about 0.354 above.
        Assert.Equal(-0.25f, crate.Transform.Position.Y, 2);
        Assert.True(body.Velocity.Length() < 0.02f && body.AngularVelocity.Length() < 0.05f, $"v {body.Velocity} w {body.AngularVelocity}");
    }

    /// <summary>
    /// Resets the world itself, so two calls in one test start from the same state. The balls are
    /// staggered in position and speed so that contacts with the ring, wall, floor and other balls
    /// can occur over four seconds.
    /// </summary>
    private static List<Vector3> Scenario()
    {
        World.Reset();
        World.ThrowOnComponentErrors = true;
        SceneManager.Register("Test", () => { });
        SceneManager.LoadImmediately("Test");
        Floor();
        Box("wall", new Vector3(2f, 0.5f, 0f), new Vector3(0.2f, 2f, 4f));
        new SceneObject("aro").At(new Vector3(0f, 2f, 0f)).AddComponent<TorusCollider>(t => t.MajorRadius = 0.45f);
        var balls = new List<Rigidbody>();
        for (var i = 0; i < 6; i++)
        {
            var b = Ball(new Vector3(-0.5f + i * 0.21f, 3f + i * 0.6f, 0.1f * i));
            b.AddComponent<ExtraGravity>();
            b.Velocity = new Vector3(1.5f, 0f, -0.3f * i);
            balls.Add(b);
        }
        Frames(240);
        // Copies the positions into a list at once, before the next call resets the world that the
        // bodies belong to.
        return balls.Select(b => b.Transform.Position).ToList();
    }

    [Fact]
    public void The_same_inputs_give_the_same_results()
    {
        var first = Scenario();
        var second = Scenario();
        // Exact equality of the floats: any dependence on leftover state or on an unstable contact
        // order would show up here.
        Assert.Equal(first, second);
    }
}
