/*
 * Checks what cloning a component, cloning a prototype or copying a data object carries over to
 * the result. The tests set up objects under a fresh engine, make the clone, then compare object
 * identity, positions or the hook order that Probe has written to its journal. The nested classes
 * supply stored members beside unstored ones, so that a copied value can be told from an initial
 * one.
 */
using System.Runtime.CompilerServices;

namespace Tessark.Platform.Tests;

public sealed class CloningTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_clone_copies_stored_data_deeply_redirects_inner_references_and_shares_the_rest()
    {
        var outside = new SceneObject("outside").Transform;
        var asset = DataObject.Create<Settings>();
        var root = new SceneObject("root");
        var inner = root.AddChild("inner").Transform;
        var source = root.Add<Holder>(holder =>
        {
            // One link points into the cloned branch and one out of it, and cache is not stored,
            // so this list covers redirection, sharing and omission together.
            holder.links = [new Link { target = inner, cache = 9 }, new Link { target = outside }];
            holder.pairs = [(inner, 3)];
            holder.Asset = asset;
            holder.runTime = 5;
        });

        var clone = source.Clone();

        var innerCopy = clone.Transform.Find("inner");
        Assert.Same(innerCopy, clone.links[0].target);
        Assert.Equal((innerCopy, 3), clone.pairs[0]);
        Assert.Same(outside, clone.links[1].target);
        Assert.Same(asset, clone.Asset);
        // Neither member is stored, so the clone shows what its initializers give: runTime is 1
        // and not 5, cache is 0 and not 9.
        Assert.Equal((1, 0), (clone.runTime, clone.links[0].cache));
        // The source must still point at its own child, which shows that redirection touched the
        // copy alone.
        Assert.Same(inner, source.links[0].target);
        Assert.Same(inner, source.pairs[0].Target);
    }

    [Fact]
    public void A_clone_stands_in_its_place_when_its_creation_hook_runs()
    {
        var parent = new SceneObject("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        var seen = new List<Vector3>();
        var prototype = Prototype.Build(
            "thing",
            root =>
            {
                root.Transform.LocalPosition = Vector3.UnitY;
                Probe.On(root, "a", "created", probe => seen.Add(probe.Transform.Position));
            }
        );

        prototype.Clone();
        prototype.Clone(parent);
        prototype.Clone(Vector3.UnitZ, Quaternion.Identity, parent);

        // The stored local position is (0, 1, 0). Without a parent that is also the world
        // position, under the parent at x = 10 it becomes (10, 1, 0), and a position passed in is
        // a world position that the parent does not shift.
        Assert.Equal([Vector3.UnitY, new Vector3(10, 1, 0), Vector3.UnitZ], seen);
    }

    [Fact]
    public void An_inactive_branch_stays_inactive_in_the_clone()
    {
        var prototype = Prototype.Build(
            "thing",
            root =>
            {
                var branch = root.AddChild("branch");
                Probe.On(branch.AddChild("leaf"), "a");
                branch.SwitchedOn = false;
            }
        );

        var clone = prototype.Clone();

        Assert.Null(clone.FindBelow<Probe>());
        // Assert.False also fails on null, so this line proves that the leaf was cloned as well as
        // that it is inactive.
        Assert.False(clone.FindBelow<Probe>(includeInactive: true)?.Object.IsActive);
        Assert.Equal("", Probe.TakeJournal());
    }

    [Fact]
    public void A_data_object_gets_its_storage_hooks_before_it_is_enabled()
    {
        var authored = DataObject.Author<Settings>(settings => settings.numbers = [1, 2]);

        var copy = authored.Copy();
        // Changing the source array after the copy shows that the copy owns an array of its own.
        authored.numbers[0] = 7;

        Assert.Equal([1, 2], copy.numbers);
        // Author accounts for the first "read enabled" and Copy for "write read enabled".
        Assert.Equal("read enabled write read enabled", Probe.TakeJournal());
    }

    [Fact]
    public void Nothing_keeps_a_forgotten_data_object_alive()
    {
        var forgotten = Forget();
        GC.Collect();
        Assert.False(forgotten.IsAlive);

        // Without NoInlining the new object could stay referenced from the caller's frame, and the
        // collection above would then not free it.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Forget() => new(DataObject.Create<Settings>());
    }

    private sealed class Holder : Component
    {
        [Stored]
        public List<Link> links = [];

        [Stored]
        public (Transform? Target, int Weight)[] pairs = [];

        /// <summary>
        /// The initial value differs from both 0 and the 5 that the test sets, so a lost
        /// initializer and a wrongly copied value would each show.
        /// </summary>
        public int runTime = 1;

        [Stored]
        public Settings? Asset { get; set; }
    }

    private sealed class Link
    {
        [Stored]
        public Transform? target;

        public int cache;
    }

    private sealed class Settings : DataObject
    {
        [Stored]
        public int[] numbers = [];

        public override void OnBeforeWrite() => Probe.Note("write");

        public override void OnAfterRead() => Probe.Note("read");

        protected override void OnEnabled() => Probe.Note("enabled");
    }
}
