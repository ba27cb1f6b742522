/*
 * Holds a path as text with one kind of separator, and cuts, joins and compares that text. The
 * constructor that takes a path sends it through ValidateAndFixupPathString, and the operations
 * return plain strings, which subclasses wrap as new paths. Comparison and hashing work on a
 * lower-case copy.
 */
namespace Tessark.Io.Path;

/// <summary>An immutable, validated path. Letter case is ignored, and paths of different kinds cannot be compared.</summary>
[SerialiseOptIn]
public abstract class BasePath : IEquatable<BasePath>, IComparable
{
    public const char LinuxDirectorySeparator = '/';
    public const char WindowsDirectorySeparator = '\\';

    public readonly char DirectorySeparator;

    protected BasePath() { }

    protected BasePath(char directorySeparator, string path)
    {
        // Must be set first, because the validation reads it.
        DirectorySeparator = directorySeparator;
        pathString = ValidateAndFixupPathString(path);
    }

    // The JSON writer does not apply the opt-in to inherited members, and this one throws for a path without a name.
    [SerialiseIgnore]
    public bool Hidden =>
        GetFilename() is [var first, ..] ? first == '.' : throw new InvalidOperationException("File name is empty");

    /// <summary>
    /// The class opts in and this member is not public, so without the marker the path would be
    /// missing from the JSON text.
    /// </summary>
    [SerialiseInclude]
    protected internal string pathString { get; private set; } = "";

    /// <summary>
    /// Equals and GetHashCode must both use this, so that equal paths hash alike: A/b and a/B are
    /// one dictionary key.
    /// </summary>
    private string Folded => pathString.ToLowerInvariant();

    public static string GetFullPathString(BasePath path) => System.IO.Path.GetFullPath(path.pathString);

    public static string CombineDirectories(char separator, string[] names) =>
        CombineDirectories(separator, names, names.Length);

    /// <summary>
    /// Joins the first count names: a, b and c with count 2 and separator / give a/b. A count of
    /// zero is refused, as is one beyond the array.
    /// </summary>
    public static string CombineDirectories(char separator, string[] names, int count)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        return string.Join(separator, names, 0, count);
    }

    /// <summary>
    /// An empty path or a lone dot adds nothing: "." and "c" give "c", while "a/b" and "." give
    /// "a/b". The joining separator is this path's; the other text is taken as it stands.
    /// </summary>
    public string CombinePathStrings(BasePath other) =>
        (pathString, other.pathString) switch
        {
            ("" or ".", var second) => second,
            (var first, "" or ".") => first,
            var (first, second) => first + DirectorySeparator + second,
        };

    /// <summary>
    /// a/b/c.txt gives a/b. Without a separator LastIndexOf gives -1, which Max raises to 0, so the
    /// result is empty.
    /// </summary>
    public string GetDirectoryString() => pathString[..Math.Max(pathString.LastIndexOf(DirectorySeparator), 0)];

    /// <summary>The number is not drawn from the game's seeded source: workers ask too, and siblings must not collide.</summary>
    public string GetTemporaryPathString() => $"{pathString}.{Random.Shared.Next()}";

    /// <summary>
    /// Without a separator, -1 + 1 is 0 and the whole text is the name; after a final separator the
    /// name is empty.
    /// </summary>
    public string GetFilename() => pathString[(pathString.LastIndexOf(DirectorySeparator) + 1)..];

    public string GetFilenameMinusExtension() => SplitFilename().Stem;

    public string GetExtension() => SplitFilename().Extension;

    /// <summary>
    /// Drops one leading separator, so that /a/b gives a and b with no empty first part.
    /// </summary>
    public string[] Split() =>
        (pathString.StartsWith(DirectorySeparator) ? pathString[1..] : pathString).Split(DirectorySeparator);

    public override bool Equals(object? obj) => Equals(obj as BasePath);

    public virtual bool Equals(BasePath? other)
    {
        if (other == null)
            return false;
        // Kinds are told apart by exact class, and a mismatch throws instead of giving false, so a
        // set or dictionary should hold one kind.
        return other.GetType() == GetType()
            ? Folded == other.Folded
            : throw new ArgumentException("Cannot test whether paths are equal because they're of different types.");
    }

    public virtual int CompareTo(object? obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var other = (BasePath)obj;
        return other.GetType() == GetType()
            ? string.Compare(Folded, other.Folded, StringComparison.CurrentCulture)
            : throw new ArgumentException(
                $"Cannot compare path of type: {GetType().FullName}: with path of type: {other.GetType().FullName}"
            );
    }

    public override int GetHashCode() => Folded.GetHashCode();

    public override string ToString() => $"[{GetType().FullName}: {pathString}]";

    protected virtual string ValidateAndFixupPathString(string path)
    {
        if (path.AsSpan().ContainsAny(System.IO.Path.GetInvalidPathChars()))
            throw new ArgumentException($"Path '{path}' has invalid path-characters.");

        return DirectorySeparator switch
        {
            WindowsDirectorySeparator => path.Replace(LinuxDirectorySeparator, WindowsDirectorySeparator),
            LinuxDirectorySeparator => path.Replace(WindowsDirectorySeparator, LinuxDirectorySeparator),
            _ => throw new ArgumentException(
                $"Invalid directory separator '{DirectorySeparator}' specified for path-type {GetType().FullName}"
            ),
        };
    }

    private (string Stem, string Extension) SplitFilename()
    {
        var filename = GetFilename();
        var dot = filename.LastIndexOf('.');
        // Cuts at the last dot and drops it: a.tar.gz gives a.tar and gz, and .profile gives an
        // empty stem and profile.
        return dot < 0 ? (filename, "") : (filename[..dot], filename[(dot + 1)..]);
    }

    /// <summary>Gives up a path's text, for the few places that must hand it to the system.</summary>
    public class Manipulator
    {
        protected Manipulator() { }

        public static string GetAsString(BasePath path) => path.pathString;
    }
}
