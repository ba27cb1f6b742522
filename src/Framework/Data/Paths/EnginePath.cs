namespace Tessark.Io.Path;

/// <summary>A path inside the engine's asset folders.</summary>
public class EnginePath(string pathString) : BaseRelativePath<EnginePath>(LinuxDirectorySeparator, pathString)
{
    protected override EnginePath CreatePathFromString(string path) => new(path);
}
