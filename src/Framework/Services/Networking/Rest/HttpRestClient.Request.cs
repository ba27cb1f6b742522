using Tessark.Execution;

namespace Tessark.Networking;

public partial class RestManager
{
    public partial class HttpRestClient
    {
        /// <summary>A request, which is also the handle of its sending.</summary>
        public class Request : IRequest, IHandle
        {
            private readonly HttpCall request;
            private readonly HttpRestClient client;
            private HttpExchange? handle;

            /// <summary>The client was shut down before the request was sent.</summary>
            private bool aborted;

            internal Request(HttpCall request, HttpRestClient client) =>
                (this.request, this.client) = (request, client);

            public RequestFormat Format
            {
                set => request.Format = value == RequestFormat.XML ? HttpCall.BodyFormat.Xml : HttpCall.BodyFormat.Json;
            }

            public IJsonSerialiser JsonSerialiser
            {
                set => request.JsonSerialiser = new HttpRestSerialiser(value);
            }

            public IXmlSerialiser XmlSerialiser
            {
                set => request.XmlSerialiser = new HttpRestSerialiser(value);
            }

            public string Uri => client.restClient.UriOf(request).AbsoluteUri;

            public string Content => string.Join(' ', request.Parameters);

            public Dictionary<string, object> Headers =>
                MapHeaders(request.Parameters.Where(parameter => parameter.Kind == HttpParameter.Place.Header));

            public float Timeout
            {
                get => ToSeconds(request.Timeouts.Total);
                set => request.Timeouts.Total = ToMilliseconds(value);
            }

            public float ReadWriteTimeout
            {
                get => ToSeconds(request.Timeouts.ReadWrite);
                set => request.Timeouts.ReadWrite = ToMilliseconds(value);
            }

            public void AddBody(object body) => request.SetBody(body);

            public void AddHeader(string name, string value) => request.AddHeader(name, value);

            public void AddQueryParameter(string name, string value) => request.AddQuery(name, value);

            public void AddUrlSegmentParameter(string name, string value) => request.FillSegment(name, value);

            public IHandle Send(Action<IResponse>? responseAction, Action? cancelAction) =>
                Start(
                    deliver =>
                        client.restClient.Send(request, answer => deliver(new Response(answer, this, responseAction))),
                    cancelAction
                );

            public IHandle Send<TData>(Action<IResponse<TData>>? responseAction, Action? cancelAction) =>
                Start(
                    deliver =>
                        client.restClient.Send<TData>(
                            request,
                            answer => deliver(new Response<TData>(answer, this, responseAction))
                        ),
                    cancelAction
                );

            /// <summary>A request that has not been sent cannot be cancelled, except by its client's shutdown.</summary>
            public bool Cancel()
            {
                handle?.Abort();
                return handle is not null || (aborted && client.requestList.Remove(this));
            }

            internal void AbortIfUnsent() => aborted = handle is null;

            private Request Start(Func<Action<IExecutable>, HttpExchange> send, Action? cancelAction)
            {
                if (aborted || client.Manager is not { executionManager: var mainThread })
                {
                    cancelAction?.Invoke();
                    return this;
                }

                // A request that is sent once more has left the list.
                if (!client.requestList.Contains(this))
                    client.requestList.Add(this);

                var exchange = Later<HttpExchange>();
                handle = exchange = send(response =>
                    mainThread.TryEnqueueExecution(() => Conclude(exchange, response, cancelAction))
                );
                return this;
            }

            private void Conclude(HttpExchange exchange, IExecutable response, Action? cancelAction)
            {
                try
                {
                    // Cancel has promised the cancel action, even if the answer was on its way by then.
                    if (exchange.WasAborted)
                        cancelAction?.Invoke();
                    else
                        response.Execute();
                }
                finally
                {
                    // The action may have sent the request again.
                    if (handle == exchange)
                    {
                        client.requestList.Remove(this);
                        handle = null;
                    }
                }
            }
        }
    }
}
