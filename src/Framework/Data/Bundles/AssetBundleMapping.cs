using Newtonsoft.Json;
using Tessark.Json;

namespace Tessark.AssetManagement;

/// <summary>Says in which bundle, and with which file extension, each asset is found.</summary>
public class AssetBundleMapping : EngineDataAsset
{
    public readonly Dictionary<string, Value> assetBundleMapping = [];

    [Stored]
    public string[] keyList = [];

    [Stored]
    public Value[] valueList = [];

    /// <summary>Reads the stored form: <c>{"keyList": [...], "valueList": [{"bundleName": ..., "extension": ...}]}</c>.</summary>
    public static AssetBundleMapping Parse(string json)
    {
        var stored = JsonText.Read<StoredForm>(json, new JsonSerializerSettings());
        return Author<AssetBundleMapping>(mapping =>
            (mapping.keyList, mapping.valueList) = (stored?.keyList ?? [], stored?.valueList ?? [])
        );
    }

    public override void OnBeforeWrite() =>
        (keyList, valueList) = ([.. assetBundleMapping.Keys], [.. assetBundleMapping.Values]);

    public override void OnAfterRead()
    {
        assetBundleMapping.Clear();
        if (keyList.Length != valueList.Length)
            throw new InvalidOperationException("Key and value lists do not match length");

        foreach (var (key, value) in keyList.Zip(valueList))
            assetBundleMapping.Add(key, value);
    }

    /// <summary>Where one asset is.</summary>
    public readonly record struct Value(string bundleName, string? extension);

    private sealed record StoredForm(string[]? keyList, Value[]? valueList);
}
