namespace Tessark.Io.Path;

/// <summary>An absolute path on the file system: the only kind that the file operations accept.</summary>
public class SystemPath(string pathString) : BaseAbsolutePath<SystemPath>(pathString)
{
    public static SystemPath CurrentPath => Known.currentPath ??= CreateFullPath(new RelativePath("."));

    public static SystemPath DataPath => Known.dataPath ??= new(Device.App.Folder);

    public static SystemPath StreamingAssetsPath => Known.streamingAssetsPath ??= new(Folders.Streaming);

    public static SystemPath TemporaryCachePath => Known.temporaryCachePath ??= new(Folders.Temporary);

    /// <summary>The folder under which the framework keeps its files, created when it is missing.</summary>
    public static SystemPath PersistentDataPath => EnsurePersistentFolder("Data");

    public static SystemPath LogPath => EnsurePersistentFolder("Logs");

    private static HostFolders Folders => Engine.Current.Host.Folders;

    private static KnownFolders Known => Engine.Current.Service<KnownFolders>();

    public static SystemPath GetPersistentDataPath(string category) =>
        new SystemPath(Folders.Persistent).AppendRelativePath(category);

    public static SystemPath CreateFullPath(BaseRelativePath path) => new(GetFullPathString(path));

    protected override SystemPath CreatePathFromString(string path) => new(path);

    private static SystemPath EnsurePersistentFolder(string category)
    {
        var folder = GetPersistentDataPath(category);
        Directory.EnsureExists(folder);
        return folder;
    }

    private sealed class KnownFolders
    {
        public SystemPath? currentPath;
        public SystemPath? dataPath;
        public SystemPath? streamingAssetsPath;
        public SystemPath? temporaryCachePath;
    }
}
