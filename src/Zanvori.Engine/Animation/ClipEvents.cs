namespace Zanvori.Engine.Animation;

/// <summary>The event list of a clip, kept in time order. A time past the clip's length (infinity) means its end.</summary>
public sealed class ClipEvents
{
    private readonly List<AnimationEvent> events = [];

    public IReadOnlyList<AnimationEvent> List => events;

    public void Add(AnimationEvent e)
    {
        if (float.IsNaN(e.Time) || e.Time < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(e), e.Time, "an event time is a number of seconds from 0 (infinity for the end)");
        }
        var i = events.FindIndex(x => x.Time > e.Time);
        events.Insert(i < 0 ? events.Count : i, e);
    }
}
