namespace LastLane.Desktop;

/// <summary>Keeps a GPU copy of each asset in use, until the asset is destroyed or has long gone undrawn.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> copy) : IDisposable
    where TAsset : Asset
    where TCopy : IDisposable
{
    private const int IdleFramesAllowed = 3600;

    private readonly Dictionary<TAsset, (TCopy Copy, int LastUsed)> entries = [];
    private int frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            var found = entries.TryGetValue(asset, out var entry) ? entry.Copy : copy(asset);
            entries[asset] = (found, frame);
            return found;
        }
    }

    public void Release(TAsset asset)
    {
        if (entries.Remove(asset, out var entry))
            entry.Copy.Dispose();
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (asset, entry) in entries)
        {
            // What was drawn into a render texture exists nowhere else.
            var idle = frame - entry.LastUsed > IdleFramesAllowed && asset is not RenderTexture;
            if (idle || !asset.IsAlive())
                Release(asset);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Copy.Dispose();
        entries.Clear();
    }
}
