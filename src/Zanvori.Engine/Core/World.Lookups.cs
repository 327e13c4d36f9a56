/*
 * Answers queries for objects by name, path or tag, and for components by type. Name and tag
 * queries go through the byName and byTag indexes, which Destroy updates at once, while component
 * queries scan the whole objects list. Apart from FindComponents with includeInactive, inactive
 * objects are passed over, and a single-result query that finds nothing gives null.
 */
namespace Zanvori.Engine.Core;

public static partial class World
{
    /// <summary>The first active object with this name; "a/b" walks children from an object named "a".</summary>
    public static SceneObject? Find(string name)
    {
        var slash = name.IndexOf('/');
        if (slash < 0)
        {
            return FirstActive(byName, name);
        }
        // A leading slash is ignored: "/a" becomes a plain lookup of "a", and "/a/b/c" splits into
        // "a" and the child path "b/c".
        var trimmed = name.TrimStart('/');
        slash = trimmed.IndexOf('/');
        if (slash < 0)
        {
            return FirstActive(byName, trimmed);
        }
        var first = trimmed[..slash];
        var rest = trimmed[(slash + 1)..];
        if (!byName.TryGetValue(first, out var list))
        {
            return null;
        }
        // Every object named like the first part is tried, so one without the child path does not
        // hide a later one that has it.
        foreach (var o in list)
        {
            if (o.ActiveInHierarchy && o.Transform.Find(rest) is { } t && t.Owner.ActiveInHierarchy)
            {
                return t.Owner;
            }
        }
        return null;
    }

    public static SceneObject? FindWithTag(string tag) => FirstActive(byTag, tag);

    /// <summary>
    /// Builds a new list on each call, so the caller can destroy or retag objects while walking it.
    /// An unknown tag gives an empty list.
    /// </summary>
    public static List<SceneObject> FindAllWithTag(string tag)
    {
        var result = new List<SceneObject>();
        if (byTag.TryGetValue(tag, out var list))
        {
            foreach (var o in list)
            {
                if (o.ActiveInHierarchy)
                {
                    result.Add(o);
                }
            }
        }
        return result;
    }

    /// <summary>The first component of a type on an active object, in creation order.</summary>
    public static T? FindComponent<T>() where T : class
    {
        foreach (var o in objects)
        {
            if (o.ActiveInHierarchy && o.GetComponent<T>() is { } c)
            {
                return c;
            }
        }
        return null;
    }

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        foreach (var o in objects)
        {
            // Destroyed objects remain in objects until ProcessDestroys, and includeInactive skips
            // the activity test, so they are ruled out explicitly.
            if (!o.IsDestroyed && (includeInactive || o.ActiveInHierarchy))
            {
                result.AddRange(o.GetComponents<T>());
            }
        }
        return result;
    }

    /// <summary>
    /// An unknown key and a key whose objects are all inactive both give null. Keys are
    /// case-sensitive.
    /// </summary>
    private static SceneObject? FirstActive(Dictionary<string, List<SceneObject>> index, string key)
    {
        if (index.TryGetValue(key, out var list))
        {
            foreach (var o in list)
            {
                if (o.ActiveInHierarchy)
                {
                    return o;
                }
            }
        }
        return null;
    }
}
