using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tessark.Platform;

/// <summary>
/// The SHA-256 digest and the dependencies of every bundle, stored as JSON:
/// <c>{"props": {"hash": "9F86...", "dependencies": ["shared"]}}</c>.
/// </summary>
public sealed partial class AssetBundleManifest : Asset
{
    public const string EntryName = "AssetBundleManifest";

    private readonly Dictionary<string, (string Hash, string[] Dependencies)> bundles = [];

    /// <exception cref="InvalidDataException">A bundle's name could lead out of the folder that holds the bundles.</exception>
    public static AssetBundleManifest Parse(byte[] json)
    {
        var manifest = new AssetBundleManifest();
        using var document = JsonDocument.Parse(json);
        foreach (var bundle in document.RootElement.EnumerateObject())
        {
            if (!PlainName().IsMatch(bundle.Name))
                throw new InvalidDataException($"\"{bundle.Name}\" cannot be the name of a bundle.");

            string[] dependencies = bundle.Value.TryGetProperty("dependencies", out var listed)
                ? [.. listed.EnumerateArray().Select(name => name.ToString())]
                : [];
            manifest.bundles[bundle.Name] = (bundle.Value.GetProperty("hash").ToString(), dependencies);
        }

        return manifest;
    }

    public string HashOf(string bundle) => bundles[bundle].Hash;

    /// <summary>Every bundle that one needs, directly or not, once each even where they depend on each other.</summary>
    public List<string> DependenciesOf(string bundle)
    {
        List<string> reached = [bundle];
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. bundles[reached[i]].Dependencies.Except(reached)]);
        return reached[1..];
    }

    [GeneratedRegex(@"\A\w[\w.-]*(/\w[\w.-]*)*\z")]
    private static partial Regex PlainName();
}
