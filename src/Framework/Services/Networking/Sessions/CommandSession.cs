using Tessark.NotificationManagement;

namespace Tessark.Networking;

public abstract partial class CommandSessionManager
{
    /// <summary>The base of sessions. A command that is sent does its own processing before the sender gets it.</summary>
    public abstract class CommandSession : ManagedObject<CommandSessionManager>
    {
        public ISessionSender? Sender { get; set; }

        public virtual void SendMessage(ISessionMessage message) => Prepare(message, null).SendMessage(message);

        public virtual void SendMessage(ISessionMessage message, SessionResponseOperation operation) =>
            Prepare(message, operation).SendMessage(message, operation);

        public virtual void SendMessageReceiveResponse<TResponse>(
            ISessionMessage message,
            SessionResponseOperation operation
        )
            where TResponse : ISessionMessageResponse =>
            Prepare(message, operation).SendMessageReceiveResponse<TResponse>(message, operation);

        public TCommand CreateCommand<TCommand>()
            where TCommand : Command, new() => new() { session = this };

        /// <summary>Raises a notification once before an action and once after it.</summary>
        public void InvokeAction<TActionNotification>(TActionNotification notification, Action? action)
            where TActionNotification : ActionNotification
        {
            notification.mode = ActionNotification.Mode.Before;
            Trigger(notification);
            action?.Invoke();
            notification.mode = ActionNotification.Mode.After;
            Trigger(notification);
            notification.mode = ActionNotification.Mode.Invalid;
        }

        private ISessionSender Prepare(ISessionMessage message, SessionResponseOperation? operation)
        {
            var sender = Sender ?? throw new InvalidOperationException($"{GetType().Name} has no sender");
            operation?.Begin(message);
            (message as Command)?.Process();
            return sender;
        }

        /// <summary>A message that also acts on this side.</summary>
        public abstract class Command : ISessionMessage
        {
            [SerialiseIgnore]
            public CommandSession session { get; internal set; } = Later<CommandSession>();

            public abstract void Process();
        }

        /// <summary>A command that describes one REST call.</summary>
        public abstract class RestCommand : Command
        {
            [SerialiseIgnore]
            public abstract string Resource { get; }

            [SerialiseIgnore]
            public abstract Dictionary<string, string> Headers { get; }

            [SerialiseIgnore]
            public abstract List<KeyValuePair<string, string>> QueryParameters { get; }

            [SerialiseIgnore]
            public abstract RestManager.RequestMethod Method { get; }
        }

        /// <summary>Announces an action of a session.</summary>
        public class ActionNotification : BaseNotification
        {
            /// <summary>Which side of the action is being announced.</summary>
            public enum Mode
            {
                Invalid,
                Before,
                After,
            }

            public Mode mode { get; internal set; }
        }
    }
}
