/*
 * Pins down the list of applied skill cards on StadiumEvents: how an id is matched and what is
 * removed when a card ends. A new scene is built for each case, so entries added by one case are
 * never seen by another.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Game.Match;

namespace Zanvori.Game.Tests.Match;

public class StadiumEventsSkillListTests
{
    private readonly StadiumEvents events;

    public StadiumEventsSkillListTests()
    {
        World.Reset();
        events = new StadiumEventsSceneForTests(Vector3.Zero).Events;
    }

    /// <summary>
    /// The match is exact: a capital letter or a trailing space already makes it a different id.
    /// </summary>
    [Theory]
    [InlineData("balloon", true)]
    [InlineData("Balloon", false)]
    [InlineData("balloon ", false)]
    [InlineData("football", false)]
    public void A_card_is_on_the_list_only_by_its_exact_id(string id, bool expected)
    {
        events.listSkillsApplied.Add("balloon");

        Assert.Equal(expected, events.checkIfExistSkill(id));
    }

    [Fact]
    public void The_list_starts_empty_with_the_scene()
    {
        Assert.Empty(events.listSkillsApplied);
        Assert.False(events.checkIfExistSkill("balloon"));
    }

    /// <summary>
    /// With balloon, ice, balloon, ending balloon drops index 0 and leaves ice, balloon, so a card
    /// applied twice stays active once. An unknown id, a different case or an empty list changes
    /// nothing and does not throw.
    /// </summary>
    [Theory]
    [InlineData(new[] { "balloon", "ice", "balloon" }, "balloon", new[] { "ice", "balloon" })]
    [InlineData(new[] { "ice", "balloon" }, "football", new[] { "ice", "balloon" })]
    [InlineData(new[] { "ice" }, "ICE", new[] { "ice" })]
    [InlineData(new string[0], "ice", new string[0])]
    public void Ending_a_card_removes_only_its_first_entry(string[] before, string id, string[] after)
    {
        events.listSkillsApplied.AddRange(before);

        events.deleteSkillFromList(id);

        Assert.Equal(after, events.listSkillsApplied);
    }
}
