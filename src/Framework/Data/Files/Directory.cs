using Tessark.Io.Path;
using SystemDirectory = System.IO.Directory;

namespace Tessark.Io;

/// <summary>Folder operations that accept only absolute paths.</summary>
public static class Directory
{
    /// <summary>How deep a search goes. The numbers are the reverse of the system's, so never cast between them.</summary>
    public enum SearchOption
    {
        AllDirectories,
        TopDirectoryOnly,
    }

    public static void EnsureExists(SystemPath path)
    {
        if (!Exists(path))
            CreateDirectory(path);
    }

    public static bool Exists(SystemPath path) => SystemDirectory.Exists(path.pathString);

    public static void CreateDirectory(SystemPath path) => SystemDirectory.CreateDirectory(path.pathString);

    public static void Delete(SystemPath path, bool recursive = false) =>
        SystemDirectory.Delete(path.pathString, recursive);

    public static SystemPath[] GetDirectories(SystemPath path) =>
        CreatePathsFromStrings(SystemDirectory.GetDirectories(path.pathString));

    public static SystemPath[] GetDirectories(SystemPath path, string searchPattern, SearchOption option) =>
        CreatePathsFromStrings(
            SystemDirectory.GetDirectories(path.pathString, searchPattern, ConvertSearchOption(option))
        );

    public static SystemPath[] GetFiles(SystemPath path) =>
        CreatePathsFromStrings(SystemDirectory.GetFiles(path.pathString));

    public static SystemPath[] GetFiles(SystemPath path, string searchPattern, SearchOption option) =>
        CreatePathsFromStrings(SystemDirectory.GetFiles(path.pathString, searchPattern, ConvertSearchOption(option)));

    public static SystemPath[] CreatePathsFromStrings(string[] paths) =>
        Array.ConvertAll(paths, path => new SystemPath(path));

    public static System.IO.SearchOption ConvertSearchOption(SearchOption option) =>
        option switch
        {
            SearchOption.AllDirectories => System.IO.SearchOption.AllDirectories,
            SearchOption.TopDirectoryOnly => System.IO.SearchOption.TopDirectoryOnly,
            _ => throw new InvalidOperationException("Unexpected search option"),
        };
}
