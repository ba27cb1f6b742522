/*
 * Loads named assets into a cache through a gathering of names and one operation per call, and
 * checks what is reported and what is kept. Load starts the work, stepping the framework lets it
 * finish, and outcomes gathers one entry for each completion or failure.
 */
using Tessark.AssetManagement;

namespace Tessark.Tests;

public sealed class AssetCacheTests : IDisposable
{
    private readonly TestFramework test = new(
        catalogue: new Catalogue().AddResource("a", () => new TextAsset("A")).AddResource("b", () => new TextAsset("B"))
    );
    private readonly List<string> outcomes = [];
    private readonly AssetCache cache;

    public AssetCacheTests() => cache = AssetCache.Create(test.Initialiser);

    public void Dispose() => test.Dispose();

    [Fact]
    public void It_loads_what_it_lacks_and_completes_once_after_any_failure()
    {
        Load("a");
        test.Step(3);
        Load("a", "missing", "", "b");
        test.Step(3);

        // The second load reports one failure for its bad names and then completes with "b" alone,
        // since "a" was already held.
        Assert.Equal(["a", "failed", "b"], outcomes);
        Assert.Equal("B", cache.GetAsset<TextAsset>("b").Text);
        Assert.False(cache.TryGetAsset<TextAsset>("missing", out _));
        Assert.Throws<InvalidOperationException>(() => Load("a", "b"));
    }

    [Fact]
    public void Loads_started_before_a_reset_do_not_refill_it()
    {
        Load("a", "b");
        cache.Reset();
        test.Step(3);

        // The pending operation still completes, yet its asset stays out of the emptied cache.
        Assert.Equal(["a"], outcomes);
        Assert.False(cache.Contains("a"));
    }

    private void Load(params string[] names)
    {
        var gathering = new AssetNameGathering();
        Array.ForEach(names, gathering.Add);
        // The keys are joined by '+', so one completion with two assets would read "a+b".
        var operation = new DefaultAsynchronousOperation<Dictionary<string, EngineObject>>(loaded =>
            outcomes.Add(string.Join('+', loaded.Keys))
        );
        operation.failedAction += _ => outcomes.Add("failed");
        cache.LoadAssets(gathering, operation);
    }
}
