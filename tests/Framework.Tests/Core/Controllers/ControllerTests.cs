/*
 * Checks that a controller group reports when its controllers are ready, that it can be reset, and
 * that a reference count stops at zero. A controller's declaration takes effect at the next update
 * and the group completes one update later, so the tests step the framework by hand and look in
 * between. Each test starts with a fresh group holding two controllers, and the reports are
 * counted through its callback.
 */
using Tessark.EngineWrapper;
using Tessark.Pattern;

namespace Tessark.Tests;

public sealed class ControllerTests : IDisposable
{
    private readonly TestFramework test = new();
    private readonly Plain plain;
    private readonly WithProxy withProxy;
    private readonly ControllerGroup group;
    private int reports;

    public ControllerTests()
    {
        plain = BaseNotificationObject.Create<Plain>(test.Initialiser);
        withProxy = BaseNotificationObject<int>.Create<WithProxy>(test.Initialiser, 1);
        group = ControllerGroup.Create(() => reports++);
        group.RegisterController(plain);
        group.RegisterController(withProxy);
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_group_reports_once_two_updates_after_its_controllers_are_ready()
    {
        DeclareReady();
        Assert.Equal(
            "Cannot unregister controllers during initialisation.",
            Refusal.Of(() => group.UnregisterController(plain))
        );
        // Setting the property is only a request: it still reads false until the next update.
        Assert.False(plain.isInitialised);

        test.Step();
        Assert.Equal((true, true, 0), (plain.isInitialised, withProxy.isInitialised, reports));
        test.Step();
        Assert.True(group.allControllersInitialised);
        // The further updates would show a second report if there were one.
        test.Step(3);

        Assert.Equal(1, reports);
        Assert.Equal(
            "Cannot add any controllers to a group once it's fully initialised.",
            Refusal.Of(() => group.RegisterController(plain))
        );
    }

    /// <summary>
    /// With 0 frames the reset comes while the declarations are still pending; with 1 the
    /// controllers are ready but the group has not yet reported.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_reset_drops_what_is_pending_and_the_controllers_can_complete_again(int framesBefore)
    {
        DeclareReady();
        test.Step(framesBefore);

        group.Reset();
        test.Step(3);
        Assert.Equal(0, reports);
        DeclareReady();
        // After the reset the full two updates are needed again, so nothing of the first attempt
        // was kept.
        test.Step(2);

        Assert.Equal(1, reports);
        group.Dispose();
    }

    [Fact]
    public void A_reference_count_never_falls_below_zero()
    {
        var count = new ReferenceCount<string>("shared");
        count.Acquire();
        count.Release();

        Assert.Equal("Reference count is already 0, cannot release any more.", Refusal.Of(count.Release));
        // The refused release leaves the count at 0 and does not take it to -1.
        Assert.Equal(0, count.referenceCount);
    }

    private void DeclareReady()
    {
        plain.DeclareReady();
        withProxy.DeclareReady();
    }

    /// <summary>
    /// Differs from WithProxy only in its base class, so the group is tested with controllers made
    /// with and without a value.
    /// </summary>
    private sealed class Plain : BaseNotificationController
    {
        public void DeclareReady() => isInitialised = true;

        protected override void OnInitialisationComplete() { }
    }

    private sealed class WithProxy : BaseNotificationController<int>
    {
        public void DeclareReady() => isInitialised = true;

        protected override void OnInitialisationComplete() { }
    }
}
