/*
 * Gives a state access to the notification bus by forwarding its listen, stop and trigger calls to
 * the NotificationManager that Setup fetches from the initialiser. The public route is Create,
 * which invokes a constructor that runs Setup, so the bus is ready before the subclass's own
 * constructor body starts. Exit and Dispose both end the registrations made under the state
 * itself, so a state that is entered again has to register again.
 */
using Tessark.Helper;
using Tessark.Hierarchy;
using Tessark.NotificationManagement;

namespace Tessark.StateManagement;

/// <summary>A state on the notification bus. Leaving it ends its registrations, so it listens in <c>Enter</c>.</summary>
public abstract class BaseNotificationState : BaseState, IListenAndNotify
{
    private NotificationManager notificationManager = Later<NotificationManager>();

    protected BaseNotificationState(IInitialiser initialiser) => Setup(initialiser);

    // For the proxy form, which refuses the plain set-up and runs its own.
    private protected BaseNotificationState() { }

    public IInitialiser initialiser { get; private set; } = Later<IInitialiser>();

    /// <summary>
    /// The initialiser is the only argument passed, so TState needs a constructor that takes just
    /// that; the compiler does not check it.
    /// </summary>
    public static TState Create<TState>(IInitialiser initialiser)
        where TState : BaseNotificationState => TypeHelper.InvokeConstructor<TState>([initialiser]);

    /// <summary>
    /// Runs inside the base constructor, so an override executes before the derived constructor's
    /// body and cannot rely on anything assigned there.
    /// </summary>
    public virtual void Setup(IInitialiser initialiser)
    {
        notificationManager = initialiser.GetManager<NotificationManager>();
        this.initialiser = initialiser;
    }

    /// <summary>
    /// Covers only registrations whose listener is this state. Those made here for another listener
    /// object have to be stopped separately.
    /// </summary>
    public override void Exit() => StopListener(this);

    /// <summary>
    /// Needed besides Exit because a state machine that is disposed disposes its states without
    /// exiting them. After a normal transition it runs as a second stop.
    /// </summary>
    public override void Dispose() => StopListener(this);

    public virtual bool IsListening<TNotification>(INotificationListener listener)
        where TNotification : INotification => notificationManager.IsListening<TNotification>(listener);

    public virtual void StopListener<TNotification>(INotificationListener listener)
        where TNotification : INotification => notificationManager.StopListener<TNotification>(listener);

    public virtual void Listen<TNotification>(
        INotificationListener listener,
        Action<TNotification> action,
        Func<TNotification, bool> predicate
    )
        where TNotification : INotification => notificationManager.Listen<TNotification>(listener, action, predicate);

    /// <summary>
    /// The action's type must derive from the predicate's, so a filter written for a general
    /// notification can guard a handler for a more specific one.
    /// </summary>
    public virtual void Listen<TActionNotification, TPredicateNotification>(
        INotificationListener listener,
        Action<TActionNotification> action,
        Func<TPredicateNotification, bool> predicate
    )
        where TActionNotification : INotification, TPredicateNotification =>
        notificationManager.Listen(listener, action, predicate);

    public virtual void Listen<TNotification>(
        INotificationListener listener,
        INotificationTrigger<TNotification> trigger
    )
        where TNotification : INotification => notificationManager.Listen(listener, trigger);

    public virtual void Listen<TNotification>(INotificationListener listener, Action<TNotification> action)
        where TNotification : INotification => notificationManager.Listen(listener, action);

    public virtual void StopListener(INotificationListener listener) => notificationManager.StopListener(listener);

    public virtual void Trigger(INotification notification) => notificationManager.Trigger(notification);
}
