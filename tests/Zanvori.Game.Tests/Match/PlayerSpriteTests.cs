using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Input;
using Zanvori.Game.Match;
using Zanvori.Game.Opponent;
using static Zanvori.Game.Tests.Match.PlayerRig;

namespace Zanvori.Game.Tests.Match;

/// <summary>The direction-change sprites: every change for a human, a cool-down for the computer.</summary>
public class PlayerSpriteTests
{
    private readonly ScriptedInput input;
    private const int EventsViewId = 4711;
    private readonly List<(string Name, string At)> shown = [];

    // The stadium has no sprite templates here; as in an online match it also asks the
    // other phone to show each sprite, and those requests are what the test reads.
    public PlayerSpriteTests()
    {
        input = Reset();
        var events = new SceneObject(StadiumEvents.ObjectName);
        events.AddComponent<NetworkView>(v => v.ViewId = EventsViewId);
        events.AddComponent<StadiumEvents>(e => e.isOnlineMatch = () => true);
        Multiplayer.CallSent += (viewId, method, _, args) =>
        {
            if (viewId == EventsViewId && method == StadiumEvents.RemoteShowMethod)
            {
                shown.Add(((string)args[0]!, (string)args[1]!));
            }
        };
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

        Assert.Equal(["dribbling_left", "dribbling_right", "dribbling_left", "dribbling_right"], shown.Select(s => s.Name));
        Assert.All(shown, s => Assert.Equal(move.Owner.Name, s.At));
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
        Assert.Equal(["dribbling_left"], shown.Select(s => s.Name));

        Frames(3 * Time.FrameRate);
        ia.horizontalMove = -1f;
        Frames(1);
        Assert.Equal(["dribbling_left", "dribbling_left"], shown.Select(s => s.Name));
    }
}
