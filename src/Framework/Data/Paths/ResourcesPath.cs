namespace Tessark.Io.Path;

/// <summary>An asset path that passes through a resources folder, and so names something that can be loaded.</summary>
public class ResourcesPath(string pathString) : EnginePath(pathString)
{
    public const string resourcesString = "resources";

    public new ResourcesPath GetDirectory() => new(GetDirectoryString());

    /// <summary>Turns a path into the name that the resource loader expects.</summary>
    public new class Manipulator : BasePath.Manipulator
    {
        /// <summary>What follows the innermost resources folder, without the extension.</summary>
        public static string GetAsString(ResourcesPath path)
        {
            var folders = path.Split()[..^1];
            var innermost = Array.FindLastIndex(
                folders,
                folder => folder.Equals(resourcesString, StringComparison.OrdinalIgnoreCase)
            );
            if (innermost < 0)
                throw new InvalidOperationException(
                    $"Specified path does not contain a 'Resources' folder - {path.pathString}"
                );

            return CombineDirectories(
                path.DirectorySeparator,
                [.. folders[(innermost + 1)..], path.GetFilenameMinusExtension()]
            );
        }
    }
}
