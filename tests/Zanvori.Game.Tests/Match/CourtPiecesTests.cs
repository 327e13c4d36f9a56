/*
 * Exercises the pieces around the basket one at a time on a BasketRig, a small court built in the
 * shared world. Tests place a player or the ball directly, run frames through BallFixture so that
 * physics and scripts can respond, and read the outcome from the components. Expected places and
 * zones come from CourtLayout, the same constants and formula that describe the court. Objects are
 * also looked up by name, so a rig must be built before any lookup.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using static Zanvori.Game.Scenes.CourtLayout;

namespace Zanvori.Game.Tests.Match;

/// <summary>The court pieces around the basket: safety volume, 2-point areas, floor looks, boards and light.</summary>
public class CourtPiecesTests
{
    [Fact]
    public void A_player_who_falls_off_the_court_is_put_back_at_his_start_with_his_controller_working()
    {
        var rig = new BasketRig(MainMenu.AgainstComputer);
        rig.Player1.player1IniPosition = Player1Start;
        var controller = rig.Player1.GetComponent<CharacterController>()!;
        rig.Player1.Transform.Position = new Vector3(30f, -3f, 5f);
        // Move returns false by design, so each poll pushes the player down a step. Once he is
        // back at the start the first condition is true and || skips Move, which leaves his
        // position untouched for the check below.
        Assert.True(BallFixture.FramesUntil(() => rig.Player1.Transform.Position == Player1Start || Move(controller), 200), "the player reached the safety volume");

        BallFixture.AssertNear(Player1Start, rig.Player1.Transform.Position);
        Assert.True(controller.Enabled);
        // The small downward part presses the player onto the floor so that he reads as grounded;
        // the sideways part shows that the controller still moves him.
        controller.Move(new Vector3(0.3f, -0.05f, 0f));
        Assert.True(controller.IsGrounded);
        Assert.Equal(Player1Start.X + 0.3f, controller.Transform.Position.X, 3);
    }

    private static bool Move(CharacterController controller)
    {
        controller.Move(new Vector3(0f, -0.2f, 0f));
        return false;
    }

    [Fact]
    public void A_lost_ball_is_put_back_at_its_start_keeping_its_velocity()
    {
        var rig = new BasketRig(MainMenu.Training, withPlayer2: false);
        rig.Ball.Transform.Position = new Vector3(30f, -6f, 5f);
        rig.BallBody.Velocity = new Vector3(3f, -4f, 0f);

        // The ball keeps moving after it is put back, so it is caught near the start and not
        // exactly on it. Only X is compared afterwards, because gravity changes Y.
        Assert.True(BallFixture.FramesUntil(() => Vector3.Distance(rig.Ball.Transform.Position, BallStart) < 0.3f, 120), "the ball came back");
        Assert.True(rig.BallBody.Velocity.X > 2.5f, $"velocity kept: {rig.BallBody.Velocity}");
    }

    [Theory]
    [InlineData(0f, 9f, 2)]
    [InlineData(4f, 8.5f, 2)]
    [InlineData(-5f, 13.2f, 2)]
    [InlineData(0f, 5f, 3)]
    [InlineData(5f, 8f, 3)]
    [InlineData(-6f, 13f, 3)]
    public void The_zone_sensor_reads_two_inside_the_d_and_three_outside(float x, float z, int zone)
    {
        var rig = new BasketRig(MainMenu.Training, withPlayer2: false);
        var sensor = rig.Player1.Transform.Find(ZonasPuntos.ObjectName)!.Owner.GetComponent<ZonasPuntos>()!;
        rig.Player1.Transform.Position = new Vector3(x, FloorTopY, z);
        BallFixture.Frames(2);

        Assert.Equal(zone, sensor.zonaPuntos);
        // Holds the row's expected value against the layout formula as well, so sensor, formula
        // and table must agree.
        Assert.Equal(zone, IsTwoPointArea(x, z) ? 2 : 3);

        // A jump keeps the zone of the take-off.
        rig.Player1.Transform.Position = new Vector3(x, FloorTopY + 2.5f, z);
        BallFixture.Frames(2);
        Assert.Equal(zone, sensor.zonaPuntos);
    }

    [Fact]
    public void Walking_out_of_the_d_past_where_its_two_parts_overlap_reads_two_until_the_line()
    {
        var rig = new BasketRig(MainMenu.Training, withPlayer2: false);
        var sensor = rig.Player1.Transform.Find(ZonasPuntos.ObjectName)!.Owner.GetComponent<ZonasPuntos>()!;
        // Circle equation at x = 3, the X walked below: 9 is 3 squared, the hoop centre is taken
        // at x 0, and the root gives how far the line lies from the hoop along Z.
        var lineZ = HoopCenter.Z - MathF.Sqrt(ThreePointRadius * ThreePointRadius - 9f);
        for (var z = 13.3f; z > 5f; z -= 0.1f)
        {
            rig.Player1.Transform.Position = new Vector3(3f, FloorTopY, z);
            BallFixture.Frames(1);
            // Positions within 0.2 of the line, two steps of the walk, are not judged, since the
            // sensor may change a little early or late there.
            if (MathF.Abs(z - lineZ) > 0.2f)
            {
                Assert.True((z > lineZ ? 2 : 3) == sensor.zonaPuntos, $"at z {z}: {sensor.zonaPuntos}");
            }
        }
    }

    [Theory]
    [InlineData(MainMenu.Training, false)]
    [InlineData(MainMenu.AgainstComputer, true)]
    public void The_floor_looks_change_and_sound_only_outside_training(int kind, bool changes)
    {
        var rig = new BasketRig(kind);
        var floor = World.Find("suelo")!;
        var renderer = floor.GetComponent<MeshRenderer>() ?? floor.AddComponent<MeshRenderer>();
        var looks = floor.GetComponent<SueloPista>()!;
        var before = renderer.Material;

        // The sound plays on every call, also when the look stays the same.
        looks.setPistaLocked();
        // The pause between calls puts each sound on a frame of its own, so the count at the end
        // can tell them apart.
        BallFixture.Frames(10);
        Assert.Equal(changes ? looks.pistaBloqueada : before, renderer.Material);
        looks.setPistaNormal();
        BallFixture.Frames(10);
        looks.setPistaNormal();
        BallFixture.Frames(10);
        Assert.Equal(changes ? looks.pistaNormal : before, renderer.Material);
        // One locked call and two normal calls give 3 sounds; the second normal call leaves the
        // look unchanged but still counts. Training gives 0.
        Assert.Equal(changes ? 3 : 0, rig.Sounds.FramesOf("blockedzone").Count());
    }

    [Fact]
    public void The_top_markers_copy_the_score_board()
    {
        // The rig is built only for the objects it puts into the world, which are then found by
        // name.
        _ = new BasketRig(MainMenu.AgainstComputer);
        World.Find("txt_point_player1")!.GetComponent<TextMesh3D>()!.Text = "12";
        World.Find("txt_point_player2")!.GetComponent<TextMesh3D>()!.Text = "7";
        BallFixture.Frames(1);

        Assert.Equal("12", World.Find("pointsPlayer1MarkerTop")!.GetComponent<Text>()!.Text);
        Assert.Equal("7", World.Find("pointsPlayer2MarkerTop")!.GetComponent<Text>()!.Text);
    }

    [Fact]
    public void The_basket_light_starts_off_and_turns_twice_a_second()
    {
        var rig = new BasketRig(MainMenu.AgainstComputer);
        Assert.False(rig.BasketLamp.Enabled);
        var forward = rig.BasketLamp.Transform.Forward;
        BallFixture.Frames(15);
        var quarter = rig.BasketLamp.Transform.Forward;
        // Two turns a second make half a turn in 15 frames, so the flattened directions should be
        // opposite, with a dot product near -1. The limit of -0.99 allows about 8 degrees of
        // error.
        Assert.True(Vector3.Dot(Flat(forward), Flat(quarter)) < -0.99f, $"half a turn in a quarter second: {forward} -> {quarter}");
    }

    /// <summary>
    /// Drops the tilt so that only the turn about the vertical axis counts. A vector pointing
    /// straight up or down would give NaN, and the comparison would then fail.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => Vector3.Normalize(v with { Y = 0f });

    [Fact]
    public void A_player_is_stopped_by_the_hoop_box()
    {
        var rig = new BasketRig(MainMenu.Training, withPlayer2: false);
        var controller = rig.Player1.GetComponent<CharacterController>()!;
        controller.Enabled = false;
        rig.Player1.Transform.Position = new Vector3(HoopCenter.X, HoopCenter.Y - 2.8f, HoopCenter.Z);
        controller.Enabled = true;
        BallFixture.Frames(1);
        // The head, 1.8 above the feet, starts 1.0 below the hoop centre. Unhindered, this move
        // would lift it to 0.5 above; the check demands that it stay more than 0.3 below.
        controller.Move(new Vector3(0f, 1.5f, 0f));

        Assert.True(rig.Player1.Transform.Position.Y + 1.8f < HoopCenter.Y - 0.3f, $"head at {rig.Player1.Transform.Position.Y + 1.8f}");
    }
}
