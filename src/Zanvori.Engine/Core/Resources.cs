namespace Zanvori.Engine.Core;

/// <summary>
/// Resources by path ("Materials/…", "Prefabs/…", "Sprites/…", "Textures/…"),
/// registered by the game's content builders, made on first use and shared after.
/// An unknown path answers null and is logged once.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<object>> factories = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, object> made = new(StringComparer.Ordinal);
    private static readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    public static void Register(string path, object resource)
    {
        made[path] = resource;
        factories[path] = () => resource;
    }

    /// <summary>Registers a resource made on first load.</summary>
    public static void RegisterFactory(string path, Func<object> factory)
    {
        made.Remove(path);
        factories[path] = factory;
    }

    public static bool Exists(string path) => factories.ContainsKey(path);

    public static T? Load<T>(string path) where T : class
    {
        if (!made.TryGetValue(path, out var r))
        {
            if (!factories.TryGetValue(path, out var f))
            {
                if (reportedMissing.Add(path))
                {
                    Log.Write($"resource not found: {path}");
                }
                return null;
            }
            r = f();
            made[path] = r;
        }
        if (r is T t)
        {
            return t;
        }
        if (reportedMissing.Add(path + "#" + typeof(T).Name))
        {
            Log.Write($"resource {path} is a {r.GetType().Name}, not a {typeof(T).Name}");
        }
        return null;
    }

    public static IEnumerable<string> Paths(string prefix) =>
        factories.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(k => k, StringComparer.Ordinal);

    public static void Clear()
    {
        factories.Clear();
        made.Clear();
        reportedMissing.Clear();
    }
}
