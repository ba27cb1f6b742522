/*
 * Checks the order in which state machines enter, leave and dispose states, and when they accept a
 * request. RequestState only queues; the change happens in Update, which a test calls itself and
 * which answers the current state. Recording states write each step into the shared list, so a
 * whole sequence is compared as one string. Machines over classes and over enum values are both
 * covered, as is a state that listens on the notification bus.
 */
using Tessark.Hierarchy;
using Tessark.NotificationManagement;
using Tessark.StateManagement;

namespace Tessark.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestFramework test = new();
    private readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void All_requests_are_applied_in_order_at_the_next_update()
    {
        var machine = ClassStateMachine.Create("test", State("S"), (from, to) => calls.Add($"{from}>{to}"));
        machine.RequestState(State("A"));
        machine.RequestState(State("B"));

        machine.Update();
        machine.RequestState(State("C"));
        // C is still waiting here. It is disposed without having been entered, before the current
        // state B, which is disposed without an exit.
        machine.Dispose();

        Assert.Equal(
            "enter S, exit S, enter A, S>A, dispose S, exit A, enter B, A>B, dispose A, dispose C, dispose B",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void A_state_that_cannot_be_interrupted_refuses_requests_but_may_name_its_successor()
    {
        var last = new Recording("last", calls) { canBeInterruptedExternally = false };
        var machine = ClassStateMachine.Create(
            "test",
            new Recording("first", calls) { canBeInterruptedExternally = false, Successor = last }
        );

        machine.RequestState(State("refused"));
        // The first update still answers "first", although that state already names its successor;
        // the change shows in the second. The refused request leaves no trace.
        Assert.Equal(["first", "last"], new[] { machine.Update(), machine.Update() }.Select(state => $"{state}"));

        var open = ClassStateMachine.Create("test", State("open"));
        open.RequestState(last);
        // The newest pending state decides, not the current one: "open" could be interrupted, but
        // "last" is already queued and cannot be.
        open.RequestState(State("refused"));
        Assert.Same(last, open.lastPendingState);
    }

    [Fact]
    public void A_state_requested_during_a_transition_waits_for_the_next_update()
    {
        var machine = EnumStateMachine<DayOfWeek>.Create("test", DayOfWeek.Monday);
        machine.onStateChanged += (_, to) => machine.RequestState(to + 1);
        machine.Update();
        test.Run(2);
        // The two measures differ: frames count the machine's own updates, of which there was one,
        // while time follows the engine's clock through the two seconds run.
        Assert.Equal((1, 2), (machine.numFramesInState, Math.Round(machine.timeCurrentInState.TotalSeconds)));

        machine.RequestState(DayOfWeek.Tuesday);

        // Entering Tuesday makes the handler request Wednesday. That request is left for the
        // second update; served in the same one, this handler would keep the machine changing
        // state without end.
        Assert.Equal([DayOfWeek.Tuesday, DayOfWeek.Wednesday], [machine.Update(), machine.Update()]);
        Assert.Equal((0, TimeSpan.Zero), (machine.numFramesInState, machine.timeCurrentInState));
    }

    [Fact]
    public void After_an_error_no_state_is_entered_or_left_twice()
    {
        // The change callback throws once B is entered, before A is disposed. The next update
        // first makes up for that disposal, then goes on from B to C, so A is not left again and B
        // is not entered again.
        var machine = ClassStateMachine.Create(
            "test",
            State("S"),
            (_, to) => ArgumentOutOfRangeException.ThrowIfEqual($"{to}", "B")
        );
        foreach (var name in "ABC")
            machine.RequestState(State($"{name}"));

        Assert.Throws<ArgumentOutOfRangeException>(machine.Update);
        machine.Update();

        Assert.Equal(
            "enter S, exit S, enter A, dispose S, exit A, enter B, dispose A, exit B, enter C, dispose B",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void A_notification_state_listens_only_while_it_is_current()
    {
        var state = Listening.Create<Listening>(test.Initialiser, calls);
        state.Enter();
        test.Bus.Trigger(new Ping());

        state.Exit();
        test.Bus.Trigger(new Ping());

        Assert.Equal(["[Ping]"], calls);
        // This state needs a proxy, so the overload that takes only an initialiser is refused.
        Assert.Equal("Call Setup(initialiser, proxy) instead.", Refusal.Of(() => state.Setup(test.Initialiser)));
    }

    private Recording State(string name) => new(name, calls);

    private sealed class Ping : BaseNotification;

    private sealed class Listening(IInitialiser initialiser, List<string> heard)
        : BaseNotificationStateWithProxy<List<string>>(initialiser, heard)
    {
        /// <summary>
        /// The proxy is the test's own list. Exit is not overridden here, so ending the
        /// subscription is left to the base class.
        /// </summary>
        public override void Enter() => Listen<Ping>(this, ping => proxy?.Add($"{ping}"));

        public override IState? Update() => null;

        public override void RenderGui() { }
    }

    /// <summary>
    /// Writes its calls to the list it is given. With no Successor, Update answers null and the
    /// machine stays in this state.
    /// </summary>
    private sealed class Recording(string name, List<string> calls) : IState
    {
        public bool canBeInterruptedExternally { get; init; } = true;
        public IState? Successor { get; init; }

        public void Enter() => calls.Add($"enter {name}");

        public IState? Update() => Successor;

        public void RenderGui() { }

        public void Exit() => calls.Add($"exit {name}");

        public void Dispose() => calls.Add($"dispose {name}");

        public override string ToString() => name;
    }
}
