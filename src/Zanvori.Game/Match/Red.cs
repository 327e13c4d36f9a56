using System.Collections;
using Zanvori.Engine.Animation;
using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;

namespace Zanvori.Game.Match;

/// <summary>The net: it swings when the ball or a player comes into it.</summary>
public sealed class Red : Component, ITriggerHandler
{
    public const string SwingParameter = "encesta";
    public const float SwingSeconds = 0.59f;

    public Animator? animator;

    protected override void Start() => animator = GetComponent<Animator>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Name is "player1" or "player2" or "ball")
        {
            StartRoutine(Swing());
        }
    }

    /// <summary>Each entry runs its own swing; the first to end lets the net rest.</summary>
    private IEnumerator Swing()
    {
        animator?.SetBool(SwingParameter, true);
        yield return new WaitSeconds(SwingSeconds);
        animator?.SetBool(SwingParameter, false);
    }
}
