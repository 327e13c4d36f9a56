using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;

namespace Zanvori.Game.Match;

/// <summary>
/// The upper trigger inside the hoop: remembers that the ball came down through the rim,
/// so the lower trigger can tell a basket from a ball pushed up from below.
/// </summary>
public sealed class PuntoCanasta1 : Component, ITriggerHandler
{
    public const string ObjectName = "puntoCanasta1";
    public const string BallCenterName = "ballCenter";
    public const string BallName = "ball";

    /// <summary>The ball has passed this trigger since the latest pick-up or counted basket.</summary>
    public bool colideWithCanasta1;

    protected override void Start() => colideWithCanasta1 = false;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Name is BallCenterName or BallName)
        {
            colideWithCanasta1 = true;
        }
    }
}
