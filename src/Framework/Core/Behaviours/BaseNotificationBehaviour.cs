/*
 * Links a scene component to the notification manager and forwards listening and triggering to it.
 * Setup registers with the setup handler and fetches the manager from the initialiser, and
 * OnStarted has the handler check that this happened. Shutdown ends the component's own listening
 * and allows another Setup. The generic variant demands a proxy as well and closes the
 * one-argument Setup.
 */
using Tessark.Helper;
using Tessark.Hierarchy;
using Tessark.NotificationManagement;

namespace Tessark.EngineWrapper;

/// <summary>A scene component on the notification bus. It must be set up once, before it starts.</summary>
public abstract class BaseNotificationBehaviour : EngineBehaviour, IListenAndNotify
{
    /// <summary>
    /// A mutable struct, so the field must not be readonly: RegisterSetup would then change a copy,
    /// and setupCount would stay 0.
    /// </summary>
    private BehaviourSetupHandler setupHandler;

    public IInitialiser Initialiser { get; private set; } = Later<IInitialiser>();

    protected NotificationManager notificationManager { get; private set; } = Later<NotificationManager>();

    public virtual void Setup(IInitialiser initialiser)
    {
        // Goes first, so that a repeated Setup throws before the initialiser and the manager are
        // replaced.
        setupHandler.RegisterSetup(initialiser, GetType());
        Initialiser = initialiser;
        notificationManager = initialiser.GetManager<NotificationManager>();
    }

    /// <summary>Takes the behaviour off the bus, so that it can be set up again.</summary>
    public virtual void Shutdown()
    {
        // Needs the manager, so it must run before the manager is cleared below.
        StopListener(this);
        Initialiser = Later<IInitialiser>();
        notificationManager = Later<NotificationManager>();
        // Throws if no Setup came before; otherwise the count returns to 0 and the next Setup is
        // accepted.
        setupHandler.UnregisterSetup();
    }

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
    /// The action's type must be the predicate's type or derive from it, so a predicate written for
    /// a base notification can filter a derived one.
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

    /// <summary>
    /// Allows for a missing manager, because destruction also calls this on a behaviour that was
    /// never set up or has been shut down.
    /// </summary>
    public virtual void StopListener(INotificationListener listener) =>
        notificationManager.OrNone()?.StopListener(listener);

    public virtual void Trigger(INotification notification) => notificationManager.Trigger(notification);

    protected override void OnStarted() => setupHandler.Validate(GetType(), TransformHelper.GetPathOfNames(Transform));

    protected override void OnDestroyed()
    {
        // Once OnQuitting has set the flag the bus is left alone, but the base still disposes of
        // the wrapper.
        if (!isQuittingApplication)
            StopListener(this);
        base.OnDestroyed();
    }
}

/// <summary>A notification behaviour that is also handed an object of the caller's choosing at set-up.</summary>
public abstract class BaseNotificationBehaviour<TProxy> : BaseNotificationBehaviour
{
    /// <summary>
    /// Survives Shutdown; the next Setup replaces it and destruction clears it.
    /// </summary>
    public TProxy? proxy { get; private set; }

    public override void Setup(IInitialiser initialiser) =>
        throw new InvalidOperationException($"Incorrect version of Setup() called on {GetType().FullName}");

    public virtual void Setup(IInitialiser initialiser, TProxy proxy)
    {
        // The base call bypasses the throwing override above, and itself throws on a repeated
        // Setup before the proxy changes.
        base.Setup(initialiser);
        this.proxy = proxy;
    }

    protected override void OnDestroyed()
    {
        proxy = default;
        base.OnDestroyed();
    }
}
