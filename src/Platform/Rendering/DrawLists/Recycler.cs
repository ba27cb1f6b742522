using System.Runtime.InteropServices;

namespace Tessark.Platform;

/// <summary>Hands out objects that all come back at once, so that a warm frame makes none.</summary>
internal sealed class Recycler<T>
    where T : new()
{
    private readonly List<T> items = [];
    private int taken;

    public ReadOnlySpan<T> Taken => CollectionsMarshal.AsSpan(items)[..taken];

    public T Take()
    {
        if (taken == items.Count)
            items.Add(new T());
        return items[taken++];
    }

    public void ReturnAll() => taken = 0;
}
