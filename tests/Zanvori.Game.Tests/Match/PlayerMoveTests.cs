/*
 * Checks how PlayerMove turns stick values into speed, facing and direction, for a human, for the
 * computer and on ice. The tests set an axis, an IA value or a player field, run frames through
 * PlayerRig, and compare the distance covered or the state left on the controller. MeasuredSpeed
 * lets six frames pass and then measures one second of play, so its result is in units per second.
 * Facing matters as well as position, because on ice the player slides where he faces.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Input;
using Zanvori.Engine.Physics;
using Zanvori.Game.Match;
using Zanvori.Game.Opponent;
using static Zanvori.Game.Tests.Match.PlayerRig;

namespace Zanvori.Game.Tests.Match;

public class PlayerMoveTests
{
    private readonly ScriptedInput input;

    public PlayerMoveTests() => input = Reset();

    /// <summary>
    /// The stick is multiplied by 1.5 and its length held at 1. So 0.4 becomes 0.6 and walks at 0.6
    /// * 9.5 * 0.85 = 4.85, while 0.5 on both axes becomes 0.75 each, length 1.06, and runs at the
    /// full 9.5. The factor 0.85 applies whenever he is not running, which is why sumo is slower
    /// even at full stick.
    /// </summary>
    public static TheoryData<string, float, float, bool, string?, float, bool> Movement => new()
    {
        // case, stick x, stick z, with ball, card, expected speed, expected running
        { "full stick runs", 1f, 0f, false, null, 9.5f, true },
        { "half diagonal reaches full speed", 0.5f, 0.5f, false, null, 9.5f, true },
        { "two-thirds deflection is full speed", 2f / 3f, 0f, false, null, 9.5f, true },
        { "a light push walks", 0.4f, 0f, false, null, 0.6f * 9.5f * 0.85f, false },
        { "with the ball runs slower", 0f, 1f, true, null, 8.5f, true },
        { "with the ball walking", 0f, 0.5f, true, null, 0.75f * 8.5f * 0.85f, false },
        { "sumo never runs fast", 1f, 0f, false, "sumo", 9.5f * 0.85f, false },
    };

    [Theory]
    [MemberData(nameof(Movement))]
    public void Stick_sets_speed_and_running(string @case, float x, float z, bool withBall, string? card, float expectedSpeed, bool expectedRunning)
    {
        var move = Player("player1", new Vector3(0, FloorTop, 0));
        if (withBall)
        {
            // The ball lies away from the player; holding it is what lowers the base speed from
            // 9.5 to 8.5.
            Hold(move, Ball(new Vector3(5, 0, 5)));
        }
        if (card is not null)
        {
            Effects(move).listSkillsApplied.Add(card);
        }
        input.SetAxis(InputNames.HorizontalPlayer1, x).SetAxis(InputNames.VerticalPlayer1, z);

        var measured = MeasuredSpeed(move);

        Assert.True(MathF.Abs(measured - expectedSpeed) < 0.05f, $"{@case}: {measured} per second, expected {expectedSpeed}");
        Assert.Equal(expectedRunning, move.playerIsMovingFast);
        Assert.True(move.playerIsMoving);
    }

    [Fact]
    public void The_speed_card_multiplies_the_speed()
    {
        // The factor is set while the component is being added, so it is in place before the first
        // frame.
        var move = Player("player1", new Vector3(0, FloorTop, 0), init: m => m.speedFactorCheat = 1.5f);
        input.SetAxis(InputNames.HorizontalPlayer1, 1f);

        Assert.Equal(9.5f * 1.5f, MeasuredSpeed(move), 0.05f);
    }

    [Fact]
    public void A_released_stick_stands_still_on_the_floor()
    {
        var move = Player("player1", new Vector3(0, FloorTop, 0));
        Frames(30);

        Assert.False(move.playerIsMoving);
        Assert.True(move.player!.IsGrounded);
        Assert.Equal(FloorTop, move.Transform.Position.Y, 2);
    }

    [Fact]
    public void The_turn_closes_three_tenths_of_the_remaining_angle_each_frame()
    {
        var move = Player("player1", new Vector3(0, FloorTop, 0));
        input.SetAxis(InputNames.HorizontalPlayer1, 1f);
        var target = Rotations.LookRotation(Vector3.UnitX);

        Frames(1);
        // He starts facing +Z, 90 degrees from the target. One frame leaves 90 * 0.7 = 63 degrees,
        // and ten leave 90 * 0.7^10, about 2.5. The step is per frame, so another frame rate would
        // change the turn.
        Assert.Equal(90f * 0.7f, Rotations.Angle(move.Transform.Rotation, target), 1);
        Frames(9);
        Assert.Equal(90f * MathF.Pow(0.7f, 10), Rotations.Angle(move.Transform.Rotation, target), 1);
    }

    [Fact]
    public void A_human_moves_along_the_camera_axes_flattened_onto_the_floor()
    {
        // The camera is created before the player, so the controller can find it by name from the
        // start.
        var camera = new SceneObject(PlayerMove.MainCameraName);
        // Looking down onto the court toward +X: forward on the floor is +X, right is -Z.
        camera.Transform.Rotation = Rotations.Euler(40, 90, 0);
        var move = Player("player1", new Vector3(0, FloorTop, 0));
        input.SetAxis(InputNames.VerticalPlayer1, 1f);
        var start = move.Transform.Position;

        Frames(30);

        var travelled = Flat(move.Transform.Position - start);
        // Half a second at 9.5 is 4.75 units, so more than 4 leaves room for the start.
        Assert.True(travelled.X > 4f && MathF.Abs(travelled.Z) < 0.01f, $"travelled {travelled}");
        // The flattened axis must be brought back to length 1; with the 40 degree pitch merely
        // dropped it would be cos 40, about 0.77, and he would move more slowly.
        Assert.Equal(Vector3.UnitX.X, move.cameraForward.X, 3);
        Assert.Equal(-1f, move.cameraRight.Z, 3);
    }

    [Fact]
    public void The_computer_moves_along_the_court_axes_with_its_values_unscaled()
    {
        var camera = new SceneObject(PlayerMove.MainCameraName);
        camera.Transform.Rotation = Rotations.Euler(0, 90, 0);
        var move = Player("player2", new Vector3(0, FloorTop, 0), computer: true);
        var ia = move.Owner.GetComponent<IA>()!;
        // Written straight into the IA component, which takes the place of the stick for a
        // computer player.
        ia.verticalMove = 0.6f;
        var start = move.Transform.Position;

        Frames(30);

        // A human stick at 0.6 would give 0.9 here; the computer's value passes through without
        // the 1.5.
        Assert.Equal(0.6f, move.verticalMove);
        Assert.False(move.playerIsMovingFast);
        var travelled = Flat(move.Transform.Position - start);
        // The camera faces +X, so movement along +Z proves that its direction is ignored for the
        // computer.
        Assert.True(travelled.Z > 1f && MathF.Abs(travelled.X) < 0.01f, $"travelled {travelled}");
    }

    [Fact]
    public void On_ice_a_released_stick_keeps_sliding_forward_at_walking_speed()
    {
        var move = Player("player1", new Vector3(0, FloorTop, 0), init: m => m.isOnIce = true);
        // A diagonal facing separates sliding forward from sliding along a court axis: x and z
        // must come out equal.
        move.Transform.Rotation = Rotations.LookRotation(new Vector3(1, 0, 1));
        var start = move.Transform.Position;

        var measured = MeasuredSpeed(move);

        Assert.Equal(9.5f * 0.85f, measured, 0.05f);
        var travelled = Flat(move.Transform.Position - start);
        Assert.Equal(travelled.X, travelled.Z, 2);
    }

    [Fact]
    public void On_ice_the_stick_only_turns_the_player()
    {
        var move = Player("player1", new Vector3(0, FloorTop, 0), init: m => m.isOnIce = true);
        input.SetAxis(InputNames.HorizontalPlayer1, 1f);
        // He slides towards +Z until he has turned, so the turn has to finish before the position
        // is taken.
        Frames(40);
        var before = move.Transform.Position;

        Frames(10);

        var step = Flat(move.Transform.Position - before);
        Assert.True(step.X > 0f && MathF.Abs(step.Z) < 0.05f, $"slides along his new facing, {step}");
    }

    [Fact]
    public void A_frozen_player_keeps_finite_stick_values_and_does_not_move()
    {
        var move = Player("player1", new Vector3(0, FloorTop, 0));
        input.SetAxis(InputNames.HorizontalPlayer1, 1f);
        Frames(10);
        var held = move.horizontalMove;
        move.player!.Enabled = false;
        var frozenAt = move.Transform.Position;

        // Frozen, the controller keeps the last stick value. Multiplying that kept value by 1.5
        // again each frame would overflow a float after about 219 frames, so 600 are enough to
        // reveal it.
        Frames(600);

        Assert.Equal(held, move.horizontalMove);
        Assert.True(float.IsFinite(move.playerInput.X) && float.IsFinite(move.movePlayer.X));
        Assert.False(move.playerIsMoving);
        Assert.Equal(frozenAt, move.Transform.Position);

        // The stick is still held, so full speed must return without new input.
        move.player.Enabled = true;
        Assert.Equal(9.5f, MeasuredSpeed(move), 0.05f);
    }
}
