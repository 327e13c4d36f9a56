/*
 * Measures the match scene in two runs over the same number of frames. Run opens the window, loads
 * and warms up the scene, applies the switches, then times whole frames with no waiting. The
 * second run turns on PassMarks.Waiting and a PassDrawn callback, which call glFinish so that each
 * pass is charged its own drawing. The marks are backend modules handed over when the window
 * opens, and they share two timestamps that each drawn frame overwrites. Whole-frame figures come
 * from the first run, pass figures from the second.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Zanvori.Engine.Core;
using Zanvori.Engine.Raylib.Rendering;
using Zanvori.Engine.Raylib.Window;
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;
using Zanvori.Game.Content;
using Zanvori.Game.Frontend;
using Zanvori.Game.Match;
using Zanvori.Game.Scenes;
using Zanvori.Game.Shared;

namespace Zanvori.Bench;

/// <summary>
/// Frame time of the real match scene (training) at 1280x720, timed after the intro
/// camera has handed over. Prints the median and p90 of whole frames and, with every
/// pass waited for, of the 3D drawing and of the UI. Target: median under 33 ms on the
/// software renderer.
/// Run: <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Zanvori.Bench -- game-render [frames]</c>;
/// <c>--no-reflection</c>, <c>--no-stands</c>, <c>--no-crowd</c>, <c>--no-glass</c>, <c>--no-fog</c> and <c>--no-ui</c>
/// switch parts off to see what they cost; <c>--warmup N</c> changes the frames run before
/// timing (330, past the intro); <c>--screenshot PATH</c> saves the last frame.
/// </summary>
public sealed class GameSceneRenderBenchmark : IBenchCommand
{
    public const int IntroFrames = 330;

    public string Name => "game-render";

    public int Run(string[] args)
    {
        // The count is read from the first argument alone and raised to at least 10: "5" gives 10,
        // while a leading option such as --no-fog leaves 300.
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) ? Math.Max(10, n) : 300;
        var warmup = IntOption(args, "--warmup") ?? IntroFrames;
        World.Reset();
        var marks = new PassMarks();
        using var session = WindowSession.Open(new WindowOptions { Width = 1280, Height = 720, VSync = false, Frames = 1, Title = "Zanvori match render benchmark" },
            out var error, [marks.Start, marks.AfterScene, marks.AfterUi]);
        if (session is null)
        {
            Console.Error.WriteLine($"game-render: {error}");
            return 3;
        }
        GameContent.RegisterAll();
        GameScenes.RegisterAll();
        GameBootstrap.CreateLongLivedObjects();
        MainMenu.kindOfGame = MainMenu.Training;
        MainMenu.subKindOfGame = 0;
        SceneManager.LoadImmediately(GameScenes.Game);
        // The intro plays out undrawn (frames run at a fixed rate, so the match is where it would be); the last frames upload what the view needs.
        for (var i = 0; i < warmup; i++)
        {
            // With 330 warm-up frames, 0 to 319 are stepped undrawn and 320 to 329 are drawn; a
            // warm-up of 10 or fewer draws them all.
            session.RunFrame(draw: i >= warmup - 10);
        }
        // Parts are switched off after the warm-up because SwitchOff searches the loaded scene;
        // ten more frames run before timing so the change itself is not measured.
        var switchedOff = SwitchOff(args);
        session.RunFrames(10);

        var renderer = session.Modules.OfType<RenderModule>().First();
        var times = new double[frames];
        var issue = new double[frames];
        var clock = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            clock.Restart();
            session.RunFrame();
            times[i] = clock.Elapsed.TotalMilliseconds;
            issue[i] = renderer.LastIssueMilliseconds;
        }
        // Read here so the counts belong to the last frame of the plain run, before the waiting
        // run replaces them.
        var drawCalls = renderer.LastDrawCalls;
        var vertices = string.Join(", ", renderer.LastVertices.Select(p => $"{p.Value} in the {p.Key} pass"));

        // Waiting for the rasterizer after each pass shows what each one costs.
        marks.Waiting = true;
        var scenePass = new double[frames];
        var uiPass = new double[frames];
        var passTimes = new Dictionary<string, double[]>();
        // Declared outside the loop because the PassDrawn callback captures it as the slot to
        // write.
        var frame = 0;
        var passStarted = 0L;
        renderer.PassDrawn = pass =>
        {
            // Finish blocks until the queued GL work is done, so the timestamp below includes this
            // pass's rasterizing.
            Gl.Finish();
            var now = Stopwatch.GetTimestamp();
            if (!passTimes.TryGetValue(pass, out var list))
            {
                passTimes[pass] = list = new double[frames];
            }
            // Adds rather than assigns, so a pass reported twice in one frame is summed. Zero in
            // passStarted marks the frame's first pass, which is measured from the Start mark;
            // later ones run from the end of the pass before.
            list[frame] += Stopwatch.GetElapsedTime(passStarted == 0 ? marks.StartedAt : passStarted, now).TotalMilliseconds;
            passStarted = now;
        };
        for (frame = 0; frame < frames; frame++)
        {
            passStarted = 0;
            session.RunFrame();
            scenePass[frame] = marks.SceneMilliseconds;
            uiPass[frame] = marks.UiMilliseconds;
        }
        renderer.PassDrawn = null;
        marks.Waiting = false;

        var shotAt = Array.IndexOf(args, "--screenshot");
        if (shotAt >= 0 && shotAt + 1 < args.Length)
        {
            session.SaveScreenshot(args[shotAt + 1]);
        }
        Console.WriteLine($"game-render: match scene (training) at {session.Context.ScreenWidth}x{session.Context.ScreenHeight}, {frames} frames after {warmup}"
            + (switchedOff.Count > 0 ? $", without {string.Join(", ", switchedOff)}" : ""));
        Console.WriteLine($"game-render: median {Median(times):F2} ms, p90 {P90(times):F2} ms, best {times.Min():F2} ms, worst {times.Max():F2} ms ({1000.0 / Median(times):F1} FPS)");
        Console.WriteLine($"game-render: 3D passes median {Median(scenePass):F2} ms (issuing {Median(issue):F2} ms), UI median {Median(uiPass):F2} ms (each pass waited for)");
        Console.WriteLine($"game-render: {string.Join(", ", passTimes.Select(p => $"{p.Key} median {Median(p.Value):F2} ms"))}");
        Console.WriteLine($"game-render: {drawCalls} mesh draw calls, {RenderRegistry.Current.RendererCount} renderers; vertices: {vertices}");
        if (args.Contains("--meshes"))
        {
            PrintHeaviestMeshes();
        }
        return 0;
    }

    /// <summary>The meshes with the most vertices in the scene, all copies counted, with their materials.</summary>
    private static void PrintHeaviestMeshes()
    {
        // Groups active renderers by mesh and material pair, then ranks them by copies times
        // vertices: 400 copies of a 120-vertex mesh count 48,000. The full mesh is counted even
        // where a simpler Lod exists.
        var heaviest = World.FindComponents<MeshRenderer>()
            .Where(r => r.IsActiveAndEnabled && r.Mesh is { TriangleCount: > 0 } && r.Material is not null)
            .GroupBy(r => (r.Mesh!, r.Material!))
            .Select(g => (Mesh: g.Key.Item1, Material: g.Key.Item2, Copies: g.Count(), Vertices: g.Count() * g.Key.Item1.VertexCount))
            .OrderByDescending(g => g.Vertices)
            .Take(15);
        foreach (var g in heaviest)
        {
            Console.WriteLine($"game-render:   {g.Vertices,8} vertices: {g.Copies,4} x '{g.Mesh.Name}' ({g.Mesh.VertexCount} vertices, {g.Mesh.TriangleCount} triangles{(g.Mesh.Lod is null ? "" : ", has a stand-in")}) in '{g.Material.Name}'{(g.Material.IsBlended ? " (blended)" : "")}");
        }
    }

    /// <summary>
    /// Disables components instead of destroying objects, and returns the labels of the parts
    /// switched off for the report's first line.
    /// </summary>
    private static List<string> SwitchOff(string[] args)
    {
        var off = new List<string>();
        if (args.Contains("--no-reflection"))
        {
            off.Add("reflection");
            foreach (var manager in World.FindComponents<PlaneReflectionManager>())
            {
                manager.Enabled = false;
            }
            foreach (var reflection in World.FindComponents<PlanarReflection>())
            {
                reflection.Enabled = false;
            }
        }
        if (args.Contains("--no-stands"))
        {
            off.Add("stands");
            HideRenderers(World.Find("gradas"), _ => true);
        }
        if (args.Contains("--no-crowd"))
        {
            off.Add("crowd");
            // Matches on the owner's name or on the material's; a renderer without a material
            // compares null with true and so fails the second test.
            HideRenderers(World.Find("gradas"), r => r.Owner.Name.StartsWith("publico", StringComparison.Ordinal) || r.Material?.Name.StartsWith("audience", StringComparison.Ordinal) == true);
        }
        if (args.Contains("--no-glass"))
        {
            off.Add("glass walls");
            foreach (var wall in World.FindAllWithTag("pared"))
            {
                HideRenderers(wall, _ => true);
            }
        }
        if (args.Contains("--no-fog"))
        {
            off.Add("fog");
            RenderSettings.FogEnabled = false;
        }
        if (args.Contains("--no-ui"))
        {
            off.Add("UI");
            foreach (var canvas in World.FindComponents<Canvas>())
            {
                canvas.Enabled = false;
            }
        }
        return off;
    }

    /// <summary>
    /// A null root hides nothing, which lets callers pass the result of World.Find unchecked.
    /// </summary>
    private static void HideRenderers(SceneObject? root, Func<Renderer, bool> which)
    {
        if (root is null)
        {
            return;
        }
        foreach (var t in root.Transform.SelfAndDescendants())
        {
            foreach (var r in t.Owner.GetComponents<Renderer>())
            {
                if (which(r))
                {
                    r.Enabled = false;
                }
            }
        }
    }

    /// <summary>
    /// Gives null, so that the caller's default applies, when the option is absent, comes last or
    /// has no whole number after it; a negative value becomes 0.
    /// </summary>
    private static int? IntOption(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out var v) ? Math.Max(0, v) : null;
    }

    /// <summary>
    /// Takes the upper middle value when the count is even: index 5 of 10. An empty array would
    /// fail, but Run times at least 10 frames.
    /// </summary>
    private static double Median(double[] values) => Sorted(values)[values.Length / 2];

    /// <summary>
    /// Index 270 of 300 sorted times; of 10 it is index 9, the slowest.
    /// </summary>
    private static double P90(double[] values) => Sorted(values)[values.Length * 9 / 10];

    private static double[] Sorted(double[] values)
    {
        var copy = (double[])values.Clone();
        Array.Sort(copy);
        return copy;
    }

    /// <summary>Backend modules around the renderer and the UI that time them, waiting for the rasterizer when asked.</summary>
    private sealed class PassMarks
    {
        private long started;
        private long sceneDone;

        /// <summary>
        /// The rising orders 99, 150 and 250 set the marks before the scene, between scene and UI,
        /// and after the UI. The last mark computes the UI time at once, from the sceneDone stamped
        /// in the same frame.
        /// </summary>
        public PassMarks()
        {
            Start = new Mark(99, () => started = Now());
            AfterScene = new Mark(150, () => sceneDone = Now());
            AfterUi = new Mark(250, () => UiMilliseconds = Stopwatch.GetElapsedTime(sceneDone, Now()).TotalMilliseconds);
        }

        public bool Waiting { get; set; }

        public IBackendModule Start { get; }

        public IBackendModule AfterScene { get; }

        public IBackendModule AfterUi { get; }

        public long StartedAt => started;

        public double SceneMilliseconds => Stopwatch.GetElapsedTime(started, sceneDone).TotalMilliseconds;

        public double UiMilliseconds { get; private set; }

        private long Now()
        {
            if (Waiting)
            {
                // Raylib's own batch goes to GL first; geometry still queued there would escape
                // Finish and be charged to the next pass.
                Raylib_cs.Rlgl.DrawRenderBatchActive();
                Gl.Finish();
            }
            return Stopwatch.GetTimestamp();
        }
    }

    private sealed class Mark(int order, Action onDraw) : IBackendModule
    {
        public int Order => order;

        public void Draw(WindowContext context) => onDraw();
    }

    /// <summary>
    /// Binds the Linux OpenGL library by name; the import is resolved on the first call, which
    /// happens in the waiting run.
    /// </summary>
    private static class Gl
    {
        [DllImport("libGL.so.1", EntryPoint = "glFinish")]
        public static extern void Finish();
    }
}
