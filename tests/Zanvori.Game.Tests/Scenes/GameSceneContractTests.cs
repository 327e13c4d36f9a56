/*
 * Takes the names, child paths and tag counts listed in SceneContract and turns them into theory
 * cases against the loaded match scene. Objects are looked up with World.Find, children with
 * Transform.Find from their owner, and tags with World.FindAllWithTag. The remaining tests check
 * what a lookup alone cannot show, such as start positions, shared materials and which components
 * begin switched off. AssertNear is also used by the camera and court tests, so changing its
 * default tolerance affects them too.
 */
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Content;
using Zanvori.Game.Scenes;

namespace Zanvori.Game.Tests.Scenes;

/// <summary>
/// Builds the match scene headless and checks that everything the match code looks up by
/// name, child path or tag is there, so a missing object fails here and not as a match
/// step that silently does nothing.
/// </summary>
public class GameSceneContractTests
{
    public GameSceneContractTests()
    {
        World.Reset();
        GameContent.RegisterAll();
        GameScenes.RegisterAll();
        SceneManager.LoadImmediately(GameScenes.Game);
    }

    /// <summary>
    /// A name may appear in several of the contract's groups; Distinct keeps it to one test case.
    /// </summary>
    public static TheoryData<string> Names => [.. SceneContract.AllNames.Distinct()];

    public static TheoryData<string, string> Children
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var player in new[] { "player1", "player2" })
            {
                foreach (var child in SceneContract.PlayerChildren)
                {
                    data.Add(player, child);
                }
            }
            foreach (var child in SceneContract.BallChildren)
            {
                data.Add("ball", child);
            }
            foreach (var child in SceneContract.EffectSpriteTemplates)
            {
                data.Add("StadiumEvents", child);
            }
            foreach (var avatar in new[] { "player1_avatar", "player2_avatar" })
            {
                data.Add(avatar, "Text");
                data.Add(avatar, "TextMatchPoints");
            }
            // The lobby pieces are listed as children because they start inactive: World.Find
            // returns null for them, while a path from CanvasLobby still reaches them.
            data.Add("CanvasLobby", "LobbyScreen");
            data.Add("CanvasLobby", "ShareFriendCodeButton");
            foreach (var child in SceneContract.LobbyChildren)
            {
                // The slash makes a path of two levels, so the piece must sit directly under
                // LobbyScreen.
                data.Add("CanvasLobby", "LobbyScreen/" + child);
            }
            return data;
        }
    }

    public static TheoryData<string, int> Tags
    {
        get
        {
            var data = new TheoryData<string, int>();
            foreach (var (tag, count) in SceneContract.Tags)
            {
                data.Add(tag, count);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Object_is_found_by_name_at_scene_start(string name)
    {
        Assert.NotNull(World.Find(name));
    }

    [Theory]
    [MemberData(nameof(Children))]
    public void Child_is_found_under_its_object(string owner, string path)
    {
        var parent = World.Find(owner);
        Assert.NotNull(parent);
        Assert.NotNull(parent.Transform.Find(path));
    }

    [Theory]
    [MemberData(nameof(Tags))]
    public void Tag_is_carried_by_the_expected_number_of_objects(string tag, int count)
    {
        // The count must be exact, so an extra tagged object fails just as a missing one does.
        Assert.Equal(count, World.FindAllWithTag(tag).Count);
    }

    [Fact]
    public void Players_are_tagged_with_their_names_and_stand_at_their_starts()
    {
        Assert.Equal("player1", World.Find("player1")!.Tag);
        Assert.Equal("player2", World.Find("player2")!.Tag);
        AssertNear(CourtLayout.Player1Start, World.Find("player1")!.Transform.Position);
        AssertNear(CourtLayout.Player2Start, World.Find("player2")!.Transform.Position);
    }

    [Fact]
    public void Ball_starts_at_its_start_position_and_the_basket_light_is_tagged()
    {
        AssertNear(CourtLayout.BallStart, World.Find("ball")!.Transform.Position);
        Assert.Equal("canastaLight", World.Find("canasta Light")!.Tag);
        Assert.Equal("aro", World.Find("aro")!.Tag);
        Assert.Equal("tablero", World.Find("tablero")!.Tag);
        Assert.Equal("suelo", World.Find("suelo")!.Tag);
    }

    [Fact]
    public void Match_ball_is_the_only_ball_named_ball()
    {
        // Several objects may carry the ball tag, but exactly one of them may also have the name,
        // or a lookup by name could return the wrong ball.
        var balls = World.FindAllWithTag("ball");
        Assert.Single(balls, b => b.Name == "ball");
    }

    [Fact]
    public void Seats_are_tagged_with_spectator_seats_aisles_and_armchair_rows()
    {
        var seats = World.FindAllWithTag("silla");
        // The name decides a seat's role: Base seats can take a spectator, Delete seats form the
        // aisles, and a third kind has neither word. The stadium dressing relies on these words,
        // so renaming a seat changes how it is treated.
        Assert.True(seats.Count >= 200, $"only {seats.Count} seats");
        Assert.Contains(seats, s => s.Name.Contains("Base"));
        Assert.Contains(seats, s => s.Name.Contains("Delete"));
        Assert.Contains(seats, s => !s.Name.Contains("Base") && !s.Name.Contains("Delete"));
        // Base seats must exist both inside and outside a parent named butaca, which makes the
        // parent's name part of the contract as well.
        Assert.Contains(seats, s => s.Transform.Parent!.Owner.Name.Contains("butaca") && s.Name.Contains("Base"));
        Assert.Contains(seats, s => !s.Transform.Parent!.Owner.Name.Contains("butaca") && s.Name.Contains("Base"));
    }

    /// <summary>A contact frees the ball only when the object touched has a parent.</summary>
    [Theory]
    [InlineData("suelo")]
    [InlineData("caja_base")]
    [InlineData("aro")]
    [InlineData("tablero")]
    [InlineData("pared_front")]
    public void Court_pieces_the_ball_hits_have_a_parent(string name)
    {
        Assert.NotNull(World.Find(name)!.Transform.Parent);
    }

    /// <summary>The set-up gives these objects' renderers their materials and switches them on and off.</summary>
    [Theory]
    [InlineData("aro")]
    [InlineData("aro_estabilizador1")]
    [InlineData("pared_front")]
    [InlineData("pared_right")]
    [InlineData("tablero")]
    [InlineData("suelo")]
    [InlineData("PlaneColorLibre")]
    [InlineData("PlaneColorLibre2")]
    [InlineData("flagP1")]
    [InlineData("flagP2")]
    [InlineData("flagP1_suelo")]
    [InlineData("flagP1_suelo_2")]
    public void Object_has_a_renderer(string name) => Assert.NotNull(World.Find(name)!.GetComponent<Renderer>());

    [Fact]
    public void Every_seat_and_protector_has_a_renderer_for_its_colour()
    {
        // Asks for the base type Renderer, since the colour is set through its material whatever
        // kind of renderer draws the object.
        foreach (var tag in new[] { "silla", "protector1", "protector2" })
        {
            Assert.All(World.FindAllWithTag(tag), o => Assert.NotNull(o.GetComponent<Renderer>()));
        }
    }

    [Theory]
    [InlineData("player1", "Materials/player1")]
    [InlineData("player2", "Materials/player2")]
    public void Player_body_wears_its_shared_kit_material(string player, string material)
    {
        var body = World.Find(player)!.Transform.Find("piel")!.Owner.GetComponent<SkinnedMeshRenderer>();
        Assert.NotNull(body);
        // The body and its parts must hold the one instance that Resources returns, so that
        // changing the shared kit material recolours the whole player. A copy on a single part
        // would keep the old colour.
        Assert.Same(Resources.Load<Material>(material), body.Material);
        Assert.True(body.Parts.Count >= 10);
        Assert.All(body.Parts, p => Assert.Same(body.Material, p.Material));
    }

    [Fact]
    public void Net_is_a_body_and_the_hoop_effects_wait_stopped()
    {
        Assert.NotNull(World.Find("red_shape")!.GetComponent<SkinnedMeshRenderer>());
        // The fire, points particles and basket light must be idle at the start; otherwise they
        // would show before anyone has scored.
        Assert.False(World.Find("PSaroFire")!.GetComponent<ParticleSystem>()!.PlayOnAwake);
        Assert.False(World.Find("particulas_points")!.GetComponent<ParticleSystem>()!.PlayOnAwake);
        Assert.False(World.Find("canasta Light")!.GetComponent<Light>()!.Enabled);
        Assert.NotNull(World.Find("Directional Light 1")!.GetComponent<Light>());
    }

    [Fact]
    public void Score_texts_stand_in_the_scene()
    {
        // ScoreBoardNames also holds objects that are not 3D texts, so only the txt_ names and
        // IApercent are checked here.
        foreach (var name in SceneContract.ScoreBoardNames.Where(n => n.StartsWith("txt_", StringComparison.Ordinal) || n == "IApercent"))
        {
            Assert.NotNull(World.Find(name)!.GetComponent<TextMesh3D>());
        }
        Assert.NotNull(World.Find("TextStadiumName")!.GetComponent<TextMesh3D>());
        Assert.NotNull(World.Find("TextStadiumCountry")!.GetComponent<TextMesh3D>());
    }

    [Fact]
    public void Main_camera_draws_and_the_intro_camera_waits()
    {
        // One of the two cameras is enabled at scene start, so they do not both draw the picture.
        Assert.True(World.Find("Main Camera")!.GetComponent<Camera>()!.Enabled);
        Assert.False(World.Find("IntroCamera")!.GetComponent<Camera>()!.Enabled);
    }

    [Fact]
    public void Lobby_screen_and_friend_code_button_start_inactive()
    {
        // Null here means inactive, not missing: the Children cases find the same two objects by
        // path under CanvasLobby.
        Assert.Null(World.Find("LobbyScreen"));
        Assert.Null(World.Find("ShareFriendCodeButton"));
    }

    /// <summary>
    /// Compares the straight-line distance, not each axis, and the limit itself fails. With the
    /// default of 0.001 an offset of 0.03 fails, while a caller passing 0.05 accepts it.
    /// </summary>
    internal static void AssertNear(System.Numerics.Vector3 expected, System.Numerics.Vector3 actual, float tolerance = 1e-3f)
    {
        Assert.True(System.Numerics.Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
    }
}
