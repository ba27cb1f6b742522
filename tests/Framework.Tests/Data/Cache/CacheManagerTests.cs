/*
 * Checks a file cache in which one holder at a time owns the path for a URL and others wait their
 * turn. Request asks for the same URL under different names, and granted records who received the
 * file and in what order. A hold ends by disposal, by a write or through an adapter around a read,
 * and the next waiter is then served. The last test copies packaged resources into a folder on
 * disk.
 */
using Tessark.Cache;
using Tessark.Io.Path;

namespace Tessark.Tests;

public sealed class CacheManagerTests : IDisposable
{
    private const string Url = "https://example.org/a";

    private readonly TestFramework test = new(scene => scene.AcquireManager<CacheManager>());
    /// <summary>
    /// Keeps the order of grants, and Add throws if the same waiter is ever served twice.
    /// </summary>
    private readonly OrderedDictionary<string, CacheManager.IFilePath> granted = [];

    private CacheManager Cache => test.Get<CacheManager>();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Files_are_named_by_the_digest_of_the_urls_ascii_form()
    {
        // This is the MD5 digest of "abc" in upper-case hexadecimal.
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72.png", CacheManager.GetFilename("abc", "png"));
        // ASCII has no "é" and encodes it as "?", so both names agree. A null extension counts as
        // an empty one.
        Assert.Equal(CacheManager.GetFilename("caf?", ""), CacheManager.GetFilename("café", null));
    }

    [Fact]
    public void Waiters_are_served_in_order_and_a_cancelled_one_takes_nobody_elses_place()
    {
        // Null means that the file was granted at once and there is nothing to cancel.
        Assert.Null(Request("first"));
        // The folder differs in case alone and still joins the same queue.
        var second = Request("second", folder: "PICTURES");
        var third = Request("third");
        Request("fourth");

        Assert.True(third?.Cancel());
        granted["first"].Dispose();
        // Disposing the first hold has already granted the second, so its request can no longer be
        // cancelled.
        Assert.False(second?.Cancel());
        granted["second"].Dispose();

        Assert.Equal(["first", "second", "fourth"], granted.Keys);
        Assert.Throws<InvalidOperationException>(granted["first"].Dispose);
    }

    [Fact]
    public void A_write_ends_the_hold_before_the_writer_hears_of_it()
    {
        Request("writer");
        Assert.False(granted["writer"].Exists);
        bool? grantedAtOnce = null;

        // The callback asks for the same file again. A null handle there proves that the hold had
        // ended before the writer was told.
        granted["writer"]
            .WriteAndDispose([4, 2], new DefaultAsynchronousOperation(() => grantedAtOnce = Request("reader") == null));
        Assert.Throws<InvalidOperationException>(() => granted["writer"].WriteAndDispose([], null));
        test.WaitFor(() => grantedAtOnce != null);

        Assert.True(grantedAtOnce);
        Assert.Equal([4, 2], Io.File.ReadAllBytes(granted["reader"].Path));
    }

    [Fact]
    public void Shutting_down_cancels_a_write_and_passes_the_file_on()
    {
        var outcomes = new FileOutcomes();
        Request("writer");
        Request("waiter");
        // With the queue stopped, the finished write cannot report success, although its file
        // appears on disk, so the shutdown finds it pending and cancels it.
        test.Initialiser.ExecutionManager.Enabled = false;
        granted["writer"].WriteAndDispose([1], outcomes);
        test.WaitFor(() => granted["writer"].Exists);

        test.ChangeScene("no cache");

        Assert.Equal(["cancelled"], outcomes.Heard);
        Assert.Contains("waiter", granted.Keys);
    }

    /// <summary>
    /// A failure passes the file to the waiter even when dispose is false. A success does so only
    /// when dispose is true; otherwise the reader keeps its hold.
    /// </summary>
    [Theory]
    [InlineData(false, false, "failure", true)]
    [InlineData(true, false, "success", false)]
    [InlineData(true, true, "success", true)]
    public void An_adapter_ends_the_hold_on_a_failure_and_on_a_success_if_asked_to(
        bool exists,
        bool dispose,
        string expected,
        bool passedOn
    )
    {
        Request("reader");
        Request("waiter");
        var (file, heard) = (granted["reader"], "");
        Io.Directory.EnsureExists(file.Path.GetDirectory());
        if (exists)
            Io.File.WriteAllText(file.Path, "picture");

        var adapter = new CacheManager.FilePathAsynchronousOperation<byte[]>(
            file,
            _ => heard = "success",
            () => heard = "failure",
            dispose
        );
        test.Get<Io.FileManager>().ReadFile(file.Path, adapter);
        test.WaitFor(() => heard != "");

        Assert.Equal((expected, passedOn), (heard, granted.ContainsKey("waiter")));
    }

    [Fact]
    public void Packaged_files_are_extracted_without_overwriting_anything()
    {
        // The folder is later named "pack", so it has to match "Pack" regardless of case but must
        // not take in "Package".
        test.Engine.Catalogue.AddResource("Pack/kept", () => new TextAsset("packaged"))
            .AddResource("Pack/new", () => new TextAsset("packaged"))
            .AddResource("Package/other", () => new TextAsset("elsewhere"));
        var folder = SystemPath.PersistentDataPath.AppendRelativePath("out");
        Io.Directory.EnsureExists(folder);
        Io.File.WriteAllText(folder.AppendRelativePath("kept"), "edited");

        Cache.ExtractAssets("out", "pack");
        test.WaitFor(() => test.Get<Io.FileManager>().ManagedCount == 0);

        // Sorted by path, "kept" comes before "new": the first retains its edited text and the
        // second is extracted.
        Assert.Equal(["edited", "packaged"], Io.Directory.GetFiles(folder).Order().Select(Io.File.ReadAllText));
    }

    private IHandle? Request(string who, string folder = "Pictures") =>
        Cache.GetPath(folder, Url, file => granted.Add(who, file));
}
