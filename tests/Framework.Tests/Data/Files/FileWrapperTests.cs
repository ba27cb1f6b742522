/*
 * Runs the file and directory wrappers of Tessark.Io against files written under the persistent
 * data path of a test engine. xUnit builds a new instance for each case, so each case has its own
 * engine from the field initialiser until Dispose.
 */
using Tessark.Io.Path;

namespace Tessark.Tests;

public sealed class FileWrapperTests : IDisposable
{
    private readonly TestEngine test = new();

    private static SystemPath Folder => SystemPath.PersistentDataPath;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0, "deep.txt top.txt")]
    [InlineData(1, "top.txt")]
    public void Search_option_zero_is_the_deep_one(int option, string expected)
    {
        Io.Directory.EnsureExists(Folder.AppendRelativePath("a/b"));
        foreach (var name in new[] { "top.txt", "other.png", "a/b/deep.txt" })
            Io.File.WriteAllText(Folder.AppendRelativePath(name), "");

        // The numbers run opposite to System.IO.SearchOption, where 0 stays in the top directory:
        // here 0 also finds a/b/deep.txt and 1 finds only top.txt. A bare cast between the two
        // enumerations would swap the searches.
        var found = Io.Directory.GetFiles(Folder, "*.txt", (Io.Directory.SearchOption)option);

        Assert.Equal(expected, string.Join(' ', found.Select(path => path.GetFilename()).Order()));
    }

    [Fact]
    public void Attributes_convert_both_ways_and_a_missing_file_is_named_in_our_own_exception()
    {
        var path = Folder.AppendRelativePath("notes");
        Assert.EndsWith("notes", Assert.Throws<Io.FileNotFoundException>(() => Io.File.GetAttributes(path)).FileName);

        Io.File.WriteAllText(path, "");
        Io.File.SetAttributes(path, Io.FileAttributes.ReadOnly);
        Assert.Equal(Io.FileAttributes.ReadOnly, Io.File.GetAttributes(path));
        // Takes the read-only mark off again, so that it does not stay on the file after the test.
        Io.File.SetAttributes(path, Io.FileAttributes.Normal);

        Assert.True(new Io.DirectoryInfo(Folder).Attributes.HasFlag(Io.FileAttributes.Directory));
    }
}
