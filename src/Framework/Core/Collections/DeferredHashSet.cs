/*
 * Splits the set into applied items and the additions and removals recorded while it is held. Add
 * and Remove update the records and then call Refresh, which applies them at once when nobody
 * holds the set; during a walk they wait for the last Release. An item in itemsToRemove is also in
 * items, and one in itemsToAdd is not, which keeps Count and Contains exact.
 */
using System.Collections;

namespace Tessark.Collections.Generic;

/// <summary>A set that may be changed while it is being walked.</summary>
public class DeferredHashSet<TItem> : BaseDeferredCollection, IDeferredCollection<TItem>
{
    private readonly HashSet<TItem> items = [];
    private readonly HashSet<TItem> itemsToAdd = [];
    private readonly HashSet<TItem> itemsToRemove = [];
    private readonly Stack<BaseDeferredCollectionEnumerator<TItem>> spareEnumerators = [];

    public int Count => items.Count + itemsToAdd.Count - itemsToRemove.Count;

    public bool Add(TItem item)
    {
        // For an applied item, adding means cancelling its removal. With 7 applied and the set
        // held, Remove(7) and then Add(7) both answer true, and another Add(7) answers false
        // because no removal is left to cancel.
        var added = items.Contains(item) ? itemsToRemove.Remove(item) : itemsToAdd.Add(item);
        Refresh();
        return added;
    }

    public bool Remove(TItem item)
    {
        var removed = items.Contains(item) ? itemsToRemove.Add(item) : itemsToAdd.Remove(item);
        Refresh();
        return removed;
    }

    public bool Contains(TItem item) =>
        items.Contains(item) ? !itemsToRemove.Contains(item) : itemsToAdd.Contains(item);

    public void CopyTo(TItem[] array, int arrayIndex)
    {
        // Holds the set while copying and writes in walk order, recorded additions first.
        foreach (var item in this)
            array[arrayIndex++] = item;
    }

    /// <summary>
    /// Reuses an enumerator from a finished walk if there is one; a nested walk finds none free and
    /// gets its own.
    /// </summary>
    public DeferredWalk<TItem> GetEnumerator() =>
        new(spareEnumerators.TryPop(out var spare) ? spare : new Enumerator(this), spareEnumerators);

    void ICollection<TItem>.Add(TItem item) => Add(item);

    IEnumerator<TItem> IEnumerable<TItem>.GetEnumerator() => new Enumerator(this).Begin();

    IEnumerator IEnumerable.GetEnumerator() => new Enumerator(this).Begin();

    protected override void ApplyRecordedChanges()
    {
        foreach (var item in itemsToRemove)
            items.Remove(item);
        itemsToRemove.Clear();

        foreach (var item in itemsToAdd)
            items.Add(item);
        itemsToAdd.Clear();
    }

    protected override void RemoveEverything()
    {
        items.Clear();
        itemsToAdd.Clear();
        itemsToRemove.Clear();
    }

    /// <summary>Walks the recorded additions, then the applied items that are staying.</summary>
    public sealed class Enumerator : BaseDeferredCollectionEnumerator<TItem>
    {
        private readonly DeferredHashSet<TItem> set;

        internal Enumerator(DeferredHashSet<TItem> set)
            : base(set) => this.set = set;

        protected override void TakeSnapshot(List<TItem> snapshot)
        {
            snapshot.AddRange(set.itemsToAdd);
            foreach (var item in set.items)
            {
                // MoveNext alone would not do: an item removed before the walk but added back
                // during it would be visited.
                if (!set.itemsToRemove.Contains(item))
                    snapshot.Add(item);
            }
        }
    }
}
