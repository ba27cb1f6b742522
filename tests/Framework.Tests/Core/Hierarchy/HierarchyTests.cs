/*
 * Exercises the single TessarkRoot and the HierarchyHelper calls that create, clone, set up and
 * shut down objects beneath it or in the scene. Most tests start a TestFramework, build a
 * prototype with Template, clone it through one of the Instantiate overloads and then compare
 * parents, positions and the initialiser or proxy that each behaviour received. Template always
 * adds a switched-off child, so a set-up pass that skipped inactive objects would show. The
 * exception handler test also looks into process-wide state, which other tests running at the same
 * time share.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Tessark.EngineWrapper;
using Tessark.Execution;
using Tessark.Hierarchy;
using Tessark.Maths;

namespace Tessark.Tests;

public class HierarchyTests
{
    /// <summary>
    /// The second root reports an error instead of replacing the first. Destroying it must not
    /// clear the static reference, which would leave later lookups without a root.
    /// </summary>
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

    /// <summary>
    /// The framework is disposed in a finally block and not by a using declaration, because the
    /// last assertion has to run after disposal. A restart must swap the handlers: the first root's
    /// handler goes and the second root's takes its place, so that restarts do not pile up handlers
    /// in the process.
    /// </summary>
    [Fact]
    public void The_root_logs_an_exception_that_ends_the_process_and_takes_its_handler_away_with_it()
    {
        var test = new TestFramework();
        var first = ExceptionHandler(HierarchyHelper.tessarkRoot);
        UnhandledExceptionHandler? second;
        try
        {
            test.Restart();
            test.Settle();
            second = ExceptionHandler(HierarchyHelper.tessarkRoot);
            Assert.Equal((false, true), (IsInstalled(first), IsInstalled(second)));

            // Assert.Single returns the one matching delegate, which is then called directly. That
            // runs the handler's logging without a real unhandled exception, which would end the
            // test process.
            Assert.Single(InstalledHandlers(), handler => handler.Target == second)(
                AppDomain.CurrentDomain,
                new UnhandledExceptionEventArgs(new IOException("the disk left"), isTerminating: true)
            );

            test.ExpectError("System.IO.IOException: the disk left");
        }
        finally
        {
            test.Dispose();
        }
        Assert.False(IsInstalled(second));
    }

    /// <summary>
    /// Returns a reference to the private field of the given root. The name is bound at run time,
    /// so renaming the field in TessarkRoot breaks this accessor without a compile error.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "exceptionHandler")]
    private static extern ref UnhandledExceptionHandler? ExceptionHandler(TessarkRoot root);

    /// <summary>
    /// Looks for the handler as the target of an installed delegate, because other tests may have
    /// handlers of their own in the same list. InstalledHandlers finds the runtime's private static
    /// field by its type and yields an empty array when nothing is subscribed.
    /// </summary>
    private static bool IsInstalled(UnhandledExceptionHandler? handler) =>
        handler is not null && InstalledHandlers().Any(installed => installed.Target == handler);

    /// <summary>The handlers of the process's unhandled exceptions, from every test that runs at the moment.</summary>
    private static UnhandledExceptionEventHandler[] InstalledHandlers() =>
        [
            .. (
                typeof(AppContext)
                    .GetFields(BindingFlags.NonPublic | BindingFlags.Static)
                    .Single(field => field.FieldType == typeof(UnhandledExceptionEventHandler))
                    .GetValue(null) as Delegate
            )
                ?.GetInvocationList()
                .Cast<UnhandledExceptionEventHandler>()
                ?? [],
        ];

    /// <summary>
    /// World objects created without a pose are gathered under one shared parent, while one created
    /// with a pose stays at the top level. The scene change destroys the gathered object but keeps
    /// the root's child, which is named after its type; only the restart leads to a new instance.
    /// </summary>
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
        // Starts out non-null, so the null assertion below holds only if the callback really ran
        // and saw a behaviour that was not yet set up.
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
        // Both the root's behaviour and the one on the inactive child are expected. Set-up must
        // reach each just once, since a second Setup call is refused.
        Assert.Equal(
            [test.Initialiser, test.Initialiser],
            clone.FindAllBelow<Plain>(includeInactive: true).Select(found => found.Initialiser)
        );
        // The offset is relative to the locator: (10, 0, 0) + (0, 1, 0) = (10, 1, 0).
        Assert.Equal(new Vector3(10, 1, 0), clone.Transform.Position);
    }

    /// <summary>
    /// The template's root takes a string proxy and its hidden child does not, so one call covers
    /// both kinds of set-up. Leaving out the proxy is refused for a behaviour that needs one,
    /// rather than leaving it without a value.
    /// </summary>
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

    [Fact]
    public void A_given_pose_is_in_the_world_under_a_transform_and_relative_under_a_locator()
    {
        using var test = new TestFramework();
        var (initialiser, template, level) = (test.Initialiser, Template<Plain>(), Quaternion.Identity);
        template.Transform.LocalPosition = Vector3.UnitZ;
        var place = HierarchyHelper.CreateWorldObject("Place", new Vector3(10, 0, 0), level).Transform;

        // The template's own position is (0, 0, 1). Without a pose it is kept as a local position,
        // giving (10, 0, 1) under the place at x = 10. A pose passed with a Transform is a world
        // pose, so (0, 1, 0) stays as given; the locator adds the place's position and gives (10,
        // 1, 0).
        SceneObject[] clones =
        [
            HierarchyHelper.Instantiate(initialiser, template.Require<Plain>(), null).Object,
            HierarchyHelper.Instantiate(initialiser, template, place, null),
            HierarchyHelper.Instantiate(initialiser, template, Vector3.UnitY, level, place, null),
            new TransformLocator(initialiser, place).InstantiateChild(template, Vector3.UnitY, level),
        ];

        Assert.Equal(
            [
                ("Game Objects", new(0, 0, 1)),
                ("Place", new(10, 0, 1)),
                ("Place", new(0, 1, 0)),
                ("Place", new(10, 1, 0)),
            ],
            clones.Select(clone => (clone.Transform.Parent?.Name, clone.Transform.Position))
        );
        Assert.All(clones, clone => Assert.Same(initialiser, clone.Require<Plain>().Initialiser));
    }

    /// <summary>
    /// The shutdown in between is what permits the second set-up, because a behaviour that is still
    /// set up refuses another Setup call.
    /// </summary>
    [Fact]
    public void Behaviours_that_were_shut_down_together_can_be_set_up_with_another_proxy()
    {
        using var test = new TestFramework();
        var clone = HierarchyHelper.Instantiate(test.Initialiser, "first", Template<WithProxy>(), null);

        HierarchyHelper.ShutdownBehaviours(clone.Transform, "first");
        HierarchyHelper.SetupBehaviours(test.Initialiser, "second", clone.Transform, null);

        Assert.Equal("second", clone.Require<WithProxy>().proxy);
    }

    [Fact]
    public void A_locator_of_plain_values_faces_the_way_it_is_turned()
    {
        var locator = new DummyLocator(Vector3.One);
        Assert.Equal((Vector3.One, Normal.forward), (locator.scale, locator.forward));

        // A quarter turn about the y axis carries forward onto right, which also pins the
        // direction of positive rotation.
        locator.rotation = EulerAngles.FromDegrees(0, 90, 0).ToQuaternion();

        Assert.Equal(Normal.right, locator.forward);
    }

    /// <summary>
    /// Builds a prototype with TBehaviour on the root and a Plain on a child that is switched off
    /// before the component is added. With Plain as TBehaviour a clone therefore holds two of them,
    /// and with WithProxy one of each kind.
    /// </summary>
    private static SceneObject Template<TBehaviour>()
        where TBehaviour : Component, new() =>
        Prototype.Build(
            "Template",
            root =>
            {
                root.Add<TBehaviour>();
                new SceneObject("Hidden", root.Transform) { SwitchedOn = false }.Add<Plain>();
            }
        );

    private sealed class Plain : BaseNotificationBehaviour;

    private sealed class WithProxy : BaseNotificationBehaviour<string>;
}
