using Tessark.EngineWrapper;
using Tessark.Execution;
using Tessark.Hierarchy;

namespace Tessark.Tests;

public class HierarchyTests
{
    [Fact]
    public void A_second_root_is_refused_and_its_destruction_leaves_the_first_in_place()
    {
        using var test = new TestEngine();
        var root = HierarchyHelper.tessarkRoot;

        var second = new SceneObject("Second").Add<TessarkRoot>();
        second.Object.DestroyNow();

        test.ExpectError("You can only ever instantiate one TessarkRoot.");
        Assert.Same(root, HierarchyHelper.tessarkRoot);
        Assert.Equal("Tessark", root.Name);
    }

    [Fact]
    public void Children_of_the_root_are_made_once_and_outlive_scenes_but_not_the_engine()
    {
        using var test = new TestFramework();
        var host = HierarchyHelper.GetChildOfTessarkRoot<EngineAsyncExecution>();
        var gathered = HierarchyHelper.CreateWorldObject("A");
        Assert.Equal("Game Objects", gathered.Transform.Parent?.Name);
        Assert.Same(gathered.Transform.Parent, HierarchyHelper.CreateWorldObject("B").Transform.Parent);
        Assert.Null(HierarchyHelper.CreateWorldObject("C", Vector3.One, Quaternion.Identity).Transform.Parent);

        test.ChangeScene("next");
        Assert.False(gathered.IsAlive());
        Assert.Same(host, HierarchyHelper.GetChildOfTessarkRoot<EngineAsyncExecution>());
        Assert.Equal("EngineAsyncExecution", host.Name);

        test.Restart();
        Assert.NotSame(host, HierarchyHelper.GetChildOfTessarkRoot<EngineAsyncExecution>());
    }

    [Fact]
    public void A_clone_placed_by_a_locator_is_set_up_once_after_the_callback_with_its_inactive_children()
    {
        using var test = new TestFramework();
        var place = HierarchyHelper.CreateWorldObject("Place", new Vector3(10, 0, 0), Quaternion.Identity);
        var locator = new TransformLocator(test.Initialiser, place.Transform);
        IInitialiser? atCallback = test.Initialiser;

        var clone = HierarchyHelper.Instantiate(
            test.Initialiser,
            Template<Plain>(),
            Vector3.UnitY,
            Quaternion.Identity,
            locator,
            made => atCallback = made.Require<Plain>().Initialiser
        );

        Assert.Null(atCallback);
        Assert.Equal(
            [test.Initialiser, test.Initialiser],
            clone.FindAllBelow<Plain>(includeInactive: true).Select(found => found.Initialiser)
        );
        Assert.Equal(new Vector3(10, 1, 0), clone.Transform.Position);
    }

    [Fact]
    public void A_proxy_goes_to_the_behaviours_that_take_one_and_the_others_get_the_plain_set_up()
    {
        using var test = new TestFramework();

        var clone = HierarchyHelper.Instantiate(test.Initialiser, "the proxy", Template<WithProxy>(), null);

        Assert.Equal("the proxy", clone.Require<WithProxy>().proxy);
        Assert.Same(test.Initialiser, clone.FindBelow<Plain>(includeInactive: true)?.Initialiser);
        Refusal.Is(
            $"Incorrect version of Setup() called on {typeof(WithProxy).FullName}",
            () => HierarchyHelper.Instantiate(test.Initialiser, Template<WithProxy>(), null)
        );
    }

    private static SceneObject Template<TBehaviour>()
        where TBehaviour : Component, new() =>
        Prototype.Build(
            "Template",
            root =>
            {
                root.Add<TBehaviour>();
                new SceneObject("Hidden", root.Transform) { ActiveSelf = false }.Add<Plain>();
            }
        );

    private sealed class Plain : BaseNotificationBehaviour;

    private sealed class WithProxy : BaseNotificationBehaviour<string>;
}
