/*
 * Holds both sides of the bus's registrations. TriggerMap keeps one payload type's triggers twice,
 * keyed by listener for removal and sorted by priority for delivery, so Add and Remove must change
 * both collections together. ListenerMap records the reverse, the types one listener is registered
 * for, so that the manager can find what to undo. The manager keeps the two maps in step and drops
 * either one when its count reaches zero.
 */
using Tessark.Collections.Generic;
using Tessark.Helper;

namespace Tessark.NotificationManagement;

public partial class NotificationManager
{
    /// <summary>The registrations for one payload type.</summary>
    public class TriggerMap(Type notificationType)
    {
        private static readonly PriorityHighToLowComparer priorityComparer = new();

        /// <summary>
        /// Keyed by reference, so two listeners that compare equal still count as two
        /// registrations.
        /// </summary>
        private readonly DeferredDictionary<INotificationListener, INotificationTrigger> triggersByListener = new(
            ReferenceEqualityComparer.Instance
        );
        private readonly DeferredList<INotificationTrigger> sortedTriggers = new();

        public Type notificationType { get; set; } = notificationType;

        public int numListeners => triggersByListener.Count;

        public void Add(INotificationListener listener, INotificationTrigger trigger)
        {
            triggersByListener.Add(listener, trigger);
            sortedTriggers.Insert(trigger, CalculateTriggerInsertionIndex);
        }

        public void Remove(INotificationListener listener)
        {
            // The trigger is fetched before its key goes, because the sorted list can only be
            // searched by trigger. The listener must be registered.
            var trigger = triggersByListener[listener];
            triggersByListener.Remove(listener);
            sortedTriggers.Remove(trigger);
        }

        public void Invoke(INotification notification)
        {
            foreach (var trigger in sortedTriggers)
                trigger.Invoke(notification);
        }

        public INotificationListener GetListener(INotificationTrigger trigger) =>
            triggersByListener.Keys.FirstOrDefault(listener => triggersByListener[listener] == trigger)
            ?? throw new ArgumentOutOfRangeException(nameof(trigger), "Cannot find the specified trigger.");

        public void ValidateListener(INotificationListener listener, bool expectListener)
        {
            var present = triggersByListener.ContainsKey(listener);
            if (present != expectListener)
                throw new InvalidOperationException(
                    $"Listener mismatch in {this} (expectedListener={expectListener}, listenerPresent={present}, listener={listener})"
                );
        }

        public override string ToString() => TypeHelper.GetStringForSerialisableData(this);

        private static int CalculateTriggerInsertionIndex(
            List<INotificationTrigger> triggers,
            INotificationTrigger trigger
        )
        {
            // A miss returns the complement of the insertion point. With priorities 10, 5, 0 and a
            // new 7, the search gives -2 and ~(-2) is 1, between 10 and 5. A hit inserts at the
            // index of an equal trigger, so equal priorities do not keep registration order.
            var index = triggers.BinarySearch(trigger, priorityComparer);
            return index >= 0 ? index : ~index;
        }

        /// <summary>Orders triggers by priority, the highest first.</summary>
        public class PriorityHighToLowComparer : IComparer<INotificationTrigger>
        {
            /// <summary>
            /// The arguments are swapped to sort downwards: for x=10 and y=5 it compares 5 with 10,
            /// so x comes first. A null trigger sorts last.
            /// </summary>
            public int Compare(INotificationTrigger? x, INotificationTrigger? y) =>
                Nullable.Compare(y?.priority, x?.priority);
        }
    }

    /// <summary>The payload types that one listener is registered for.</summary>
    public class ListenerMap
    {
        private readonly HashSet<Type> notificationTypes = [];

        public int numNotificationTypes => notificationTypes.Count;

        public void Add(Type notificationType) => notificationTypes.Add(notificationType);

        public void Remove(Type notificationType) => notificationTypes.Remove(notificationType);

        public bool Contains(Type notificationType) => notificationTypes.Contains(notificationType);

        public void Invoke(Action<Type> callback)
        {
            // The callback must not add a type to this map, as that would invalidate the
            // enumeration.
            foreach (var notificationType in notificationTypes)
                callback(notificationType);
        }
    }
}
