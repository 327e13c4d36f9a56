using System.Reflection;
using Zanvori.Engine.Core;

namespace Zanvori.Engine.UI;

/// <summary>
/// A call declared with the scene: a method of a component, by name, with a fixed
/// argument (none, an int, a bool or a string) or the event's value. It stays when
/// run-time listeners are removed, and is skipped once its component is destroyed.
/// </summary>
public sealed class UiBinding
{
    private readonly MethodInfo method;

    private UiBinding(Component target, MethodInfo method, UiArgumentKind kind, object? argument)
    {
        Target = target;
        this.method = method;
        Kind = kind;
        Argument = argument;
    }

    public Component Target { get; }

    public string MethodName => method.Name;

    public UiArgumentKind Kind { get; }

    public object? Argument { get; }

    /// <summary>Finds the method now, so a wrong name fails while the scene is built.</summary>
    internal static UiBinding Create(Component target, string methodName, UiArgumentKind kind, object? argument, Type? eventValueType)
    {
        ArgumentNullException.ThrowIfNull(target);
        var parameterTypes = kind switch
        {
            UiArgumentKind.None => Type.EmptyTypes,
            UiArgumentKind.Int => [typeof(int)],
            UiArgumentKind.Bool => [typeof(bool)],
            UiArgumentKind.String => [typeof(string)],
            _ => eventValueType is null ? throw new ArgumentException("this event has no value to pass", nameof(kind)) : [eventValueType],
        };
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var method = target.GetType().GetMethod(methodName, flags, parameterTypes)
            ?? throw new ArgumentException($"{target.GetType().Name} has no method {methodName}({string.Join(", ", parameterTypes.Select(t => t.Name))}) to bind", nameof(methodName));
        return new UiBinding(target, method, kind, argument);
    }

    internal void Invoke(object? eventValue)
    {
        if (EngineObject.IsMissing(Target))
        {
            return;
        }
        object?[] args = Kind switch
        {
            UiArgumentKind.None => [],
            UiArgumentKind.EventValue => [eventValue],
            _ => [Argument],
        };
        World.SafeCall(Target, $"bound call {MethodName}", () =>
        {
            try
            {
                method.Invoke(Target, args);
            }
            catch (TargetInvocationException e) when (e.InnerException is not null)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerException);
            }
        });
    }

    public override string ToString() => Kind switch
    {
        UiArgumentKind.None or UiArgumentKind.EventValue => $"{Target.Name}.{MethodName}()",
        UiArgumentKind.String => $"{Target.Name}.{MethodName}(\"{Argument}\")",
        _ => $"{Target.Name}.{MethodName}({Argument})",
    };
}
