using Zanvori.Engine.Core;

namespace Zanvori.Engine.Tests.Core;

/// <summary>A component that writes every callback it receives into a shared journal.</summary>
public class Probe : Component
{
    public static readonly List<string> Journal = [];

    public string Label { get; set; } = "probe";

    public int Updates { get; private set; }

    protected internal override void Awake() => Journal.Add($"{Label}.Awake");
    protected internal override void OnEnable() => Journal.Add($"{Label}.OnEnable");
    protected internal override void Start() => Journal.Add($"{Label}.Start");
    protected internal override void Update()
    {
        Updates++;
        Journal.Add($"{Label}.Update");
    }
    protected internal override void OnDisable() => Journal.Add($"{Label}.OnDisable");
    protected internal override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
}

[ExecutionOrder(-100)]
public sealed class EarlyProbe : Probe;

[ExecutionOrder(100)]
public sealed class LateProbe : Probe;

/// <summary>Base for core tests: a clean world and an empty journal.</summary>
public abstract class WorldTest
{
    protected WorldTest()
    {
        World.Reset();
        World.ThrowOnComponentErrors = true;
        Probe.Journal.Clear();
        SceneManager.Register("Test", () => { });
        SceneManager.LoadImmediately("Test");
    }

    protected static void Frames(int n = 1) => Zanvori.Engine.Hosting.HeadlessHost.Run(n);
}
