using Tessark.Io.Path;

namespace Tessark.Io;

/// <summary>What the file system says about one folder.</summary>
public class DirectoryInfo(SystemPath path)
{
    private readonly System.IO.DirectoryInfo info = new(path.pathString);

    public FileAttributes Attributes
    {
        get => File.ConvertToFileAttributes(info.Attributes);
        set => info.Attributes = File.ConvertToSystemFileAttributes(value);
    }

    public bool Exists => info.Exists;
}
