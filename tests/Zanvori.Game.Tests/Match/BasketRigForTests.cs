/*
 * Builds a small playable court for the basket tests and offers shortcuts for shooting and scoring
 * on it. The constructor resets the world, registers the content, creates the objects, applies the
 * basket set-up and runs one frame; only then are the two hoop triggers looked up. Shoot writes
 * the state a release would leave, DropThroughHoop lets physics carry the ball through the
 * triggers, and Score does both. The remaining members find parts by name when asked, so tests
 * read their current state.
 */
using System.Numerics;
using Zanvori.Engine.Audio;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Content;
using Zanvori.Game.Content.Basket;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;
using Zanvori.Game.Scenes.Basket;
using Zanvori.Game.Scenes.Court;
using Zanvori.Game.Scenes.Players;
using Zanvori.Game.Shared;
using static Zanvori.Game.Scenes.CourtLayout;

namespace Zanvori.Game.Tests.Match;

/// <summary>
/// A small court for the basket: a floor, the hoop's rim and triggers, the net, the hoop
/// box, fire, points particles, the basket light, the score texts, two players and the
/// ball, with the colliders the scene builders give them, set up by the match scene's own
/// set-ups. Frames are the engine's fixed 1/60 s.
/// </summary>
internal sealed class BasketRig
{
    /// <summary>
    /// Each name gets a clip of 400 zero samples at 8000 Hz, that is 0.05 s of silence. A sound
    /// that a test wants to find in the recorder has to be listed here.
    /// </summary>
    public static readonly string[] SoundNames = ["encestar", "encestar_solo", "mate_aro", "blockedzone", "bote", "aro"];
    /// <summary>
    /// The two kits differ so that a test can tell from the lamp or the circle whose colour is
    /// shown.
    /// </summary>
    public static readonly ColorRgba Player1Kit = new(1f, 0.9f, 0.1f);
    public static readonly ColorRgba Player2Kit = new(0.9f, 0.1f, 0.1f);

    public BasketRig(int kindOfGame, bool withPlayer2 = true)
    {
        BallFixture.Reset(kindOfGame);
        BasketContent.Register();
        BallContent.RegisterPoints();
        // Circle later loads this material by the same path, and white is the colour the tests
        // expect when no one has the turn.
        Resources.Register(BasketEffects.CircleMaterialPath, new Material("circle_noplayer") { EmissionColor = ColorRgba.White });
        var clips = SoundNames.Select(n => new Sound(n, new AudioClip(n, new float[400], 8000))).ToArray();
        Sounds = new SceneObject("AudioManager").AddComponent<AudioManager>(m => m.sounds = clips).Owner.AddComponent<SoundRecorder>();
        BallFixture.Floor();
        BuildBasket();
        BuildBoards();
        Player1 = BallFixture.Player("player1", Player1Start, controllerOn: false, m => m.playerColor = Player1Kit);
        // Null when the rig is made without a second player, so only tests that keep the default
        // may use Player2.
        Player2 = withPlayer2 ? BallFixture.Player("player2", Player2Start, controllerOn: false, m => m.playerColor = Player2Kit) : null;
        // Only player1 gets this sensor, a trigger sphere slightly above the player's origin that
        // moves along as his child.
        var sensor = new SceneObject("zonaPuntos", Player1.Transform);
        sensor.Transform.LocalPosition = new Vector3(0, 0.05f, 0);
        sensor.AddComponent<SphereCollider>(s =>
        {
            s.Radius = PlayerPhysics.ZoneSensorRadius;
            s.IsTrigger = true;
        });
        Ball = BallFixture.Ball(new Vector3(-3f, 0f, 3f));
        Crowd = new AudienceWatch();
        // Must come after the court, players, ball and audio manager exist. BuildBasket puts no
        // PuntoCanasta component on the hoop triggers, so the lookups of Lower and Upper below
        // work only after the set-up and its first frame.
        BasketSetup.Apply();
        BallFixture.Frames(1);
        Lower = World.Find(PuntoCanasta2.ObjectName)!.GetComponent<PuntoCanasta2>()!;
        Upper = World.Find(PuntoCanasta1.ObjectName)!.GetComponent<PuntoCanasta1>()!;
    }

    public SoundRecorder Sounds { get; }

    public PlayerMove Player1 { get; }

    public PlayerMove? Player2 { get; }

    public PickableObject Ball { get; }

    public AudienceWatch Crowd { get; }

    public PuntoCanasta2 Lower { get; }

    public PuntoCanasta1 Upper { get; }

    public ParticleSystem Fire => World.Find(PuntoCanasta2.FireObjectName)!.GetComponent<ParticleSystem>()!;

    public ParticleSystem Points => World.Find(PuntoCanasta2.PointsObjectName)!.GetComponent<ParticleSystem>()!;

    public Light BasketLamp => World.Find(BasketLight.ObjectName)!.GetComponent<Light>()!;

    public static Material Circle => Resources.Load<Material>(BasketEffects.CircleMaterialPath)!;

    public Rigidbody BallBody => Ball.GetComponent<Rigidbody>()!;

    /// <summary>
    /// The text's name is built from the player's, so "player1" reads "txt_point_player1".
    /// </summary>
    public static string ScoreText(string player) => World.Find("txt_point_" + player)!.GetComponent<TextMesh3D>()!.Text;

    /// <summary>What a shot's release leaves behind: the shooter as last holder, the shot's points, free latches.</summary>
    public void Shoot(PlayerMove shooter, int points, int star = 1, bool dunk = false)
    {
        // No ball is thrown here; only the state that the hoop reads is written. The star and dunk
        // flag are overwritten on each call, so those of an earlier shot do not carry over, and a
        // call without them means star 1 and no dunk.
        Ball.ultimoJugadorEnTenerla = shooter.Tag;
        BallFixture.Possession(shooter).zonaPuntosShot = points;
        shooter.starFactor = star;
        shooter.isMate = dunk;
        Upper.colideWithCanasta1 = false;
        Lower.colideWithCanasta2 = false;
    }

    /// <summary>Drops the ball from over the rim; runs frames until it is under the net.</summary>
    public void DropThroughHoop()
    {
        Ball.Transform.Position = HoopCenter + new Vector3(0f, 1.2f, 0f);
        // The ball's velocity is replaced, so nothing from an earlier drop remains. It starts 1.2
        // above the hoop and must get 1.2 below it within 120 frames, which takes it past both
        // triggers. The method checks the fall only, not whether the basket counted, and it leaves
        // the latches alone.
        BallBody.Velocity = new Vector3(0f, -2f, 0f);
        Assert.True(BallFixture.FramesUntil(() => Ball.Transform.Position.Y < HoopCenter.Y - 1.2f, 120), "the ball fell through the hoop");
    }

    /// <summary>A shot and its basket.</summary>
    public void Score(PlayerMove shooter, int points, int star = 1, bool dunk = false)
    {
        Shoot(shooter, points, star, dunk);
        DropThroughHoop();
    }

    private static void BuildBasket()
    {
        var basket = new SceneObject("canasta_completa");
        basket.Transform.Position = new Vector3(HoopCenter.X, FloorTopY, HoopCenter.Z);
        // The position is set after the part has its parent, so callers give world coordinates
        // although the parts hang under the basket's root at floor height.
        SceneObject Part(string name, Vector3 world, string? tag = null)
        {
            var part = new SceneObject(name, basket.Transform);
            part.Transform.Position = world;
            if (tag is not null)
            {
                part.Tag = tag;
            }
            return part;
        }
        // The rim is the only solid collider added here; the net and both hoop triggers let the
        // ball pass.
        Part("aro", HoopCenter, "aro").AddComponent<TorusCollider>(t =>
        {
            t.MajorRadius = RimRadius;
            t.MinorRadius = RimTubeRadius;
        });
        var net = Part("red", HoopCenter - new Vector3(0, 0.25f, 0));
        Trigger(net, BasketPhysics.NetTriggerSize);
        new SceneObject("red_shape", net.Transform);
        // The trigger centres lie 0.37 apart, the upper just above the rim and the lower under it,
        // so the order in which the ball meets them tells a drop from a push from below.
        Trigger(Part("puntoCanasta1", HoopCenter + new Vector3(0, 0.05f, 0)), BasketPhysics.HoopTriggerSize);
        Trigger(Part("puntoCanasta2", HoopCenter - new Vector3(0, 0.32f, 0)), BasketPhysics.HoopTriggerSize);
        Part("caja_aro", HoopCenter + new Vector3(0, -0.3f, 0.1f));
        // The fire, the points and the light get only a name and a place here. The properties that
        // read their components rely on the set-up to supply them.
        Part("PSaroFire", HoopCenter);
        Part("particulas_points", HoopCenter + new Vector3(0, 1.3f, -0.6f));
        Part("canasta Light", HoopCenter + new Vector3(0, 2.2f, -0.4f), "canastaLight");
        var zones = new SceneObject("zonas");
        var straight = new SceneObject("2points", zones.Transform) { Tag = "2points" };
        // The two-point area has two overlapping triggers with the same tag. This box runs from
        // the hoop to the far edge of the floor, so its centre lies halfway between them, and it
        // is two radii wide; the capsule below rounds it off around the hoop.
        straight.Transform.Position = new Vector3(0, 0, HoopCenter.Z + (FloorFarZ - HoopCenter.Z) / 2f);
        Trigger(straight, new Vector3(ThreePointRadius * 2f, CourtPhysics.ZoneHeight, FloorFarZ - HoopCenter.Z));
        var round = new SceneObject("2points", zones.Transform) { Tag = "2points" };
        round.Transform.Position = new Vector3(0, 0, HoopCenter.Z);
        round.AddComponent<CapsuleCollider>(c =>
        {
            c.Radius = ThreePointRadius;
            c.Height = CourtPhysics.ZoneHeight;
            c.IsTrigger = true;
        });
        // A large trigger below the court, centred at height -9.
        var volume = new SceneObject("suelo_general_bounds");
        volume.Transform.Position = new Vector3(0, -9f, 5f);
        Trigger(volume, CourtPhysics.SafetyVolumeSize);
    }

    private static void Trigger(SceneObject obj, Vector3 size) => obj.AddComponent<BoxCollider>(b =>
    {
        b.Size = size;
        b.IsTrigger = true;
    });

    private static void BuildBoards()
    {
        var board = new SceneObject("marcador");
        // Both score texts start at "0", so ScoreText gives a number even before the first basket.
        new SceneObject("txt_point_player1", board.Transform).AddComponent<TextMesh3D>(t => t.Text = "0");
        new SceneObject("txt_point_player2", board.Transform).AddComponent<TextMesh3D>(t => t.Text = "0");
        new SceneObject("pointsPlayer1MarkerTop").AddComponent<Text>();
        new SceneObject("pointsPlayer2MarkerTop").AddComponent<Text>();
    }
}
