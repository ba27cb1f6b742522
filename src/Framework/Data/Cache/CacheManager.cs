using System.Security.Cryptography;
using System.Text;
using Tessark.Io;
using Tessark.Io.Path;

namespace Tessark.Cache;

/// <summary>Keeps downloaded files, one for each URL and for good, and lends each to one caller at a time.</summary>
public partial class CacheManager : Manager
{
    private readonly Dictionary<SystemPath, FilePath> activeFilePathMap = [];
    private FileManager fileManager = Later<FileManager>();

    /// <summary>The digest only names the file. Stored names rely on every non-ASCII character counting as "?".</summary>
    public static string GetFilename(string url, string? extension)
    {
        var digest = Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(url)));
        return string.IsNullOrEmpty(extension) ? digest : $"{digest}.{extension}";
    }

    public static SystemPath GetPath(string folder, string url, string? extension) =>
        PathOf(folder, GetFilename(url, extension));

    /// <inheritdoc cref="GetPath(string, SystemPath, Action{IFilePath})"/>
    public IHandle? GetPath(string folder, string url, Action<IFilePath> callback, string? extension = null) =>
        GetPath(folder, GetPath(folder, url, extension), callback);

    /// <summary>
    /// Calls back with the hold on a file, which the caller must end exactly once. A free file is granted inside this
    /// call and there is no handle; otherwise the handle withdraws the request from the queue.
    /// </summary>
    public IHandle? GetPath(string folder, SystemPath path, Action<IFilePath> callback)
    {
        var request = new FilePath(path, this, callback);
        if (!activeFilePathMap.TryGetValue(path, out var holder))
        {
            request.Grant();
            return null;
        }

        holder.Enqueue(request);
        return new GetPathHandle(request);
    }

    /// <summary>Copies the text assets under a resource path into a folder, leaving those that are already there.</summary>
    public void ExtractAssets(string folder, string resourcePath)
    {
        foreach (var asset in Resources.LoadAll<TextAsset>(resourcePath))
        {
            GetPath(
                folder,
                PathOf(folder, asset.Name),
                file =>
                {
                    if (file.Exists)
                        file.Dispose();
                    else
                        file.WriteAndDispose(Encoding.UTF8.GetBytes(asset.Text), null);
                }
            );
        }
    }

    protected override void OnRegister() => fileManager = Initialiser.AcquireManager<FileManager>();

    protected override void OnShutdown()
    {
        foreach (var holder in activeFilePathMap.Values.ToList())
            holder.CancelWrite();
        base.OnShutdown();
    }

    private static SystemPath PathOf(string folder, string filename) =>
        SystemPath.PersistentDataPath.AppendRelativePath(folder).AppendRelativePath(filename);
}
