/*
 * Places twelve items evenly on a circle of radius 3 under one ring object; each has its own
 * Spinner, and the ring's Spinner carries them all round.
 */
using System.Numerics;
using Zanvori.Engine.Core;

namespace Zanvori.Desktop.Demos;

/// <summary>A small scene that shows the engine running: a ring of spinning objects.</summary>
public static class DemoScene
{
    public const string Name = "demo";

    public static void Build()
    {
        var ring = new SceneObject("Ring");
        for (var i = 0; i < 12; i++)
        {
            // Items sit 30 degrees apart: i = 3 is a quarter turn, at (0, 0, 3).
            var angle = i * MathF.Tau / 12;
            var item = new SceneObject($"Item{i}", ring.Transform);
            item.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * 3, 0, MathF.Sin(angle) * 3);
            item.AddComponent(new Spinner { DegreesPerSecond = 30 + 10 * i });
        }
        ring.AddComponent(new Spinner { DegreesPerSecond = 10 });
    }
}
