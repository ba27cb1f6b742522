namespace Tessark.Pattern;

/// <summary>A value together with the number of its users.</summary>
public class ReferenceCount<TData>(TData data) : IReferenceCount
{
    public TData data { get; } = data;

    public int referenceCount { get; private set; }

    public void Acquire() => referenceCount++;

    public void Release()
    {
        if (referenceCount == 0)
            throw new InvalidOperationException("Reference count is already 0, cannot release any more.");

        referenceCount--;
    }
}
