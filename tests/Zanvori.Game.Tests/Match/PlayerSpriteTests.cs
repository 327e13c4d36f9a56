using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Input;
using Zanvori.Game.Opponent;
using static Zanvori.Game.Tests.Match.PlayerRig;
using StadiumEvents = Zanvori.Game.Tests.Match.StandIns.StadiumEvents;

namespace Zanvori.Game.Tests.Match;

/// <summary>The direction-change sprites: every change for a human, a cool-down for the computer.</summary>
public class PlayerSpriteTests
{
    private readonly ScriptedInput input;
    private readonly StadiumEvents events;

    public PlayerSpriteTests()
    {
        input = Reset();
        events = new SceneObject("StadiumEvents").AddComponent<StadiumEvents>();
    }

    [Fact]
    public void A_human_sees_both_sprites_at_every_change()
    {
        var move = Player("player1", new Vector3(0, FloorTop, 0));
        foreach (var x in new[] { -1f, 1f, -1f, 1f })
        {
            input.SetAxis(InputNames.HorizontalPlayer1, x);
            Frames(10);
        }

        Assert.Equal(["dribbling_left", "dribbling_right", "dribbling_left", "dribbling_right"], events.shown.Select(s => s.Name));
        Assert.All(events.shown, s => Assert.Same(move.Owner, s.At));
    }

    [Fact]
    public void The_computer_sees_the_left_sprite_at_most_once_per_cool_down()
    {
        var move = Player("player2", new Vector3(0, FloorTop, 0), computer: true);
        var ia = move.Owner.GetComponent<IA>()!;
        foreach (var x in new[] { -1f, 1f, -1f, 1f })
        {
            ia.horizontalMove = x;
            Frames(10);
        }
        Assert.Equal(["dribbling_left"], events.shown.Select(s => s.Name));

        Frames(3 * Time.FrameRate);
        ia.horizontalMove = -1f;
        Frames(1);
        Assert.Equal(["dribbling_left", "dribbling_left"], events.shown.Select(s => s.Name));
    }
}
