using System.Numerics;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// The physical side of a ball: the extra gravity and the bounciness that cards change,
/// the offer of the ball to a player whose interaction zone touches it, the collisions it
/// ignores, the moment it becomes free again, the bounce sound, the floor reflection flag
/// and the hoop's dunk animation. Spare training balls carry it with <see cref="isBall2"/> set.
/// </summary>
public partial class PickableObject : Component, IMatchBall
{
    public const string TrailName = "Trail";
    public const string ReflectionName = "reflection";
    public const string CircleMaterialPath = "Materials/circle_noplayer";
    public const string BasketName = "canasta_completa";
    public const float DefaultBallGravity = 30.1f;

    /// <summary>The ball may be taken.</summary>
    public bool isPickable = true;
    /// <summary>Tag of the last player who held or shot the ball.</summary>
    public string ultimoJugadorEnTenerla = BallScene.Player1;
    public SceneObject? trailBall;
    /// <summary>The value the ball cards put back into <see cref="ballGravity"/>.</summary>
    public float initialBallGravity = DefaultBallGravity;
    /// <summary>Extra downward acceleration of the free ball, on top of twice the world gravity.</summary>
    public float ballGravity = DefaultBallGravity;
    public SceneObject? reflection;
    public bool reflectionShow;
    public bool reflectionShowAnt;
    /// <summary>Bounciness multiplier of the ball cards (3 or 7).</summary>
    public float bouncinessCheat = 1f;
    public float bounciness = 0.65f;
    /// <summary>Where the ball starts; the safety volume puts a lost ball back here.</summary>
    public Vector3 ballIniPosition = new(-0.07f, 4.005f, 7.15f);
    /// <summary>Contacts counted toward the next bounce sound.</summary>
    public int numBotes;
    public int paramNumBotes = 5;
    public Animator? animatorCanasta;
    /// <summary>The pause after a bounce sound runs.</summary>
    public bool playingBote;

    /// <summary>A spare training ball, not the match ball (scene data).</summary>
    public bool isBall2 { get; set; }

    private SphereCollider? sphere;
    private Rigidbody? body;

    public SphereCollider? Sphere => sphere ??= GetComponent<SphereCollider>();

    public Rigidbody? Body => body ??= GetComponent<Rigidbody>();

    protected override void Start()
    {
        isPickable = true;
        ultimoJugadorEnTenerla = BallScene.Player1;
        trailBall = Utils.GetChildWithName(Owner, TrailName);
        initialBallGravity = DefaultBallGravity;
        ballGravity = DefaultBallGravity;
        reflection = Utils.GetChildWithName(Owner, ReflectionName);
        reflectionShow = false;
        reflectionShowAnt = false;
        bouncinessCheat = 1f;
        bounciness = 0.65f;
        ballIniPosition = new Vector3(-0.07f, 4.005f, 7.15f);
        numBotes = 0;
        paramNumBotes = 5;
        animatorCanasta = World.Find(BasketName)?.GetComponent<Animator>();
        playingBote = false;
        if (Resources.Load<Material>(CircleMaterialPath) is { } circle)
        {
            circle.EmissionColor = ColorRgba.White;
        }
    }

    /// <summary>The bounciness the ball's surface gets: the base times the card multiplier, never above 1.</summary>
    public static float EffectiveBounciness(float baseBounciness, float multiplier) => MathF.Min(baseBounciness * multiplier, 1f);

    protected override void FixedUpdate()
    {
        if (Sphere is { } s)
        {
            s.Bounciness = EffectiveBounciness(bounciness, bouncinessCheat);
        }
        if (Body is { } rb)
        {
            // The engine adds the world gravity once more itself while the body uses gravity.
            rb.AddForce(rb.Mass * (new Vector3(0f, -ballGravity, 0f) + Physics.Gravity));
        }
        if (reflectionShow != reflectionShowAnt)
        {
            BallScene.ShowRenderers(reflection, reflectionShow);
            if (BallScene.IsOnline)
            {
                GetComponent<BallElement>()?.executeRPC(nameof(BallElement.updateBallReflection), reflectionShow);
            }
            reflectionShowAnt = reflectionShow;
        }
    }
}
