using System.Collections;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;

namespace Zanvori.Game.Match;

/// <summary>
/// The spectators in the seats, on the object "AudienceManager": every few seconds some of
/// them clap or play a short animation, and a basket or the end of the match makes the
/// whole crowd react. The idle loop runs only while the component is enabled.
/// </summary>
public sealed class Audience : Component
{
    public const string ObjectName = "AudienceManager";
    public const string SpectatorTag = "espectador";
    public const string ClapTrigger = "palmas";
    public const string AnimationTriggerPrefix = "anima_";
    public const string Dunk = "mate";
    public const string TwoPointer = "doble";
    public const string ThreePointer = "triple";
    public const string EndOfMatch = "inicio";

    /// <summary>Whole seconds between idle reactions: 5 to 9.</summary>
    public const int MinIdleWait = 5;
    public const int MaxIdleWait = 9;

    public List<SceneObject> espectadores = [];

    /// <summary>An idle wait is pending or a reaction is running.</summary>
    public bool isExecuting;

    /// <summary>The first idle wait lasts no time at all.</summary>
    public bool firstTime = true;

    /// <summary>The crowd on "AudienceManager"; null when the scene has none.</summary>
    public static Audience? Find() => World.Find(ObjectName)?.GetComponent<Audience>();

    public void inicializaEspectadores() => espectadores = [.. World.FindAllWithTag(SpectatorTag)];

    protected override void Update()
    {
        if (espectadores.Count == 0 || isExecuting)
        {
            return;
        }
        var seconds = firstTime ? 0 : AudienceRandom.NewGenerator().Next(MinIdleWait, MaxIdleWait + 1);
        firstTime = false;
        StartRoutine(startToMoveResto(seconds));
    }

    private IEnumerator startToMoveResto(int seconds)
    {
        isExecuting = true;
        yield return new WaitSeconds(seconds);
        var random = AudienceRandom.NewGenerator();
        foreach (var spectator in espectadores)
        {
            switch (random.Next(1, 11))
            {
                case 1:
                    Fire(spectator, ClapTrigger);
                    break;
                case 2:
                    Fire(spectator, AnimationTriggerPrefix + random.Next(2, 5));
                    break;
            }
        }
        isExecuting = false;
    }

    /// <summary>The crowd's answer to a basket ("doble", "triple", "mate") or to the end of the match ("inicio").</summary>
    public void syncWithMatch(string tipo)
    {
        // The reaction runs at once; a pending idle wait keeps its claim on the flag, or
        // every reaction would start one more idle loop beside the pending one.
        var pending = isExecuting;
        isExecuting = true;
        var random = AudienceRandom.NewGenerator();
        foreach (var spectator in espectadores)
        {
            var a = random.Next(1, 11);
            switch (Reaction(tipo, a))
            {
                case AudienceMove.Clap:
                    Fire(spectator, ClapTrigger);
                    break;
                case AudienceMove.Animation:
                    Fire(spectator, AnimationTriggerPrefix + random.Next(2, 5));
                    break;
            }
        }
        isExecuting = pending;
    }

    /// <summary>What a spectator who drew <paramref name="a"/> (1 to 10) does for a reaction of kind <paramref name="tipo"/>.</summary>
    public static AudienceMove Reaction(string tipo, int a) => tipo switch
    {
        Dunk => a <= 2 ? AudienceMove.Clap : AudienceMove.Animation,
        TwoPointer => a <= 7 ? AudienceMove.Clap : a <= 9 ? AudienceMove.Animation : AudienceMove.None,
        ThreePointer => a <= 5 ? AudienceMove.Clap : AudienceMove.Animation,
        EndOfMatch => a <= 7 ? AudienceMove.Clap : AudienceMove.Animation,
        _ => AudienceMove.None,
    };

    private static void Fire(SceneObject? spectator, string trigger)
    {
        if (spectator != null && spectator.GetComponent<Animator>() is { } animator)
        {
            animator.SetTrigger(trigger);
        }
    }
}
