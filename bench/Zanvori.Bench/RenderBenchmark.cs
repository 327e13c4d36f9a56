using System.Diagnostics;
using System.Numerics;
using Zanvori.Engine.Core;
using Zanvori.Engine.Raylib.Rendering;
using Zanvori.Engine.Raylib.Window;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.Rendering.Procedural;

namespace Zanvori.Bench;

/// <summary>
/// Frame time of the renderer at 1280x720: 2,000 instanced seats in lit stands, a
/// reflective floor (so the scene is drawn twice), two lights and fog. Prints the
/// median and the slower frames. Target: median under 12 ms on the software renderer.
/// Run: <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Zanvori.Bench -- render [frames]</c>;
/// <c>--seats N</c>, <c>--box</c> (plain boxes), <c>--no-lod</c> (full seats however far), <c>--no-reflection</c>,
/// <c>--no-fog</c> and <c>--no-lamp</c> vary the scene to see where time goes;
/// <c>--screenshot PATH</c> saves the last frame.
/// </summary>
public sealed class RenderBenchmark : IBenchCommand
{
    public const int DefaultSeats = 2000;

    public string Name => "render";

    public int Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) ? Math.Max(10, n) : 300;
        var plainSeats = args.Contains("--box");
        var noLod = args.Contains("--no-lod");
        var reflection = !args.Contains("--no-reflection");
        var seatsAt = Array.IndexOf(args, "--seats");
        var seats = seatsAt >= 0 && seatsAt + 1 < args.Length && int.TryParse(args[seatsAt + 1], out var s) ? Math.Max(0, s) : DefaultSeats;
        World.Reset();
        using var session = WindowSession.Open(new WindowOptions { Width = 1280, Height = 720, VSync = false, Frames = 1, Title = "Zanvori render benchmark" }, out var error);
        if (session is null)
        {
            Console.Error.WriteLine($"render benchmark: {error}");
            return 3;
        }
        BuildScene(seats, plainSeats, reflection, noLod);
        RenderSettings.FogEnabled = !args.Contains("--no-fog");
        if (args.Contains("--no-lamp"))
        {
            World.Destroy(World.Find("Lamp"));
        }
        session.RunFrames(30);
        var times = new double[frames];
        var issue = new double[frames];
        var renderer = session.Modules.OfType<RenderModule>().FirstOrDefault();
        var clock = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            clock.Restart();
            session.RunFrame();
            times[i] = clock.Elapsed.TotalMilliseconds;
            issue[i] = renderer?.LastIssueMilliseconds ?? 0;
        }
        Array.Sort(times);
        Array.Sort(issue);
        var shotAt = Array.IndexOf(args, "--screenshot");
        if (shotAt >= 0 && shotAt + 1 < args.Length)
        {
            session.SaveScreenshot(args[shotAt + 1]);
        }
        Console.WriteLine($"render: {seats} instanced {(plainSeats ? "boxes" : noLod ? "seats" : "seats (a simpler seat beyond 25 m)")}{(reflection ? " + floor reflection" : "")} at {session.Context.ScreenWidth}x{session.Context.ScreenHeight}, {frames} frames");
        Console.WriteLine($"render: median {times[frames / 2]:F2} ms, p90 {times[frames * 9 / 10]:F2} ms, best {times[0]:F2} ms, worst {times[^1]:F2} ms; draw calls per frame {renderer?.LastDrawCalls}, median time issuing the drawing {issue[frames / 2]:F2} ms");
        return 0;
    }

    private static void BuildScene(int seats, bool plainSeats, bool reflection, bool noLod)
    {
        var camera = new SceneObject("Main Camera").WithTag(Camera.MainCameraTag);
        camera.AddComponent<Camera>(c => c.FieldOfView = 55f);
        camera.Transform.Position = new Vector3(0f, 9f, -20f);
        camera.Transform.LookAt(new Vector3(0f, 2f, 4f));

        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Rotations.Euler(50f, 30f, 0f);
        sun.AddComponent<Light>(l => l.Intensity = 0.9f);
        // A basket light over the court, as in a match; it does not reach the stands.
        var lamp = new SceneObject("Lamp").At(new Vector3(0f, 4f, 8f));
        lamp.AddComponent<Light>(l =>
        {
            l.Type = LightType.Point;
            l.Range = 8f;
            l.Color = ColorRgba.FromHex("#FFB347");
        });

        var floorMaterial = new Material("Floor", ColorRgba.FromHex("#E3B277")) { Glossiness = 0.3f };
        var floor = new SceneObject("Floor");
        floor.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Meshes.Plane(16f, 28f);
            r.Material = floorMaterial;
        });
        if (reflection)
        {
            floor.AddComponent<PlanarReflection>();
        }

        var seatMesh = plainSeats ? Meshes.Box(0.5f, 0.6f, 0.5f) : Meshes.Combine("Seat",
        [
            new MeshPart(Meshes.Box(0.5f, 0.1f, 0.45f), new Vector3(0f, 0.25f, 0f), ColorRgba.White),
            new MeshPart(Meshes.Box(0.5f, 0.45f, 0.08f), new Vector3(0f, 0.5f, 0.22f), ColorRgba.White),
            new MeshPart(Meshes.Box(0.08f, 0.25f, 0.08f), new Vector3(0f, 0.12f, 0f), ColorRgba.Gray),
        ]);
        if (!noLod)
        {
            // Far seats are a few pixels wide: the seat and back without the leg stand in for them.
            seatMesh.Lod = Meshes.Combine("Seat far",
            [
                new MeshPart(Meshes.Box(0.5f, 0.35f, 0.45f), new Vector3(0f, 0.125f, 0f), ColorRgba.White),
                new MeshPart(Meshes.Box(0.5f, 0.45f, 0.08f), new Vector3(0f, 0.5f, 0.22f), ColorRgba.White),
            ]);
            seatMesh.LodDistance = 25f;
        }
        var seatMaterial = new Material("Seat", ColorRgba.FromHex("#E8403A"));
        var perSide = Math.Max(1, seats / 2);
        var perRow = 50;
        for (var i = 0; i < seats; i++)
        {
            var side = i < perSide ? 1f : -1f;
            var k = i % perSide;
            var row = k / perRow;
            var seat = new SceneObject("Seat").At(new Vector3(side * (9f + row * 0.9f), row * 0.45f, -15f + k % perRow * 0.6f));
            seat.Transform.LocalRotation = Rotations.Euler(0f, side > 0 ? -90f : 90f, 0f);
            seat.AddComponent<MeshRenderer>(r =>
            {
                r.Mesh = seatMesh;
                r.Material = seatMaterial;
            });
        }
    }
}
