/*
 * Checks the path types: how they join, split, compare and refuse text, and how they turn into
 * resource names and file URLs. The expected values are exact strings, since callers see these
 * forms. Each kind of path is a type of its own, and mixing kinds in a comparison raises an
 * exception.
 */
using Tessark.Helper;
using Tessark.Io.Path;

namespace Tessark.Tests;

public class PathTests
{
    /// <summary>
    /// A lone dot or nothing on either side adds no separator. The doubled slash and the ".." stay
    /// as they are, and only backslashes are changed.
    /// </summary>
    [Theory]
    [InlineData(".", "a", "a")]
    [InlineData("a", ".", "a")]
    [InlineData("a", "", "a")]
    [InlineData("a/", "b", "a//b")]
    [InlineData(@"a\b", @"..\c", "a/b/../c")]
    public void Appending_unifies_separators_and_tidies_nothing_else(string first, string second, string joined) =>
        Assert.Equal(joined, BasePath.Manipulator.GetAsString(new RelativePath(first).AppendRelativePath(second)));

    /// <summary>
    /// The extension starts at the last dot of the file name, so the dot in folder a.b does not
    /// count for readme. A name such as .profile is all extension with an empty stem, and is
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData("a.b/archive.tar.gz", "a.b", "archive.tar", "gz", false)]
    [InlineData("a.b/readme", "a.b", "readme", "", false)]
    [InlineData("/.profile", "", "", "profile", true)]
    public void A_path_knows_its_parts(string text, string folder, string stem, string extension, bool hidden)
    {
        var path = new EnginePath(text);

        Assert.Equal(
            (folder, stem, extension, hidden),
            (path.GetDirectoryString(), path.GetFilenameMinusExtension(), path.GetExtension(), path.Hidden)
        );
    }

    [Fact]
    public void Case_is_ignored_and_kinds_cannot_be_compared()
    {
        // One entry remains only if hash codes ignore case just as equality does.
        Assert.Single(new HashSet<SystemPath> { new("/Data/A"), new("/data/a") });
        Assert.Throws<ArgumentException>(() => new SystemPath("a").Equals(new RelativePath("a")));
        Assert.Throws<ArgumentException>(() => new SystemPath("a").CompareTo(new RelativePath("a")));
        // Something that is not a path is merely unequal; the exception is for another kind of
        // path.
        Assert.False(new SystemPath("a").Equals("a"));
    }

    [Fact]
    public void Texts_that_cannot_be_paths_are_refused()
    {
        // The directory part of /file is empty, and a SystemPath may not be. A RelativePath may,
        // as the appending cases show.
        Assert.Equal(
            "Cannot specify empty strings when using path-type Tessark.Io.Path.SystemPath",
            Assert.Throws<ArgumentException>(new SystemPath("/file").GetDirectory).Message
        );
        Assert.Throws<ArgumentException>(() => new RelativePath("a\0b"));
    }

    [Fact]
    public void A_resource_is_named_from_the_innermost_resources_folder()
    {
        // The last folder called Resources counts, in any case, and the extension is dropped. With
        // nothing after that folder there is no name to give, so the second path raises an
        // exception.
        Assert.Equal(
            "x/y",
            ResourcesPath.Manipulator.GetAsString(new ResourcesPath("Game/Resources/Sub/RESOURCES/x/y.png"))
        );
        Assert.Throws<InvalidOperationException>(() =>
            ResourcesPath.Manipulator.GetAsString(new ResourcesPath("Game/Resources"))
        );
    }

    /// <summary>
    /// An unescaped # would begin a URL fragment and cut the name short. The separators are not
    /// escaped, and the doubled one becomes single.
    /// </summary>
    [Fact]
    public void A_file_url_escapes_each_name() =>
        Assert.Equal(
            "file:///data/app%20files/a%23.png",
            FilenameHelper.GetFileUrl(new SystemPath("/data//app files/a#.png"))
        );
}
