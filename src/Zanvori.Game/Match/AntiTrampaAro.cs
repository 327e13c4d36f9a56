using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;

namespace Zanvori.Game.Match;

/// <summary>
/// The box around the hoop that keeps players from pressing up through it. Anything else
/// that touches it passes through it from then on. The balls pass through from the start:
/// a first bounce off an unseen box would throw a falling basket back out of the net.
/// </summary>
public sealed class AntiTrampaAro : Component, ICollisionHandler
{
    public const string BallTag = "ball";

    /// <summary>The player bodies and their interaction zones keep colliding with the box.</summary>
    public static readonly string[] KeptTags = ["player1", "player2", "interactionZone", "playerInteractionZone"];

    protected override void Start()
    {
        if (GetComponent<BoxCollider>() is not { } box)
        {
            return;
        }
        foreach (var ball in World.FindAllWithTag(BallTag))
        {
            foreach (var t in ball.Transform.SelfAndDescendants())
            {
                if (t.Owner.GetComponent<Collider>() is { IsTrigger: false } solid)
                {
                    Physics.IgnoreCollision(solid, box);
                }
            }
        }
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (Array.IndexOf(KeptTags, collision.Other.Owner.Tag) >= 0 || GetComponent<BoxCollider>() is not { } box)
        {
            return;
        }
        Physics.IgnoreCollision(collision.Other, box);
    }
}
