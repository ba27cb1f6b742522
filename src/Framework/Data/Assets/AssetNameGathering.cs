namespace Tessark.AssetManagement;

/// <summary>Collects asset names from several places, to load them all at once.</summary>
public class AssetNameGathering : IDebugLogType
{
    private readonly HashSet<string> assetNames = [];

    public void Add(string? assetName)
    {
        if (!string.IsNullOrEmpty(assetName))
            assetNames.Add(assetName);
    }

    public bool Remove(string assetName) => assetNames.Remove(assetName);

    public void RemoveRange(IEnumerable<string> names) => assetNames.ExceptWith(names);

    /// <summary>Reports each failure as it happens, and then completes once with the assets that did load.</summary>
    /// <returns>The handle of the last load, which cancels only that one.</returns>
    public AssetManager.IHandle LoadAssets(
        AssetManager assetManager,
        IAsynchronousOperation<Dictionary<string, EngineObject>> callbacks
    )
    {
        Dictionary<string, EngineObject> loaded = [];
        AssetManager.IHandle? previous = null;

        // Each load is the child of the one before, so the first finalises only when all have ended.
        foreach (var name in assetNames)
        {
            var operation = new DefaultAsynchronousOperation<EngineObject>(asset => loaded.Add(name, asset), callbacks);
            previous = assetManager.LoadAsset(
                name,
                operation,
                previous,
                previous is null ? () => callbacks.OnComplete(loaded) : null
            );
        }

        return previous ?? throw new InvalidOperationException("Must have assets in order to load them.");
    }
}
