namespace Zanvori.Engine.Core;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to
/// null (and converts to false) from the moment it is destroyed, so game code can
/// keep writing <c>if (obj != null)</c> against references it held before.
/// Note: the <c>?.</c> and <c>??</c> operators bypass this; use explicit tests.
/// </summary>
public abstract class EngineObject
{
    private static long nextSequence;

    protected EngineObject()
    {
        Sequence = Interlocked.Increment(ref nextSequence);
    }

    /// <summary>Creation order; lookups return objects in this order.</summary>
    public long Sequence { get; }

    public bool IsDestroyed { get; internal set; }

    public bool IsAlive => !IsDestroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aNull = a is null || a.IsDestroyed;
        var bNull = b is null || b.IsDestroyed;
        if (aNull || bNull)
        {
            return aNull && bNull;
        }
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.IsDestroyed;

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => Sequence.GetHashCode();

    /// <summary>True when the reference is null or points at a destroyed object.</summary>
    public static bool IsMissing(EngineObject? o) => o is null || o.IsDestroyed;
}
