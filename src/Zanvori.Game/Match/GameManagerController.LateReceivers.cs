using System.Collections;
using System.Reflection;
using Zanvori.Engine.Core;

namespace Zanvori.Game.Match;

// The set-up writes to a few parts of the match that are built separately (the clocks,
// the computer opponent, the crowd, the stadium dressing, the intro camera). They are
// reached by name here, so the set-up runs whether or not they exist yet: a missing
// receiver skips its step and is logged once.
public partial class GameManagerController
{
    private static readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    private static void ReportMissing(string what)
    {
        if (reportedMissing.Add(what))
        {
            Log.Write($"match set-up: {what} is not there; that step is skipped");
        }
    }

    /// <summary>A component type of the game (or the engine) by its class name.</summary>
    private static Type? ComponentType(string typeName)
    {
        foreach (var assembly in new[] { typeof(GameManagerController).Assembly, typeof(Component).Assembly })
        {
            foreach (var type in assembly.GetTypes())
            {
                if (type.Name == typeName && typeof(Component).IsAssignableFrom(type) && !type.IsAbstract)
                {
                    return type;
                }
            }
        }
        return null;
    }

    private static MemberInfo? Member(Type type, string name, BindingFlags kind) =>
        (MemberInfo?)type.GetField(name, BindingFlags.Public | kind) ?? type.GetProperty(name, BindingFlags.Public | kind);

    private static void WriteMember(MemberInfo member, object? target, object value)
    {
        switch (member)
        {
            case FieldInfo field:
                field.SetValue(target, Convert.ChangeType(value, field.FieldType));
                break;
            case PropertyInfo { CanWrite: true } property:
                property.SetValue(target, Convert.ChangeType(value, property.PropertyType));
                break;
        }
    }

    /// <summary>Writes a static field of a component class (the clocks keep their settings in statics).</summary>
    private static void SetStatic(string typeName, string memberName, object value)
    {
        if (ComponentType(typeName) is { } type && Member(type, memberName, BindingFlags.Static) is { } member)
        {
            WriteMember(member, null, value);
            return;
        }
        ReportMissing($"{typeName}.{memberName}");
    }

    private static T ReadStatic<T>(string typeName, string memberName, T fallback)
    {
        if (ComponentType(typeName) is { } type && Member(type, memberName, BindingFlags.Static) is { } member)
        {
            var value = member is FieldInfo f ? f.GetValue(null) : ((PropertyInfo)member).GetValue(null);
            return value is T t ? t : fallback;
        }
        return fallback;
    }

    /// <summary>The component of an object whose class has that name.</summary>
    private static Component? ComponentNamed(SceneObject? obj, string typeName) =>
        obj?.Components.FirstOrDefault(c => c.IsAlive && c.GetType().Name == typeName);

    private static void SetComponentEnabled(SceneObject? obj, string typeName, bool enabled)
    {
        if (ComponentNamed(obj, typeName) is { } component)
        {
            component.Enabled = enabled;
            return;
        }
        ReportMissing($"the {typeName} of {obj?.Name ?? "(no object)"}");
    }

    /// <summary>Adds a component by class name; false when the class does not exist yet.</summary>
    private static bool AddComponentNamed(SceneObject? obj, string typeName)
    {
        if (obj == null)
        {
            return false;
        }
        if (ComponentType(typeName) is { } type && type.GetConstructor(Type.EmptyTypes) is not null)
        {
            var component = (Component)Activator.CreateInstance(type)!;
            typeof(SceneObject).GetMethods()
                .First(m => m.Name == nameof(SceneObject.AddComponent) && m.IsGenericMethod && m.GetParameters() is [{ ParameterType.IsGenericParameter: true }])
                .MakeGenericMethod(type)
                .Invoke(obj, [component]);
            return true;
        }
        ReportMissing($"the component {typeName}");
        return false;
    }

    /// <summary>Calls one of this controller's own operations that another part of the match adds.</summary>
    private object? CallOwn(string methodName, params object?[] args)
    {
        var method = GetType().GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
            .FirstOrDefault(m => m.Name == methodName && m.GetParameters().Length == args.Length);
        if (method is null)
        {
            ReportMissing($"GameManagerController.{methodName}");
            return null;
        }
        return method.Invoke(this, args);
    }

    /// <summary>Starts the intro camera routine with the intro camera's animator, a flag and seconds.</summary>
    private void startIntroCamera(string flag, float seconds)
    {
        var method = GetType().GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
            .FirstOrDefault(m => m.Name == "WaitAfterAnimationEnds" && m.GetParameters().Length == 3);
        if (method is null)
        {
            ReportMissing("GameManagerController.WaitAfterAnimationEnds");
            return;
        }
        var animatorType = method.GetParameters()[0].ParameterType;
        var animator = Obj("IntroCamera")?.Components.FirstOrDefault(animatorType.IsInstanceOfType);
        if (method.Invoke(this, [animator, flag, seconds]) is IEnumerator routine)
        {
            StartRoutine(routine);
        }
    }
}
