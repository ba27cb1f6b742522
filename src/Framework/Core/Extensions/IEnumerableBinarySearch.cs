namespace Tessark.Legacy.Linq;

/// <summary>Searches a sorted sequence by key. A miss answers the complement of the position where the key belongs.</summary>
/// <remarks>Elements are reached by position, so pass a list or an array.</remarks>
public static class IEnumerableBinarySearch
{
    public static int BinarySearch<TElement, TKey>(
        this IEnumerable<TElement> elements,
        TKey key,
        Func<TKey, TElement, int> comparer
    )
    {
        var count = elements.Count();
        return count == 0 ? ~0 : elements.BinarySearch(key, 0, count - 1, comparer);
    }

    public static int BinarySearch<TElement, TKey>(
        this IEnumerable<TElement> elements,
        TKey key,
        int minIndex,
        int maxIndex,
        Func<TKey, TElement, int> comparer
    )
    {
        if (maxIndex < minIndex)
            throw new ArgumentOutOfRangeException(
                $"Cannot perform a binary-search when maxIndex < minIndex, minIndex={minIndex}, maxIndex={maxIndex}"
            );

        while (minIndex <= maxIndex)
        {
            var probe = minIndex + (maxIndex - minIndex) / 2;
            var order = comparer(key, elements.ElementAt(probe));
            if (order == 0)
                return probe;

            if (order < 0)
                maxIndex = probe - 1;
            else
                minIndex = probe + 1;
        }
        return ~minIndex;
    }
}
