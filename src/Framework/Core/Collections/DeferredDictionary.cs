/*
 * Keeps the applied entries apart from the additions and removals recorded while someone holds the
 * dictionary. Each change is recorded first and then passed to Refresh, which applies it at once
 * if there is no holder; otherwise the last Release does so. Lookups combine the three stores, so
 * callers see a change immediately either way. A key in keysToRemove is also in entries, and a key
 * in valuesToAddByKey is not.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tessark.Collections.Generic;

/// <summary>A dictionary that may be changed while its keys or values are being walked.</summary>
public partial class DeferredDictionary<TKey, TValue>(IEqualityComparer<TKey>? comparer = null)
    : BaseDeferredCollection,
        IDeferredCollection<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> entries = new(comparer);
    private readonly Dictionary<TKey, TValue> valuesToAddByKey = new(comparer);
    private readonly HashSet<TKey> keysToRemove = new(comparer);

    private KeyCollection? keys;
    private ValueCollection? values;

    /// <summary>
    /// Exact because the stores do not overlap: 3 entries, 1 addition and 1 removal waiting give 3.
    /// </summary>
    public int Count => entries.Count + valuesToAddByKey.Count - keysToRemove.Count;

    public KeyCollection Keys => keys ??= new(this);

    public ValueCollection Values => values ??= new(this);

    private IEnumerable<KeyValuePair<TKey, TValue>> PresentEntries =>
        valuesToAddByKey.Concat(entries.Where(entry => !keysToRemove.Contains(entry.Key)));

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"Cannot find key {key}");
        set
        {
            // Add refuses a key that is present, so the old entry goes first; for a new key this
            // Remove changes nothing.
            Remove(key);
            Add(key, value);
        }
    }

    public void Add(TKey key, TValue value)
    {
        if (ContainsKey(key))
            throw new ArgumentException($"The key '{key}' already exists in this dictionary.");

        // Re-adding a key whose removal is waiting cancels the removal and overwrites the value.
        // With a=1 applied and held, Remove(a) then Add(a, 2) leaves a=2 in entries and nothing
        // recorded. Walks are not disturbed, as they read snapshots.
        if (keysToRemove.Remove(key))
            entries[key] = value;
        else
            valuesToAddByKey.Add(key, value);
        Refresh();
    }

    public bool Remove(TKey key)
    {
        // An applied key is only marked, and marking it twice answers false; a key that was merely
        // recorded is dropped outright.
        var removed = entries.ContainsKey(key) ? keysToRemove.Add(key) : valuesToAddByKey.Remove(key);
        Refresh();
        return removed;
    }

    public bool ContainsKey(TKey key) => TryGetValue(key, out _);

    /// <summary>For a key whose removal is still waiting, answers false but hands out the old value.</summary>
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        entries.TryGetValue(key, out value)
            ? !keysToRemove.Contains(key)
            : valuesToAddByKey.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) =>
        TryGetValue(item.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, item.Value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        PresentEntries.ToList().CopyTo(array, arrayIndex);

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    /// <summary>
    /// Removes only when the value matches too: the pair (a, 2) leaves a=1 in place.
    /// </summary>
    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> item) =>
        Contains(item) && Remove(item.Key);

    /// <summary>
    /// A foreach over the dictionary itself ends here; walk Keys or Values instead.
    /// </summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() =>
        throw new InvalidOperationException(
            "Don't call GetEnumerator() on a dictionary - it's not an optimal thing to do."
        );

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void ApplyRecordedChanges()
    {
        foreach (var key in keysToRemove)
            entries.Remove(key);
        keysToRemove.Clear();

        // Add cannot meet a duplicate here, since a re-added key became an overwrite instead of a
        // recorded addition.
        foreach (var (key, value) in valuesToAddByKey)
            entries.Add(key, value);
        valuesToAddByKey.Clear();
    }

    protected override void RemoveEverything()
    {
        entries.Clear();
        valuesToAddByKey.Clear();
        keysToRemove.Clear();
    }
}
