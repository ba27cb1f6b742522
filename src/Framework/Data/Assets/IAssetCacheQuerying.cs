using System.Diagnostics.CodeAnalysis;

namespace Tessark.AssetManagement;

/// <summary>Finds loaded assets by name. An asset of another type than the one asked for is an invalid cast.</summary>
public interface IAssetCacheQuerying
{
    bool Contains(string name);

    TAsset GetAsset<TAsset>(string name)
        where TAsset : EngineObject;

    bool TryGetAsset<TAsset>(string? name, [NotNullWhen(true)] out TAsset? asset)
        where TAsset : EngineObject;

    TComponent? GetComponent<TComponent>(string name)
        where TComponent : Component;

    /// <returns>Whether the name is cached, even if its object has no such component.</returns>
    bool TryGetComponent<TComponent>(string? name, out TComponent? component)
        where TComponent : Component;
}
