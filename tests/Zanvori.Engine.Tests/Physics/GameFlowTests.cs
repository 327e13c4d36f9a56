/*
 * Plays short match situations through the physics API: a shot through the hoop, a held and
 * released ball, a player thrown by a hazard, and a fallen player put back. MatchBall and Player
 * build the compound objects, and the tests then switch their components and flags in the order a
 * match would before stepping with Frames. CharacterController.Move acts at once, while rigid
 * bodies and trigger events wait for the next step.
 */
using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Tests.PhysicsLayer;

using Zanvori.Engine.Physics;

/// <summary>The physics the match Parts lean on, played the way the game code uses it.</summary>
public class GameFlowTests : PhysicsTest
{
    /// <summary>
    /// The inner trigger is a child without a Rigidbody of its own, so it depends on the ball's
    /// body for its motion. It raises its own events under the name "ballCenter", apart from those
    /// of "ball".
    /// </summary>
    private static Rigidbody MatchBall(Vector3 at)
    {
        var ball = Ball(at);
        var center = new SceneObject("ballCenter", ball.Transform);
        center.AddComponent<SphereCollider>(c =>
        {
            c.Radius = 0.2f;
            c.IsTrigger = true;
        });
        return ball;
    }

    /// <summary>
    /// Builds a player driven by its controller: the box starts disabled and the body kinematic,
    /// ready for the hazard test to swap the roles. With height 2 and centre y = 1 the capsule
    /// starts at the object's origin, so the given position is that of the feet.
    /// </summary>
    private static CharacterController Player(string name, Vector3 feet)
    {
        var p = new SceneObject(name).At(feet);
        p.Tag = name;
        var cc = p.AddComponent<CharacterController>(c =>
        {
            c.Radius = 0.2f;
            c.Height = 2f;
            c.Center = new Vector3(0f, 1f, 0f);
        });
        var box = p.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(0.6f, 2f, 0.6f);
            c.Center = new Vector3(0f, 1f, 0f);
        });
        box.Enabled = false;
        var body = p.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        body.FreezeRotation = true;
        body.Mass = 10f;
        var zone = new SceneObject("interactionZone", p.Transform).At(new Vector3(0f, 1f, 0.3f));
        zone.Tag = "playerInteractionZone";
        zone.AddComponent<CapsuleCollider>(c =>
        {
            c.Radius = 0.35f;
            c.IsTrigger = true;
        });
        return cc;
    }

    /// <summary>
    /// The ring leaves an opening of radius 0.43 for a ball of radius 0.25, so a centred drop goes
    /// through without touching it. The trigger boxes are just 0.02 thick and the ball falls under
    /// extra gravity.
    /// </summary>
    [Fact]
    public void A_ball_dropped_through_the_hoop_crosses_the_upper_trigger_before_the_lower_one()
    {
        Floor();
        new SceneObject("aro").At(new Vector3(0f, 3f, 0f)).AddComponent<TorusCollider>(t =>
        {
            t.MajorRadius = 0.45f;
            t.MinorRadius = 0.02f;
        });
        var upper = Box("puntoCanasta1", new Vector3(0f, 3.05f, 0f), new Vector3(0.5f, 0.02f, 0.5f), trigger: true);
        var lower = Box("puntoCanasta2", new Vector3(0f, 2.7f, 0f), new Vector3(0.5f, 0.02f, 0.5f), trigger: true);
        Listen(upper);
        Listen(lower);
        var seen = new List<Collider>();
        upper.Owner.GetComponent<PhysicsJournal>()!.OnTrigger = seen.Add;
        var ball = MatchBall(new Vector3(0f, 5f, 0f));
        ball.Owner.AddComponent<ExtraGravity>();
        Frames(90);
        var upperCenter = Lines.IndexOf("puntoCanasta1:enter:ballCenter");
        var lowerCenter = Lines.IndexOf("puntoCanasta2:enter:ballCenter");
        // IndexOf gives -1 for a missing line, so these two comparisons also prove that both
        // events happened.
        Assert.True(upperCenter >= 0 && lowerCenter > upperCenter, string.Join(", ", Lines));
        Assert.Contains("puntoCanasta1:enter:ball", Lines);
        var center = seen.First(c => c.Name == "ballCenter");
        Assert.NotNull(center.Parent!.Owner.GetComponent<Rigidbody>());
        // The child has no body, yet it must count as dynamic because its parent has one.
        Assert.Equal(ColliderMotion.Dynamic, ShapeMotion(center));
        Assert.Equal(0f, ball.Transform.Position.X, 4);
    }

    private static ColliderMotion ShapeMotion(Collider c) => c.Motion;

    /// <summary>
    /// The ball's centre is 0.45 from the zone's axis along z. Radii 0.35 + 0.25 = 0.60 reach it,
    /// but 0.1 + 0.25 = 0.35 do not, so the new radius must take effect in the next step without
    /// anything moving.
    /// </summary>
    [Fact]
    public void A_zone_shrunk_at_run_time_lets_go_of_the_ball()
    {
        var cc = Player("player1", new Vector3(0f, -0.5f, 0f));
        var zone = cc.Owner.Transform.Find("interactionZone")!.Owner.GetComponent<CapsuleCollider>()!;
        Listen(zone);
        var ball = Ball(new Vector3(0f, 0.5f, 0.75f));
        ball.IsKinematic = true;
        Frames(2);
        Assert.Contains("interactionZone:enter:ball", Lines);
        Lines.Clear();
        zone.Radius = 0.1f;
        Frames(1);
        Assert.Equal(["interactionZone:exit:ball"], Lines);
    }

    [Fact]
    public void A_held_ball_is_carried_then_shot_free()
    {
        Floor();
        var cc = Player("player1", new Vector3(0f, -0.5f, 0f));
        var ball = MatchBall(new Vector3(0f, -0.25f, 0.6f));
        Frames(10);
        // Pick-up: kinematic, no gravity, a trigger, carried at the walk zone.
        ball.UseGravity = false;
        ball.IsKinematic = true;
        ball.GetComponent<SphereCollider>()!.IsTrigger = true;
        for (var i = 0; i < 30; i++)
        {
            // Thirty moves of 0.05 give the 1.5 checked below. The small downward part presses the
            // player against the floor, which keeps IsGrounded true.
            cc.Move(new Vector3(0.05f, -0.01f, 0f));
            // Set after Move, so the ball follows the player's new position rather than the one
            // from the step before.
            ball.Transform.Position = cc.Transform.Position + new Vector3(0f, 1f, 0.3f);
            Frames(1);
        }
        Assert.True(cc.IsGrounded);
        Assert.Equal(1.5f, cc.Transform.Position.X, 3);
        // Shot: free again with a launch velocity.
        ball.UseGravity = true;
        ball.IsKinematic = false;
        ball.GetComponent<SphereCollider>()!.IsTrigger = false;
        ball.Velocity = new Vector3(0f, 6f, 4f);
        var start = ball.Transform.Position;
        // Twenty frames are a third of a second: about 1.33 forward at speed 4, and about 1.45 up
        // after gravity, which clears both limits.
        Frames(20);
        Assert.True(ball.Transform.Position.Z > start.Z + 1f);
        Assert.True(ball.Transform.Position.Y > start.Y);
    }

    [Fact]
    public void A_hazard_throws_the_player_back_and_the_recovery_gives_him_his_controller()
    {
        Floor();
        var cc = Player("player1", new Vector3(0f, -0.5f, 0f));
        var body = cc.GetComponent<Rigidbody>()!;
        var box = cc.GetComponent<BoxCollider>()!;
        Frames(5);
        // The throw (electrified): controller off, box on, body dynamic with gravity, impulse backward x 20.
        cc.Enabled = false;
        box.Enabled = true;
        body.UseGravity = true;
        body.IsKinematic = false;
        // An impulse of 20 on a mass of 10 changes the speed by 2 units/s. The box now carries the
        // player on the floor in place of the disabled controller.
        body.AddForce(-cc.Transform.Forward * 20f, ForceMode.Impulse);
        Frames(30);
        var thrown = cc.Transform.Position;
        Assert.True(thrown.Z < -0.2f, $"thrown to {thrown}");
        Assert.Equal(-0.5f, thrown.Y, 2);
        // The recovery after 0.5 s.
        box.Enabled = false;
        body.UseGravity = false;
        body.IsKinematic = true;
        cc.Enabled = true;
        // The control passes back before this call: box off, body kinematic, controller on. Move
        // is checked without a step in between, and the floor stops its downward part.
        cc.Move(new Vector3(0f, -0.05f, 0.5f));
        Assert.True(cc.IsGrounded);
        Assert.Equal(thrown.Z + 0.5f, cc.Transform.Position.Z, 3);
        // Further steps must leave the player in place, so no speed from the throw may survive the
        // return to kinematic.
        Frames(5);
        Assert.Equal(cc.Transform.Position.Z, thrown.Z + 0.5f, 3);
    }

    /// <summary>
    /// The player starts at x = 30, beyond the floor's edge at 20, and sinks 0.1 per frame until
    /// its feet reach the volume's top at y = -4 after about 40 moves. The remaining moves press it
    /// onto the floor at its new place. Had the new position been lost, it would end near y = -12.
    /// </summary>
    [Fact]
    public void A_player_in_the_safety_volume_is_put_back_with_a_working_controller()
    {
        Floor();
        var bounds = Box("SueloGeneralBounds", new Vector3(0f, -5f, 0f), new Vector3(80f, 2f, 80f), trigger: true);
        var log = Listen(bounds);
        var cc = Player("player1", new Vector3(30f, 0f, 0f));
        log.OnTrigger = other =>
        {
            if (other.Name == "player1")
            {
                // The cast holds because the player's box, which shares the name, is disabled, and
                // the interaction zone has another name.
                var controller = (CharacterController)other;
                // The controller is off while its position is written, and this happens inside the
                // trigger callback, so the engine has to accept both during event delivery.
                controller.Enabled = false;
                controller.Transform.Position = new Vector3(-5.85f, -0.5f, 0f);
                controller.Enabled = true;
            }
        };
        for (var i = 0; i < 120; i++)
        {
            cc.Move(new Vector3(0f, -0.1f, 0f));
            Frames(1);
        }
        Assert.True(Lines.Contains("SueloGeneralBounds:enter:player1"), string.Join(", ", Lines));
        Assert.Contains("SueloGeneralBounds:exit:player1", Lines);
        Assert.Equal(new Vector3(-5.85f, -0.5f, 0f), cc.Transform.Position);
        Assert.True(cc.IsGrounded);
    }
}
