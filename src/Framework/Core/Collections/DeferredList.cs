using System.Collections;

namespace Tessark.Collections.Generic;

/// <summary>A list that may be changed while it is being walked.</summary>
public class DeferredList<TItem> : BaseDeferredCollection, IDeferredCollection<TItem>
    where TItem : notnull
{
    private readonly List<TItem> items = [];
    private readonly List<Operation> operations = [];
    private readonly Dictionary<TItem, int> referenceCountsByItem = [];
    private readonly Stack<BaseDeferredCollectionEnumerator<TItem>> spareEnumerators = [];

    /// <summary>Answers where an item goes, from 0 to the number of items, at the moment it is really inserted.</summary>
    public delegate int InsertionCalculationDelegate(List<TItem> items, TItem item);

    private enum OperationKind
    {
        InsertAtEnd,
        InsertAtIndex,
        RemoveItem,
    }

    /// <summary>The number of items once the recorded changes have been applied.</summary>
    public int Count { get; private set; }

    /// <summary>Reads the applied items only: recorded changes have no position yet.</summary>
    public TItem this[int index] => items[index];

    public void Add(TItem item)
    {
        AcquireReferenceCount(item);
        Record(new(OperationKind.InsertAtEnd, item));
    }

    public void Insert(TItem item, InsertionCalculationDelegate insertionDelegate)
    {
        AcquireReferenceCount(item);
        Record(new(OperationKind.InsertAtIndex, item, insertionDelegate));
    }

    public void Insert(int index, TItem item)
    {
        if (IsHeld)
            throw new InvalidOperationException(
                "Cannot insert an item when the list has already been acquired elsewhere."
            );

        items.Insert(index, item);
        AcquireReferenceCount(item);
    }

    /// <summary>Removes one copy of the item and answers whether other copies remain.</summary>
    public bool Remove(TItem item)
    {
        var copiesRemain = ReleaseReferenceCount(item);
        Record(new(OperationKind.RemoveItem, item));
        return copiesRemain;
    }

    public bool Contains(TItem item) => referenceCountsByItem.ContainsKey(item);

    public int FindInsertionIndex(TItem item) => operations.FindIndex(operation => operation.ContainsItem(item));

    public bool InsertionListContains(TItem item) => FindInsertionIndex(item) >= 0;

    /// <summary>Drops the first recorded change to the item, as if it had never been made.</summary>
    public bool RemoveFromInsertionList(TItem item)
    {
        var index = FindInsertionIndex(item);
        if (index < 0)
            return false;

        operations.RemoveAt(index);
        referenceCountsByItem.Clear();
        Count = 0;
        Snapshot().ForEach(AcquireReferenceCount);
        return true;
    }

    public void CopyTo(TItem[] array, int arrayIndex) => Snapshot().CopyTo(array, arrayIndex);

    public DeferredWalk<TItem> GetEnumerator() =>
        new(spareEnumerators.TryPop(out var spare) ? spare : new Enumerator(this), spareEnumerators);

    IEnumerator<TItem> IEnumerable<TItem>.GetEnumerator() => new Enumerator(this).Begin();

    IEnumerator IEnumerable.GetEnumerator() => new Enumerator(this).Begin();

    protected override void ApplyRecordedChanges()
    {
        var applied = 0;
        try
        {
            for (; applied < operations.Count; applied++)
                operations[applied].Apply(items);
        }
        finally
        {
            // After a failure the rest stays recorded, but nothing may be applied a second time.
            operations.RemoveRange(0, applied);
        }
    }

    protected override void RemoveEverything()
    {
        items.Clear();
        operations.Clear();
        referenceCountsByItem.Clear();
        Count = 0;
    }

    private void Record(Operation operation)
    {
        operations.Add(operation);
        Refresh();
    }

    private void AcquireReferenceCount(TItem item)
    {
        referenceCountsByItem[item] = referenceCountsByItem.GetValueOrDefault(item) + 1;
        Count++;
    }

    private bool ReleaseReferenceCount(TItem item)
    {
        if (!referenceCountsByItem.Remove(item, out var copies))
            throw new InvalidOperationException(
                "ReleaseReferenceCount() is call more times than AcquireReferenceCount()."
            );

        Count--;
        if (copies > 1)
            referenceCountsByItem[item] = copies - 1;
        return copies > 1;
    }

    private List<TItem> Snapshot()
    {
        List<TItem> snapshot = [];
        WriteSnapshot(snapshot);
        return snapshot;
    }

    private void WriteSnapshot(List<TItem> snapshot)
    {
        snapshot.AddRange(items);
        foreach (var operation in operations)
            operation.Apply(snapshot);
    }

    /// <summary>Walks the items as they will be once the changes recorded so far have been applied.</summary>
    public sealed class Enumerator : BaseDeferredCollectionEnumerator<TItem>
    {
        private readonly DeferredList<TItem> list;

        internal Enumerator(DeferredList<TItem> list)
            : base(list) => this.list = list;

        protected override void TakeSnapshot(List<TItem> snapshot) => list.WriteSnapshot(snapshot);
    }

    private readonly record struct Operation(
        OperationKind Kind,
        TItem Item,
        InsertionCalculationDelegate? CalculateIndex = null
    )
    {
        public bool ContainsItem(TItem item) => EqualityComparer<TItem>.Default.Equals(Item, item);

        public void Apply(List<TItem> target)
        {
            if (Kind == OperationKind.RemoveItem)
                target.Remove(Item);
            else
                target.Insert(Math.Min(CalculateIndex?.Invoke(target, Item) ?? target.Count, target.Count), Item);
        }
    }
}
