/*
 * Puts a data asset on the notification bus and forwards listening and triggering to the manager.
 * Create makes the object and sets it up in one go, and Setup fetches the manager from the
 * initialiser. Reset and Dispose both end the object's own listening. The generic variant takes a
 * proxy too, and rejects creation or set-up without one.
 */
using Tessark.Hierarchy;
using Tessark.NotificationManagement;

namespace Tessark.EngineWrapper;

/// <summary>A data object that is on the notification bus from its set-up until it is reset or disposed.</summary>
public abstract class BaseNotificationObject : EngineDataAsset, IListenAndNotify
{
    public IInitialiser initialiser { get; private set; } = Later<IInitialiser>();

    protected NotificationManager notificationManager { get; private set; } = Later<NotificationManager>();

    public static TController Create<TController>(IInitialiser initialiser)
        where TController : BaseNotificationObject
    {
        var created = Create<TController>();
        // A virtual call, so an override in TController runs; for a type that needs a proxy, it
        // throws.
        created.Setup(initialiser);
        return created;
    }

    /// <summary>
    /// The forwards below go to the manager fetched here, so Setup must come before they are used.
    /// </summary>
    public virtual void Setup(IInitialiser initialiser)
    {
        this.initialiser = initialiser;
        notificationManager = initialiser.GetManager<NotificationManager>();
    }

    /// <summary>
    /// Keeps the initialiser and the manager, so the object can listen again without a new Setup.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        StopListener(this);
    }

    public override void Dispose()
    {
        StopListener(this);
        base.Dispose();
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
    /// Because TActionNotification converts to TPredicateNotification, one predicate on a base type
    /// can serve several derived notifications.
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
    /// Reset and Dispose pass the object itself, so other listeners registered through it are left
    /// for their owners to stop.
    /// </summary>
    public virtual void StopListener(INotificationListener listener) => notificationManager.StopListener(listener);

    public virtual void Trigger(INotification notification) => notificationManager.Trigger(notification);
}

/// <summary>A notification object that is also handed an object of the caller's choosing at set-up.</summary>
public abstract class BaseNotificationObject<TProxy> : BaseNotificationObject
{
    public TProxy? proxy { get; private set; }

    /// <summary>
    /// Hides the inherited one-argument Create, so a call through this type fails before an object
    /// is made.
    /// </summary>
    public static new TObject Create<TObject>(IInitialiser initialiser) =>
        throw new InvalidOperationException("Call Create(initialiser, proxy) instead.");

    public static TController Create<TController>(IInitialiser initialiser, TProxy proxy)
        where TController : BaseNotificationObject<TProxy>
    {
        var created = Create<TController>();
        created.Setup(initialiser, proxy);
        return created;
    }

    /// <summary>
    /// Also catches creation through the base class's Create, which hiding does not affect but
    /// which calls this override.
    /// </summary>
    public override void Setup(IInitialiser initialiser) =>
        throw new InvalidOperationException("Incorrect version of Setup() called.");

    public virtual void Setup(IInitialiser initialiser, TProxy proxy)
    {
        // A non-virtual call, which gets past the throwing override above.
        base.Setup(initialiser);
        this.proxy = proxy;
    }

    public override void Dispose()
    {
        // Cleared before the base stops the listening, so an override of StopListener no longer
        // finds the proxy then. Reset, by contrast, keeps it.
        proxy = default;
        base.Dispose();
    }
}
