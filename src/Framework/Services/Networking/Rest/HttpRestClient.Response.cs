using System.Net;
using Tessark.Execution;

namespace Tessark.Networking;

public partial class RestManager
{
    public partial class HttpRestClient
    {
        private const string ErrorCodeHeader = "EC";

        private static Dictionary<string, object> MapHeaders(IEnumerable<HttpParameter> headers)
        {
            var map = new Dictionary<string, object>(StringComparer.OrdinalIgnoreCase);
            foreach (var (kind, name, value) in headers)
                map[name] =
                    kind == HttpParameter.Place.Header
                        ? value
                        : throw new InvalidOperationException($"Unexpected header type {kind} found for {name}");
            return map;
        }

        /// <summary>What responses with and without data share.</summary>
        public abstract class ResponseCommon<TRestResponse>(TRestResponse response, IRequest request) : IResponse
            where TRestResponse : HttpAnswer
        {
            private Dictionary<string, object>? headerObjectsByFieldName;

            public IRequest Request => request;

            public ResponseStatus Status =>
                response switch
                {
                    { Exception: not null } => ResponseStatus.Exception,
                    { Outcome: HttpOutcome.Completed } => ResponseStatus.Completed,
                    { Outcome: HttpOutcome.Error } => ResponseStatus.Error,
                    { Outcome: HttpOutcome.TimedOut } => ResponseStatus.TimedOut,
                    _ => throw new InvalidOperationException(
                        $"Unexpected response status: {response.Outcome} from HttpRest"
                    ),
                };

            public Exception Exception =>
                response.Exception
                ?? throw new InvalidOperationException(
                    "Execption has not been set. Check Status for 'Exception' before calling"
                );

            public Error Error =>
                response.Outcome == HttpOutcome.Error
                    ? new Error(response.ErrorMessage)
                    : throw new InvalidOperationException(
                        "Error has not been set. Check Status for 'Error' before calling"
                    );

            public byte[] RawBytes => Completed.Bytes;

            public string Content => Completed.Text;

            public string ContentType => Completed.ContentType;

            public long ContentLength => Completed.ContentLength;

            public string ContentEncoding => Completed.ContentEncoding;

            public HttpStatusCode StatusCode => Completed.StatusCode;

            public Dictionary<string, object> Headers => headerObjectsByFieldName ??= MapHeaders(Completed.Headers);

            public int StatusCodeValue => (int)StatusCode;

            public string? ErrorCode => Headers.GetValueOrDefault(ErrorCodeHeader) as string;

            protected TRestResponse Completed =>
                response.Outcome == HttpOutcome.Completed
                    ? response
                    : throw new InvalidOperationException(
                        "The request did not complete. Check Status for 'Completed' before calling"
                    );
        }

        /// <summary>A response, which hands itself to its action on the main thread.</summary>
        public class Response(HttpAnswer response, IRequest request, Action<IResponse>? completionAction)
            : ResponseCommon<HttpAnswer>(response, request),
                IExecutable
        {
            public void Execute() => completionAction?.Invoke(this);
        }

        /// <summary>A response with data, which hands itself to its action on the main thread.</summary>
        public class Response<TData>(
            HttpAnswer<TData> response,
            IRequest request,
            Action<IResponse<TData>>? completionAction
        ) : ResponseCommon<HttpAnswer<TData>>(response, request), IResponse<TData>, IExecutable
        {
            public TData? Data => Completed.Data;

            public void Execute() => completionAction?.Invoke(this);
        }
    }
}
