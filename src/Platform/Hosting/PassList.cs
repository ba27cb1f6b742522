namespace Tessark.Platform;

/// <summary>
/// Items in the order they were added, which may be added and removed while they are walked: a walk skips what has
/// been removed and leaves what has been added for the next one.
/// </summary>
public sealed class PassList<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> indices = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => indices.Count;

    public void Add(T item)
    {
        if (slots.Count > 2 * Count + 16)
            CloseGaps();
        if (indices.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (indices.Remove(item, out var index))
            slots[index] = null;
    }

    public Walk GetEnumerator()
    {
        if (slots.Count > Count + Count / 4)
            CloseGaps();
        return new Walk(this);
    }

    private void CloseGaps()
    {
        if (walkers > 0)
            return;

        var kept = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } item)
                continue;
            if (kept != i)
                (slots[kept], indices[item]) = (item, kept);
            kept++;
        }

        slots.RemoveRange(kept, slots.Count - kept);
    }

    /// <summary>One walk over the list.</summary>
    public struct Walk : IDisposable
    {
        private readonly PassList<T> list;
        private readonly int end;
        private int next;

        internal Walk(PassList<T> list)
        {
            this.list = list;
            end = list.slots.Count;
            list.walkers++;
        }

        public T Current { get; private set; } = Later<T>();

        public bool MoveNext()
        {
            while (next < end)
            {
                if (list.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => list.walkers--;
    }
}
