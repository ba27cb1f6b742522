namespace Tessark.Networking;

public partial class RestManager
{
    /// <summary>Sends requests one at a time: the next goes once the response or cancel action of the last has run.</summary>
    public class RequestQueue : ManagedObject<RestManager>
    {
        private readonly LinkedList<Request> queue = new();

        public IHandle QueueRequest(IRequest request, Action<IResponse> responseAction, Action? cancelAction)
        {
            ArgumentNullException.ThrowIfNull(responseAction);
            return new Request(this, request, cancelAction) { ResponseAction = responseAction }.Join();
        }

        public IHandle QueueRequest<TData>(
            IRequest request,
            Action<IResponse<TData>> responseAction,
            Action? cancelAction
        )
        {
            ArgumentNullException.ThrowIfNull(responseAction);
            return new DataRequest<TData>(this, request, responseAction, cancelAction).Join();
        }

        /// <summary>A request's place in a queue.</summary>
        public class Request : IHandle
        {
            private readonly RequestQueue queue;
            private LinkedListNode<Request>? queueNode;
            private IHandle? sendHandle;

            internal Request(RequestQueue queue, IRequest request, Action? cancelAction) =>
                (this.queue, SendRequest, CancelAction) = (queue, request, cancelAction);

            public Action<IResponse>? ResponseAction { get; init; }

            public Action? CancelAction { get; }

            public IRequest SendRequest { get; }

            public bool Cancel()
            {
                if (queueNode is null)
                    return false;
                if (queueNode == queue.queue.First)
                    return sendHandle?.Cancel() ?? false;

                Leave();
                CancelAction?.Invoke();
                return true;
            }

            internal Request Join()
            {
                queueNode = queue.queue.AddLast(this);
                if (queueNode == queue.queue.First)
                    sendHandle = Send();
                return this;
            }

            private protected virtual IHandle Send() =>
                SendRequest.Send(
                    response => Finish(() => ResponseAction?.Invoke(response)),
                    () => Finish(CancelAction)
                );

            /// <summary>Runs the caller's action and moves the queue on, even if the action raises.</summary>
            private protected void Finish(Action? action)
            {
                try
                {
                    action?.Invoke();
                }
                finally
                {
                    Leave();
                    if (queue.queue.First?.Value is { } next)
                        next.sendHandle = next.Send();
                }
            }

            private void Leave()
            {
                queueNode?.List?.Remove(queueNode);
                queueNode = null;
            }
        }

        /// <summary>The place in a queue of a request whose response has data.</summary>
        public class DataRequest<TData> : Request
        {
            private readonly Action<IResponse<TData>> dataResponseAction;

            internal DataRequest(
                RequestQueue queue,
                IRequest request,
                Action<IResponse<TData>> responseAction,
                Action? cancelAction
            )
                : base(queue, request, cancelAction) => dataResponseAction = responseAction;

            private protected override IHandle Send() =>
                SendRequest.Send<TData>(
                    response => Finish(() => dataResponseAction(response)),
                    () => Finish(CancelAction)
                );
        }
    }
}
