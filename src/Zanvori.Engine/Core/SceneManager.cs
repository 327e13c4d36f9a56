namespace Zanvori.Engine.Core;

/// <summary>
/// Scenes are registered by name with a builder that creates their objects. Loads
/// replace the active scene at the end of the current frame; objects marked to
/// survive stay. Static fields of game code are untouched by scene changes.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, (int Index, Action Build)> builders = [];
    private static readonly List<SceneLoadOperation> asyncLoads = [];
    private static string? pendingLoad;

    public static Scene ActiveScene { get; internal set; } = new("(none)", -1);

    /// <summary>Raised after a scene's objects were built and woken.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static IReadOnlyCollection<string> RegisteredScenes => builders.Keys;

    public static void Register(string name, Action build)
    {
        builders[name] = (builders.TryGetValue(name, out var e) ? e.Index : builders.Count, build);
    }

    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Loads a scene at the end of this frame, replacing the active one.</summary>
    public static void LoadScene(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Write($"scene not registered: {name}");
            return;
        }
        pendingLoad = name;
    }

    public static void ReloadActiveScene() => LoadScene(ActiveScene.Name);

    public static SceneLoadOperation LoadSceneAsync(string name)
    {
        var op = new SceneLoadOperation(name);
        if (!builders.ContainsKey(name))
        {
            Log.Write($"scene not registered: {name}");
            op.IsDone = true;
            op.Progress = 1f;
            return op;
        }
        asyncLoads.Add(op);
        return op;
    }

    /// <summary>Builds a scene right now (used by hosts at start-up and by tests).</summary>
    public static Scene LoadImmediately(string name)
    {
        pendingLoad = null;
        SwitchTo(name);
        return ActiveScene;
    }

    internal static void EndOfFrame()
    {
        foreach (var op in asyncLoads.ToArray())
        {
            op.FramesElapsed++;
            op.Progress = Math.Min(0.9f, 0.9f * op.FramesElapsed / SceneLoadOperation.FramesToLoad);
            if (op.FramesElapsed >= SceneLoadOperation.FramesToLoad && op.AllowSceneActivation)
            {
                asyncLoads.Remove(op);
                SwitchTo(op.SceneName);
                op.Progress = 1f;
                op.IsDone = true;
            }
        }
        if (pendingLoad is not null)
        {
            var name = pendingLoad;
            pendingLoad = null;
            SwitchTo(name);
        }
    }

    private static void SwitchTo(string name)
    {
        var (index, build) = builders[name];
        World.UnloadScene(ActiveScene);
        var scene = new Scene(name, index);
        ActiveScene = scene;
        World.BuildInto(scene, build);
        Log.Write($"scene loaded: {name}");
        SceneLoaded?.Invoke(scene);
    }

    internal static void Reset()
    {
        builders.Clear();
        asyncLoads.Clear();
        pendingLoad = null;
        SceneLoaded = null;
        ActiveScene = new Scene("(none)", -1);
    }
}
