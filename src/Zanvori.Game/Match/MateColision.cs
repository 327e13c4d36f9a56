using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;

namespace Zanvori.Game.Match;

/// <summary>On the dunk area "areaMate" at the hoop: notes that the ball reached it, which releases a dunking player's ball.</summary>
public sealed class MateColision : Component, ITriggerHandler
{
    public const string ObjectName = "areaMate";

    /// <summary>The ball has entered the area since the last release check.</summary>
    public bool colision;

    protected override void Start() => colision = false;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Name is "ballCenter" or "ball")
        {
            colision = true;
        }
    }
}
