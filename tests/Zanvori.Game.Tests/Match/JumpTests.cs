/*
 * Checks what a player's take-off decides and what follows from it: speed, dunk or jump shot,
 * block, animation, camera, sounds, points and network calls. The constructor resets the world and
 * adds the power bar and the floor's look, and Holder then builds the players of a test. A typical
 * test runs a few frames so that the player settles on the floor, sets the stick, presses jump,
 * runs one frame and reads the fields of PlayerMove. Presses and frames are strictly ordered,
 * because many values are exact only on the take-off frame.
 */
using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Input;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using static Zanvori.Game.Tests.Match.PlayerRig;

namespace Zanvori.Game.Tests.Match;

public class JumpTests
{
    private readonly ScriptedInput input;
    private readonly PowerBar powerBar;
    private readonly Canvas powerBarCanvas;
    private readonly SueloPista floorLooks;
    private readonly MeshRenderer floorRenderer;

    public JumpTests()
    {
        // Has to run first, because the floor object looked up below must already be in the world.
        // xUnit builds a new instance for each test case, so no case sees the players of another.
        input = Reset();
        var bar = new SceneObject(PowerBar.ObjectName);
        powerBarCanvas = bar.AddComponent<Canvas>();
        powerBar = bar.AddComponent<PowerBar>();
        var floor = World.Find("suelo")!;
        floorRenderer = floor.AddComponent<MeshRenderer>();
        floorLooks = floor.AddComponent<SueloPista>();
    }

    /// <summary>The power bar was started and is running (not yet stopped).</summary>
    private bool PowerBarRuns => !powerBar.stop;

    [Fact]
    public void A_jump_shot_lasts_about_0_81_seconds_at_gravity_19_8_and_force_8()
    {
        var move = Holder("player1", Vector3.Zero, zone: 3);
        Frames(5);

        input.Tap(InputNames.JumpPlayer1);
        Frames(1);
        Assert.True(move.isJumping);
        // Read on the take-off frame, while the speed is still the full 8; gravity lowers it on
        // later frames.
        Assert.Equal(8f, move.fallSpeed, 3);
        var frames = 0;
        var apex = move.Transform.Position.Y;
        // The cap of 200 frames keeps a player who never lands from hanging the test; the time
        // range below then fails instead.
        while (move.isJumping && frames < 200)
        {
            Frames(1);
            frames++;
            apex = MathF.Max(apex, move.Transform.Position.Y);
        }

        // Rise and fall take 2 * 8 / 19.8 = 0.808 seconds. The range leaves room for whole frames
        // and for the take-off frame, which the loop does not count.
        Assert.InRange(frames / (float)Time.FrameRate, 0.78f, 0.84f);
        // Frame steps overshoot the continuous apex by about half a frame of rise.
        Assert.Equal(8f * 8f / (2f * 19.8f), apex - FloorTop, 0.1f);
        Assert.True(PowerBarRuns);
        Assert.True(powerBarCanvas.Enabled, "shown for a human shooter");
    }

    /// <summary>
    /// Three speeds tell the outcomes apart: 11 for a dunk, 8 for a jump shot and 9.8 for a jump
    /// without the ball. A dunk needs the ball and either fast running in the 2-point area or the
    /// patman card, which works even when walking in the 3-point area.
    /// </summary>
    public static TheoryData<string, bool, int, string?, bool, bool, bool, float> Decisions => new()
    {
        // case, running fast, zone, card, with ball, dunk flag, dunk, take-off speed
        { "running fast in the 2-point area", true, 2, null, true, true, true, 11f },
        { "walking in the 2-point area", false, 2, null, true, false, false, 8f },
        { "running fast in the 3-point area", true, 3, null, true, false, false, 8f },
        { "walking with patman", false, 3, "patman", true, true, true, 11f },
        // Only a take-off holding the ball raises the dunk flag, so a later jump shot's
        // basket can never count as a dunk.
        { "running fast without the ball", true, 2, null, false, false, false, 9.8f },
        { "walking without the ball", false, 2, null, false, false, false, 9.8f },
    };

    [Theory]
    [MemberData(nameof(Decisions))]
    public void The_take_off_decides_between_a_dunk_a_jump_shot_and_a_plain_jump(string @case, bool fast, int zone, string? card, bool withBall, bool mateFlag, bool dunk, float speed)
    {
        var move = Holder("player1", Vector3.Zero, zone, withBall, animated: true);
        if (card is not null)
        {
            Effects(move).listSkillsApplied.Add(card);
        }
        // A full stick counts as running fast, 0.4 as walking. The frames that follow let the
        // player take up that pace before the press, since the take-off judges the pace he already
        // has.
        input.SetAxis(InputNames.VerticalPlayer1, fast ? 1f : 0.4f);
        Frames(5);

        input.Tap(InputNames.JumpPlayer1);
        Frames(1);

        Assert.True(move.isJumping, @case);
        Assert.Equal(mateFlag, move.isMate);
        Assert.Equal(speed, move.fallSpeed, 3);
        var animator = move.Owner.GetComponent<Animator>()!;
        // Counts the dunk animations that are switched on: a dunk picks exactly one of them, and
        // any other jump leaves them all off and uses isJumpUp instead.
        Assert.Equal(dunk ? 1 : 0, PlayerMove.DunkBools.Count(animator.GetBool));
        Assert.Equal(!dunk, animator.GetBool("isJumpUp"));
        // The bar times a shot, so it runs only for a jump shot; a dunk and a jump without the
        // ball leave it stopped.
        Assert.Equal(withBall && !dunk, PowerBarRuns);
        if (dunk)
        {
            // Only a dunk records the zone it started from and narrows the body. Other jumps leave
            // the zone at 0 and the radius at its normal 0.2.
            Assert.Equal(zone, move.zonaSalto);
            Assert.Equal(PlayerMove.DunkRadius, move.player!.Radius);
        }
        else
        {
            Assert.Equal(0, move.zonaSalto);
            Assert.Equal(0.2f, move.player!.Radius);
        }
    }

    [Fact]
    public void The_jump_card_multiplies_the_take_off_speed_of_a_dunk()
    {
        var move = Holder("player1", Vector3.Zero, zone: 2);
        move.jumpForceCheat = 1.6f;
        input.SetAxis(InputNames.VerticalPlayer1, 1f);
        Frames(5);

        input.Tap(InputNames.JumpPlayer1);
        Frames(1);

        // The dunk speed of 11 times the card's 1.6 gives 17.6.
        Assert.Equal(17.6f, move.fallSpeed, 3);
    }

    /// <summary>
    /// The limit is exclusive: 3.9 away from the holder shows the block, exactly 4.0 does not. The
    /// last row stands well within reach, but the opponent has no ball, so there is nothing to
    /// block.
    /// </summary>
    [Theory]
    [InlineData(3.9f, true, true)]
    [InlineData(4.0f, true, false)]
    [InlineData(4.1f, true, false)]
    [InlineData(2f, false, false)]
    public void A_block_jump_shows_the_block_only_near_the_holder(float distance, bool opponentHolds, bool block)
    {
        var jumper = Holder("player1", Vector3.Zero, zone: 2, withBall: false, mayScore: false, animated: true);
        var opponent = Holder("player2", new Vector3(distance, 0, 0), zone: 2, withBall: opponentHolds);
        Frames(5);

        input.Tap(InputNames.JumpPlayer1);
        Frames(1);

        Assert.True(jumper.isJumping);
        // The take-off speed is 9.8 in each row; being near the holder changes the animation and
        // not the height of the jump.
        Assert.Equal(9.8f, jumper.fallSpeed, 3);
        Assert.Equal(block, jumper.Owner.GetComponent<Animator>()!.GetBool("isTapon"));
        // The jump alone must not take the ball away from the opponent.
        Assert.Equal(opponentHolds, opponent.havingBall);
    }

    [Fact]
    public void A_player_who_may_score_makes_a_plain_jump_even_next_to_the_holder()
    {
        // At a distance of 1 the block would show if mayScore were false, so this flag alone makes
        // the difference here.
        var jumper = Holder("player1", Vector3.Zero, zone: 2, withBall: false, mayScore: true, animated: true);
        Holder("player2", new Vector3(1, 0, 0), zone: 2);
        Frames(5);

        input.Tap(InputNames.JumpPlayer1);
        Frames(1);

        Assert.True(jumper.isJumping);
        Assert.False(jumper.Owner.GetComponent<Animator>()!.GetBool("isTapon"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_holder_who_may_not_score_cannot_jump_and_a_human_sees_the_locked_floor(bool computer, int lockedLooks)
    {
        // The floor changes its look only in a match, not in training.
        MainMenu.kindOfGame = MainMenu.AgainstComputer;
        var name = computer ? "player2" : "player1";
        var move = Holder(name, Vector3.Zero, zone: 2, mayScore: false, computer: computer);
        Frames(5);
        var normal = new Material("normal");
        floorLooks.pistaNormal = normal;
        floorLooks.pistaBloqueada = new Material("locked");
        floorRenderer.Material = normal;

        if (computer)
        {
            // The computer presses through this field and not through the input. The value stays
            // "down" for all ten frames below, so the refusal has to hold on each of them.
            move.pressJumpIA = "down";
        }
        else
        {
            input.Tap(InputNames.JumpPlayer1);
        }
        Frames(10);

        Assert.False(move.isJumping);
        Assert.True(move.player!.IsGrounded);
        // Compares two truth values: the locked material must be on the floor for the human and
        // must not be there for the computer, whose refused jump changes nothing on screen.
        Assert.Equal(lockedLooks == 1, floorRenderer.Material == floorLooks.pistaBloqueada);
        Assert.False(PowerBarRuns);
    }

    /// <summary>
    /// The last row is the counter-example: the key that belongs to player2 is tapped, but a
    /// computer player listens only to pressJumpIA and stays on the ground.
    /// </summary>
    [Theory]
    [InlineData("on-screen button", false, true)]
    [InlineData("jump key", false, true)]
    [InlineData("computer's button", true, true)]
    [InlineData("jump key", true, false)]
    public void The_jump_is_pressed_from_the_player_s_own_sources(string source, bool computer, bool jumps)
    {
        var tag = computer ? "player2" : "player1";
        var button = new SceneObject("Boton Jump") { Tag = "joybutton_" + tag }.AddComponent<JoyButton>();
        var move = Holder(tag, Vector3.Zero, zone: 3, withBall: false, computer: computer);
        Frames(5);

        switch (source)
        {
            case "on-screen button": button.OnPointerDown(new Engine.UI.PointerEventData()); break;
            case "jump key": input.Tap(InputNames.Jump(tag)); break;
            default: move.pressJumpIA = "down"; break;
        }
        Frames(1);

        Assert.Equal(jumps, move.isJumping);
    }

    [Fact]
    public void In_the_air_the_stick_keeps_three_tenths_of_the_take_off_values()
    {
        var move = Holder("player1", Vector3.Zero, zone: 3, withBall: false);
        input.SetAxis(InputNames.HorizontalPlayer1, 1f);
        Frames(5);
        input.Tap(InputNames.JumpPlayer1);
        Frames(1);
        // Reverses the stick after the take-off. If it still steered in the air, the movement
        // checked below would turn negative.
        input.SetAxis(InputNames.HorizontalPlayer1, -1f);

        Frames(5);

        Assert.Equal(1.5f, move.horizontalMoveAntBeforeJump, 3);
        // The take-off value 1.5 is cut to three tenths and multiplied by the running factor 1.5
        // again: 1.5 * 0.3 * 1.5 = 0.675.
        Assert.Equal(1.5f * 0.3f * 1.5f, move.horizontalMove, 3);
        Assert.True(move.playerIsMovingFast, "the flag keeps its take-off value");
        Assert.True(move.isJumping);
    }

    [Fact]
    public void The_dunk_spin_turns_once_in_0_4_seconds_and_ends_facing_forward()
    {
        var move = Holder("player1", Vector3.Zero, zone: 3, withBall: false);
        Frames(2);
        // Starts the spin directly, without a dunk, so that neither the random draws nor the
        // flight affect its timing.
        move.StartRoutine(move.RotateMate());
        Frames(1);
        Assert.True(move.rotatingMate);
        // With the frame before, 12 frames or 0.2 seconds have passed, which is half of the turn.
        // The range of 30 degrees to either side of 180 allows for about two frames of 15 degrees
        // each.
        Frames(11);
        var halfway = Rotations.ToEuler(move.Transform.Rotation).Y;
        Assert.InRange(halfway, 150f, 210f);

        // Brings the total to 32 frames, past the 24 that the spin takes, so the flag must be down
        // and the rotation back at its start.
        Frames(20);

        Assert.False(move.rotatingMate);
        Assert.True(Rotations.Angle(Quaternion.Identity, move.Transform.Rotation) < 0.5f);
    }

    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(2, 2, 4)]
    [InlineData(6, 3, 18)]
    public void A_counted_basket_adds_the_shot_points_times_the_star_factor(int shotPoints, int stars, int expected)
    {
        var move = Holder("player1", Vector3.Zero, zone: 3);
        var board = new SceneObject("txt_point_player1").AddComponent<TextMesh3D>();
        Possession(move).zonaPuntosShot = shotPoints;
        move.starFactor = stars;

        // Two baskets in a row show that points add up and do not replace each other: 6 points
        // with factor 3 give 18, then 36, and the board shows the running total.
        move.addPointsToMarkerPlayer();
        move.addPointsToMarkerPlayer();

        Assert.Equal(2 * expected, move.puntosConseguidos);
        Assert.Equal((2 * expected).ToString(System.Globalization.CultureInfo.InvariantCulture), board.Text);
    }

    [Fact]
    public void Points_count_without_a_score_board()
    {
        var move = Holder("player1", Vector3.Zero, zone: 3);
        Possession(move).zonaPuntosShot = 3;

        move.addPointsToMarkerPlayer();

        Assert.Equal(3, move.puntosConseguidos);
    }

    [Fact]
    public void Each_landing_plays_the_shoes_sound_once_and_a_take_off_its_two_sounds()
    {
        var sounds = Sounds("shoes", "jump_ini", "shoes_jump");
        var move = Holder("player1", Vector3.Zero, zone: 3, withBall: false);
        Frames(10);
        // Settling on the floor after being placed already counts as a landing, which is why the
        // total further down is 2 and not 1.
        Assert.Single(sounds.FramesOf("shoes"));

        input.Tap(InputNames.JumpPlayer1);
        Frames(1);
        Assert.True(move.isJumping);
        Assert.Single(sounds.FramesOf("jump_ini"));
        Assert.Single(sounds.FramesOf("shoes_jump"));
        for (var i = 0; i < 120 && move.isJumping; i++)
        {
            Frames(1);
        }
        // Standing on the floor for another 30 frames must not repeat the landing sound.
        Frames(30);

        Assert.False(move.isJumping);
        Assert.Equal(2, sounds.FramesOf("shoes").Count());
        Assert.Single(sounds.FramesOf("jump_ini"));
    }

    [Fact]
    public void A_block_jump_has_no_take_off_sounds()
    {
        var sounds = Sounds("shoes", "jump_ini", "shoes_jump");
        var jumper = Holder("player1", Vector3.Zero, zone: 2, withBall: false, mayScore: false);
        // The holder stands 2 away and the jumper may not score, which makes this a block jump.
        Holder("player2", new Vector3(2, 0, 0), zone: 2);
        Frames(5);

        input.Tap(InputNames.JumpPlayer1);
        Frames(1);

        Assert.True(jumper.isJumping);
        Assert.Empty(sounds.FramesOf("jump_ini"));
        Assert.Empty(sounds.FramesOf("shoes_jump"));
    }

    [Theory]
    // case, jumper, computer, local player number, zone, camera boolean expected (null: none)
    [InlineData("jump shot of the local player", "player1", false, 1, 3, "saltoCamera")]
    [InlineData("dunk of the local player", "player1", false, 1, 2, "saltoMateCamera")]
    [InlineData("the computer's jump shot", "player2", true, 1, 3, null)]
    [InlineData("the computer's dunk", "player2", true, 1, 2, null)]
    [InlineData("the other phone's player", "player1", false, 2, 3, null)]
    [InlineData("the second phone's own player", "player2", false, 2, 2, "saltoMateCamera")]
    public void Only_the_local_players_jumps_move_the_camera(string @case, string name, bool computer, int local, int zone, string? expected)
    {
        // Sets which player number this phone plays. Only that player's jumps may move the camera,
        // whether he is player1 or player2.
        Profile().soyElPlayerNum = local;
        var camera = new SceneObject(PlayerMove.MainCameraName).AddComponent<Animator>();
        var move = Holder(name, Vector3.Zero, zone, computer: computer);
        if (computer)
        {
            // The computer's run comes from its IA component, so the stick input would have no
            // effect on it. At full speed zone 2 leads to a dunk and zone 3 to a jump shot.
            move.Owner.GetComponent<Zanvori.Game.Opponent.IA>()!.verticalMove = 1f;
        }
        else
        {
            input.SetAxis(InputNames.Vertical(name), 1f);
        }
        Frames(5);

        if (computer)
        {
            move.pressJumpIA = "down";
        }
        else
        {
            input.Tap(InputNames.Jump(name));
        }
        Frames(1);
        // Releases the computer's button by hand, as the test also pressed it by hand.
        move.pressJumpIA = "none";

        Assert.True(move.isJumping, @case);
        Assert.Equal(zone == 2, move.isMate);
        var bools = new[] { "saltoCamera", "saltoMateCamera" };
        Assert.Equal(bools.Select(b => b == expected), bools.Select(camera.GetBool));
        if (expected is not null)
        {
            // The flag lasts 1 second for a jump shot and 1.4 for a dunk, 60 and 84 frames at 60
            // per second. Rounding keeps a float product just below 84 from being cut to 83. The
            // checks sit about three frames to either side of the end.
            var frames = (int)MathF.Round((expected == "saltoCamera" ? 1f : 1.4f) * Time.FrameRate);
            Frames(frames - 3);
            Assert.True(camera.GetBool(expected), @case);
            Frames(6);
            Assert.False(camera.GetBool(expected), @case);
        }
    }

    [Theory]
    // dunk drawn, second draw, spins
    [InlineData(1, 1, false)]
    [InlineData(2, 1, false)]
    [InlineData(3, 3, true)]
    [InlineData(3, 4, false)]
    [InlineData(4, 1, true)]
    [InlineData(4, 4, false)]
    public void Dunks_3_and_4_spin_when_the_second_draw_is_3_or_less(int dunk, int secondDraw, bool spins)
    {
        var move = Holder("player1", Vector3.Zero, zone: 2, animated: true);
        input.SetAxis(InputNames.VerticalPlayer1, 1f);
        Frames(5);
        // Each draw seeds a fresh generator with the millisecond tick: pick the ticks that give these draws.
        var ticks = new Queue<long>([TickGiving(0, 4, dunk - 1), TickGiving(1, 5, secondDraw)]);
        // Installed after the settling frames, so that the first tick goes to the take-off. The
        // first draw, 0 to 3, picks the dunk and the second, 1 to 4, decides on the spin.
        TickSource.Milliseconds = () => ticks.Count > 0 ? ticks.Dequeue() : 0;

        input.Tap(InputNames.JumpPlayer1);
        Frames(1);

        var animator = move.Owner.GetComponent<Animator>()!;
        Assert.Equal(PlayerMove.DunkBools.Select(b => b == "isMate_" + dunk), PlayerMove.DunkBools.Select(animator.GetBool));
        Assert.Equal(spins, move.rotatingMate);
        // A tick left in the queue proves that dunks 1 and 2 never make the second draw.
        Assert.Equal(dunk > 2 ? 0 : 1, ticks.Count);
    }

    [Fact]
    public void A_dunk_take_off_shrinks_the_interaction_zone_and_the_body_and_shows_the_radii()
    {
        var debug = UiFactory.CreateCanvas("DebugWindow");
        var zoneText = UiFactory.CreateText("debug14", debug.Transform, "");
        var bodyText = UiFactory.CreateText("debug15", debug.Transform, "");
        var move = Holder("player1", Vector3.Zero, zone: 2);
        // The zone is a child of the player and starts at 0.35, so the 0.1 read after the take-off
        // can only come from the dunk.
        var zone = move.Owner.Transform.Find("interactionZone")!.Owner.AddComponent<CapsuleCollider>(c =>
        {
            c.Radius = 0.35f;
            c.IsTrigger = true;
        });
        input.SetAxis(InputNames.VerticalPlayer1, 1f);
        Frames(5);

        input.Tap(InputNames.JumpPlayer1);
        Frames(1);

        Assert.Equal(0.1f, zone.Radius);
        Assert.Equal(0.1f, move.player!.Radius);
        Assert.Equal("interactionZone radius: 0.1", zoneText.Text);
        Assert.Equal("charController radius: 0.1", bodyText.Text);
    }

    [Fact]
    public void In_the_air_the_holder_faces_the_hoop_at_once()
    {
        var hoop = new SceneObject("targetCanasta");
        hoop.Transform.Position = new Vector3(-6, 3.05f, 4);
        var move = Holder("player1", Vector3.Zero, zone: 3);
        input.SetAxis(InputNames.HorizontalPlayer1, 1f);
        // Running along +X for 20 frames turns him away from the hoop, which lies on the -X side,
        // so the quick turn below cannot pass by chance.
        Frames(20);
        Assert.True(Vector3.Dot(move.Transform.Forward, Vector3.UnitX) > 0.99f, "running he faces his way");

        input.Tap(InputNames.JumpPlayer1);
        Frames(3);

        Assert.True(move.isJumping);
        var toHoop = Vector3.Normalize(Flat(hoop.Transform.Position - move.Transform.Position));
        Assert.True(Vector3.Dot(Vector3.Normalize(Flat(move.Transform.Forward)), toHoop) > 0.999f, "in the air with the ball he faces the hoop");
    }

    [Fact]
    public void In_the_air_without_the_ball_he_keeps_turning_toward_the_take_off_direction()
    {
        var hoop = new SceneObject("targetCanasta");
        hoop.Transform.Position = new Vector3(-6, 3.05f, 4);
        var move = Holder("player1", Vector3.Zero, zone: 3, withBall: false);
        Frames(5);
        input.SetAxis(InputNames.HorizontalPlayer1, 1f);
        // One frame of stick is enough to set the take-off direction but leaves the turn to be
        // finished in the air. The hoop stands on the other side to show that it does not attract
        // a player without the ball.
        Frames(1);
        input.Tap(InputNames.JumpPlayer1);
        Frames(1);
        input.SetAxis(InputNames.HorizontalPlayer1, 0f);

        Frames(15);

        Assert.True(move.isJumping);
        Assert.True(Vector3.Dot(move.Transform.Forward, Vector3.UnitX) > 0.99f, "the stick does not steer in the air, the take-off direction still turns him");
    }

    [Fact]
    public void Online_the_other_phone_hears_every_frame_whether_the_player_is_in_the_air()
    {
        MainMenu.kindOfGame = MainMenu.Online;
        var sent = new List<(string Method, RemoteTarget Target, object?[] Args)>();
        Multiplayer.CallSent += (_, method, target, args) => sent.Add((method, target, args));
        var move = Holder("player1", Vector3.Zero, zone: 3, withBall: false);
        move.Owner.AddComponent<NetworkView>(v => v.ViewId = 11);
        Frames(5);
        // Drops the calls of the settling frames, so that the list starts with the frame of the
        // press.
        sent.Clear();

        input.Tap(InputNames.JumpPlayer1);
        Frames(20);

        var jumping = sent.Where(s => s.Method == nameof(PlayerMove.updateDataPlayerJumping)).ToList();
        Assert.Equal(20, jumping.Count);
        Assert.All(jumping, s => Assert.Equal(RemoteTarget.Others, s.Target));
        // The call of the take-off frame still reports the ground, and the 19 after it report the
        // air.
        Assert.Equal([false, "player1"], jumping[0].Args);
        Assert.All(jumping.Skip(1), s => Assert.Equal([true, "player1"], s.Args));
    }

    [Fact]
    public void The_remote_copies_follow_the_other_phones_jumps_and_points()
    {
        var other = Holder("player2", new Vector3(4, 0, 0), zone: 3, withBall: false);
        var board = new SceneObject("txt_point_player2").AddComponent<TextMesh3D>();
        var receiver = Holder("player1", Vector3.Zero, zone: 3, withBall: false);

        // The name in the call chooses the player to update, not the object that receives it. An
        // empty or unknown name must change nobody, the receiver included.
        receiver.updateDataPlayerJumping(true, "player2");
        receiver.updateDataPlayerPuntosConseguidos(7, "player2");
        receiver.updateDataPlayerJumping(true, "");
        receiver.updateDataPlayerPuntosConseguidos(9, "nobody");

        Assert.True(other.isJumping);
        Assert.Equal(7, other.puntosConseguidos);
        Assert.Equal("7", board.Text);
        Assert.False(receiver.isJumping);
        Assert.Equal(0, receiver.puntosConseguidos);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Online_a_basket_sends_the_points_only_with_a_score_board(bool withBoard, int calls)
    {
        MainMenu.kindOfGame = MainMenu.Online;
        var sent = new List<(string Method, RemoteTarget Target, object?[] Args)>();
        Multiplayer.CallSent += (_, method, target, args) => sent.Add((method, target, args));
        var move = Holder("player1", Vector3.Zero, zone: 3);
        move.Owner.AddComponent<NetworkView>(v => v.ViewId = 12);
        if (withBoard)
        {
            new SceneObject("txt_point_player1").AddComponent<TextMesh3D>();
        }
        Possession(move).zonaPuntosShot = 3;
        move.starFactor = 2;

        move.addPointsToMarkerPlayer();

        Assert.Equal(6, move.puntosConseguidos);
        var points = sent.Where(s => s.Method == nameof(PlayerMove.updateDataPlayerPuntosConseguidos)).ToList();
        // This count carries the case without a board, because Assert.All passes on an empty list.
        // The points, 3 * 2 = 6, count locally in both cases.
        Assert.Equal(calls, points.Count);
        Assert.All(points, s =>
        {
            Assert.Equal(RemoteTarget.Others, s.Target);
            Assert.Equal([6, "player1"], s.Args);
        });
    }

    /// <summary>A millisecond tick whose fresh generator's first draw in [min, max) is <paramref name="wanted"/>.</summary>
    private static long TickGiving(int min, int max, int wanted)
    {
        // Tries seeds upward from 1 until one fits. The wanted value must lie in [min, max), or no
        // seed can match, and the seed must be built the same way as in the game's own draws.
        for (long tick = 1; ; tick++)
        {
            if (new Random(unchecked((int)tick)).Next(min, max) == wanted)
            {
                return tick;
            }
        }
    }

    /// <summary>
    /// Builds a player standing on the floor; the height given in "at" is replaced by FloorTop. In
    /// spite of the name he gets a ball only if withBall is true. The zone and the right to score
    /// are written straight into his possession, so no test has to walk him there.
    /// </summary>
    private static PlayerMove Holder(string name, Vector3 at, int zone, bool withBall = true, bool mayScore = true, bool computer = false, bool animated = false)
    {
        var move = Player(name, at with { Y = FloorTop }, computer, animated);
        var possession = Possession(move);
        possession.zonaPuntos = zone;
        possession.puedoAnotar = mayScore;
        if (withBall)
        {
            Hold(move, Ball(at + new Vector3(0.4f, 0.5f, 0.3f)));
        }
        return move;
    }
}
