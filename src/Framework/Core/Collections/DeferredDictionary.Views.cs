/*
 * Exposes the keys and the values of the dictionary as live, read-only collections. A view stores
 * no entries: counting and holding go straight to the dictionary, and each walk copies
 * PossibleItems once and then asks Contains before handing out an item. The two views differ in
 * where they leave out entries whose removal is waiting: keys in Contains, values already in
 * PossibleItems.
 */
using System.Collections;

namespace Tessark.Collections.Generic;

public partial class DeferredDictionary<TKey, TValue>
{
    /// <summary>A read-only view of one side of the dictionary; walking it holds the dictionary.</summary>
    public abstract class View<TItem> : IDeferredCollection<TItem>
    {
        private protected readonly DeferredDictionary<TKey, TValue> dictionary;
        private readonly string side;
        /// <summary>
        /// Holds enumerators whose walks have ended. Two nested loops need two at once; both land
        /// here afterwards and are reused.
        /// </summary>
        private readonly Stack<BaseDeferredCollectionEnumerator<TItem>> spareEnumerators = [];

        private protected View(DeferredDictionary<TKey, TValue> dictionary, string side)
        {
            this.dictionary = dictionary;
            this.side = side;
        }

        public int Count => dictionary.Count;

        public bool IsReadOnly => true;

        public int referenceCount => dictionary.referenceCount;

        /// <summary>Every item that a walk may visit, as it is now: the recorded additions' first, then the applied ones.</summary>
        private protected abstract List<TItem> PossibleItems { get; }

        public void Acquire() => dictionary.Acquire();

        public void Release() => dictionary.Release();

        public abstract bool Contains(TItem item);

        public void Add(TItem item) => throw CannotModify();

        public bool Remove(TItem item) => throw CannotModify();

        public void Clear() => throw CannotModify();

        public void CopyTo(TItem[] array, int arrayIndex)
        {
            // The loop holds the dictionary while copying, and the order is that of a walk, with
            // recorded additions first.
            foreach (var item in this)
                array[arrayIndex++] = item;
        }

        public DeferredWalk<TItem> GetEnumerator() =>
            new(spareEnumerators.TryPop(out var spare) ? spare : new Enumerator(this), spareEnumerators);

        /// <summary>
        /// A caller through the interface receives the enumerator itself, with no DeferredWalk to
        /// hand it back, so a new one is made each time and never enters the spares.
        /// </summary>
        IEnumerator<TItem> IEnumerable<TItem>.GetEnumerator() => new Enumerator(this).Begin();

        IEnumerator IEnumerable.GetEnumerator() => new Enumerator(this).Begin();

        private InvalidOperationException CannotModify() => new($"Cannot modify this {side}-collection");

        /// <summary>Walks the items that were there when the walk began.</summary>
        public sealed class Enumerator : BaseDeferredCollectionEnumerator<TItem>
        {
            private readonly View<TItem> view;

            internal Enumerator(View<TItem> view)
                : base(view) => this.view = view;

            /// <summary>
            /// The copy is essential for values: Contains refills the same list on every step of
            /// the walk.
            /// </summary>
            protected override void TakeSnapshot(List<TItem> snapshot) => snapshot.AddRange(view.PossibleItems);
        }
    }

    /// <summary>The dictionary's keys.</summary>
    public sealed class KeyCollection(DeferredDictionary<TKey, TValue> owner) : View<TKey>(owner, "key")
    {
        // Refilled whenever it is read; a walk copies it at once.
        private readonly List<TKey> possibleKeys = [];

        /// <summary>
        /// Keys whose removal is waiting are left in, because the walk asks ContainsKey about each
        /// and passes over them while the removal stands.
        /// </summary>
        private protected override List<TKey> PossibleItems
        {
            get
            {
                possibleKeys.Clear();
                possibleKeys.AddRange(dictionary.valuesToAddByKey.Keys);
                possibleKeys.AddRange(dictionary.entries.Keys);
                return possibleKeys;
            }
        }

        public override bool Contains(TKey item) => dictionary.ContainsKey(item);
    }

    /// <summary>The dictionary's values.</summary>
    public sealed class ValueCollection(DeferredDictionary<TKey, TValue> owner) : View<TValue>(owner, "value")
    {
        // Refilled whenever it is read; a walk copies it at once.
        private readonly List<TValue> possibleValues = [];

        private protected override List<TValue> PossibleItems
        {
            get
            {
                possibleValues.Clear();
                possibleValues.AddRange(dictionary.valuesToAddByKey.Values);
                foreach (var (key, value) in dictionary.entries)
                {
                    // Contains searches this very list, so a value whose key is being removed has
                    // to be left out here.
                    if (!dictionary.keysToRemove.Contains(key))
                        possibleValues.Add(value);
                }
                return possibleValues;
            }
        }

        /// <summary>
        /// Compares by value, not by key, and rebuilds the list on each call. Since a walk calls
        /// this for each item, its cost grows with the square of the number of values.
        /// </summary>
        public override bool Contains(TValue item) => PossibleItems.Contains(item);
    }
}
