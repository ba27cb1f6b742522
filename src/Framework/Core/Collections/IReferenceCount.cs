namespace Tessark.Pattern;

/// <summary>Something that counts how many callers are holding it.</summary>
public interface IReferenceCount
{
    int referenceCount { get; }

    void Acquire();

    void Release();
}
