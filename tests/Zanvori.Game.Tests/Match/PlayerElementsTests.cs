/*
 * Checks two duties of PlayerElements: keeping the list of effects applied to a player, and
 * placing and colouring the markers under his feet. BallFixture resets the world, builds the
 * player and steps the frames. The tests write state straight into the player or his effect list
 * and then read the result, running a frame in between where the component has to react.
 */
using System.Numerics;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Match;

namespace Zanvori.Game.Tests.Match;

/// <summary>The player's applied-effect list, and the circle and shadow under his feet.</summary>
public class PlayerElementsTests
{
    public PlayerElementsTests() => BallFixture.Reset();

    [Fact]
    public void An_effect_applied_twice_stays_until_both_applications_end()
    {
        var move = BallFixture.Player("player1", Vector3.Zero, controllerOn: false);
        BallFixture.Frames(1);
        var effects = BallFixture.Effects(move);
        Assert.False(effects.checkIfExistSkill("hulk"));

        effects.listSkillsApplied.AddRange(["hulk", "sumo", "hulk"]);
        // Deleting removes the first match only: hulk, sumo, hulk becomes sumo, hulk, so the
        // effect still counts as applied.
        effects.deleteSkillFromList("hulk");
        Assert.True(effects.checkIfExistSkill("hulk"));
        Assert.Equal(["sumo", "hulk"], effects.listSkillsApplied);
        effects.deleteSkillFromList("hulk");
        // One deletion more than there are entries must change nothing, neither throwing nor
        // taking sumo away.
        effects.deleteSkillFromList("hulk");
        Assert.False(effects.checkIfExistSkill("hulk"));
        Assert.Equal(["sumo"], effects.listSkillsApplied);
    }

    [Fact]
    public void Circle_and_shadow_lie_on_the_floor_under_the_feet_and_the_holders_circle_wears_his_colour()
    {
        var circleMaterial = new Material("circle_player");
        // Registered before the player is built, so that his circle takes this very instance and
        // the colours can be read from it below.
        Zanvori.Engine.Core.Resources.Register(PlayerElements.CircleMaterialPath, circleMaterial);
        var move = BallFixture.Player("player1", new Vector3(2, 1.5f, 3), controllerOn: false);
        move.playerColor = new ColorRgba(1, 0, 0);
        BallFixture.Frames(1);
        move.havingBall = true;
        BallFixture.Frames(1);

        var player = move.Owner.Transform;
        // Only x and z follow the player; the height is -0.44 although he is at 1.5, so the
        // markers stay on the floor when he is in the air.
        BallFixture.AssertNear(new Vector3(2, -0.44f, 3), player.Find("circle")!.Position);
        BallFixture.AssertNear(new Vector3(2, -0.44f, 3), player.Find("shadow")!.Position);
        Assert.Equal(move.playerColor, circleMaterial.GetColor(MaterialProperty.EmissionColor));
        Assert.Equal(move.playerColor, circleMaterial.GetColor(MaterialProperty.Color));
        Assert.False(player.Find("reflection")!.Owner.GetComponent<SpriteRenderer>()!.Enabled);
    }
}
