using System.Security.Cryptography;
using System.Text;

namespace Tessark.Platform;

/// <summary>
/// Takes a bundle from the cache, or else downloads it. Bytes are checked wherever they come from, and only a download
/// that passes is cached.
/// </summary>
public sealed class BundleRequest : Operation, IDisposable
{
    private readonly string url;
    private readonly string cachePath;
    private readonly Func<byte[], bool> isExpected;
    private WebRequest? fetching;

    private BundleRequest(string url, Func<byte[], bool> isExpected)
    {
        (this.url, this.isExpected) = (url, isExpected);
        cachePath = Path.Combine(Engine.Current.Host.Folders.Temporary, "Bundles", Hash(Encoding.UTF8.GetBytes(url)));
        Fetch(new Uri(cachePath).AbsoluteUri, OnCacheRead);
    }

    public AssetBundle? Bundle { get; private set; }

    public string? Error { get; private set; }

    public static BundleRequest WithHash(string url, string hash) =>
        new(url, bytes => Hash(bytes).Equals(hash, StringComparison.OrdinalIgnoreCase));

    public static BundleRequest WithCrc(string url, uint crc) => new(url, bytes => Crc(bytes) == crc);

    /// <summary>The SHA-256 digest by which a manifest knows a bundle.</summary>
    public static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    /// <summary>The CRC-32 by which the manifest's own bundle is known.</summary>
    public static uint Crc(ReadOnlySpan<byte> bytes)
    {
        const uint Polynomial = 0xEDB88320;
        var crc = uint.MaxValue;
        foreach (var next in bytes)
        {
            crc ^= next;
            for (var bit = 0; bit < 8; bit++)
                crc = crc >> 1 ^ (crc & 1) * Polynomial;
        }

        return ~crc;
    }

    /// <summary>Ends a request that is not done yet, as a failure.</summary>
    public void Dispose()
    {
        if (IsDone)
            return;

        Finish("The request was aborted.");
        fetching?.Abort();
    }

    private void Fetch(string from, Action<WebRequest> then)
    {
        var request = fetching = new WebRequest(from);
        request.Completed += () =>
        {
            if (!IsDone)
                then(request);
        };
    }

    private void OnCacheRead(WebRequest cached)
    {
        if (Unpack(cached) is null)
            Finish(error: null);
        else
            Fetch(url, OnDownloaded);
    }

    private void OnDownloaded(WebRequest download)
    {
        var error = Unpack(download);
        if (error is null)
            Store(download.Bytes);
        Finish(error);
    }

    /// <returns>Why there is no bundle, or none when there is one.</returns>
    private string? Unpack(WebRequest fetched)
    {
        if (!fetched.Succeeded)
            return fetched.Error;
        if (!isExpected(fetched.Bytes))
            return "The bundle does not match its checksum.";

        try
        {
            Bundle = AssetBundle.Read(fetched.Bytes);
            return null;
        }
        catch (InvalidDataException exception)
        {
            return exception.Message;
        }
    }

    private void Store(byte[] bytes)
    {
        try
        {
            new FileInfo(cachePath).Directory?.Create();
            AtomicFile.Write(cachePath, bytes, flushToDisk: false);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A bundle could not be cached: {exception.Message}");
        }
    }

    private void Finish(string? error)
    {
        Error = error;
        Complete();
    }
}
