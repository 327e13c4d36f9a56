/*
 * Dresses a four-seat stadium through GameManagerController and checks what each part ends up
 * wearing. Stadium builds the objects under the names and tags the dressing looks for, and Dressed
 * starts a match with them and with chosen player data. Offline kinds are dressed during that
 * start, while an online match waits for the test to call setCustomStadium. Spectators depend on
 * AudienceRandom.NewGenerator, a static the tests script before the dressing draws from it.
 * Outgoing calls are collected in one list, from which ReadyCalls picks the ready messages.
 */
using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Core.Network;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;
using Zanvori.Game.Content;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;
using static Zanvori.Game.Tests.Match.GameManagerSceneForTests;

namespace Zanvori.Game.Tests.Match;

/// <summary>The stadium dressed in one player's identity, on a small stadium: seats, floor, names, logo, protectors, spectators.</summary>
public sealed class StadiumDressingTests : IDisposable
{
    /// <summary>
    /// The name on the floor before any dressing, expected to survive when the player has none.
    /// </summary>
    private const string SceneStadiumName = "ZANVORI ARENA";
    private readonly List<(string Method, RemoteTarget Target, object?[] Args)> calls = [];
    /// <summary>
    /// Kept as a field so that a test can tell by reference that a floor flag was left alone.
    /// </summary>
    private readonly TextureData defaultFlag = new("flag_default", 4, 4);

    public StadiumDressingTests()
    {
        ResetAll();
        AudienceRandom.Reset();
        // Registered before any stadium is built, since its materials are loaded by path.
        StadiumContent.Register();
        Multiplayer.CallSent += (_, method, target, args) => calls.Add((method, target, args));
    }

    /// <summary>
    /// The generator factory is static, so a scripted one must not stay behind for the next test.
    /// </summary>
    public void Dispose() => AudienceRandom.Reset();

    /// <summary>
    /// Runs as the extra scene of Start, when the controller's object already exists. The seats
    /// cover the cases by name: one with Delete, one Base seat in the armchair row, one Base seat
    /// in an ordinary row, and one with neither word.
    /// </summary>
    private void Stadium()
    {
        Obj(GameManagerController.ObjectName).AddComponent<NetworkView>(v => v.ViewId = SceneViewIds.GameManagerController);
        var stand = new SceneObject("grada");
        // The stand is turned a quarter circle, so a spectator who ignored his seat's rotation
        // would visibly face another way.
        stand.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);
        var armchairs = new SceneObject("butaca_fila_1", stand.Transform);
        var row = new SceneObject("fila_2", stand.Transform);
        row.Transform.LocalPosition = new Vector3(0f, 0.55f, -0.9f);
        Seat("silla_Delete_1_1", armchairs, 0f);
        Seat("silla_Base_1_2", armchairs, -0.8f);
        Seat("silla_Base_2_1", row, 0f);
        Seat("silla_2_2", row, -0.8f);
        foreach (var plane in new[] { "PlaneColorLibre", "PlaneColorLibre2" })
        {
            Renderer(new SceneObject(plane), Resources.Load<Material>("Materials/color_tiro_libre_default"));
        }
        foreach (var flag in new[] { "flagP1_suelo", "flagP1_suelo_2" })
        {
            Renderer(new SceneObject(flag), new Material(flag) { MainTexture = defaultFlag });
        }
        new SceneObject("TextStadiumName").AddComponent<TextMesh3D>(t => t.Text = SceneStadiumName);
        new SceneObject("TextStadiumCountry").AddComponent<TextMesh3D>();
        // Made bare: the setup call at the end gives it the sprite renderer that Logo reads.
        new SceneObject(StadiumDressingSetup.FloorLogoName);
        Renderer(new SceneObject("protector_poste") { Tag = "protector1" }, Resources.Load<Material>("Materials/protector_1_blue"));
        Renderer(new SceneObject("protector_tablero") { Tag = "protector2" }, Resources.Load<Material>("Materials/protector_2_blue"));
        new SceneObject(Audience.ObjectName);
        // Has to come last, because it works on the objects made above.
        StadiumDressingSetup.Apply();
    }

    /// <summary>
    /// Puts a seat in its row with the default material, so a test can see both a change of colour
    /// and the lack of one.
    /// </summary>
    private static void Seat(string name, SceneObject row, float x)
    {
        var seat = new SceneObject(name, row.Transform) { Tag = GameManagerController.SeatTag };
        seat.Transform.LocalPosition = new Vector3(x, 0.25f, 0f);
        Renderer(seat, Resources.Load<Material>("Materials/seat_default"));
    }

    private static void Renderer(SceneObject obj, Material? material) =>
        obj.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Meshes.Box(0.5f, 0.1f, 0.5f);
            r.Material = material;
        });

    /// <summary>
    /// In an online match the returned controller is not dressed yet; builtStadium stays false
    /// until setCustomStadium is called.
    /// </summary>
    private GameManagerController Dressed(int kind, int subKind = 0, Action<Zanvori.Game.Shared.PlayerData>? dress = null) =>
        Start(kind, subKind, dress, Stadium);

    private static Material? MaterialOf(string name) => Obj(name).GetComponent<MeshRenderer>()!.Material;

    /// <summary>
    /// Tests compare the result by reference, which relies on a path giving the same material
    /// object at each load.
    /// </summary>
    private static Material? Path(string path) => Resources.Load<Material>(path);

    /// <summary>
    /// Searched anew at each use, so seats removed by the dressing drop out.
    /// </summary>
    private static List<SceneObject> Seats => World.FindAllWithTag(GameManagerController.SeatTag);

    private static List<SceneObject> Spectators => World.FindAllWithTag(Audience.SpectatorTag);

    private static TextMesh3D Letters(string name) => Obj(name).GetComponent<TextMesh3D>()!;

    private static SpriteRenderer Logo => Obj(StadiumDressingSetup.FloorLogoName).GetComponent<SpriteRenderer>()!;

    private List<object?[]> ReadyCalls => [.. calls.Where(c => c.Method == GameManagerController.AllPlayersReadyCall).Select(c => c.Args)];

    /// <summary>
    /// Taken from the palette, so a colour added there is tested at once and fails if its seat,
    /// plane or protector materials are missing.
    /// </summary>
    public static TheoryData<string> KitColours => [.. Palette.KitColorNames];

    [Theory]
    [MemberData(nameof(KitColours))]
    public void In_training_the_seats_planes_and_protectors_take_the_kit_colour_and_no_spectator_comes(string colour)
    {
        var controller = Dressed(MainMenu.Training, dress: p => p.colorKit1 = colour);

        Assert.All(Seats, seat => Assert.Same(Path("Materials/seat_" + colour), seat.GetComponent<MeshRenderer>()!.Material));
        Assert.Same(Path("Materials/color_tiro_libre_" + colour), MaterialOf("PlaneColorLibre"));
        Assert.Same(Path("Materials/color_tiro_libre_" + colour), MaterialOf("PlaneColorLibre2"));
        Assert.Same(Path("Materials/protector_1_" + colour), MaterialOf("protector_poste"));
        Assert.Same(Path("Materials/protector_2_" + colour), MaterialOf("protector_tablero"));
        // The frame gives spectators and seat removals a chance to appear before their absence is
        // checked.
        World.RunFrame();
        Assert.Empty(Spectators);
        Assert.NotNull(World.Find("silla_Delete_1_1"));
        Assert.True(controller.builtStadium);
        // contStadium counts the dressings done, so 1 shows that the start ran it once.
        Assert.Equal(1, controller.contStadium);
        Assert.False(Audience.Find()!.Enabled, "no idle crowd in training");
    }

    [Theory]
    [InlineData("purple")]
    [InlineData("")]
    public void A_colour_without_materials_leaves_seats_planes_and_protectors_as_they_were_and_the_dressing_goes_on(string colour)
    {
        var controller = Dressed(MainMenu.Training, dress: p =>
        {
            p.colorKit1 = colour;
            p.username = "ANA";
        });

        Assert.All(Seats, seat => Assert.Same(Path("Materials/seat_default"), seat.GetComponent<MeshRenderer>()!.Material));
        Assert.Same(Path("Materials/color_tiro_libre_default"), MaterialOf("PlaneColorLibre"));
        Assert.Same(Path("Materials/protector_1_blue"), MaterialOf("protector_poste"));
        // The name is still written, so a colour that finds no material is passed over and does
        // not end the dressing.
        Assert.Equal("ANA", Letters("TextStadiumName").Text);
        Assert.True(controller.builtStadium);
    }

    /// <summary>
    /// A null country gives an empty text, whereas a missing player name leaves the scene's own
    /// name standing.
    /// </summary>
    public static TheoryData<string?, bool, string?, string, string> Identities => new()
    {
        // country, flag picture, player name, country text, stadium name
        { "Spain", true, "ANA", "Spain", "ANA" },
        { "Spain", false, "ANA", "Spain", "ANA" },
        { null, false, "ANA", "", "ANA" },
        { "Spain", true, null, "Spain", SceneStadiumName },
        { "Spain", true, "", "Spain", SceneStadiumName },
    };

    [Theory]
    [MemberData(nameof(Identities))]
    public void The_floor_shows_the_flag_country_and_name_with_the_flag_inside_the_letters(string? country, bool picture, string? name, string countryText, string stadiumName)
    {
        var flag = picture ? new TextureData("flag_es", 8, 4) : null;
        Dressed(MainMenu.Training, dress: p =>
        {
            p.countryName = country;
            p.countryTexture = flag;
            p.username = name;
        });

        Assert.Equal(countryText, Letters("TextStadiumCountry").Text);
        Assert.Equal(stadiumName, Letters("TextStadiumName").Text);
        // Without a picture the letters have no face texture at all, unlike the floor flags, which
        // keep their old one.
        Assert.Same(flag, Letters("TextStadiumName").FaceTexture);
        foreach (var floorFlag in new[] { "flagP1_suelo", "flagP1_suelo_2" })
        {
            // Without a picture the floor keeps the flag it had.
            Assert.Same(flag ?? defaultFlag, MaterialOf(floorFlag)!.MainTexture);
        }
    }

    [Fact]
    public void The_floor_logo_is_the_players_picture_sized_to_its_place()
    {
        // Twice as wide as high, so the size check shows that the width is what is fitted to
        // FloorLogoSize.
        var avatar = new TextureData("avatar", 64, 32);
        Dressed(MainMenu.Training, dress: p => p.avatarImage = avatar);

        Assert.Same(avatar, Logo.Sprite?.Texture);
        Assert.Equal(GameManagerController.FloorLogoSize, Logo.WorldSize.X, 3);
    }

    [Fact]
    public void Without_a_picture_the_floor_logo_is_cleared()
    {
        // Calls Start directly to slip an old logo in after the stadium is built and before the
        // dressing; otherwise an empty logo would prove nothing.
        Start(MainMenu.Training, extraScene: () =>
        {
            Stadium();
            Logo.Sprite = Sprite("old_logo");
        });

        Assert.Null(Logo.Sprite);
    }

    [Fact]
    public void A_second_dressing_changes_nothing_but_counts_and_sends_the_ready_call_again()
    {
        var avatar = new TextureData("avatar", 16, 16);
        var controller = Dressed(MainMenu.Training, dress: p =>
        {
            p.colorKit1 = "pink";
            p.username = "ANA";
            p.countryName = "Spain";
            p.avatarImage = avatar;
        });

        // Every argument differs from the first dressing, so any value that got through would show
        // in the checks below.
        controller.setCustomStadium("black", "France", new TextureData("flag_fr", 8, 4), null, "OTHER");

        Assert.All(Seats, seat => Assert.Same(Path("Materials/seat_pink"), seat.GetComponent<MeshRenderer>()!.Material));
        Assert.Same(Path("Materials/protector_1_pink"), MaterialOf("protector_poste"));
        Assert.Equal("ANA", Letters("TextStadiumName").Text);
        Assert.Equal("Spain", Letters("TextStadiumCountry").Text);
        Assert.Same(avatar, Logo.Sprite?.Texture);
        // The count rises even though nothing was repainted, and the ready call goes out once per
        // dressing.
        Assert.Equal(2, controller.contStadium);
        Assert.True(controller.builtStadium);
        Assert.Equal([["player1"], ["player1"]], ReadyCalls);
        // Buffered and sent to all, the sender included.
        Assert.All(calls.Where(c => c.Method == GameManagerController.AllPlayersReadyCall), c => Assert.Equal(RemoteTarget.AllBuffered, c.Target));
    }

    [Fact]
    public void Online_the_stadium_wears_the_identity_it_is_given_and_the_ready_call_names_the_local_player()
    {
        var flag = new TextureData("flag_it", 8, 4);
        var logo = Sprite("player1_avatar_picture");
        // The local player is number 2 while the stadium wears player one's identity, which keeps
        // the two apart in the checks.
        var controller = Dressed(MainMenu.Online, 3, p => p.soyElPlayerNum = 2);
        Assert.False(controller.builtStadium);
        Assert.Equal(0, controller.contStadium);
        // The two Base seats draw 1 each, and a low first draw leaves a seat empty, so no
        // spectator is involved here.
        AudienceRandom.NewGenerator = () => ScriptedRandom.Sequence(1, 1);

        controller.setCustomStadium("green", "Italy", flag, logo, "PLAYER_ONE");

        Assert.All(Seats, seat => Assert.Same(Path("Materials/seat_green"), seat.GetComponent<MeshRenderer>()!.Material));
        Assert.Equal("PLAYER_ONE", Letters("TextStadiumName").Text);
        Assert.Equal("Italy", Letters("TextStadiumCountry").Text);
        Assert.Same(flag, MaterialOf("flagP1_suelo")!.MainTexture);
        Assert.Same(logo, Logo.Sprite);
        // Names the local player, not the one whose colours were put on.
        Assert.Equal([["player2"]], ReadyCalls);
        Assert.True(controller.builtStadium);
    }

    /// <summary>
    /// A first draw of 4 or more fills the seat. A look of 4 or more takes the kit colour with
    /// number 1 or 2, a lower one a plain look from 1 to 6. The size draw adds 0.03 a step, from
    /// 0.77 in a seat and from 0.97 in an armchair. So 5, 3, 6, 3 in an ordinary seat gives
    /// audience_6 at 0.77 + 0.06 = 0.83.
    /// </summary>
    public static TheoryData<bool, int[], string?, float> Spectator => new()
    {
        // armchair row, draws (seat, look, look number, size), body material, size
        { false, [1, 5, 1, 1], null, 0f },
        { false, [3, 5, 1, 1], null, 0f },
        { false, [4, 4, 1, 1], "Materials/audience_red_1", 0.77f },
        { false, [6, 7, 2, 2], "Materials/audience_red_2", 0.80f },
        { false, [5, 3, 6, 3], "Materials/audience_6", 0.83f },
        { false, [4, 1, 1, 2], "Materials/audience_1", 0.80f },
        { true, [4, 4, 2, 1], "Materials/audience_red_2", 0.97f },
        { true, [6, 2, 4, 2], "Materials/audience_4", 1.00f },
        { true, [5, 6, 1, 3], "Materials/audience_red_1", 1.03f },
    };

    [Theory]
    [MemberData(nameof(Spectator))]
    public void Online_a_base_seat_takes_a_spectator_on_half_its_draws_in_a_drawn_look_and_size(bool armchair, int[] draws, string? material, float size)
    {
        var controller = Dressed(MainMenu.Online, 3);
        var seatName = armchair ? "silla_Base_1_2" : "silla_Base_2_1";
        var other = armchair ? "silla_Base_2_1" : "silla_Base_1_2";
        // With the other Base seat off, the scripted numbers all go to the seat under test.
        Obj(other).SetActive(false);
        const double timeInLoop = 0.5;
        var scripted = new ScriptedRandom(Take(draws), timeInLoop);
        AudienceRandom.NewGenerator = () => scripted;

        controller.setCustomStadium("red", "Spain", null, null, "ANA");

        var seat = Obj(seatName);
        var spectators = Spectators;
        if (material is null)
        {
            Assert.Empty(spectators);
            // An empty seat uses up one number and asks for nothing more. The upper bound is
            // exclusive, so 1 to 6 are possible and 4 to 6 make the half that fills.
            Assert.Equal([(1, 7, draws[0])], scripted.Draws);
            return;
        }
        var spectator = Assert.Single(spectators);
        Assert.Same(seat.Transform, spectator.Transform.Parent);
        // Armchairs and ordinary seats place the sitter differently, so the offset depends on the
        // row as the size does.
        Assert.Equal(armchair ? GameManagerController.SpectatorArmchairOffset : GameManagerController.SpectatorSeatOffset, spectator.Transform.LocalPosition);
        var scale = spectator.Transform.LocalScale;
        Assert.All(new[] { scale.X, scale.Y, scale.Z }, axis => Assert.Equal(size, axis, 4));
        // The dot product of two rotations is close to 1 when they match, here in world space with
        // the stand's turn included.
        Assert.True(Quaternion.Dot(seat.Transform.Rotation, spectator.Transform.Rotation) > 0.9999f, "the spectator faces where his seat faces");
        var body = spectator.Transform.Find(AudienceFigure.BodyName)!.Owner.GetComponent<SkinnedMeshRenderer>()!;
        Assert.Same(Path(material), body.Material);
        // The fractional draw sets where in its loop the spectator's animation stands; no frame
        // has run since, so it is still the drawn value.
        Assert.Equal((float)timeInLoop, spectator.GetComponent<Animator>()!.GetCurrentStateInfo().NormalizedTime, 3);
        // The range of the third draw follows from the second: two numbers for a kit look, six for
        // a plain one.
        Assert.Equal([(1, 7), (1, 8), draws[1] >= 4 ? (1, 3) : (1, 7), (1, 4)], scripted.Draws.Select(d => (d.Min, d.Max)));
        Assert.Equal([spectator], Audience.Find()!.espectadores);
    }

    /// <summary>
    /// Hands out the listed values in order whatever range is asked for. Once they are used up it
    /// returns the minimum, which as a first draw leaves a seat empty.
    /// </summary>
    private static Func<int, int, int> Take(int[] values)
    {
        var queue = new Queue<int>(values);
        return (min, _) => queue.Count > 0 ? queue.Dequeue() : min;
    }

    [Fact]
    public void Online_the_aisle_seats_go_and_the_seats_without_a_place_stay_empty()
    {
        var controller = Dressed(MainMenu.Online, 3);
        // Draws the highest value each time, so every seat that may take a spectator gets one and
        // an empty seat is not down to chance.
        AudienceRandom.NewGenerator = () => new ScriptedRandom((_, max) => max - 1);

        controller.setCustomStadium("blue", null, null, null, null);
        World.RunFrame();

        Assert.Null(World.Find("silla_Delete_1_1"));
        Assert.DoesNotContain(Obj("silla_2_2").Transform.Children, c => c.Owner.CompareTag(Audience.SpectatorTag));
        // Sorted, so the order in which the seats were filled does not matter.
        Assert.Equal(["silla_Base_1_2", "silla_Base_2_1"], Spectators.Select(s => s.Transform.Parent!.Owner.Name).Order());
    }

    [Fact]
    public void In_the_simulated_online_match_the_set_up_fills_the_seats_and_the_crowd_starts_moving()
    {
        // Set before the start, because this kind dresses the stadium during it and no later call
        // is made.
        AudienceRandom.NewGenerator = () => new ScriptedRandom((_, max) => max - 1);
        var controller = Dressed(MainMenu.AgainstComputer, 2, p =>
        {
            p.colorKitOpponent = "white";
            p.usernameOpponent = "RIVAL";
        });
        World.RunFrame();

        Assert.True(controller.builtStadium);
        Assert.Null(World.Find("silla_Delete_1_1"));
        // The audience must hold the same spectators as the scene, in the same order.
        Assert.Equal(Spectators, Audience.Find()!.espectadores);
        Assert.NotEmpty(Spectators);
        // The crowd component runs here, while in training, with nobody seated, it is switched
        // off.
        Assert.True(Audience.Find()!.Enabled);
    }

    /// <summary>
    /// Both kinds run with sub-kind 0; against the computer, sub-kind 2 would bring the crowd in.
    /// </summary>
    [Theory]
    [InlineData(MainMenu.AgainstComputer)]
    [InlineData(MainMenu.TwoPlayers)]
    public void The_offline_matches_dress_the_stadium_in_player_ones_colour_without_spectators(int kind)
    {
        var controller = Dressed(kind, dress: p => p.colorKit1 = "blue");
        World.RunFrame();

        Assert.True(controller.builtStadium);
        Assert.All(Seats, seat => Assert.Same(Path("Materials/seat_blue"), seat.GetComponent<MeshRenderer>()!.Material));
        Assert.Empty(Spectators);
        // The seat marked Delete goes only when spectators come, so here it stays and wears the
        // kit colour like the rest.
        Assert.NotNull(World.Find("silla_Delete_1_1"));
    }
}
