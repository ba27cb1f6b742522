/*
 * Checks nodes that load something when their address or reference is set: pictures over HTTP,
 * with or without the disk cache, and sprites and prototypes from the engine's catalogue. The
 * picture tests run against a loopback server whose answer a test can replace and whose request
 * list shows how many downloads took place. Loading spans several frames, so a test sets the
 * property, then waits or steps, then looks at the result. Failed and stopped downloads share one
 * final check that the cache entry is neither present nor still held.
 */
using Tessark.Cache;
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;
using Response = LastLane.Harness.LoopbackServer.Response;

namespace Tessark.Tests;

public sealed class LoadingNodeTests : IDisposable
{
    private const string Folder = "Icons";

    /// <summary>
    /// The width of 3 lets a test recognise this picture once it has been downloaded and decoded.
    /// </summary>
    private static readonly Response Picture = new(200, new Texture(3, 2).EncodePng());

    private readonly UiTestBed bed = new();
    private readonly LoopbackServer server = new(_ => Picture);

    private string Url => server.Url("icon.png");

    private bool IsCached => Io.File.Exists(CacheManager.GetPath(Folder, Url, null));

    public void Dispose()
    {
        server.Dispose();
        bed.Dispose();
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_picture_is_downloaded_once_if_it_has_a_cache_folder(bool cached, int downloads)
    {
        var (first, second) = (OpenPicture(cached), OpenPicture(cached));

        first.Url = Url;
        second.Url = Url;
        // Setting the same address again must not start another download. With a cache folder both
        // nodes share one request; without it each makes its own, which gives 2 and not 3.
        first.Url = Url;
        bed.WaitFor(() => first.texture.Assigned && second.texture.Assigned);

        Assert.Equal((3, 3), (first.texture.Value?.Width, second.texture.Value?.Width));
        Assert.Equal((downloads, cached), (server.Requests.Count, IsCached));
    }

    /// <summary>
    /// The 200 case covers a request that succeeds but whose body cannot be decoded as a picture.
    /// </summary>
    [Theory]
    [InlineData(404)]
    [InlineData(200)]
    public void A_failed_download_takes_the_old_picture_away_and_leaves_the_cache_clean_and_free(int status)
    {
        var node = OpenPicture();
        // Gives the node a picture to lose, so that the wait below ends on its removal and not at
        // once.
        node.texture.Value = Texture.White;
        server.Answer = _ => new Response(status, "not a picture");

        node.Url = Url;
        bed.WaitFor(() => !node.texture.Assigned);

        AssertCacheIsCleanAndFree();
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("unset")]
    [InlineData("close")]
    public void A_stopped_download_leaves_the_cache_clean_and_free(string how)
    {
        var (node, waiting) = (OpenPicture(), OpenPicture());
        server.Answer = _ => null;
        node.Url = Url;
        waiting.Url = Url;
        // Two nodes want the file but one request is made: the second waits for the first one's
        // download.
        bed.WaitFor(() => server.Requests.Count == 1);

        waiting.Cancel();
        // For "close", panel1 is the panel opened first, the one that holds node.
        Action stop = how switch
        {
            "cancel" => node.Cancel,
            "unset" => node.Unset,
            _ => () => bed.Ui.Close(bed.Ui.GetPanelByName("panel1")),
        };
        stop();

        AssertCacheIsCleanAndFree();
        Assert.False(node.texture.Assigned);
    }

    [Fact]
    public void Only_the_latest_sprite_arrives_and_a_missing_one_forgets_its_name()
    {
        var sprites = new[] { "a", "b" }.ToDictionary(name => name, _ => new Sprite(Texture.White));
        foreach (var (name, sprite) in sprites)
            bed.Engine.Catalogue.AddResource(
                name,
                () => Prototype.Build(name, root => root.Add<SpriteReference>().sprite = sprite)
            );
        var node = Node<UiDataStorageNodeImageReference>("icon");
        bed.Open(node);
        List<Sprite?> shown = [];
        node.sprite.onChanged += (_, sprite) => shown.Add(sprite);

        node.Reference = "a";
        node.Reference = "b";
        bed.Step(5);
        node.Reference = "missing";
        bed.Step(5);

        // Nothing is heard for "a", since "b" replaced it before it arrived; the missing name then
        // clears the sprite.
        Assert.Equal([sprites["b"], null], shown);
        Assert.False(node.imageReference.Assigned);
    }

    [Fact]
    public void A_prototype_that_failed_keeps_its_name_and_is_not_tried_again()
    {
        var node = Node<UiDataStorageNodePrototypeReference>("model");
        bed.Open(node);
        List<string> loaded = [];
        node.onLoaded += prototype => loaded.Add(prototype.Name);
        node.Reference = "late";
        bed.Step(5);
        bed.ExpectError("Failed to load asset: 'late'.");

        foreach (var name in new[] { "late", "other" })
        {
            // The resource for "late" exists from here on, but the node still holds that name from
            // the failed attempt, so assigning it again loads nothing. "other" shows that the node
            // can still load.
            bed.Engine.Catalogue.AddResource(name, () => Prototype.Build(name, _ => { }));
            node.Reference = name;
            bed.Step(5);
        }

        Assert.Equal(["other"], loaded);
    }

    private UiDataStorageNodeImageUrl OpenPicture(bool cached = true)
    {
        var node = Node<UiDataStorageNodeImageUrl>("picture");
        if (cached)
            node.cacheFolder.Constant = Folder;
        bed.Open(node);
        return node;
    }

    private void AssertCacheIsCleanAndFree()
    {
        // A null result means that the request did not have to queue behind an unfinished
        // download. The callback disposes of the file it is given, so the check itself does not
        // keep the entry.
        var stillWaiting = bed.Ui.CacheManager.GetPath(Folder, Url, file => file.Dispose(), null);
        Assert.Null(stillWaiting);
        Assert.False(IsCached);
    }
}
