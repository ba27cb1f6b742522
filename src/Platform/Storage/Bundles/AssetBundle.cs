using System.IO.Compression;
using System.Text;

namespace Tessark.Platform;

/// <summary>Named assets, each built on first use. Destroying the bundle leaves those already taken from it.</summary>
public sealed class AssetBundle : Asset
{
    private const long LargestUnpackedSize = 512L << 20;

    private readonly Dictionary<string, Lazy<EngineObject?>> assets = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Reads a zip archive. It carries data only: PNG and JPEG entries are textures, the manifest's entry is a manifest
    /// and every other entry is a text.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not such an archive.</exception>
    public static AssetBundle Read(byte[] archive)
    {
        using var zip = new ZipArchive(new MemoryStream(archive));
        if (zip.Entries.Sum(entry => (double)entry.Length) > LargestUnpackedSize)
            throw new InvalidDataException("The bundle is too large to unpack.");

        var bundle = new AssetBundle();
        foreach (var entry in zip.Entries)
        {
            var (name, bytes) = (entry.FullName, new MemoryStream());
            using (var packed = entry.Open())
                packed.CopyTo(bytes);
            bundle.Add(name, () => Decode(name, bytes.ToArray()));
        }

        return bundle;
    }

    public void Add(string name, Func<EngineObject?> build) => assets[name] = new Lazy<EngineObject?>(build);

    /// <summary>Loads an asset in a later frame; the result is none when it is missing or cannot be decoded.</summary>
    public ResourceRequest Request(string name) => new(() => assets.GetValueOrDefault(name)?.Value);

    protected override void OnDestroyed() => assets.Clear();

    private static EngineObject? Decode(string name, byte[] bytes)
    {
        EngineObject? asset = Path.GetExtension(name).ToLowerInvariant() switch
        {
            ".png" or ".jpg" or ".jpeg" => Texture.Decode(bytes),
            _ when name == AssetBundleManifest.EntryName => AssetBundleManifest.Parse(bytes),
            _ => new TextAsset(Encoding.UTF8.GetString(bytes)),
        };
        asset?.Name = Path.GetFileNameWithoutExtension(name);
        return asset;
    }
}
