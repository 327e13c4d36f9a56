using System.Collections;
using System.Reflection;
using Zanvori.Engine.Core;

namespace Zanvori.Game.Shared;

/// <summary>
/// The few match parts that are not written yet (the cheat manager, the card buttons,
/// the networked players' control switch, some account operations) are reached
/// here by class and member name, so the match runs without them. A missing part reads
/// as its fallback, a missing operation or value is skipped, and each is logged once.
/// Parts that exist are called directly with their own types, never through here.
/// </summary>
public static class OptionalPart
{
    private const BindingFlags InstanceMembers = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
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
        Report($"the {typeName} of {obj.Name}");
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
    /// Calls an operation of <paramref name="target"/> by name with these arguments; a routine
    /// it answers is started on <paramref name="target"/> when that is a component. False when
    /// there is no such operation.
    /// </summary>
    public static bool Call(object? target, string method, params object?[] args)
    {
        if (target is null)
        {
            return false;
        }
        if (Method(target.GetType(), method, args.Length) is not { } m)
        {
            Report($"{target.GetType().Name}.{method}");
            return false;
        }
        if (m.Invoke(target, args) is IEnumerator routine && target is Component component)
        {
            component.StartRoutine(routine);
        }
        return true;
    }

    /// <summary>A static value of a component class (the cheat manager keeps its flags in statics).</summary>
    public static T ReadStatic<T>(string typeName, string member, T fallback)
    {
        if (TypeNamed(typeName) is not { } type || Member(type, member, isStatic: true) is not { } m)
        {
            return fallback;
        }
        return Value(m, null) is T t ? t : fallback;
    }

    /// <summary>Forgets what was reported, so a new scene or test logs its missing parts again.</summary>
    public static void ResetReports() => reported.Clear();

    private static Type? TypeNamed(string typeName)
    {
        if (!types.TryGetValue(typeName, out var type))
        {
            type = null;
            foreach (var assembly in new[] { typeof(OptionalPart).Assembly, typeof(Component).Assembly })
            {
                type = assembly.GetTypes().FirstOrDefault(t => t.Name == typeName && typeof(Component).IsAssignableFrom(t));
                if (type is not null)
                {
                    break;
                }
            }
            types[typeName] = type;
        }
        if (type is null)
        {
            Report(typeName);
        }
        return type;
    }

    private static MemberInfo? Member(Type type, string name, bool isStatic)
    {
        var key = (type, name, isStatic);
        if (!members.TryGetValue(key, out var member))
        {
            var flags = isStatic ? StaticMembers : BindingFlags.Public | BindingFlags.Instance;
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

    private static void Assign(MemberInfo member, object? target, object? value)
    {
        switch (member)
        {
            case FieldInfo f when !f.IsInitOnly && !f.IsLiteral:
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
            Log.Write($"match: {what} is not there yet; the steps that use it are skipped");
        }
    }
}
