using System.Collections;
using System.Reflection;
using Zanvori.Engine.Core;

namespace Zanvori.Game.Match;

/// <summary>
/// How the player controller reaches the parts of the match that are built on their own
/// (possession, the player's effect list, the power bar, the floor's looks, the clocks,
/// the card buttons): by class and member name, so the controller runs whether or not a
/// part is there yet. A missing part reads as its fallback, a missing operation is
/// skipped, and each is written to the log once. Member lookups are cached per type.
/// </summary>
internal static class PlayerLinks
{
    private const BindingFlags InstanceMembers = BindingFlags.Public | BindingFlags.Instance;
    private const BindingFlags StaticMembers = BindingFlags.Public | BindingFlags.Static;

    private static readonly Dictionary<(Type, string, bool), MemberInfo?> members = [];
    private static readonly Dictionary<(Type, string, int), MethodInfo?> methods = [];
    private static readonly Dictionary<string, Type?> types = new(StringComparer.Ordinal);
    private static readonly HashSet<string> reported = new(StringComparer.Ordinal);

    /// <summary>The live component of <paramref name="obj"/> whose class is named <paramref name="typeName"/>.</summary>
    public static Component? Find(SceneObject? obj, string typeName)
    {
        if (obj == null || obj.IsDestroyed)
        {
            return null;
        }
        foreach (var c in obj.Components)
        {
            if (c.IsAlive && c.GetType().Name == typeName)
            {
                return c;
            }
        }
        return null;
    }

    public static T Read<T>(Component? component, string member, T fallback)
    {
        if (component is null || Member(component.GetType(), member, isStatic: false) is not { } m)
        {
            return fallback;
        }
        return Value(m, component) is T t ? t : fallback;
    }

    public static void Write(Component? component, string member, object? value)
    {
        if (component is not null && Member(component.GetType(), member, isStatic: false) is { } m)
        {
            Assign(m, component, value);
        }
    }

    /// <summary>
    /// Calls an operation by name with these arguments. An operation that answers a
    /// routine is started on its component. False when there is no such operation.
    /// </summary>
    public static bool Call(Component? component, string method, params object?[] args)
    {
        if (component is null)
        {
            return false;
        }
        var m = Method(component.GetType(), method, args.Length);
        if (m is null)
        {
            Report($"{component.GetType().Name}.{method}");
            return false;
        }
        if (m.Invoke(component, args) is IEnumerator routine)
        {
            component.StartRoutine(routine);
        }
        return true;
    }

    /// <summary>Asks an operation a question; the fallback when it is not there.</summary>
    public static T Ask<T>(Component? component, string method, T fallback, params object?[] args)
    {
        if (component is null || Method(component.GetType(), method, args.Length) is not { } m)
        {
            return fallback;
        }
        return m.Invoke(component, args) is T t ? t : fallback;
    }

    /// <summary>A static value of a component class of the game (the clocks keep their state in statics).</summary>
    public static T ReadStatic<T>(string typeName, string member, T fallback)
    {
        if (TypeNamed(typeName) is not { } type || Member(type, member, isStatic: true) is not { } m)
        {
            return fallback;
        }
        return Value(m, null) is T t ? t : fallback;
    }

    /// <summary>Forgets what was reported, so a new test or scene logs its missing parts again.</summary>
    public static void ResetReports() => reported.Clear();

    private static Type? TypeNamed(string typeName)
    {
        if (!types.TryGetValue(typeName, out var type))
        {
            type = null;
            foreach (var assembly in new[] { typeof(PlayerLinks).Assembly, typeof(Component).Assembly })
            {
                type = assembly.GetTypes().FirstOrDefault(t => t.Name == typeName && typeof(Component).IsAssignableFrom(t));
                if (type is not null)
                {
                    break;
                }
            }
            types[typeName] = type;
            if (type is null)
            {
                Report(typeName);
            }
        }
        return type;
    }

    private static MemberInfo? Member(Type type, string name, bool isStatic)
    {
        var key = (type, name, isStatic);
        if (!members.TryGetValue(key, out var member))
        {
            var flags = isStatic ? StaticMembers : InstanceMembers;
            member = (MemberInfo?)type.GetField(name, flags) ?? type.GetProperty(name, flags);
            members[key] = member;
        }
        return member;
    }

    private static MethodInfo? Method(Type type, string name, int argumentCount)
    {
        var key = (type, name, argumentCount);
        if (!methods.TryGetValue(key, out var method))
        {
            method = type.GetMethods(InstanceMembers).FirstOrDefault(m => m.Name == name && m.GetParameters().Length == argumentCount);
            methods[key] = method;
        }
        return method;
    }

    private static object? Value(MemberInfo member, object? target) => member switch
    {
        FieldInfo f => f.GetValue(target),
        PropertyInfo { CanRead: true } p => p.GetValue(target),
        _ => null,
    };

    private static void Assign(MemberInfo member, object target, object? value)
    {
        switch (member)
        {
            case FieldInfo f when !f.IsInitOnly:
                f.SetValue(target, value);
                break;
            case PropertyInfo { CanWrite: true } p:
                p.SetValue(target, value);
                break;
        }
    }

    private static void Report(string what)
    {
        if (reported.Add(what))
        {
            Log.Write($"player controller: {what} is not there yet; the steps that use it are skipped");
        }
    }
}
