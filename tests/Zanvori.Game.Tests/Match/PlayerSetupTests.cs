/*
 * Checks what PlayerMove sets up when it starts and what it keeps in step while playing: dunks,
 * cards and coins from the profile, the card buttons, the online jump button, possession calls,
 * and the ball and camera it follows. The tests choose the game mode and build the profile,
 * interface objects or cameras before the player, since the controller looks them up as it starts.
 * Frames then let it act, and the results are read from its fields, the scene or the calls sent.
 * The mode and the profile object are static state, renewed by PlayerRig.Reset in the constructor.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Input;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Shared;
using static Zanvori.Game.Tests.Match.PlayerRig;

namespace Zanvori.Game.Tests.Match;

/// <summary>The controller's binding and set-up, the coins shown while playing, and possession online.</summary>
public class PlayerSetupTests
{
    private readonly ScriptedInput input;

    public PlayerSetupTests() => input = Reset();

    [Fact]
    public void The_scene_start_gives_all_four_dunks_the_cards_outside_the_deck_and_the_coins_before_the_match()
    {
        var profile = Profile();
        profile.coins = 250;
        // The empty entry stands for no card: it must neither fail nor change the list of cards
        // outside the deck.
        profile.listSkills.AddRange(["portal", "", "hulk"]);
        var board = new SceneObject("txt_point_player1");

        var move = Player("player1", new Vector3(0, FloorTop, 0));
        Frames(1);

        Assert.Equal([1, 2, 3, 4], move.listMyDunks);
        // The comparison is ordered, so the remaining cards must keep the order of dictSkills.
        Assert.Equal(profile.dictSkills.Keys.Where(id => id is not "portal" and not "hulk"), move.listMyBoxes);
        Assert.Equal(250, move.coinsAntesDelPartido);
        // The last shown total starts at the coins owned, so points earned later are added on top
        // of 250 rather than of zero.
        Assert.Equal(250, move.antPuntConseg);
        Assert.Equal(new Vector3(-5.85f, -0.5f, 0), move.player1IniPosition);
        Assert.Equal(new Vector3(6f, -0.5f, 0), move.player2IniPosition);
        Assert.Same(board, move.txtPoints);
        Assert.Equal(move.jumpForceWithoutBall, move.jumpForce);
    }

    [Theory]
    [InlineData("a human in a match", MainMenu.AgainstComputer, false, "hulk", true)]
    [InlineData("training", MainMenu.Training, false, "hulk", false)]
    [InlineData("the computer", MainMenu.AgainstComputer, true, "hulk", false)]
    [InlineData("an empty deck", MainMenu.AgainstComputer, false, null, false)]
    public void The_card_buttons_are_dressed_only_for_a_human_with_a_deck_outside_training(string @case, int mode, bool computer, string? card, bool shown)
    {
        MainMenu.kindOfGame = mode;
        var profile = Profile();
        if (card is not null)
        {
            profile.listSkills.Add(card);
        }
        var skills = UiFactory.CreateCanvas(PlayerCardButtons.CanvasName);
        // The canvas starts disabled, so finding it enabled proves that the controller dressed the
        // buttons.
        skills.Enabled = false;
        UiFactory.CreatePanel("SkillButton1", skills.Transform, ColorRgba.Black).Owner.AddComponent<StandIns.SkillButton>();

        Player(computer ? "player2" : "player1", new Vector3(0, FloorTop, 0), computer);
        Frames(1);

        Assert.True(shown == skills.Enabled, @case);
        // In the cases without cards the button must keep its initial id, which shows that it was
        // left untouched and not merely hidden.
        Assert.Equal(shown ? "hulk" : "unset", skills.Transform.Find("SkillButton1")!.Owner.GetComponent<StandIns.SkillButton>()!.id);
    }

    [Theory]
    [InlineData("a match", MainMenu.AgainstComputer, "110")]
    [InlineData("training shows the coins alone", MainMenu.Training, "100")]
    public void The_local_player_sees_his_coins_grow_with_his_points(string @case, int mode, string shown)
    {
        MainMenu.kindOfGame = mode;
        Profile().coins = 100;
        var coins = UiFactory.CreateText("TextPlayerCoins", UiFactory.CreateCanvas("hud").Transform, "100");
        var move = Player("player1", new Vector3(0, FloorTop, 0));
        var computer = Player("player2", new Vector3(4, FloorTop, 0), computer: true);
        Frames(2);

        // The computer scores first: its controller runs in the same scene, and its points must
        // not reach the local player's coin text.
        computer.puntosConseguidos = 50;
        Frames(2);
        Assert.Equal("100", coins.Text);

        move.puntosConseguidos = 10;
        Frames(2);

        // In a match the text shows coins plus points, 100 + 10 = 110; in training it stays at 100
        // although the points are scored.
        Assert.True(shown == coins.Text, $"{@case}: shows {coins.Text}");
        Assert.Equal(int.Parse(shown, System.Globalization.CultureInfo.InvariantCulture), move.antPuntConseg);
    }

    [Fact]
    public void Online_the_jump_button_names_the_local_player()
    {
        MainMenu.kindOfGame = MainMenu.Online;
        Profile().soyElPlayerNum = 2;
        // The button starts with the tag of player1 although the profile says player 2, so the
        // test fails unless the controller renames it.
        var button = new SceneObject(PlayerMove.JumpButtonName) { Tag = "joybutton_player1" }.AddComponent<JoyButton>();
        var one = Player("player1", new Vector3(-4, FloorTop, 0));
        var two = Player("player2", new Vector3(4, FloorTop, 0));
        Frames(5);

        Assert.Equal("joybutton_player2", button.Tag);
        Assert.Same(button, one.joybutton);
        Assert.Same(button, two.joybutton);
        // Pressed only after the frames above, because the state text is built from the tag: an
        // earlier press could still carry player1.
        button.OnPointerDown(new PointerEventData());
        Frames(1);

        Assert.Equal("down_joybutton_player2", button.estado);
        // Both players hold the same button, so the tag within its state is what decides who
        // jumps.
        Assert.True(two.isJumping);
        Assert.False(one.isJumping);
    }

    [Fact]
    public void Online_a_change_of_possession_is_sent_once_and_the_other_phone_shows_it()
    {
        MainMenu.kindOfGame = MainMenu.Online;
        var sent = new List<(string Method, RemoteTarget Target, object?[] Args)>();
        Multiplayer.CallSent += (_, method, target, args) => sent.Add((method, target, args));
        var move = Player("player1", new Vector3(0, FloorTop, 0));
        move.Owner.AddComponent<NetworkView>(v => v.ViewId = 21);
        var ball = Ball(new Vector3(3, 0, 3));
        Frames(3);

        Hold(move, ball);
        // Possession lasts five frames and its absence five more, yet two calls are expected: the
        // send follows the change, not the state.
        Frames(5);
        Hold(move, null);
        Frames(5);

        var calls = sent.Where(s => s.Method == nameof(PlayerMove.updateDataPlayerHavingBall)).ToList();
        Assert.Equal(2, calls.Count);
        Assert.All(calls, c => Assert.Equal(RemoteTarget.Others, c.Target));
        Assert.Equal([true, "player1"], calls[0].Args);
        Assert.Equal([false, "player1"], calls[1].Args);

        // Disabled so that its own update cannot overwrite what the remote call writes; it holds
        // no ball here and would reset the flag.
        var other = Player("player2", new Vector3(4, FloorTop, 0), init: m => m.Enabled = false);
        Frames(1);
        // The call arrives on player1's controller but names player2, so the target is found by
        // the name passed and not by the receiver.
        move.updateDataPlayerHavingBall(true, "player2");
        Assert.True(other.havingBall);
        Assert.True(other.Owner.Transform.Find("circle")!.Owner.ActiveSelf);
        move.updateDataPlayerHavingBall(false, "player2");
        Assert.False(other.havingBall);
        Assert.False(other.Owner.Transform.Find("circle")!.Owner.ActiveSelf);
        // An empty or unknown name must be ignored without an exception, and must not fall back to
        // some other player.
        move.updateDataPlayerHavingBall(true, "");
        move.updateDataPlayerHavingBall(true, "nobody");
        Assert.False(other.havingBall);
    }

    [Fact]
    public void In_training_the_controller_follows_the_held_ball_among_several()
    {
        var move = Player("player1", new Vector3(0, FloorTop, 0));
        var first = Ball(new Vector3(3, 0, 3));
        var second = Ball(new Vector3(-3, 0, 3));
        // The pickable flags favour the first ball, so following the second shows that holding a
        // ball outweighs being pickable.
        first.GetComponent<PickableObject>()!.isPickable = true;
        second.GetComponent<PickableObject>()!.isPickable = false;
        Frames(2);

        Hold(move, second);
        Frames(3);

        Assert.Same(second, move.ball);
        Assert.Equal(move.shotZone!.Position.X, second.Transform.Position.X, 3);
    }

    [Fact]
    public void The_stick_follows_the_intro_camera_while_the_main_camera_is_off()
    {
        var main = new SceneObject(PlayerMove.MainCameraName);
        // The main camera object still exists and can be found by name; it is the disabled Camera
        // component that must send the controller to the intro camera.
        main.AddComponent<Camera>().Enabled = false;
        var intro = new SceneObject(PlayerMove.IntroCameraName);
        intro.Transform.Rotation = Rotations.Euler(0, 90, 0);
        var move = Player("player1", new Vector3(0, FloorTop, 0));
        input.SetAxis(InputNames.VerticalPlayer1, 1f);

        Frames(10);

        Assert.Same(intro, move.mainCamera);
        // The intro camera faces +X, so pushing up moves him along x: ten frames at 9.5 are about
        // 1.6 units. Following the unturned main camera would move him along z instead.
        Assert.True(move.Transform.Position.X > 1f && MathF.Abs(move.Transform.Position.Z) < 0.01f, $"at {move.Transform.Position}");
    }
}
