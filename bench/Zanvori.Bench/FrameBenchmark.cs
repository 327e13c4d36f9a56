/*
 * Times one World.RunFrame over 2,000 components that each rewrite their local position; Setup
 * loads the scene and runs one frame first, so neither is part of the timing.
 */
using BenchmarkDotNet.Attributes;
using Zanvori.Engine.Core;

namespace Zanvori.Bench;

/// <summary>One game frame of 2,000 objects that each move a little every frame. Target: under 0.5 ms.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private sealed class Drifter : Component
    {
        public float Speed;

        protected override void Update()
        {
            var p = Transform.LocalPosition;
            p.X += Speed * Time.DeltaTime;
            // Wraps from 10 back to -10, so the objects keep moving however many frames the run
            // takes.
            if (p.X > 10f)
            {
                p.X = -10f;
            }
            Transform.LocalPosition = p;
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        SceneManager.Register("Bench", () =>
        {
            for (var i = 0; i < 2000; i++)
            {
                var o = new SceneObject($"o{i}") { Tag = i % 2 == 0 ? "even" : "odd" };
                o.AddComponent(new Drifter { Speed = 1 + i % 7 });
            }
        });
        SceneManager.LoadImmediately("Bench");
        World.RunFrame();
    }

    [Benchmark]
    public void OneFrame() => World.RunFrame();
}
