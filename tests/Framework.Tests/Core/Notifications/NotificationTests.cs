/*
 * Tests the notification bus: the order of delivery, the choice of listeners, changes made during
 * a delivery and the removal of listeners whose owners end. Listeners append a character or word
 * to heard, and Deliver clears it, triggers one Ping and returns the result, so a string such as
 * "CA" would mean that C was called before A. Behaviours and objects reach the same bus through
 * the initialiser they are set up with.
 */
using Tessark.EngineWrapper;
using Tessark.NotificationManagement;

namespace Tessark.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly TestFramework test = new();
    private string heard = "";

    private NotificationManager Bus => test.Bus;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Among equal priorities a new listener goes in at index (n - 1) / 2 of the n already there:
    /// A, BA, CBA, CDBA, CEDBA, CEFDBA. Callers therefore cannot count on the order of
    /// registration. The two extreme priorities end up at the front and the back.
    /// </summary>
    [Fact]
    public void Higher_priorities_come_first_and_equal_ones_are_inserted_in_the_middle()
    {
        foreach (var name in "ABCDEF")
            Listen(name);
        Bus.Listen(new Listener(), new NotificationTriggerAction<Ping>(_ => heard += '>', int.MinValue));
        Bus.Listen(new Listener(), new NotificationTriggerAction<Ping>(_ => heard += '<', int.MaxValue));

        Assert.Equal("<CEFDBA>", Deliver());
    }

    /// <summary>
    /// Ping derives from BaseNotification, yet a listener for the base type is not called. The
    /// third listener takes its payload as INotification but is registered for Ping, so it is.
    /// </summary>
    [Fact]
    public void Only_listeners_of_the_exact_type_whose_predicate_agrees_are_called()
    {
        Bus.Listen<BaseNotification>(new Listener(), _ => heard += "base");
        Bus.Listen<Ping>(new Listener(), _ => heard += "refused", _ => false);
        Bus.Listen<Ping, INotification>(new Listener(), _ => heard += "accepted", payload => payload is Ping);

        Assert.Equal("accepted", Deliver());
    }

    [Fact]
    public void During_a_delivery_a_removal_holds_at_once_and_a_registration_from_the_next_one()
    {
        // B is registered first, but A is inserted before it. Only so can A remove B before its
        // turn in the same delivery.
        var (b, a) = (Listen('B'), new Listener());
        Bus.Listen<Ping>(
            a,
            _ =>
            {
                heard += 'A';
                Bus.StopListener<Ping>(b);
                Listen('C');
                Bus.StopListener(a);
            }
        );

        Assert.Equal("A", Deliver());
        Assert.Equal("C", Deliver());
        Bus.ValidateListenerRemoval(a);
        Bus.ValidateListenerRemoval(b);
    }

    /// <summary>
    /// The thrower is inserted before Q, so the exception leaves Deliver before Q is reached and
    /// heard stays empty. The bus must still work afterwards: it refuses a second registration of
    /// the same listener for the same type, and delivers to Q once the thrower is gone.
    /// </summary>
    [Fact]
    public void A_listener_that_throws_ends_the_delivery_and_leaves_the_bus_usable()
    {
        var (quiet, thrower) = (Listen('Q'), new Listener());
        Bus.Listen<Ping>(thrower, _ => throw new FormatException());

        Assert.Throws<FormatException>(Deliver);
        Assert.Empty(heard);
        Assert.Contains(
            "already exists in this dictionary.",
            Assert.Throws<ArgumentException>(() => Bus.Listen<Ping>(quiet, _ => { })).Message
        );
        Bus.StopListener(thrower);
        Assert.Equal("Q", Deliver());
    }

    /// <summary>
    /// Covers three ways to end, by Shutdown, by destruction and by Dispose, each of which must
    /// take the listener off the bus without a call to StopListener. A second Shutdown is refused.
    /// </summary>
    [Fact]
    public void Behaviours_and_objects_leave_the_bus_when_they_are_shut_down_destroyed_or_disposed()
    {
        var (shutDown, destroyed) = (new SceneObject("A").Add<Behaviour>(), new SceneObject("B").Add<Behaviour>());
        shutDown.Setup(test.Initialiser);
        destroyed.Setup(test.Initialiser);
        var data = BaseNotificationObject.Create<Data>(test.Initialiser);
        foreach (var user in new IListenAndNotify[] { shutDown, destroyed, data })
            user.Listen<Ping>(user, _ => heard += 'x');
        Assert.Equal("xxx", Deliver());

        shutDown.Shutdown();
        destroyed.DestroyNow();
        data.Dispose();

        Assert.Empty(Deliver());
        Assert.Equal("Cannot call Shutdown() while not initialised", Refusal.Of(shutDown.Shutdown));
    }

    /// <summary>
    /// The missing set-up is reported during the first step, with the scene name and the path of
    /// the object. A late Setup is still accepted, but only once.
    /// </summary>
    [Fact]
    public void A_behaviour_must_be_set_up_exactly_once()
    {
        var behaviour = new SceneObject("Child", new SceneObject("Parent").Transform).Add<Behaviour>();
        var type = typeof(Behaviour).FullName;

        test.Step();
        test.ExpectError($"Setup() hasn't been called for {type} with name start:Parent/Child.");
        behaviour.Setup(test.Initialiser);
        Assert.Equal(
            $"Cannot call Setup() more than once for {type}.",
            Refusal.Of(() => behaviour.Setup(test.Initialiser))
        );
    }

    /// <summary>
    /// Returns the listener because the bus removes by instance; tests that never remove it ignore
    /// the result.
    /// </summary>
    private Listener Listen(char name)
    {
        var listener = new Listener();
        Bus.Listen<Ping>(listener, _ => heard += name);
        return listener;
    }

    /// <summary>
    /// Reads heard straight after Trigger, so it relies on the delivery having finished by the time
    /// Trigger returns.
    /// </summary>
    private string Deliver()
    {
        heard = "";
        Bus.Trigger(new Ping());
        return heard;
    }

    // All of these are equal to each other, so the bus has to tell them apart by identity.
    private sealed record Listener : INotificationListener;

    private sealed class Ping : BaseNotification;

    private sealed class Behaviour : BaseNotificationBehaviour;

    private sealed class Data : BaseNotificationObject;
}
