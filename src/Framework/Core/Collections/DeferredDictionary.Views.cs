using System.Collections;

namespace Tessark.Collections.Generic;

public partial class DeferredDictionary<TKey, TValue>
{
    /// <summary>A read-only view of one side of the dictionary; walking it holds the dictionary.</summary>
    public abstract class View<TItem> : IDeferredCollection<TItem>
    {
        private protected readonly DeferredDictionary<TKey, TValue> dictionary;
        private readonly string side;

        private protected View(DeferredDictionary<TKey, TValue> dictionary, string side)
        {
            this.dictionary = dictionary;
            this.side = side;
        }

        public int Count => dictionary.Count;

        public bool IsReadOnly => true;

        public int referenceCount => dictionary.referenceCount;

        private protected abstract List<TItem> PossibleItems { get; }

        public void Acquire() => dictionary.Acquire();

        public void Release() => dictionary.Release();

        public abstract bool Contains(TItem item);

        public void Add(TItem item) => throw CannotModify();

        public bool Remove(TItem item) => throw CannotModify();

        public void Clear() => throw CannotModify();

        public void CopyTo(TItem[] array, int arrayIndex)
        {
            foreach (var item in this)
                array[arrayIndex++] = item;
        }

        public IEnumerator<TItem> GetEnumerator() => new Enumerator(this).Begin();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        private InvalidOperationException CannotModify() => new($"Cannot modify this {side}-collection");

        /// <summary>Walks the items that were there when the view was made.</summary>
        public sealed class Enumerator : BaseDeferredCollectionEnumerator<TItem>
        {
            private readonly View<TItem> view;

            internal Enumerator(View<TItem> view)
                : base(view) => this.view = view;

            protected override void TakeSnapshot(List<TItem> snapshot) => snapshot.AddRange(view.PossibleItems);
        }
    }

    /// <summary>The dictionary's keys.</summary>
    public sealed class KeyCollection(DeferredDictionary<TKey, TValue> owner) : View<TKey>(owner, "key")
    {
        private readonly List<TKey> possibleKeys = [.. owner.valuesToAddByKey.Keys, .. owner.entries.Keys];

        private protected override List<TKey> PossibleItems => possibleKeys;

        public override bool Contains(TKey item) => dictionary.ContainsKey(item);
    }

    /// <summary>The dictionary's values.</summary>
    public sealed class ValueCollection(DeferredDictionary<TKey, TValue> owner) : View<TValue>(owner, "value")
    {
        private readonly List<TValue> possibleValues = [.. owner.PresentEntries.Select(entry => entry.Value)];

        private protected override List<TValue> PossibleItems => possibleValues;

        public override bool Contains(TValue item) =>
            dictionary.PresentEntries.Any(entry => EqualityComparer<TValue>.Default.Equals(entry.Value, item));
    }
}
