/*
 * Checks how components and data objects register for the update, late-update and fixed-update
 * hooks, and how a registration ends. A hook answers Updating to be called again or Finished to
 * end its registration; unregistering and destroying the object end it too. The Ticker helper
 * builds a component whose hooks share one replaceable delegate, which notes the hook's name and
 * returns the test's answer. Each test steps the engine and compares the names noted.
 */
using Tessark.Execution;

namespace Tessark.Tests;

public sealed class UpdateRegistrationTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void Each_hook_runs_at_its_point_of_the_frame_until_the_component_is_destroyed()
    {
        // Registered in the reverse of the expected order, so the order of calls can only come
        // from the frame itself.
        var ticker = Ticker(
            _ => UpdateState.Updating,
            UpdateType.LateUpdate,
            UpdateType.Update,
            UpdateType.FixedUpdate
        );

        // One and a half fixed steps hold exactly one fixed update.
        test.Step(secondsEach: Clock.FixedStep * 1.5);
        ticker.DestroyNow();
        test.Step(3);

        Assert.Equal(["fixed", "update", "late"], calls);
        Assert.False(ticker.IsRegisteredForUpdate(UpdateType.Update));
    }

    [Fact]
    public void A_finished_hook_is_not_called_again_and_may_be_registered_anew()
    {
        var ticker = Ticker(_ => UpdateState.Finished, UpdateType.Update);
        test.Step(3);
        ticker.RegisterForUpdate(UpdateType.Update);
        test.Step(3);

        Assert.Equal(["update", "update"], calls);
    }

    [Fact]
    public void Misuse_throws_and_leaves_the_live_registration_running()
    {
        var ticker = Ticker(_ => UpdateState.Updating, UpdateType.Update);

        Assert.Throws<ArgumentException>(() => ticker.RegisterForUpdate(UpdateType.Update));
        Assert.Throws<KeyNotFoundException>(() => ticker.UnregisterForUpdate(UpdateType.LateUpdate));
        Assert.Equal(
            "Unexpected update-type 7",
            Assert.Throws<ArgumentException>(() => ticker.RegisterForUpdate((UpdateType)7)).Message
        );
        // A single call shows that the refused duplicate neither added a second registration nor
        // removed the first.
        test.Step();

        Assert.Equal(["update"], calls);
    }

    [Fact]
    public void A_hook_that_replaces_its_own_registration_and_finishes_ends_only_the_old_one()
    {
        var ticker = Ticker(
            self =>
            {
                self.UnregisterForUpdate(UpdateType.Update);
                self.RegisterForUpdate(UpdateType.Update);
                // Finished applies to the registration that made this call, which is already gone.
                // The new one survives and makes the second call in the next step.
                return UpdateState.Finished;
            },
            UpdateType.Update
        );

        test.Step(2);

        Assert.Equal(["update", "update"], calls);
        Assert.True(ticker.IsRegisteredForUpdate(UpdateType.Update));
    }

    [Fact]
    public void A_callback_removed_during_a_run_is_not_called_any_more()
    {
        // Assigned empty first because StopTheOther reads this variable, and the delegates made
        // from it in the next statement need it to have a value.
        Ticking[] pair = [];
        pair = [Ticker(StopTheOther, UpdateType.Update), Ticker(StopTheOther, UpdateType.Update)];

        test.Step(2);

        // Whichever hook runs first removes the other and then finishes itself, so two steps give
        // one call in total.
        Assert.Single(calls);

        UpdateState StopTheOther(Ticking self)
        {
            pair.Single(other => other != self).UnregisterForUpdate(UpdateType.Update);
            return UpdateState.Finished;
        }
    }

    [Fact]
    public void A_data_object_that_registers_without_overriding_the_hook_fails_until_it_is_destroyed()
    {
        var data = DataObject.Create<Silent>();
        data.RegisterForUpdate(UpdateType.LateUpdate);

        // Registering succeeds without an override; the error appears only when the frame calls
        // the inherited hook.
        test.Step();
        test.ExpectError("Don't call down to this base method - it's not necessary.");
        data.DestroyNow();
        test.Step();
    }

    [Fact]
    public void Registered_hooks_allocate_nothing_once_warm()
    {
        // The recording delegate is replaced because adding names to a growing list would itself
        // allocate and spoil the measurement.
        foreach (var updateType in Enum.GetValues<UpdateType>())
            Ticker(_ => UpdateState.Updating, updateType).Tick = _ => UpdateState.Updating;
        test.Step(100);

        Assert.Equal(0, Allocations.Fewest(() => test.Step(100)));
    }

    private Ticking Ticker(Func<Ticking, UpdateState> answer, params UpdateType[] updateTypes)
    {
        var ticker = new SceneObject("Ticker").Add<Ticking>();
        // Set before registering, since the default delegate answers Finished and would end a
        // registration at its first call.
        ticker.Tick = call =>
        {
            calls.Add(call);
            return answer(ticker);
        };
        foreach (var updateType in updateTypes)
            ticker.RegisterForUpdate(updateType);
        return ticker;
    }

    private sealed class Silent : EngineDataAsset;

    private sealed class Ticking : EngineBehaviour
    {
        public Func<string, UpdateState> Tick { get; set; } = _ => UpdateState.Finished;

        public override UpdateState OnUpdate() => Tick("update");

        public override UpdateState OnLateUpdate() => Tick("late");

        public override UpdateState OnFixedUpdate() => Tick("fixed");
    }
}
