/*
 * Gives absolute paths their operations: BasePath works out the new text, and
 * CreatePathFromString, supplied by the subclass, wraps it as TPath.
 */
namespace Tessark.Io.Path;

/// <summary>A path that uses the system's separator and is never empty.</summary>
public abstract class BaseAbsolutePath<TPath>(string path)
    : BasePath(System.IO.Path.DirectorySeparatorChar, path),
        IPathManipulation<TPath>
{
    public virtual TPath Append(BaseRelativePath path) => CreatePathFromString(CombinePathStrings(path));

    /// <summary>
    /// Goes through Append, so an override of Append covers this too.
    /// </summary>
    public virtual TPath AppendRelativePath(string path) => Append(new RelativePath(path));

    public virtual TPath CreateTemporary() => CreatePathFromString(GetTemporaryPathString());

    public virtual TPath GetDirectory() => CreatePathFromString(GetDirectoryString());

    protected abstract TPath CreatePathFromString(string path);

    /// <summary>
    /// Runs inside BasePath's constructor, before the constructor body of a subclass.
    /// </summary>
    protected override string ValidateAndFixupPathString(string path) =>
        path.Length == 0
            ? throw new ArgumentException($"Cannot specify empty strings when using path-type {GetType().FullName}")
            : base.ValidateAndFixupPathString(path);
}
