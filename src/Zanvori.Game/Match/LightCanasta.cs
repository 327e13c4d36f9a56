using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Rendering;

namespace Zanvori.Game.Match;

/// <summary>The basket light: off until a basket, and always turning about the vertical.</summary>
public sealed class LightCanasta : Component
{
    public const float DegreesPerSecond = 720f;

    protected override void Start()
    {
        if (GetComponent<Light>() is { } light)
        {
            light.Enabled = false;
        }
    }

    protected override void Update() => Transform.Rotate(new Vector3(0f, DegreesPerSecond * Time.DeltaTime, 0f), worldSpace: true);
}
