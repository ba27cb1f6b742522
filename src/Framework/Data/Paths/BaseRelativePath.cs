namespace Tessark.Io.Path;

/// <summary>A path that can be appended to another. It may be empty.</summary>
public abstract class BaseRelativePath : BasePath
{
    protected BaseRelativePath() { }

    protected BaseRelativePath(char directorySeparator, string path)
        : base(directorySeparator, path) { }
}

/// <summary>A relative path whose operations give paths of its own kind.</summary>
public abstract class BaseRelativePath<TPath> : BaseRelativePath, IPathManipulation<TPath>
{
    protected BaseRelativePath() { }

    protected BaseRelativePath(char directorySeparator, string path)
        : base(directorySeparator, path) { }

    public virtual TPath Append(BaseRelativePath path) => CreatePathFromString(CombinePathStrings(path));

    public virtual TPath AppendRelativePath(string path) => Append(new RelativePath(path));

    public virtual TPath CreateTemporary() => CreatePathFromString(GetTemporaryPathString());

    public virtual TPath GetDirectory() => CreatePathFromString(GetDirectoryString());

    protected abstract TPath CreatePathFromString(string path);
}
