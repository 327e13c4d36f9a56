/*
 * Runs the stadium dressing on the full match scene instead of a small substitute. StartMatch
 * brings the match up in a given mode, a frame is run, and the tests then compare seats,
 * protectors, planes and spectators with the expected materials and tags. Training is checked as
 * it comes up, while the online test calls setCustomStadium itself. AudienceRandom is static
 * state, so it is reset both before and after each test.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Account;
using Zanvori.Game.Content;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Tests.Match;

/// <summary>The dressing on the real match scene, started the way the desktop starts a match.</summary>
public sealed class StadiumRealSceneDressingTests : IDisposable
{
    public StadiumRealSceneDressingTests()
    {
        GameManagerSceneForTests.ResetAll();
        AudienceRandom.Reset();
    }

    public void Dispose() => AudienceRandom.Reset();

    private static GameManagerController StartMatch(int kind, int subKind = 0) => RealMatchForTests.Start(kind, subKind);

    /// <summary>
    /// Queries the world again on each use, so a read after the dressing no longer sees seats that
    /// were removed.
    /// </summary>
    private static List<SceneObject> Seats => World.FindAllWithTag(GameManagerController.SeatTag);

    private static Material? MaterialOf(SceneObject obj) => obj.GetComponent<MeshRenderer>()!.Material;

    [Fact]
    public void In_training_the_real_stadium_wears_the_players_kit_colour_with_its_aisles_and_no_spectators()
    {
        var controller = StartMatch(MainMenu.Training);
        // The expected colour comes from the loaded profile, so it can only be read once the match
        // has been started.
        var colour = PlayGamesController.Profile!.colorKit1;
        World.RunFrame();

        Assert.True(controller.builtStadium);
        Assert.Equal(1, controller.contStadium);
        Assert.NotEmpty(Seats);
        // Assert.Same checks for the shared material instance from Resources, not merely one of
        // the same colour.
        Assert.All(Seats, seat => Assert.Same(Resources.Load<Material>("Materials/seat_" + colour), MaterialOf(seat)));
        Assert.Contains(Seats, seat => seat.Name.Contains("Delete", StringComparison.Ordinal));
        Assert.Empty(World.FindAllWithTag(Audience.SpectatorTag));
        Assert.Same(Resources.Load<Material>("Materials/color_tiro_libre_" + colour), MaterialOf(World.Find("PlaneColorLibre")!));
        Assert.Same(Resources.Load<Material>("Materials/color_tiro_libre_" + colour), MaterialOf(World.Find("PlaneColorLibre2")!));
        Assert.All(World.FindAllWithTag("protector1"), p => Assert.Same(Resources.Load<Material>("Materials/protector_1_" + colour), MaterialOf(p)));
        Assert.All(World.FindAllWithTag("protector2"), p => Assert.Same(Resources.Load<Material>("Materials/protector_2_" + colour), MaterialOf(p)));
        // Assert.All passes on an empty list, so this makes sure that the protector1 check above
        // had objects to look at.
        Assert.NotEmpty(World.FindAllWithTag("protector1"));
        var crowd = World.Find(Audience.ObjectName)!.GetComponent<Audience>()!;
        Assert.False(crowd.Enabled);
        Assert.NotNull(World.Find(StadiumDressingSetup.FloorLogoName)!.GetComponent<SpriteRenderer>());
    }

    [Fact]
    public void Online_every_base_seat_of_the_real_stadium_can_take_a_spectator_and_the_aisles_go()
    {
        var controller = StartMatch(MainMenu.Online, 3);
        // ToList takes a snapshot before the dressing, so the later check covers the base seats
        // the scene started with.
        var baseSeats = Seats.Where(s => s.Name.Contains("Base", StringComparison.Ordinal)).ToList();
        // Makes each draw return the highest value its range allows, for example 9 for a maximum
        // of 10, which fixes the outcome for the seats. It has to be in place before
        // setCustomStadium and the frame that follows.
        AudienceRandom.NewGenerator = () => new ScriptedRandom((_, max) => max - 1);

        controller.setCustomStadium("red", "Spain", null, null, "ANA");
        World.RunFrame();

        Assert.DoesNotContain(Seats, seat => seat.Name.Contains("Delete", StringComparison.Ordinal));
        Assert.All(baseSeats, seat => Assert.Contains(seat.Transform.Children, c => c.Owner.CompareTag(Audience.SpectatorTag)));
        var crowd = World.Find(Audience.ObjectName)!.GetComponent<Audience>()!;
        // Compares contents and order, so the crowd's own list must match what a tag search finds.
        Assert.Equal(World.FindAllWithTag(Audience.SpectatorTag), crowd.espectadores);
        Assert.True(crowd.Enabled);
    }
}
