/*
 * Records the hooks of a component as "label.hook" entries in a journal that the tests read back.
 * An optional callback then lets a test act inside a hook. Other test types add bare entries
 * through Note, so that their events fall into the same sequence.
 */
namespace Tessark.Platform.Tests;

/// <summary>Writes its hooks into a journal, and does what a test asks of it in any of them.</summary>
internal class Probe : Component
{
    /// <summary>
    /// Kept per engine, so a restarted engine begins with an empty journal.
    /// </summary>
    private static readonly EngineLocal<List<string>> Entries = new(() => []);

    [Stored]
    public string label = "";

    /// <summary>
    /// Stored, so that a clone of a prototype takes the callback with it.
    /// </summary>
    [Stored]
    public Action<Probe, string>? onHook;

    /// <summary>What has been noted since the last look.</summary>
    public static string TakeJournal()
    {
        var journal = string.Join(' ', Entries.Value);
        Entries.Value.Clear();
        return journal;
    }

    public static void Note(string entry) => Entries.Value.Add(entry);

    /// <summary>
    /// A null hook matches no running hook, so act is then never called.
    /// </summary>
    public static Probe On(SceneObject owner, string label, string? hook = null, Action<Probe>? act = null) =>
        owner.Add<Probe>(probe =>
        {
            probe.label = label;
            // The action receives the probe whose hook is running, which in a clone is the clone's
            // own and not the one configured here.
            probe.onHook = (self, running) =>
            {
                if (running == hook)
                    act?.Invoke(self);
            };
        });

    protected override void OnCreated() => Record("created");

    protected override void OnEnabled() => Record("enabled");

    protected override void OnStarted() => Record("started");

    protected override void OnFrame() => Record("frame");

    protected override void OnDisabled() => Record("disabled");

    protected override void OnDestroyed() => Record("destroyed");

    protected override void OnQuitting() => Record("quitting");

    private void Record(string hook)
    {
        // Noted before the callback, so that the entry remains even if the callback throws.
        Note($"{label}.{hook}");
        onHook?.Invoke(this, hook);
    }
}
