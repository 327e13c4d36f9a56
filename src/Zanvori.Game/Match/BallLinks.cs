using System.Collections;
using System.Reflection;
using Zanvori.Engine.Core;

namespace Zanvori.Game.Match;

/// <summary>
/// How the ball and possession code reaches the match parts that are built on their own
/// (the clocks, the hoop triggers, the floor's looks, the card manager, the computer's
/// flags, the points-zone sensor): by class and member name, so the ball runs whether or
/// not a part is there yet. A missing part reads as its fallback and a missing operation
/// is skipped. Member lookups are cached per type.
/// </summary>
internal static class BallLinks
{
    private const BindingFlags InstanceMembers = BindingFlags.Public | BindingFlags.Instance;
    private const BindingFlags StaticMembers = BindingFlags.Public | BindingFlags.Static;

    private static readonly Dictionary<(Type, string, bool), MemberInfo?> members = [];
    private static readonly Dictionary<(Type, string, int, bool), MethodInfo?> methods = [];
    private static readonly Dictionary<string, Type?> types = new(StringComparer.Ordinal);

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

    /// <summary>The first live component named <paramref name="typeName"/> on <paramref name="obj"/> or any object under it.</summary>
    public static Component? FindBelow(SceneObject? obj, string typeName)
    {
        if (obj == null || obj.IsDestroyed)
        {
            return null;
        }
        if (Find(obj, typeName) is { } own)
        {
            return own;
        }
        foreach (var child in obj.Transform.Children)
        {
            if (FindBelow(child.Owner, typeName) is { } c)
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

    /// <summary>Calls an operation by name; a routine it answers is started on its component. False when it is not there.</summary>
    public static bool Call(Component? component, string method, params object?[] args)
    {
        if (component is null || Method(component.GetType(), method, args.Length, isStatic: false) is not { } m)
        {
            return false;
        }
        if (m.Invoke(component, args) is IEnumerator routine)
        {
            component.StartRoutine(routine);
        }
        return true;
    }

    public static T ReadStatic<T>(string typeName, string member, T fallback)
    {
        if (TypeNamed(typeName) is not { } type || Member(type, member, isStatic: true) is not { } m)
        {
            return fallback;
        }
        return Value(m, null) is T t ? t : fallback;
    }

    public static void WriteStatic(string typeName, string member, object? value)
    {
        if (TypeNamed(typeName) is { } type && Member(type, member, isStatic: true) is { } m)
        {
            Assign(m, null, value);
        }
    }

    private static Type? TypeNamed(string typeName)
    {
        if (!types.TryGetValue(typeName, out var type))
        {
            type = typeof(BallLinks).Assembly.GetTypes().FirstOrDefault(t => t.Name == typeName && typeof(Component).IsAssignableFrom(t));
            types[typeName] = type;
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

    private static MethodInfo? Method(Type type, string name, int argumentCount, bool isStatic)
    {
        var key = (type, name, argumentCount, isStatic);
        if (!methods.TryGetValue(key, out var method))
        {
            method = type.GetMethods(isStatic ? StaticMembers : InstanceMembers)
                .FirstOrDefault(m => m.Name == name && m.GetParameters().Length == argumentCount);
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
}
