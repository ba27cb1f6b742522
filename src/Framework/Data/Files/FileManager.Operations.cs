using Tessark.Execution;

namespace Tessark.Io;

public partial class FileManager
{
    /// <summary>How far a request has come.</summary>
    public enum OperationState
    {
        Active,
        Complete,
        Failed,
        Exception,

        /// <summary>The outcome has been delivered.</summary>
        Done,
        Cancelled,

        /// <summary>The manager has disposed of the request.</summary>
        Released,
    }

    /// <summary>One request: its worker records the outcome here, and the main thread delivers or cancels it.</summary>
    public abstract class BaseOperation(IAsynchronousOperationFailure receiver)
        : ManagedObject<FileManager>,
            IHandle,
            IExecutable
    {
        private readonly Lock gate = new();
        private volatile OperationState currentState;
        private Action? reportOutcome;

        public OperationState State => currentState;

        internal bool IsAbandoned => currentState is OperationState.Cancelled or OperationState.Released;

        public void HandleError(IError error) => Record(OperationState.Failed, () => receiver.OnFailed(error));

        public void HandleException(Exception exception) =>
            Record(OperationState.Exception, () => receiver.OnException(exception));

        /// <summary>A write that has already completed on its worker still reaches the disk.</summary>
        public bool Cancel()
        {
            lock (gate)
            {
                if (IsAbandoned || currentState == OperationState.Done)
                    return false;

                currentState = OperationState.Cancelled;
                Manager.CancelExecution(this);
                receiver.OnCancel();
                return true;
            }
        }

        public void Execute()
        {
            // A withdrawal does not reach a batch that is already running.
            if (IsAbandoned)
                return;

            var outcome = currentState;
            currentState = OperationState.Done;
            if (outcome == OperationState.Done || reportOutcome == null)
                throw new InvalidOperationException($"Operation is in an unexpected state: {outcome}");

            reportOutcome();
            if (currentState != OperationState.Released)
                Manager.ReleaseManagedObject(this);
        }

        public override void OnShutdown()
        {
            lock (gate)
            {
                Cancel();
                currentState = OperationState.Released;
            }
            base.OnShutdown();
        }

        /// <summary>Answers false when the worker comes too late: a cancellation is never undone.</summary>
        private protected bool Record(OperationState outcome, Action report)
        {
            lock (gate)
            {
                if (IsAbandoned)
                    return false;

                reportOutcome = report;
                currentState = outcome;
                return true;
            }
        }
    }

    /// <summary>A write.</summary>
    public class Operation(IAsynchronousOperation asynchronousOperation) : BaseOperation(asynchronousOperation)
    {
        private readonly Action onComplete = asynchronousOperation.OnComplete;

        public bool HandleCompletion() => Record(OperationState.Complete, onComplete);
    }

    /// <summary>A read.</summary>
    public class Operation<TData>(IAsynchronousOperation<TData> asynchronousOperation)
        : BaseOperation(asynchronousOperation)
    {
        private readonly Action<TData> onComplete = asynchronousOperation.OnComplete;

        public bool HandleCompletion(TData data) => Record(OperationState.Complete, () => onComplete(data));
    }
}
