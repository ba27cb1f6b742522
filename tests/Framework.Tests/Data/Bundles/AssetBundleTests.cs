/*
 * Serves zipped asset bundles from a loopback server and follows them through download, checksum,
 * cache, retry and cancellation. The constructor writes a manifest with the hashes of the other
 * archives, starts the server and framework, and sets up the bundle manager. Load then requests
 * assets by name through the asset manager, and the operations write their results into outcomes.
 * Tests change what the server answers, while the class itself acts as the download error handler
 * and keeps the retry action in recover.
 */
using System.IO.Compression;
using System.Text;
using Tessark.AssetManagement;
using Tessark.Helper;

namespace Tessark.Tests;

public sealed class AssetBundleTests : IDisposable, BaseManager.IErrorHandler
{
    /// <summary>
    /// The two lists pair up by position: "sign" is found in bundle "props" as a txt file, and
    /// "poster" in "shared" as a png file.
    /// </summary>
    private const string Mapping = """
        {
          "keyList": ["sign", "poster"],
          "valueList": [{"bundleName": "props", "extension": "txt"}, {"bundleName": "shared", "extension": "png"}]
        }
        """;

    /// <summary>
    /// Keyed by the last segment of the requested address. The server reads it at each request, so
    /// a test can swap an archive between downloads.
    /// </summary>
    private readonly Dictionary<string, byte[]> served = new()
    {
        ["props"] = Zip("sign.txt", "Keep out"u8.ToArray()),
        ["shared"] = Zip("poster.png", Texture.White.EncodePng()),
        ["assetbundle_mapping"] = Zip("data_assetbundle_mapping", Encoding.UTF8.GetBytes(Mapping)),
    };
    private readonly List<string> outcomes = [];
    private readonly LoopbackServer server;
    private readonly TestFramework test;
    private Action? recover;

    public AssetBundleTests()
    {
        // The two bundles depend on each other.
        var manifest = $$$"""
            {
              "props": {"hash": "{{{BundleRequest.Hash(served["props"])}}}", "dependencies": ["shared"]},
              "shared": {"hash": "{{{BundleRequest.Hash(served["shared"])}}}", "dependencies": ["props"]},
              "assetbundle_mapping": {"hash": "{{{BundleRequest.Hash(served["assetbundle_mapping"])}}}"}
            }
            """;
        // The manifest can be zipped only now, as it quotes the hashes of the other three
        // archives. Its key equals the platform name configured below.
        served["Desktop"] = Zip("AssetBundleManifest", Encoding.UTF8.GetBytes(manifest));
        server = new LoopbackServer(request => new(200, served[request.Target.Split('/')[^1]]));
        test = new TestFramework(
            scene => scene.AcquireManager<AssetBundleManager>(),
            new Catalogue().AddResource(
                "Configuration/AppConfig",
                () =>
                    DataObject.Author<ApplicationConfiguration>(application =>
                        application.CurrentPlatformName = "Desktop"
                    )
            )
        );
        SetUpBundles();
    }

    private AssetBundleManager Bundles => test.Get<AssetBundleManager>();

    public void Dispose()
    {
        server.Dispose();
        test.Dispose();
    }

    [Fact]
    public void Bundles_download_once_with_their_dependencies_and_then_come_from_the_cache()
    {
        Load<TextAsset>("sign");
        // The asset exists but is a text, so asking for a texture must fail without another
        // download.
        Load<Texture>("sign");
        test.WaitFor(() => outcomes.Count == 2);
        // One request each for manifest, mapping, "props" and "shared", in spite of two loads and
        // two bundles that depend on each other.
        Assert.Equal(4, server.Requests.Count);

        test.Restart();
        test.Settle();
        // The restarted manager has to be set up again. The count stays at four, so even manifest
        // and mapping come from the cache.
        SetUpBundles();
        Load<Texture>("poster");
        test.WaitFor(() => outcomes.Count == 3);

        Assert.Equal(4, server.Requests.Count);
        Assert.Equal(["sign", "failed", "poster"], outcomes);
        test.ExpectError("Requested type: Texture: Recieved type: TextAsset");
    }

    [Fact]
    public void A_corrupt_download_is_refused_and_not_cached()
    {
        var sound = served["props"];
        // The archive changes after its hash went into the manifest, so the download arrives whole
        // but fails the checksum.
        served["props"] = Zip("sign.txt", "Come in"u8.ToArray());
        Bundles.SetDownloadErrorHandler(this);
        Load<TextAsset>("sign");
        // Waiting for "shared" as well makes the file count below stable, since the two bundles
        // may finish in either order.
        test.WaitFor(() => recover is not null && !Bundles.IsAssetBundleDownloading("shared"));
        test.ExpectError("does not match its checksum");
        // Manifest, mapping and "shared" were cached, and the refused "props" was not.
        Assert.Equal(3, Directory.GetFiles(Path.Combine(test.Host.Folders.Temporary, "Bundles")).Length);

        served["props"] = sound;
        // The load was never failed, only held up, so the retry lets the same operation complete.
        recover?.Invoke();
        test.WaitFor(() => outcomes.Count == 2);

        Assert.Equal(["Download of asset bundle failed: props", "sign"], outcomes);
    }

    [Fact]
    public void A_cancelled_load_or_download_reports_once()
    {
        // The test relies on a null answer leaving requests open, so that there is still something
        // to cancel.
        server.Answer = _ => null;
        Assert.True(Load<TextAsset>("sign").Cancel());
        Load<TextAsset>("sign");
        test.Step();

        // The first load was cancelled through its handle and the second ends through the manager,
        // which gives two entries and no repeats.
        Bundles.CancelDownloads();
        test.Step(3);

        Assert.Equal(["cancelled", "cancelled"], outcomes);
    }

    [Fact]
    public void A_name_outside_the_mapping_fails_and_a_shutdown_cancels_what_is_still_waiting()
    {
        server.Answer = _ => null;
        // The manager is fetched before the scene changes, because the next scene does not acquire
        // one and it is still queried at the end.
        var (waiting, bundles) = (new DefaultAsynchronousOperation<TextAsset>(), Bundles);
        waiting.cancelAction += () => outcomes.Add("cancelled");
        Assert.Equal(["props", "shared"], bundles.GetAssetBundleDependencies("sign"));

        // Both loads share one operation without a failure action, so this failure goes to the log
        // and the list holds just the cancellation of "sign".
        bundles.LoadAsset("unmapped", waiting);
        bundles.LoadAsset("sign", waiting);
        test.Step();
        test.ExpectError("Failed to load asset: 'unmapped'.");
        test.ChangeScene("no bundles");

        Assert.Equal(["cancelled"], outcomes);
        Assert.False(bundles.IsAssetBundleDownloading("props"));
    }

    /// <summary>
    /// The cases cover a leading parent step, one hidden behind a valid name, an absolute path and
    /// dots in percent-encoding.
    /// </summary>
    [Theory]
    [InlineData("../secrets")]
    [InlineData("props/../../secrets")]
    [InlineData("/etc/passwd")]
    [InlineData("%2e%2e/secrets")]
    public void A_manifest_cannot_name_a_bundle_outside_its_folder(string name) =>
        Assert.Throws<InvalidDataException>(() =>
            AssetBundleManifest.Parse(Encoding.UTF8.GetBytes($$$"""{"{{{name}}}": {"hash": ""}}"""))
        );

    /// <summary>
    /// 0xCBF43926 is the well-known check value of CRC-32 for the digits 1 to 9.
    /// </summary>
    [Fact]
    public void The_checksum_is_the_standard_one() => Assert.Equal(0xCBF43926, BundleRequest.Crc("123456789"u8));

    /// <summary>
    /// Keeps the retry action without running it, so that the test decides when the download is
    /// tried again.
    /// </summary>
    void BaseManager.IErrorHandler.OnError(Manager manager, string message, Action recoveryAction)
    {
        outcomes.Add(message);
        recover = recoveryAction;
    }

    void BaseManager.IErrorHandler.OnError(
        Manager manager,
        string title,
        string message,
        string confirm,
        Action recoveryAction
    ) => Assert.Fail(message);

    /// <summary>
    /// The entry and the archive must be closed before the bytes are taken, since the zip directory
    /// is written on disposal. ToArray still works on the closed stream.
    /// </summary>
    private static byte[] Zip(string name, byte[] contents)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry(name).Open())
            entry.Write(contents);
        return bytes.ToArray();
    }

    private void SetUpBundles()
    {
        // The checksum is taken from the manifest archive as it is served now, and the wait
        // ensures that no test loads before the manager is ready.
        Bundles.Setup(server.Url("bundles"), BundleRequest.Crc(served["Desktop"]));
        test.WaitFor(() => Bundles.Ready);
    }

    private IHandle Load<TAsset>(string name)
        where TAsset : EngineObject
    {
        var operation = new DefaultAsynchronousOperation<TAsset>(asset => outcomes.Add(asset.Name));
        // The error is logged explicitly, as a subscribed failure action takes over its handling
        // and ExpectError looks for it in the log.
        operation.failedAction += error => error.Log();
        operation.failedAction += _ => outcomes.Add("failed");
        operation.cancelAction += () => outcomes.Add("cancelled");
        return test.Get<AssetManager>().LoadAsset(name, operation);
    }
}
