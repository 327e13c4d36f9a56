/*
 * Checks how a basket is shared between two phones in online mode. On the scoring side the tests
 * record the outgoing remote calls and check their order, target and arguments; on the receiving
 * side they call the same methods directly on the lower trigger and check what is shown. Here
 * player1 is the local player and player2 the rival, whose baskets this side does not count.
 */
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;

namespace Zanvori.Game.Tests.Match;

/// <summary>Online each phone counts its own player's baskets and tells the other phone what to show.</summary>
public class BasketOnlineTests
{
    private readonly BasketRig rig = new(MainMenu.Online);
    private readonly List<(string Method, RemoteTarget Target, object?[] Args)> sent = [];

    /// <summary>
    /// The rig is created by a field initializer, which runs before this body, so calls sent while
    /// the court is being set up are not recorded.
    /// </summary>
    public BasketOnlineTests() => Multiplayer.CallSent += (_, method, target, args) => sent.Add((method, target, args));

    [Fact]
    public void The_local_players_basket_is_sent_to_the_other_phone_in_order()
    {
        rig.Score(rig.Player1, 3);
        // 200 frames are about 3.3 s, long enough for the lamp to go out after two seconds and for
        // the turn to end after three, so the closing calls are in the list too.
        BallFixture.Frames(200);

        var basketCalls = sent.Where(s => s.Method is "updateColorCircleBall2" or "updateFuegoAro" or "updateCanastaEffects").ToList();
        Assert.Equal(["updateColorCircleBall2", "updateFuegoAro", "updateCanastaEffects", "updateCanastaEffects", "updateColorCircleBall2"], basketCalls.Select(c => c.Method));
        Assert.All(basketCalls, c => Assert.Equal(RemoteTarget.Others, c.Target));
        // The circle takes the rival's colour, as he has the turn, while the fire and lamp calls
        // name the scorer.
        Assert.Equal(["player2"], basketCalls[0].Args);
        Assert.Equal(["player1", 3], basketCalls[1].Args);
        Assert.Equal([true, "player1"], basketCalls[2].Args);
        Assert.Equal([false, ""], basketCalls[3].Args);
        Assert.Equal(["white"], basketCalls[4].Args);
    }

    [Fact]
    public void The_rivals_basket_is_left_to_his_own_phone()
    {
        rig.Score(rig.Player2!, 2);

        Assert.Equal(0, rig.Player2!.puntosConseguidos);
        Assert.False(rig.Lower.isCanasta);
        // The ball still closes the lower latch, but no points, turn or fire call follow from it.
        Assert.True(rig.Lower.colideWithCanasta2);
        Assert.DoesNotContain(sent, s => s.Method == "updateFuegoAro");
    }

    [Fact]
    public void The_other_phone_shows_the_basket_from_the_calls()
    {
        BallFixture.Possession(rig.Player2!).zonaPuntosShot = 3;
        // The fire call below carries only the 3 points. The star is not among its arguments, and
        // the expected picture is points_6, from 3 x 2.
        rig.Player2!.starFactor = 2;

        rig.Lower.updateColorCircleBall2("player1");
        Assert.Equal(BasketRig.Player1Kit, BasketRig.Circle.EmissionColor);
        // A tag no player wears changes nothing.
        rig.Lower.updateColorCircleBall2("player3");
        Assert.Equal(BasketRig.Player1Kit, BasketRig.Circle.EmissionColor);
        rig.Lower.updateFuegoAro("player2", 3);
        Assert.Equal(1.83f, rig.Fire.StartSpeed);
        Assert.Same(Zanvori.Engine.Core.Resources.Load<Material>("Materials/points_6"), rig.Points.Material);
        rig.Lower.updateCanastaEffects(true, "player2");
        Assert.True(rig.BasketLamp.Enabled);
        Assert.Equal(BasketRig.Player2Kit, rig.BasketLamp.Color);

        rig.Lower.updateCanastaEffects(false, "");
        rig.Lower.updateColorCircleBall2("white");
        Assert.False(rig.BasketLamp.Enabled);
        Assert.Equal(ColorRgba.White, BasketRig.Circle.EmissionColor);
        // Showing a rival's basket must not start a turn on this side.
        Assert.False(rig.Lower.isCanasta);
    }
}
