/*
 * Offers counting, lookup and key listing without any member that changes entries, for callers
 * that only read.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessark.Collections.Generic;

/// <summary>The reading half of a dictionary.</summary>
public interface IReadOnlyDictionary<TKey, TValue>
{
    int Count { get; }

    IEnumerable<TKey> Keys { get; }

    TValue this[TKey key] { get; }

    bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value);
}
