/*
 * Begins the walk in its constructor, so the collection is held from GetEnumerator onwards, and
 * gives the enumerator back to the lender's stack on Dispose. Only one copy of the struct may be
 * disposed, since each copy carries its own lender.
 */
namespace Tessark.Collections.Generic;

/// <summary>What <c>foreach</c> gets: an enumerator on loan, so that a walk made every frame allocates nothing.</summary>
public struct DeferredWalk<TItem> : IDisposable
{
    private readonly BaseDeferredCollectionEnumerator<TItem> enumerator;
    private Stack<BaseDeferredCollectionEnumerator<TItem>>? lender;

    internal DeferredWalk(
        BaseDeferredCollectionEnumerator<TItem> enumerator,
        Stack<BaseDeferredCollectionEnumerator<TItem>> lender
    )
    {
        this.enumerator = enumerator.Begin();
        this.lender = lender;
    }

    public readonly TItem Current => enumerator.Current;

    /// <summary>
    /// After Dispose the enumerator may already serve another walk, so it must not be advanced from
    /// here.
    /// </summary>
    public readonly bool MoveNext() => lender != null && enumerator.MoveNext();

    public readonly void Reset() => enumerator.Reset();

    public void Dispose()
    {
        if (lender is not { } spares)
            return;

        lender = null;
        enumerator.Dispose();
        spares.Push(enumerator);
    }
}
