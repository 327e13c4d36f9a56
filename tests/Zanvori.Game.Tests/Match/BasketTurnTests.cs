/*
 * Checks the turn that a basket gives to the scorer's rival: how long it lasts, what ends it and
 * how two turns overlap. The tests score through BasketRig and then step frames until a set time
 * after the basket. They watch isCanasta on the lower trigger, the colour of the ball circle and
 * each player's puedoAnotar.
 */
using Zanvori.Engine.Core;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;

namespace Zanvori.Game.Tests.Match;

/// <summary>The scorer's rival has the ball to himself for a moment after a basket, and the ball circle shows it.</summary>
public class BasketTurnTests
{
    private readonly BasketRig rig = new(MainMenu.AgainstComputer);

    /// <summary>
    /// Rounds instead of cutting off, so a product just under a whole number does not lose a frame:
    /// 1.2 s gives 72 frames.
    /// </summary>
    private static int Frames(float seconds) => (int)MathF.Round(seconds * 60f);

    [Fact]
    public void After_a_basket_the_rival_has_the_turn_for_three_seconds_then_the_circle_is_white_again()
    {
        // Set by hand because Score does not touch it; otherwise the check at the end could pass
        // without the turn having cleared anything.
        BallFixture.Possession(rig.Player1).puedoAnotar = true;
        rig.Score(rig.Player1, 2);
        // Taken when the ball is already under the net, slightly after the basket. The check at
        // 2.9 s leaves room for that delay, and the one at 3.05 s is surely past the end.
        var scoredAt = Time.TimeSinceStart;

        Assert.True(rig.Lower.isCanasta);
        Assert.Equal(BasketRig.Player2Kit, BasketRig.Circle.EmissionColor);
        Assert.False(PickUpObject.checkIfCanGetBall("player1"));

        BallFixture.FramesUntil(() => Time.TimeSinceStart >= scoredAt + 2.9f, 400);
        Assert.True(rig.Lower.isCanasta);
        BallFixture.FramesUntil(() => Time.TimeSinceStart >= scoredAt + 3.05f, 400);
        Assert.False(rig.Lower.isCanasta);
        Assert.Equal(Engine.Rendering.ColorRgba.White, BasketRig.Circle.EmissionColor);
        Assert.False(BallFixture.Possession(rig.Player1).puedoAnotar);
    }

    [Fact]
    public void A_second_basket_during_the_turn_keeps_its_colour_when_the_first_turn_ends()
    {
        BallFixture.Possession(rig.Player1).puedoAnotar = true;
        rig.Score(rig.Player1, 2);
        var firstAt = Time.TimeSinceStart;
        // The second basket falls about 1.2 s into the first turn, so the two turns overlap.
        BallFixture.Frames(Frames(1.2f));
        BallFixture.Possession(rig.Player2!).puedoAnotar = true;
        rig.Score(rig.Player2!, 3);
        var secondAt = Time.TimeSinceStart;
        Assert.Equal(BasketRig.Player1Kit, BasketRig.Circle.EmissionColor);

        BallFixture.FramesUntil(() => Time.TimeSinceStart >= firstAt + 3.05f, 400);
        // When the first turn runs out it ends isCanasta and clears only the first scorer's
        // puedoAnotar. The circle belongs to the newer turn and turns white only when that one
        // ends.
        Assert.Equal(BasketRig.Player1Kit, BasketRig.Circle.EmissionColor);
        Assert.False(rig.Lower.isCanasta);
        Assert.False(BallFixture.Possession(rig.Player1).puedoAnotar);
        Assert.True(BallFixture.Possession(rig.Player2!).puedoAnotar);

        BallFixture.FramesUntil(() => Time.TimeSinceStart >= secondAt + 3.05f, 400);
        Assert.Equal(Engine.Rendering.ColorRgba.White, BasketRig.Circle.EmissionColor);
        Assert.False(BallFixture.Possession(rig.Player2!).puedoAnotar);
    }

    [Fact]
    public void Anything_coming_into_the_hoop_ends_the_turn()
    {
        rig.Score(rig.Player1, 2);
        Assert.True(rig.Lower.isCanasta);

        // The handler is called directly with a player's collider, which can never score, to show
        // that the turn ends even so.
        rig.Lower.OnTriggerEnter(rig.Player2!.GetComponent<Engine.Physics.CharacterController>()!);

        Assert.False(rig.Lower.isCanasta);
    }
}
