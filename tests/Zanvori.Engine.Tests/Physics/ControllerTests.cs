/*
 * Checks the character controller and the ray and overlap queries. Tests either call Move
 * directly, for a single sweep with a known result, or add the Walker component, which calls Move
 * every frame to act out walking, falling and jumping. IsGrounded and the collision flags describe
 * the latest Move, so the order of moves and reads matters. The scenes come from the PhysicsTest
 * helpers; the floor's top is at -0.5, and a standing player's object position is at its feet.
 */
using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.Tests.PhysicsLayer;

using Zanvori.Engine.Physics;

public class ControllerTests : PhysicsTest
{
    /// <summary>A player as the game builds one: a controller 2 tall, radius 0.2, centred 1 above the feet.</summary>
    private static CharacterController Player(string name, Vector3 feet, float radius = 0.2f)
    {
        var o = new SceneObject(name).At(feet);
        // The name doubles as the tag, which the ball test uses to recognise whom it hit.
        o.Tag = name;
        return o.AddComponent<CharacterController>(c =>
        {
            c.Radius = radius;
            c.Height = 2f;
            c.Center = new Vector3(0f, 1f, 0f);
        });
    }

    /// <summary>The player controller's vertical motion: a small push down on the ground, gravity in the air.</summary>
    private sealed class Walker : Component
    {
        public Vector3 Horizontal { get; set; }

        /// <summary>
        /// Signed vertical speed, positive upward. A test may set it to start a jump, but the next
        /// Update overwrites it if the controller is still grounded.
        /// </summary>
        public float FallSpeed { get; set; }

        public float Gravity { get; set; } = 19.8f;

        /// <summary>
        /// Consecutive grounded frames up to now; one frame in the air sets it back to zero.
        /// </summary>
        public int GroundedFrames { get; private set; }

        protected internal override void Update()
        {
            var cc = GetComponent<CharacterController>()!;
            var dt = Time.DeltaTime;
            // IsGrounded here is the result of the previous Move. On the ground the speed is reset
            // to a small downward value, -19.8 / 60 = -0.33, instead of building up; the slight
            // push keeps the next Move touching the floor.
            FallSpeed = cc.IsGrounded ? -Gravity * dt : FallSpeed - Gravity * dt;
            cc.Move((Horizontal + new Vector3(0f, FallSpeed, 0f)) * dt);
            // Read again after Move, so the count reflects this frame's contact.
            GroundedFrames = cc.IsGrounded ? GroundedFrames + 1 : 0;
        }
    }

    [Fact]
    public void The_controller_lands_and_stays_grounded()
    {
        Floor();
        var cc = Player("player1", new Vector3(0f, 2f, 0f));
        var walker = cc.Owner.AddComponent<Walker>();
        // Falling 2.5 at 19.8 takes about 0.5 s, so the player is still in the air after 5 frames
        // and down well before 65.
        Frames(5);
        Assert.False(cc.IsGrounded);
        Frames(60);
        Assert.True(cc.IsGrounded);
        Assert.Equal(-0.5f, cc.Transform.Position.Y, 2);
        // The rounded check above would accept a slight sinking; this one does not.
        Assert.True(cc.Transform.Position.Y >= -0.5f);
        Frames(60);
        Assert.True(walker.GroundedFrames >= 60, "grounded every frame while standing");
    }

    [Fact]
    public void A_jump_leaves_the_ground_and_lands_again()
    {
        Floor();
        var cc = Player("player1", new Vector3(0f, -0.5f, 0f));
        var walker = cc.Owner.AddComponent<Walker>();
        Frames(10);
        Assert.True(cc.IsGrounded);
        // The speed alone is not enough, because Walker would see the controller grounded and
        // replace it. The small upward Move clears IsGrounded first, so the next Update keeps the
        // 9.8 and subtracts gravity from it.
        walker.FallSpeed = 9.8f;
        cc.Move(new Vector3(0f, 0.1f, 0f));
        Assert.False(cc.IsGrounded);
        var peak = 0f;
        for (var i = 0; i < 120 && !cc.IsGrounded; i++)
        {
            Frames(1);
            peak = MathF.Max(peak, cc.Transform.Position.Y);
        }
        Assert.True(cc.IsGrounded);
        // In theory the rise is 9.8^2 / (2 * 19.8) = 2.43 from -0.4, so about 2; the bound leaves
        // room for the frame steps.
        Assert.True(peak > 1.5f, $"peak {peak}");
    }

    [Fact]
    public void The_controller_slides_along_a_wall()
    {
        Floor();
        Box("wall", new Vector3(1.5f, 1f, 0f), new Vector3(1f, 4f, 20f));
        var cc = Player("player1", new Vector3(0f, -0.5f, 0f));
        cc.Owner.AddComponent<Walker>(w => w.Horizontal = new Vector3(3f, 0f, 3f));
        Frames(60);
        var p = cc.Transform.Position;
        // The wall's face is at 1.5 - 0.5 = 1, so a capsule of radius 0.2 stops at 0.8. The next
        // check makes sure it gets there instead of halting early.
        Assert.True(p.X <= 1f - 0.2f + 1e-4f, $"went into the wall: {p}");
        Assert.True(p.X > 1f - 0.2f - 0.01f, $"should touch the wall: {p}");
        // One second at 3 would give 3 along Z, so touching the wall may cost hardly any of the
        // sideways motion.
        Assert.True(p.Z > 2.8f, $"should slide along the wall: {p}");
        Assert.True(cc.IsGrounded);
    }

    [Fact]
    public void A_disabled_controller_does_not_move_and_its_object_can_be_placed_directly()
    {
        Floor();
        var cc = Player("player1", new Vector3(0f, -0.5f, 0f));
        Frames(1);
        cc.Enabled = false;
        cc.Transform.Position = new Vector3(5f, 2f, 0f);
        // While disabled, Move changes nothing and reports no contact, so code may place the
        // object by its transform.
        Assert.Equal(CollisionFlags.None, cc.Move(new Vector3(0f, -1f, 0f)));
        Assert.Equal(new Vector3(5f, 2f, 0f), cc.Transform.Position);
        Frames(3);
        Assert.Equal(new Vector3(5f, 2f, 0f), cc.Transform.Position);
        cc.Enabled = true;
        cc.Move(new Vector3(0f, -0.1f, 0f));
        // The first Move after enabling starts from the placed position, 2 - 0.1 = 1.9, and not
        // from where the controller was before.
        Assert.Equal(new Vector3(5f, 1.9f, 0f), cc.Transform.Position);
        cc.Move(new Vector3(0f, -10f, 0f));
        Assert.True(cc.IsGrounded);
        Assert.Equal(-0.5f, cc.Transform.Position.Y, 2);
    }

    [Fact]
    public void A_disabled_controller_is_not_an_obstacle()
    {
        Floor();
        var other = Player("player2", new Vector3(1f, -0.5f, 0f));
        var cc = Player("player1", new Vector3(0f, -0.5f, 0f));
        other.Enabled = false;
        // An enabled player2 at x 1 would stop this move at 0.6; reaching 2 means passing straight
        // through.
        cc.Move(new Vector3(2f, 0f, 0f));
        Assert.Equal(2f, cc.Transform.Position.X, 4);
    }

    [Fact]
    public void The_controller_never_collides_with_its_own_child_colliders()
    {
        Floor();
        var cc = Player("player1", new Vector3(0f, -0.5f, 0f));
        var feet = new SceneObject("feetZone", cc.Transform).At(new Vector3(0f, 0.1f, 0f));
        // Both this zone and the box below reach 0.3 from the axis, beyond the capsule's radius of
        // 0.2. If the controller's own colliders counted as obstacles, it would be stuck from the
        // start.
        feet.AddComponent<BoxCollider>(c => c.Size = new Vector3(0.6f, 0.2f, 0.6f));
        cc.Owner.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(0.6f, 2f, 0.6f);
            c.Center = new Vector3(0f, 1f, 0f);
        });
        Frames(1);
        cc.Move(new Vector3(1f, -0.01f, 0f));
        Assert.Equal(1f, cc.Transform.Position.X, 4);
        Assert.True(cc.IsGrounded);
    }

    [Fact]
    public void Two_players_block_each_other()
    {
        Floor();
        var p1 = Player("player1", new Vector3(0f, -0.5f, 0f));
        var p2 = Player("player2", new Vector3(1f, -0.5f, 0f));
        p1.Move(new Vector3(2f, 0f, 0f));
        // Two radii of 0.2 keep the centres 0.4 apart, so p1 stops at 0.6. The other player must
        // not be pushed, hence the exact check on p2.
        Assert.True(p1.Transform.Position.X <= 1f - 0.4f + 1e-4f, $"p1 at {p1.Transform.Position}");
        Assert.True(p1.Transform.Position.X > 0.55f);
        Assert.Equal(1f, p2.Transform.Position.X);
        // Masked with Sides, so a floor contact reported in the same move does not matter.
        Assert.Equal(CollisionFlags.Sides, p1.LastCollisionFlags & CollisionFlags.Sides);
    }

    [Fact]
    public void A_radius_grown_against_a_wall_pushes_the_controller_out()
    {
        Floor();
        Box("wall", new Vector3(1.5f, 1f, 0f), new Vector3(1f, 4f, 20f));
        var cc = Player("player1", new Vector3(0.7f, -0.5f, 0f));
        // At x 0.7 the larger capsule reaches 1.2, which is 0.2 inside the wall. The overlap is
        // resolved by the next Move, even one that hardly moves, and brings the centre back to
        // 0.5.
        cc.Radius = 0.5f;
        cc.Move(new Vector3(0f, -0.01f, 0f));
        Assert.True(cc.Transform.Position.X <= 0.5f + 1e-3f, $"at {cc.Transform.Position}");
        cc.Radius = 0.2f;
        cc.Move(new Vector3(1f, 0f, 0f));
        Assert.True(cc.Transform.Position.X <= 0.8f + 1e-4f);
    }

    [Fact]
    public void A_ball_bounces_off_a_player_and_an_ignored_player_lets_it_through()
    {
        Floor();
        var p1 = Player("player1", new Vector3(0f, -0.5f, 0f));
        var p2 = Player("player2", new Vector3(3f, -0.5f, 0f));
        var ball = Ball(new Vector3(0f, 3f, 0f));
        var log = Listen(ball);
        var ball2 = Ball(new Vector3(3f, 3f, 0f), name: "ball2");
        var log2 = Listen(ball2);
        // Ignores this one pair, so ball2 still meets the floor: it ends at its radius above it,
        // with X unchanged because it was not deflected on the way.
        Physics.IgnoreCollision(ball2.GetComponent<SphereCollider>()!, p2);
        Frames(60 * 6);
        Assert.Equal("player1", log.Collisions[0].Other.Tag);
        Assert.True(ball.Transform.Position.Y < 2f);
        Assert.DoesNotContain(log2.Collisions, c => c.Other == p2);
        Assert.Equal(-0.25f, ball2.Transform.Position.Y, 3);
        Assert.Equal(3f, ball2.Transform.Position.X, 4);
    }

    [Fact]
    public void The_controller_follows_the_object_scale()
    {
        Floor();
        var cc = Player("player1", new Vector3(0f, 1f, 0f));
        cc.Transform.LocalScale = new Vector3(1.5f);
        // Scale also applies to the centre offset, so the feet stay at the object's position. The
        // radius becomes 0.3, which is why the wall at 1 stops the player at 0.7 below.
        cc.Move(new Vector3(0f, -5f, 0f));
        // Feet at -0.5: the capsule's centre is 1.5 above the object and its half height 1.5.
        Assert.Equal(-0.5f, cc.Transform.Position.Y, 2);
        Box("wall", new Vector3(1.5f, 1f, 0f), new Vector3(1f, 4f, 20f));
        cc.Move(new Vector3(2f, 0f, 0f));
        Assert.Equal(1f - 0.3f, cc.Transform.Position.X, 2);
    }

    [Fact]
    public void A_controller_jumping_under_the_rim_stops_below_its_tube()
    {
        new SceneObject("aro").At(new Vector3(0f, 3f, 0f)).AddComponent<TorusCollider>(t =>
        {
            t.MajorRadius = 0.45f;
            t.MinorRadius = 0.02f;
        });
        // Stands directly under the tube, whose centre line is 0.45 from the axis. The head starts
        // at 2 and can rise about 0.98 of the requested 2.
        var cc = Player("player1", new Vector3(0.45f, 0f, 0f));
        var flags = cc.Move(new Vector3(0f, 2f, 0f));
        Assert.Equal(CollisionFlags.Above, flags);
        // The capsule's top (feet + 2) stays under the tube's bottom at 2.98.
        Assert.True(cc.Transform.Position.Y + 2f <= 2.98f + 1e-3f, $"feet at {cc.Transform.Position.Y}");
        Assert.True(cc.Transform.Position.Y + 2f > 2.9f);
        // Through the middle of the ring a thin player passes.
        var thin = Player("player2", new Vector3(5f, 0f, 0f), radius: 0.1f);
        // Moved to the ring's axis, where a radius of 0.1 fits the opening of 0.43. The first
        // player at x 0.45 is still 0.15 clear of it, so the ring is what the move tests.
        thin.Transform.Position = new Vector3(0f, 0f, 0f);
        Assert.Equal(CollisionFlags.None, thin.Move(new Vector3(0f, 2f, 0f)));
        Assert.Equal(2f, thin.Transform.Position.Y, 4);
    }

    private sealed class HitLog : Component, IControllerHitHandler
    {
        public List<string> Hits { get; } = [];

        /// <summary>
        /// Receives hits because it sits on the same object as the controller; the names are kept
        /// in the order reported.
        /// </summary>
        public void OnControllerColliderHit(ControllerColliderHit hit) => Hits.Add(hit.Collider.Name);
    }

    [Fact]
    public void Controller_hits_are_reported_to_its_object()
    {
        Floor();
        Box("wall", new Vector3(1.5f, 1f, 0f), new Vector3(1f, 4f, 20f));
        var cc = Player("player1", new Vector3(0f, -0.5f, 0f));
        var log = cc.Owner.AddComponent<HitLog>();
        // The slight downward part makes the move touch the floor as well as the wall, so both
        // names must be reported.
        cc.Move(new Vector3(2f, -0.01f, 0f));
        Assert.Contains("wall", log.Hits);
        Assert.Contains("suelo", log.Hits);
    }

    [Fact]
    public void Ray_casts_hit_every_shape()
    {
        Floor();
        Box("box", new Vector3(0f, 1f, 5f), Vector3.One);
        new SceneObject("sphere").At(new Vector3(0f, 1f, 10f)).AddComponent<SphereCollider>();
        new SceneObject("capsule").At(new Vector3(0f, 1f, 15f)).AddComponent<CapsuleCollider>();
        new SceneObject("aro").At(new Vector3(0f, 1f, 20f)).AddComponent<TorusCollider>();
        // Nearest to the origin of the first ray, but a trigger, so it is skipped unless
        // hitTriggers is passed.
        Box("zone", new Vector3(0f, 1f, 2f), Vector3.One, trigger: true);
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitZ, out var hit));
        Assert.Equal("box", hit.Collider.Name);
        // The near face of the unit box is at 5 - 0.5 = 4.5, and the normal points back towards
        // the ray.
        Assert.Equal(4.5f, hit.Distance, 4);
        Assert.Equal(-1f, hit.Normal.Z, 4);
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitZ, out hit, hitTriggers: true));
        Assert.Equal("zone", hit.Collider.Name);
        // Starts at z 7, beyond the box, to reach the sphere: 10 - 0.5 - 7 = 2.5. The later rays
        // likewise start past the previous shape.
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 7f), Vector3.UnitZ, out hit));
        Assert.Equal(2.5f, hit.Distance, 4);
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 12f), Vector3.UnitZ, out hit));
        Assert.Equal("capsule", hit.Collider.Name);
        Assert.Equal(2.5f, hit.Distance, 4);
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 17f), Vector3.UnitZ, out hit));
        Assert.Equal("aro", hit.Collider.Name);
        // The ray meets the outer edge of the ring in its own plane, 0.55 before the centre: 20 -
        // 0.55 - 17 = 2.45.
        Assert.Equal(2.45f, hit.Distance, 3);
        Assert.True(Physics.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, out hit));
        Assert.Equal("suelo", hit.Collider.Name);
        Assert.Equal(5.5f, hit.Distance, 4);
        Assert.False(Physics.Raycast(new Vector3(0f, 5f, 0f), Vector3.UnitY, out _));
        // The hits come in order of distance, without the trigger, and the ring is listed once
        // although the ray crosses its tube on both sides.
        Assert.Equal(["box", "sphere", "capsule", "aro"], Physics.RaycastAll(new Vector3(0f, 1f, -1f), Vector3.UnitZ).Select(h => h.Collider.Name));
        // The query spans z 10.4 to 11.4 and the sphere ends at 10.5, so they overlap by 0.1; the
        // floor and the other shapes are out of reach.
        Assert.Single(Physics.OverlapSphere(new Vector3(0f, 1f, 10.9f), 0.5f));
    }
}
