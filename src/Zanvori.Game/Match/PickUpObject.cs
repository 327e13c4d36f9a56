using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// On each player: decides who holds the ball and what happens when it leaves him. It
/// takes the ball that the ball offers, applies the may-score rule, starts the shot clock,
/// gives the ball away when the shot clock runs out, and on the release of the jump
/// button turns the held ball into a shot or a dunk release. Distances are world units.
/// </summary>
public partial class PickUpObject : Component
{
    public const float DefaultShotWait = 1.5f;
    public const float TrainingShotWait = 0.4f;

    /// <summary>The ball offered while it is inside this player's interaction zone.</summary>
    public SceneObject? objectToPickup;
    /// <summary>The ball this player holds; null when he holds nothing.</summary>
    public SceneObject? pickedObject;
    public SceneObject? interactionZone;
    public SceneObject? walkZone;
    public Animator? animator;
    /// <summary>The match ball, looked up every frame.</summary>
    public SceneObject? ball;
    /// <summary>2 inside the 2-point area, 3 outside.</summary>
    public int zonaPuntos = 3;
    public SceneObject? trailBall;
    /// <summary>The ball was taken in the air: no shot until he has stood on the ground holding it.</summary>
    public bool isCatchJumping;
    /// <summary>The opponent who receives the ball when the shot clock runs out.</summary>
    public SceneObject? playerTarget;
    /// <summary>May-score flag: this player may shoot or dunk the ball he holds. It outlives the possession.</summary>
    public bool puedoAnotar;
    public JoyButton? joybutton;
    /// <summary>Points of the current shot.</summary>
    public int zonaPuntosShot;
    /// <summary>Seconds before the ball may be taken again after the shot clock ran out.</summary>
    public float esperaTurnoTiempo = 3f;
    public Material? ballMaterial;
    /// <summary>Air time a release must exceed to shoot.</summary>
    public float tiempoMinimoShot;
    /// <summary>Apex height of the shot above the release point.</summary>
    public float alturaShot = 7f;
    public float esperaSaleInteractionZoneTiempoMate = 1.5f;
    /// <summary>Seconds after a shot before the ball may be taken again (0.4 in training).</summary>
    public float tiempoEsperaCompruebaSiCanasta = DefaultShotWait;
    public SceneObject? puntoCanasta1;
    public SceneObject? puntoCanasta2;
    public SceneObject? stadiumEvents;
    public AudioManager? audioManager;
    public SceneObject? powerBar;
    public SceneObject? feetZone;
    public SceneObject? areaMate;
    /// <summary>This player's possession ran out; he may not take the ball until the wait after it ends.</summary>
    public bool isCaducated;
    /// <summary>Distance at which the apex height reaches <see cref="hMax"/>.</summary>
    public float dMax = 14.23f;
    /// <summary>Apex height at distance 0.</summary>
    public float hMin = 2.2f;
    /// <summary>Apex height at distance <see cref="dMax"/>.</summary>
    public float hMax = 9f;
    /// <summary>Miss factor of the power bar's green band.</summary>
    public float factorFalloCanasta = 1.69f;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        interactionZone ??= Utils.GetChildWithName(Owner, "interactionZone");
        walkZone ??= Utils.GetChildWithName(Owner, "walkZone");
        puedoAnotar = false;
        joybutton = GetComponent<PlayerMove>()?.joybutton;
        zonaPuntosShot = 0;
        esperaTurnoTiempo = 3f;
        ballMaterial = Resources.Load<Material>(PickableObject.CircleMaterialPath);
        tiempoMinimoShot = 0f;
        alturaShot = 7f;
        esperaSaleInteractionZoneTiempoMate = 1.5f;
        tiempoEsperaCompruebaSiCanasta = DefaultShotWait;
        puntoCanasta1 = World.Find("puntoCanasta1");
        puntoCanasta2 = World.Find("puntoCanasta2");
        stadiumEvents = World.Find(StadiumEvents.ObjectName);
        audioManager = AudioManager.Find();
        powerBar = World.Find(PowerBar.ObjectName);
        feetZone = Utils.GetChildWithName(Owner, "feetZone");
        areaMate = World.Find(MateColision.ObjectName);
        isCaducated = false;
    }
}
