/*
 * Loads the registered match scene and checks the colliders and bodies on its players, balls,
 * hoop, two-point area and spawn zones. xUnit makes a new instance of the class for each case, so
 * the constructor rebuilds the world each time and the tests only look objects up by name or tag.
 * Most tests read component settings. The two-point test samples the floor instead: Contains works
 * out by hand whether a trigger covers a sample, and the answer is compared with
 * CourtLayout.IsTwoPointArea.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Game.Content;
using Zanvori.Game.Scenes;

namespace Zanvori.Game.Tests.Scenes;

/// <summary>The scene's bodies, solid shapes and triggers are the kinds and sizes the match relies on.</summary>
public class PhysicsSceneTests
{
    /// <summary>
    /// The static World outlives a test, so it is emptied first. Registration has to precede the
    /// load, which picks the scene by its registered name.
    /// </summary>
    public PhysicsSceneTests()
    {
        World.Reset();
        GameContent.RegisterAll();
        GameScenes.RegisterAll();
        SceneManager.LoadImmediately(GameScenes.Game);
    }

    [Theory]
    [InlineData("player1")]
    [InlineData("player2")]
    public void Player_has_a_controller_a_kinematic_body_a_spare_box_and_a_trigger_capsule(string name)
    {
        var player = World.Find(name)!;
        Assert.NotNull(player.GetComponent<CharacterController>());
        Assert.True(player.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.False(player.GetComponent<BoxCollider>()!.Enabled);
        // Transform.Find yields the child's transform, so Owner leads back to the object that
        // carries the collider.
        var zone = player.Transform.Find("interactionZone")!.Owner.GetComponent<CapsuleCollider>()!;
        Assert.True(zone.IsTrigger);
        Assert.Equal(0.35f, zone.Radius);
        Assert.False(player.Transform.Find("feetZone")!.Owner.GetComponent<BoxCollider>()!.IsTrigger);
        Assert.True(player.Transform.Find("zonaPuntos")!.Owner.GetComponent<SphereCollider>()!.IsTrigger);
    }

    [Fact]
    public void Balls_are_bodies_with_a_solid_sphere_and_an_inner_trigger()
    {
        foreach (var ball in World.FindAllWithTag("ball"))
        {
            Assert.NotNull(ball.GetComponent<Rigidbody>());
            Assert.False(ball.GetComponent<SphereCollider>()!.IsTrigger);
            var center = ball.Transform.Find("ballCenter")!.Owner.GetComponent<SphereCollider>()!;
            Assert.True(center.IsTrigger);
            Assert.True(center.Radius < ball.GetComponent<SphereCollider>()!.Radius);
        }
    }

    [Fact]
    public void Rim_is_a_ring_the_board_a_box_and_the_hoop_pieces_triggers()
    {
        var rim = World.Find("aro")!.GetComponent<TorusCollider>()!;
        Assert.Equal(CourtLayout.RimRadius, rim.MajorRadius);
        Assert.NotNull(World.Find("tablero")!.GetComponent<BoxCollider>());
        foreach (var name in new[] { "puntoCanasta1", "puntoCanasta2", "areaMate", "red" })
        {
            // The name doubles as the failure message, so a failing loop pass tells which piece is
            // not a trigger.
            Assert.True(World.Find(name)!.GetComponent<Collider>()!.IsTrigger, name);
        }
        Assert.False(World.Find("caja_aro")!.GetComponent<Collider>()!.IsTrigger);
        // The ball (radius 0.25) cannot touch the upper trigger's edge without going through the rim.
        Assert.True(World.Find("puntoCanasta1")!.GetComponent<BoxCollider>()!.Size.X / 2f < CourtLayout.RimRadius - CourtLayout.RimTubeRadius);
    }

    /// <summary>Standing anywhere on the court, the "2points" triggers hold a player exactly inside the painted D.</summary>
    [Fact]
    public void Two_point_triggers_cover_the_painted_D()
    {
        var triggers = World.FindAllWithTag("2points");
        // Steps of 0.2 give a grid of about 75 by 77 samples.
        for (var x = -7.4f; x <= 7.4f; x += 0.2f)
        {
            for (var z = -1.9f; z <= 13.3f; z += 0.2f)
            {
                // Raised 0.05 above the floor, so rounding at the floor plane does not decide the
                // result.
                var p = new Vector3(x, CourtLayout.FloorTopY + 0.05f, z);
                // Samples within 0.05 of the three-point arc are skipped, because rounding could
                // put the trigger's edge and the formula on different sides there. A point 0.03
                // beyond the arc is skipped, one 0.06 beyond is compared.
                if (MathF.Abs(MathF.Sqrt(x * x + (z - CourtLayout.HoopCenter.Z) * (z - CourtLayout.HoopCenter.Z)) - CourtLayout.ThreePointRadius) < 0.05f)
                {
                    continue;
                }
                // One trigger is enough, so the triggers together have to make up the area.
                var inside = triggers.Any(t => Contains(t, p));
                Assert.True(inside == CourtLayout.IsTwoPointArea(x, z), $"at ({x:F1}, {z:F1}) triggers say {inside}");
            }
        }
    }

    [Theory]
    [InlineData("spawnZone")]
    [InlineData("SpawnStarZone")]
    public void Spawn_areas_are_boxes_on_the_floor(string name)
    {
        var zone = World.Find(name) ?? World.FindWithTag(name)!;
        var box = zone.GetComponent<BoxCollider>()!;
        // The bottom face is the position minus half the height: a box 2 high has to be centred 1
        // above the floor. Equality is to 3 decimals.
        Assert.Equal(CourtLayout.FloorTopY, zone.Transform.Position.Y - box.Size.Y / 2f, 3);
    }

    /// <summary>
    /// Works in the trigger's local space, so its placement and rotation are already accounted for.
    /// Box faces count as inside. For a capsule only the straight middle part along Y counts:
    /// height 2 and radius 0.5 cover local Y from -0.5 to 0.5, without the round caps. Any other
    /// collider, or none, contains nothing.
    /// </summary>
    private static bool Contains(SceneObject trigger, Vector3 world)
    {
        var local = trigger.Transform.InverseTransformPoint(world);
        return trigger.GetComponent<Collider>() switch
        {
            BoxCollider b => MathF.Abs(local.X - b.Center.X) <= b.Size.X / 2f && MathF.Abs(local.Y - b.Center.Y) <= b.Size.Y / 2f && MathF.Abs(local.Z - b.Center.Z) <= b.Size.Z / 2f,
            CapsuleCollider c => new Vector2(local.X, local.Z).Length() <= c.Radius && MathF.Abs(local.Y) <= c.Height / 2f - c.Radius,
            _ => false,
        };
    }
}
