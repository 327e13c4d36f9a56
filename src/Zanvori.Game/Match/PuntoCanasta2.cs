using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;
using Zanvori.Engine.Rendering;
using Zanvori.Game.Account;
using Zanvori.Game.Frontend;
using Zanvori.Game.Shared;

namespace Zanvori.Game.Match;

/// <summary>
/// The lower trigger inside the hoop: decides whether the ball went through and credits the
/// basket to its last holder. A ball counts only when it came through the upper trigger
/// first, and the trigger deals with a ball once until a player takes it again. Online each
/// phone counts only its own player's baskets and shows the other's from remote calls.
/// </summary>
public sealed partial class PuntoCanasta2 : Component, ITriggerHandler
{
    public const string ObjectName = "puntoCanasta2";
    public const string FireObjectName = "PSaroFire";
    public const string PointsObjectName = "particulas_points";

    /// <summary>The upper trigger, whose flag this one reads and clears.</summary>
    public SceneObject? puntoCanasta1Obj;
    /// <summary>The lower trigger has already dealt with the ball since the latest pick-up.</summary>
    public bool colideWithCanasta2;
    /// <summary>A basket has just been counted and the scorer's opponent has the ball to himself.</summary>
    public bool isCanasta;
    /// <summary>The fire on the rim.</summary>
    public ParticleSystem? fuegoAro;
    /// <summary>The particles that show the points won.</summary>
    public SceneObject? particulasPoints;

    private static bool IsOnline => MainMenu.kindOfGame == MainMenu.Online;

    private static bool IsTraining => MainMenu.kindOfGame == MainMenu.Training;

    private static string LocalPlayerName => "player" + (PlayGamesController.Profile?.soyElPlayerNum ?? 1);

    public PuntoCanasta1? Upper => puntoCanasta1Obj?.GetComponent<PuntoCanasta1>();

    protected override void Start()
    {
        puntoCanasta1Obj = World.Find(PuntoCanasta1.ObjectName);
        colideWithCanasta2 = false;
        isCanasta = false;
        fuegoAro = World.Find(FireObjectName)?.GetComponent<ParticleSystem>();
        fuegoAro?.Stop(clear: true);
        particulasPoints = World.Find(PointsObjectName);
        particulasPoints?.GetComponent<ParticleSystem>()?.Stop(clear: true);
    }

    public void OnTriggerEnter(Collider other)
    {
        // Anything that comes into the hoop ends the turn after a basket.
        isCanasta = false;
        if (other.Name != PuntoCanasta1.BallCenterName || colideWithCanasta2)
        {
            return;
        }
        colideWithCanasta2 = true;
        var ball = other.Parent?.Owner;
        var lastHolder = BasketParts.LastHolder(ball);
        if (IsOnline && lastHolder != LocalPlayerName)
        {
            return;
        }
        if (lastHolder.Length == 0 || Upper is not { colideWithCanasta1: true } upper)
        {
            return;
        }
        upper.colideWithCanasta1 = false;
        isCanasta = true;
        if (World.FindWithTag(lastHolder) is not { } scorer || scorer.GetComponent<PlayerMove>() is not { } move)
        {
            Log.Write($"basket: no player tagged {lastHolder} to credit");
            return;
        }
        Award(scorer, move, other.Owner);
    }

    private void Award(SceneObject scorer, PlayerMove move, SceneObject ballCollider)
    {
        var shotPoints = BasketParts.ShotPoints(scorer);
        move.addPointsToMarkerPlayer();
        if (move.isMate)
        {
            AudioManager.PlaySound(BasketSounds.DunkRim);
            BasketAchievements.Unlock(BasketAchievements.Dunk, scorer);
        }
        if (!IsTraining)
        {
            AudioManager.PlaySound(BasketSounds.Basket);
            StartRoutine(WaitAfterCanastaPickupAgain(scorer, ballCollider));
            if (IsOnline)
            {
                SendToOther(nameof(updateFuegoAro), scorer.Name, shotPoints);
                SendToOther(nameof(updateCanastaEffects), true, scorer.Name);
            }
            BasketLight.ShowFor(move.playerColor);
            StartRoutine(WaitAfterCanastaLuz());
        }
        else
        {
            AudioManager.PlaySound(BasketSounds.TrainingBasket);
        }
        BasketEffects.PlayHoopFire(fuegoAro, shotPoints);
        CountStreaks(scorer, move, shotPoints);
        if (shotPoints == 3 || move.isMate)
        {
            World.Find(StadiumEvents.ObjectName)?.GetComponent<StadiumEvents>()?.playSprite("player", "after_shot", null);
        }
        BasketEffects.ShowPoints(particulasPoints, shotPoints * move.starFactor);
    }

    private static void CountStreaks(SceneObject scorer, PlayerMove move, int shotPoints)
    {
        if (BasketStreaks.Count(move, shotPoints) is { } reaction)
        {
            BasketCrowd.React(reaction);
        }
        if (IsOnline && scorer.Name == LocalPlayerName)
        {
            if (move.contadorTriples == BasketStreaks.AchievementStreak)
            {
                BasketAchievements.Unlock(BasketAchievements.ThreeTriples, scorer);
            }
            if (move.contadorMates == BasketStreaks.AchievementStreak)
            {
                BasketAchievements.Unlock(BasketAchievements.ThreeDunks, scorer);
            }
        }
    }
}
