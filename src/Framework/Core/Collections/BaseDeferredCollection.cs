using Tessark.Pattern;

namespace Tessark.Collections.Generic;

/// <summary>The holder count that the deferred list, set and dictionary share.</summary>
/// <remarks>
/// They wrap the standard collections instead of deriving from them, so that no interface or query can reach the
/// stored items without going through the recorded changes.
/// </remarks>
public abstract class BaseDeferredCollection : IReferenceCount
{
    public int referenceCount { get; private set; }

    public bool IsReadOnly => false;

    protected bool IsHeld => referenceCount > 0;

    public void Acquire()
    {
        Refresh();
        referenceCount++;
    }

    public void Release()
    {
        if (!IsHeld)
            throw new InvalidOperationException("More release calls than acquisitions.");

        referenceCount--;
        Refresh();
    }

    public void Clear()
    {
        if (IsHeld)
            throw new InvalidOperationException("Cannot clear a deferred list whilst it is being referenced.");

        RemoveEverything();
    }

    protected void Refresh()
    {
        if (!IsHeld)
            ApplyRecordedChanges();
    }

    protected abstract void ApplyRecordedChanges();

    protected abstract void RemoveEverything();
}
