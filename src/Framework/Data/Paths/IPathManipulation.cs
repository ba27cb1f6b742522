namespace Tessark.Io.Path;

/// <summary>The operations that make a new path of the same kind.</summary>
public interface IPathManipulation<out TPath>
{
    TPath Append(BaseRelativePath path);

    TPath AppendRelativePath(string path);

    /// <summary>A sibling whose name is this path's with a random number added.</summary>
    TPath CreateTemporary();

    TPath GetDirectory();
}
