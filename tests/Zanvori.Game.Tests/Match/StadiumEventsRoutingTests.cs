/*
 * Checks who sees a sprite request: this phone, the other one, both or neither. The route table is
 * tested as a pure function first, then through playSprite and animateSpriteOnline, with outgoing
 * network calls recorded in a list instead of reaching a second phone. The receiving side is
 * played by delivering a call by hand to the stadium's network view.
 */
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Game.Match;
using Zanvori.Game.Match.EffectSprites;
using static Zanvori.Game.Tests.Match.StadiumEventsSceneForTests;

namespace Zanvori.Game.Tests.Match;

public class StadiumEventsRoutingTests
{
    /// <summary>
    /// xUnit creates a new instance for each case, so the list starts empty and holds only calls
    /// raised after the constructor subscribed.
    /// </summary>
    private readonly List<(string Method, RemoteTarget Target, object?[] Args)> sent = [];

    public StadiumEventsRoutingTests()
    {
        World.Reset();
        Multiplayer.CallSent += (_, method, target, args) => sent.Add((method, target, args));
    }

    /// <summary>
    /// Online, "player" is shown here and sent, while "box_player" is only sent; without an object
    /// neither can be sent, so "box_player" then shows nowhere. The "box_instance" and
    /// "box_stadium" kinds stay on this phone. An unknown kind, including "Player" with a capital,
    /// shows nothing online, yet offline even "anything" is shown.
    /// </summary>
    [Theory]
    // offline: shown here whatever the kind, never sent
    [InlineData("player", false, true, true, false)]
    [InlineData("box_player", false, true, true, false)]
    [InlineData("box_instance", false, true, true, false)]
    [InlineData("box_stadium", false, true, true, false)]
    [InlineData("anything", false, true, true, false)]
    [InlineData("player", false, false, true, false)]
    // online
    [InlineData("player", true, true, true, true)]
    [InlineData("player", true, false, true, false)]
    [InlineData("box_player", true, true, false, true)]
    [InlineData("box_player", true, false, false, false)]
    [InlineData("box_instance", true, true, true, false)]
    [InlineData("box_stadium", true, true, true, false)]
    [InlineData("anything", true, true, false, false)]
    [InlineData("Player", true, true, false, false)]
    public void The_kind_decides_where_a_request_is_shown(string kind, bool online, bool hasObject, bool showHere, bool askOther)
    {
        Assert.Equal(new EffectSpriteRoute(showHere, askOther), EffectSpriteRoute.For(kind, online, hasObject));
    }

    [Fact]
    public void Online_a_card_sprite_at_a_player_is_sent_to_the_other_phone_by_the_object_name_and_not_shown_here()
    {
        var scene = new StadiumEventsSceneForTests(new Vector3(1, 0, 1), online: true);

        scene.Events.playSprite(EffectSpriteKinds.BoxPlayer, EffectSpriteNames.BoxApplied, scene.Player);

        Assert.Empty(CopiesOf(EffectSpriteNames.BoxApplied));
        var call = Assert.Single(sent);
        Assert.Equal(StadiumEvents.RemoteShowMethod, call.Method);
        Assert.Equal(RemoteTarget.Others, call.Target);
        // Only the object's name travels, not the object, so both phones need an object with the
        // same name for the sprite to appear.
        Assert.Equal(new object?[] { EffectSpriteNames.BoxApplied, "player1" }, call.Args);
    }

    [Fact]
    public void Online_a_player_sprite_shows_here_and_is_sent_too_but_the_stars_without_an_object_stay_here()
    {
        var scene = new StadiumEventsSceneForTests(new Vector3(1, 0, 1), online: true);

        scene.Events.playSprite(EffectSpriteKinds.Player, EffectSpriteNames.Jump, scene.Player);
        scene.Events.playSprite(EffectSpriteKinds.Player, EffectSpriteNames.AfterShot, null);

        Assert.Single(CopiesOf(EffectSpriteNames.Jump));
        Assert.True(Shown(scene.Template(EffectSpriteNames.AfterShot)));
        // Two requests but one call: the stars have no object name to send, so they are shown here
        // only.
        Assert.Single(sent);
    }

    [Fact]
    public void Offline_a_card_sprite_shows_here_and_nothing_is_sent()
    {
        var scene = new StadiumEventsSceneForTests(new Vector3(1, 0, 1));

        scene.Events.playSprite(EffectSpriteKinds.BoxPlayer, EffectSpriteNames.BoxApplied, scene.Player);

        Assert.Single(CopiesOf(EffectSpriteNames.BoxApplied));
        Assert.Empty(sent);
    }

    [Fact]
    public void Asking_the_other_phone_offline_sends_nothing()
    {
        var scene = new StadiumEventsSceneForTests(new Vector3(1, 0, 1));

        // This skips the routing decision and calls the sending method directly, so the method
        // itself has to hold back when the match is offline.
        scene.Events.animateSpriteOnline(EffectSpriteNames.Jump, scene.Player);

        Assert.Empty(sent);
    }

    [Theory]
    [InlineData("player1", true)]
    [InlineData("nobody", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void The_receiving_phone_shows_the_sprite_at_the_object_it_finds_by_name(string? objName, bool shown)
    {
        var scene = new StadiumEventsSceneForTests(new Vector3(1, 0, 1), online: true);

        // The 5 must equal the ViewId the scene gives its NetworkView, or the call would not be
        // addressed to this stadium.
        Multiplayer.Deliver(5, StadiumEvents.RemoteShowMethod, [EffectSpriteNames.Jump, objName]);

        Assert.Equal(shown ? 1 : 0, CopiesOf(EffectSpriteNames.Jump).Count);
        // A received request must not be sent on again, otherwise two phones could keep echoing it
        // to each other.
        Assert.Empty(sent);
        _ = scene;
    }
}
