/*
 * Copies the items in Begin and holds the collection until Dispose, so that changes made meanwhile
 * are recorded instead of applied. Begin must run before the first MoveNext. It may run again
 * after Dispose, which lets one enumerator serve many walks.
 */
using System.Collections;

namespace Tessark.Collections.Generic;

/// <summary>Walks a snapshot of a deferred collection, holding it meanwhile and skipping what it has lost.</summary>
public abstract class BaseDeferredCollectionEnumerator<TItem>(IDeferredCollection<TItem> collection)
    : IEnumerator<TItem>
{
    private readonly List<TItem> snapshot = [];
    private int position;
    private bool holding;

    public TItem Current => snapshot[position];

    object? IEnumerator.Current => Current;

    public bool MoveNext()
    {
        while (++position < snapshot.Count)
        {
            // With a snapshot of a, b, c and b removed during the walk, only a and c are visited.
            if (collection.Contains(snapshot[position]))
                return true;
        }
        return false;
    }

    public void Reset() => position = -1;

    public void Dispose()
    {
        if (!holding)
            return;

        // Cleared first, so a second Dispose cannot release the hold twice.
        holding = false;
        snapshot.Clear();
        collection.Release();
    }

    internal BaseDeferredCollectionEnumerator<TItem> Begin()
    {
        snapshot.Clear();
        TakeSnapshot(snapshot);
        Reset();
        collection.Acquire();
        holding = true;
        return this;
    }

    protected abstract void TakeSnapshot(List<TItem> snapshot);
}
