namespace Zanvori.Engine.Core;

/// <summary>
/// The one world of this process: every live scene object, the lookups by name and
/// tag, the lifecycle of components and the frame loop. Everything runs on one thread.
/// Lookup order is creation order, across the active scene and the survivors.
/// </summary>
public static partial class World
{
    private static readonly List<SceneObject> objects = [];
    private static readonly Dictionary<string, List<SceneObject>> byName = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, List<SceneObject>> byTag = new(StringComparer.Ordinal);
    private static readonly List<Component> awaitingBuild = [];
    private static readonly List<Component> pendingStart = [];
    private static readonly List<EngineObject> pendingDestroy = [];
    private static readonly List<(double At, EngineObject Target)> delayedDestroy = [];
    private static readonly List<IEngineSystem> systems = [];
    private static int buildDepth;
    private static Scene? buildScene;
    private static double fixedAccumulator;

    /// <summary>The scene of objects marked to survive scene loads.</summary>
    public static Scene Survivors { get; private set; } = new("DontDestroyOnLoad", -1);

    public static RoutineScheduler Routines { get; private set; } = new();

    public static IReadOnlyList<SceneObject> AllObjects => objects;

    public static bool IsBuilding => buildDepth > 0;

    internal static Scene SceneForNewObjects => buildScene ?? SceneManager.ActiveScene;

    public static void AddSystem(IEngineSystem system) => systems.Add(system);

    public static T? GetSystem<T>() where T : class, IEngineSystem => systems.OfType<T>().FirstOrDefault();

    public static T GetOrAddSystem<T>(Func<T> create) where T : class, IEngineSystem
    {
        var s = GetSystem<T>();
        if (s is null)
        {
            s = create();
            systems.Add(s);
        }
        return s;
    }
}
