using Raylib_cs;

namespace LastLane.Desktop;

/// <summary>A ring of GPU memory for data that is drawn once. Appending spares a wait for the draw before.</summary>
internal sealed unsafe class StreamBuffer(bool holdsIndices) : IDisposable
{
    private const int SmallestCapacity = 1 << 20;

    private uint id;
    private int capacity;
    private int used;

    /// <summary>Uploads the items, leaves the buffer bound, and gives the offset of the first in bytes.</summary>
    public int Append<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        var size = items.Length * sizeof(T);
        if (size > capacity)
            Grow(Math.Max(size * 4, SmallestCapacity));
        var offset = used + size <= capacity ? used : 0;
        used = offset + size;

        fixed (T* first = items)
        {
            if (holdsIndices)
                Rlgl.UpdateVertexBufferElements(id, first, size, offset);
            else
                Rlgl.UpdateVertexBuffer(id, first, size, offset);
        }
        return offset;
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(id);

    private void Grow(int size)
    {
        Rlgl.UnloadVertexBuffer(id);
        id = holdsIndices ? Rlgl.LoadVertexBufferElement(null, size, true) : Rlgl.LoadVertexBuffer(null, size, true);
        (capacity, used) = (size, 0);
    }
}
