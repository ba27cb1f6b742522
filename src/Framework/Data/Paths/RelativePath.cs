using Newtonsoft.Json;

namespace Tessark.Io.Path;

/// <summary>A relative path with forward slashes on every system.</summary>
[method: JsonConstructor]
public class RelativePath(string pathString) : BaseRelativePath<RelativePath>(platformDirectorySeparator, pathString)
{
    public const char platformDirectorySeparator = LinuxDirectorySeparator;

    public RelativePath(params string[] names)
        : this(CombineDirectories(platformDirectorySeparator, names)) { }

    protected override RelativePath CreatePathFromString(string path) => new(path);
}
