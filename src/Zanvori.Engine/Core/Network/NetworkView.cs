using System.Reflection;

namespace Zanvori.Engine.Core.Network;

/// <summary>
/// A networked view on an object. Scene objects give their view a fixed id in the
/// scene data, so it is the same on both phones; objects made at run time get an id
/// from their owner. Remote calls run the [RemoteCall] methods of the same name on
/// the object's components.
/// </summary>
public sealed class NetworkView : Component
{
    private static readonly Dictionary<(Type, string), MethodInfo?> methodCache = [];

    /// <summary>Set in the scene data for scene objects; 0 asks for a run-time id.</summary>
    public int ViewId { get; set; }

    /// <summary>The phone that owns the object (its actor number); 0 means the room.</summary>
    public int OwnerActor { get; set; }

    /// <summary>This phone controls the object. Offline every view is mine.</summary>
    public bool IsMine => !Multiplayer.IsConnected || OwnerActor == 0 && Multiplayer.IsMasterClient || OwnerActor == Multiplayer.LocalActor;

    protected internal override void Awake()
    {
        if (ViewId == 0)
        {
            ViewId = Multiplayer.AllocateRuntimeId(OwnerActor == 0 ? Multiplayer.LocalActor : OwnerActor);
        }
        Multiplayer.Register(this);
    }

    protected internal override void OnDestroy() => Multiplayer.Unregister(this);

    public void Rpc(string method, RemoteTarget target, params object?[] args) => Multiplayer.Call(this, method, target, args);

    internal void Invoke(string method, object?[] args)
    {
        if (!Owner.IsAlive)
        {
            return;
        }
        var handled = false;
        foreach (var c in Owner.Components.ToArray())
        {
            var m = Find(c.GetType(), method);
            if (m is null)
            {
                continue;
            }
            handled = true;
            var ps = m.GetParameters();
            if (ps.Length != args.Length)
            {
                Log.Write($"remote call {method} on {Owner.Name}: {args.Length} arguments, expected {ps.Length}");
                continue;
            }
            try
            {
                var converted = new object?[args.Length];
                for (var i = 0; i < args.Length; i++)
                {
                    converted[i] = Convert(args[i], ps[i].ParameterType);
                }
                m.Invoke(c, converted);
            }
            catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException or TargetInvocationException or ArgumentException)
            {
                Log.Write($"remote call {method} on {Owner.Name} failed: {(e as TargetInvocationException)?.InnerException ?? e}");
                if (World.ThrowOnComponentErrors && e is TargetInvocationException tie && tie.InnerException is { } inner)
                {
                    throw inner;
                }
            }
        }
        if (!handled)
        {
            Log.Write($"remote call {method}: no handler on {Owner.Name}");
        }
    }

    private static object? Convert(object? value, Type to)
    {
        if (value is null)
        {
            return to.IsValueType ? Activator.CreateInstance(to) : null;
        }
        if (to.IsInstanceOfType(value))
        {
            return value;
        }
        return System.Convert.ChangeType(value, to, System.Globalization.CultureInfo.InvariantCulture);
    }

    private static MethodInfo? Find(Type t, string method)
    {
        if (!methodCache.TryGetValue((t, method), out var m))
        {
            m = t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .FirstOrDefault(x => x.Name == method && x.GetCustomAttribute<RemoteCallAttribute>() is not null);
            methodCache[(t, method)] = m;
        }
        return m;
    }
}
