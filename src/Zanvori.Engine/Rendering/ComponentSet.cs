/*
 * Pairs a gapless list for iteration with a map from each item, compared by reference, to its list
 * position; Add and Remove must change both together.
 */
namespace Zanvori.Engine.Rendering;

/// <summary>A list with constant-time add and remove (order is not kept on removal).</summary>
internal sealed class ComponentSet<T> where T : class
{
    private readonly List<T> items = [];
    private readonly Dictionary<T, int> index = new(ReferenceEqualityComparer.Instance);

    public int Count => items.Count;

    public IReadOnlyList<T> Items => items;

    public void Add(T item)
    {
        if (index.ContainsKey(item))
        {
            return;
        }
        index[item] = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        if (!index.Remove(item, out var i))
        {
            return;
        }
        var last = items.Count - 1;
        if (i != last)
        {
            // Fills the gap with the last item, so one index changes: removing A from [A, B, C]
            // leaves [C, B].
            items[i] = items[last];
            index[items[i]] = i;
        }
        items.RemoveAt(last);
    }
}
