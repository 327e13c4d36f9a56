/*
 * Checks how InteractionZonePlayer reacts to contacts: it may ask CheatManager to electrify an
 * opponent, and it writes static flags on IA about no-shot areas and obstacles. The constructor
 * builds a human player1 and a computer player2 and runs one frame. After that no frame runs; the
 * tests call OnTriggerEnter and OnTriggerExit by hand, so each contact is exactly the one written
 * in the test. Results are read from the recorded plays and from the flags.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Game.Match;
using Zanvori.Game.Opponent;
using Zanvori.Game.Tests.Match.ZoneStandIns;

namespace Zanvori.Game.Tests.Match;

/// <summary>What a player's interaction zone does with what it touches: the fire contact and the computer's flags.</summary>
public class PlayerElementsZoneTests
{
    private readonly PlayerMove player1;
    private readonly PlayerMove player2;
    private readonly CheatManager cheats;

    public PlayerElementsZoneTests()
    {
        BallFixture.Reset(Zanvori.Game.Frontend.MainMenu.AgainstComputer);
        // These flags are static and outlive a test, so they are cleared here; otherwise the
        // result would depend on which test ran before.
        IA.noShotIAZone = false;
        IA.collideWithSomething = false;
        IA.collideWithWhat = null;
        // This CheatManager merely records the card and target of each call, so Played shows what
        // the zone asked for without any effect being applied.
        cheats = new SceneObject("CheatManager").AddComponent<CheatManager>();
        player1 = BallFixture.Player("player1", new Vector3(-4, 0, 0), controllerOn: false);
        player2 = BallFixture.Player("player2", new Vector3(4, 0, 0), controllerOn: false, m => m.isIA = true);
        BallFixture.Frames(1);
    }

    private static InteractionZonePlayer Zone(PlayerMove move) =>
        move.Owner.Transform.Find("interactionZone")!.Owner.GetComponent<InteractionZonePlayer>()!;

    /// <summary>
    /// The character controller serves as the touching collider, so the zone has to recognise the
    /// opponent from the object that owns it.
    /// </summary>
    private static Collider Body(PlayerMove move) => move.Owner.GetComponent<CharacterController>()!;

    /// <summary>
    /// Without a tag the piece keeps the default one, which leaves its name as the mark to
    /// recognise it by, as for NoShotIA.
    /// </summary>
    private static Collider Piece(string name, string? tag = null)
    {
        var piece = new SceneObject(name);
        if (tag is not null)
        {
            piece.Tag = tag;
        }
        return piece.AddComponent<BoxCollider>(b => b.IsTrigger = true);
    }

    /// <summary>
    /// The hulk row shows that other effects on either side do not matter; the last row shows that
    /// electrified on the touched player blocks a second play.
    /// </summary>
    public static TheoryData<string, string[], string[], bool> FireContacts => new()
    {
        // toucher, toucher's effects, touched's effects, electrified
        { "player1", ["fire_queen"], [], true },
        { "player2", ["fire_queen"], [], true },
        { "player1", ["hulk", "fire_queen"], ["hulk"], true },
        { "player1", [], [], false },
        { "player1", ["fire_queen"], ["electrified"], false },
    };

    [Theory]
    [MemberData(nameof(FireContacts))]
    public void A_player_carrying_fire_electrifies_the_opponent_he_touches_unless_already_electrified(string toucher, string[] own, string[] theirs, bool electrified)
    {
        var (from, to) = toucher == "player1" ? (player1, player2) : (player2, player1);
        BallFixture.Effects(from).listSkillsApplied.AddRange(own);
        BallFixture.Effects(to).listSkillsApplied.AddRange(theirs);

        Zone(from).OnTriggerEnter(Body(to));

        (string, SceneObject)[] expected = electrified ? [("electrified", to.Owner)] : [];
        // Comparing the whole list also catches a second play or a wrong target, not just a
        // missing one.
        Assert.Equal(expected, cheats.Played);
    }

    [Fact]
    public void Fire_touching_a_body_that_is_not_the_opponent_electrifies_nobody()
    {
        BallFixture.Effects(player1).listSkillsApplied.Add("fire_queen");

        // His own body carries a player's tag too, so being a player is not enough: it must be the
        // other one.
        Zone(player1).OnTriggerEnter(Body(player1));
        Zone(player1).OnTriggerEnter(Piece("pared_left", "pared"));

        Assert.Empty(cheats.Played);
    }

    [Fact]
    public void Any_zone_in_a_no_shot_area_sets_the_computers_flag_and_the_first_to_leave_one_clears_it()
    {
        var area = Piece("NoShotIA");
        Zone(player1).OnTriggerEnter(area);
        Assert.True(IA.noShotIAZone);

        Zone(player2).OnTriggerEnter(area);
        // The flag is a single bool, not a count: player2 is still inside the area when player1
        // leaves, yet it goes back to false.
        Zone(player1).OnTriggerExit(area);
        Assert.False(IA.noShotIAZone);

        Zone(player2).OnTriggerExit(Piece("pared_left", "pared"));
        Zone(player2).OnTriggerEnter(Piece("pared_right", "pared"));
        Assert.False(IA.noShotIAZone);
    }

    [Theory]
    [InlineData("player2", true, "pared", true)]
    [InlineData("player2", true, "roman_empire_column", true)]
    [InlineData("player2", true, "protector_pilar", true)]
    [InlineData("player2", true, "player1", true)]
    [InlineData("player2", true, "aro", false)]
    [InlineData("player2", false, "pared", false)]
    [InlineData("player1", true, "pared", false)]
    public void Only_the_computers_zone_notes_the_obstacles_it_touches(string zoneOf, bool computer, string tag, bool noted)
    {
        // Changed after the set-up frame, so the case with false passes only if the zone reads
        // isIA at the moment of contact.
        player2.isIA = computer;
        var zone = Zone(zoneOf == "player1" ? player1 : player2);

        // The name is the same in each case, which leaves the tag to decide whether the obstacle
        // is noted.
        zone.OnTriggerEnter(Piece("obstacle", tag));

        Assert.Equal(noted, IA.collideWithSomething);
        Assert.Equal(noted ? tag : null, IA.collideWithWhat);
    }
}
