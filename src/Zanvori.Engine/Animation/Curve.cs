namespace Zanvori.Engine.Animation;

/// <summary>Keys sorted by time, sampled with each segment's easing. Before the first key and after the last the end values hold.</summary>
public sealed class Curve<T>
{
    private readonly Keyframe<T>[] keys;
    private readonly Func<T, T, float, T> interpolate;

    public Curve(IEnumerable<Keyframe<T>> keys, Func<T, T, float, T> interpolate)
    {
        this.keys = keys.OrderBy(k => k.Time).ToArray();
        if (this.keys.Length == 0)
        {
            throw new ArgumentException("a curve needs at least one key");
        }
        if (this.keys.Any(k => !float.IsFinite(k.Time)))
        {
            throw new ArgumentException("key times must be finite numbers");
        }
        this.interpolate = interpolate;
    }

    public IReadOnlyList<Keyframe<T>> Keys => keys;

    public float EndTime => keys[^1].Time;

    public T Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }
        if (time >= keys[^1].Time)
        {
            return keys[^1].Value;
        }
        // Few keys per curve: a linear walk beats a binary search here.
        var i = 0;
        while (keys[i + 1].Time <= time)
        {
            i++;
        }
        var a = keys[i];
        var b = keys[i + 1];
        var span = b.Time - a.Time;
        var t = span <= 0f ? 1f : (time - a.Time) / span;
        return interpolate(a.Value, b.Value, Easing.Evaluate(a.Ease, t));
    }
}
