namespace Tessark.Networking;

public partial class RestManager
{
    /// <summary>A client over the platform's HTTP service. Shutting it down cancels its requests.</summary>
    public partial class HttpRestClient(string url) : ManagedObject<RestManager>, IClient
    {
        [DebugLogging.Category]
        public static readonly string LogCategory = DebugLogging.GetLogCategory(typeof(HttpRestClient));

        private readonly HttpService restClient = new(url, Clock.Timers);
        private readonly List<Request> requestList = [];

        public float Timeout
        {
            get => ToSeconds(restClient.Timeouts.Total);
            set => restClient.Timeouts.Total = ToMilliseconds(value);
        }

        public float ReadWriteTimeout
        {
            get => ToSeconds(restClient.Timeouts.ReadWrite);
            set => restClient.Timeouts.ReadWrite = ToMilliseconds(value);
        }

        public IRequest CreateRequest(RequestMethod method) => CreateRequest("", method);

        public IRequest CreateRequest(string resource, RequestMethod method)
        {
            if (!Enum.IsDefined(method))
                throw new ArgumentOutOfRangeException(nameof(method), method, "There is no such request method");

            var request = new Request(new HttpCall(new HttpMethod($"{method}".ToUpperInvariant()), resource), this);
            requestList.Add(request);
            return request;
        }

        public void AddResponseSerialiser(ISerialiser serialiser)
        {
            foreach (var contentType in serialiser.ReponseContentTypeList)
                restClient.ReadWith(contentType, new HttpRestSerialiser(serialiser));
        }

        public override void OnShutdown()
        {
            CancelAllRequests();
            base.OnShutdown();
        }

        private static int ToMilliseconds(float seconds) => (int)(seconds * 1000);

        private static float ToSeconds(int milliseconds) => milliseconds / 1000f;

        private void CancelAllRequests()
        {
            foreach (var request in requestList.ToArray())
            {
                request.AbortIfUnsent();
                request.Cancel();
            }
        }

        /// <summary>One of the framework's serialisers, as the HTTP service wants it.</summary>
        public readonly struct HttpRestSerialiser(ISerialiser restSerialiser) : IBodySerialiser
        {
            public string? RootElement
            {
                get => restSerialiser.RootElement;
                set => restSerialiser.RootElement = value;
            }

            public string? Namespace
            {
                get => restSerialiser.Namespace;
                set => restSerialiser.Namespace = value;
            }

            public string? DateFormat
            {
                get => restSerialiser.DateFormat;
                set => restSerialiser.DateFormat = value;
            }

            public string ContentType
            {
                get => restSerialiser.RequestContentType;
                set => throw new InvalidOperationException("Unexpected call to ContentType.set from HttpRest");
            }

            public string Serialize(object body) => restSerialiser.Serialise(body);

            public T? Read<T>(HttpAnswer answer) => restSerialiser.Deserialise<T>(answer.Text);

            string IBodySerialiser.Write(object body) => Serialize(body);
        }
    }
}
