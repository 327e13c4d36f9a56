using Zanvori.Engine.Core;
using Zanvori.Engine.Physics;

namespace Zanvori.Game.Match;

/// <summary>
/// The sensor at a player's feet that tells whether he stands in the 2-point area: 2 while
/// it is inside a trigger tagged "2points", 3 otherwise. Possession copies it every frame.
/// </summary>
public sealed class ZonasPuntos : Component, ITriggerHandler
{
    public const string ObjectName = "zonaPuntos";
    public const string TwoPointsTag = "2points";

    public int zonaPuntos = 3;

    protected override void Start() => zonaPuntos = 3;

    public void OnTriggerEnter(Collider other) => Inside(other);

    // Renewed every step: where two areas overlap, leaving one while still in the other keeps 2.
    public void OnTriggerStay(Collider other) => Inside(other);

    public void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(TwoPointsTag))
        {
            zonaPuntos = 3;
        }
    }

    private void Inside(Collider other)
    {
        if (other.CompareTag(TwoPointsTag))
        {
            zonaPuntos = 2;
        }
    }
}
