/*
 * Registers listeners by payload type and delivers each payload to the triggers stored under its
 * runtime type. The Listen overloads that take callbacks wrap them in a trigger and end in the one
 * that takes a trigger, which writes to both maps. One map leads from type to triggers and serves
 * delivery; the other leads from listener to types and serves queries and removal. A registration
 * must be present in both or in neither, and entries that become empty are removed.
 */
using Tessark.Collections.Generic;

namespace Tessark.NotificationManagement;

/// <summary>The notification bus: synchronous, re-entrant, by exact payload type and in no promised order.</summary>
public partial class NotificationManager : BaseManager, IListenAndNotify
{
    [DebugLogging.Category]
    public static readonly string logCategory = DebugLogging.GetLogCategory(typeof(NotificationManager));

    /// <summary>
    /// Used for wrapped callbacks; a trigger object passed to Listen brings its own priority. One
    /// with priority 5 is sorted ahead of the callbacks, and one with -1 behind them.
    /// </summary>
    private const int DefaultPriority = 0;

    private readonly DeferredDictionary<Type, TriggerMap> triggerMapsByNotificationType = new();
    private readonly DeferredDictionary<INotificationListener, ListenerMap> listenerMapByListener = new(
        ReferenceEqualityComparer.Instance
    );

    public virtual bool IsListening<TNotification>(INotificationListener listener)
        where TNotification : INotification => IsListening(listener, typeof(TNotification));

    public virtual void StopListener<TNotification>(INotificationListener listener)
        where TNotification : INotification
    {
        RequireListener(listener);
        // Stopping a type that the listener is not registered for is a harmless no-op, and this
        // check also protects RemoveTrigger, which expects the registration to exist.
        if (!IsListening<TNotification>(listener))
            return;

        RemoveTrigger(listener, typeof(TNotification));
        var listenerMap = listenerMapByListener[listener];
        listenerMap.Remove(typeof(TNotification));
        // A listener with two types keeps its entry after the first stop, when the count is 1, and
        // loses it after the second, when the count is 0.
        if (listenerMap.numNotificationTypes == 0)
            listenerMapByListener.Remove(listener);
    }

    public virtual void Listen<TNotification>(
        INotificationListener listener,
        Action<TNotification> action,
        Func<TNotification, bool> predicate
    )
        where TNotification : INotification =>
        Listen(
            listener,
            new NotificationTriggerPredicate<TNotification, TNotification>(action, predicate, DefaultPriority)
        );

    /// <summary>
    /// The constraint lets the test be written against a base type or interface of the payload. The
    /// registration still goes under TActionNotification, so the predicate's type does not widen
    /// what is delivered.
    /// </summary>
    public virtual void Listen<TActionNotification, TPredicateNotification>(
        INotificationListener listener,
        Action<TActionNotification> action,
        Func<TPredicateNotification, bool> predicate
    )
        where TActionNotification : INotification, TPredicateNotification =>
        Listen(
            listener,
            new NotificationTriggerPredicate<TActionNotification, TPredicateNotification>(
                action,
                predicate,
                DefaultPriority
            )
        );

    public virtual void Listen<TNotification>(
        INotificationListener listener,
        INotificationTrigger<TNotification> trigger
    )
        where TNotification : INotification
    {
        RequireListener(listener);
        var type = typeof(TNotification);
        // The first listener for a type creates its map; RemoveTrigger discards it again with the
        // last one.
        if (!triggerMapsByNotificationType.TryGetValue(type, out var triggerMap))
            triggerMapsByNotificationType.Add(type, triggerMap = new(type));
        triggerMap.Add(listener, trigger);

        // The listener side is written only after the trigger has been added, so if that add
        // throws, the listener is not recorded for the type.
        if (!listenerMapByListener.TryGetValue(listener, out var listenerMap))
            listenerMapByListener.Add(listener, listenerMap = new());
        listenerMap.Add(type);
    }

    public virtual void Listen<TNotification>(INotificationListener listener, Action<TNotification> action)
        where TNotification : INotification =>
        Listen(listener, new NotificationTriggerAction<TNotification>(action, DefaultPriority));

    public virtual void StopListener(INotificationListener listener)
    {
        RequireListener(listener);
        if (!listenerMapByListener.TryGetValue(listener, out var listenerMap))
            return;

        // RemoveTrigger changes only the type side, so the set of types being enumerated here
        // stays untouched. The listener's whole entry is then dropped in one step.
        listenerMap.Invoke(type => RemoveTrigger(listener, type));
        listenerMapByListener.Remove(listener);
    }

    public virtual void Trigger(INotification notification)
    {
        // The lookup uses the runtime type alone: a listener registered for a base class is not
        // called for a derived payload. Without an entry, the payload is dropped silently.
        if (triggerMapsByNotificationType.TryGetValue(notification.GetType(), out var triggerMap))
            triggerMap.Invoke(notification);
    }

    public void ValidateMaps(
        Type notificationType,
        INotificationListener listener,
        bool expectMap,
        bool expectListenerMap
    )
    {
        // The two expectations are independent. If A has stopped listening to a type that B still
        // listens to, the map exists but A is not in it, so the matching call for A passes true
        // and then false.
        if (
            triggerMapsByNotificationType.ContainsKey(notificationType) != expectMap
            || IsListening(listener, notificationType) != expectListenerMap
        )
            throw new InvalidOperationException("Map validation failed");
    }

    public void ValidateListenerRemoval(INotificationListener listener)
    {
        if (listenerMapByListener.ContainsKey(listener))
            throw new InvalidOperationException($"Listener {listener} is still present in listener-map");
    }

    private static void RequireListener(INotificationListener? listener)
    {
        if (listener is null)
            throw new ArgumentException("Specified notificationListener cannot be null");
    }

    /// <summary>
    /// Answers from the listener side only, so it relies on both maps having been updated together.
    /// </summary>
    private bool IsListening(INotificationListener listener, Type notificationType) =>
        listenerMapByListener.TryGetValue(listener, out var listenerMap) && listenerMap.Contains(notificationType);

    /// <summary>
    /// Undoes the type side of one registration; the caller must update the listener side. The type
    /// must have a map that contains the listener.
    /// </summary>
    private void RemoveTrigger(INotificationListener listener, Type notificationType)
    {
        var triggerMap = triggerMapsByNotificationType[notificationType];
        triggerMap.Remove(listener);
        if (triggerMap.numListeners == 0)
            triggerMapsByNotificationType.Remove(notificationType);
    }
}
