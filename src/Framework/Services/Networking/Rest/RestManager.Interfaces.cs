using System.Net;

namespace Tessark.Networking;

public partial class RestManager
{
    /// <summary>Makes the requests for one base URL. Time-outs are in seconds.</summary>
    public interface IClient
    {
        float Timeout { get; set; }

        float ReadWriteTimeout { get; set; }

        IRequest CreateRequest(RequestMethod method);

        /// <param name="resource">A path below the base URL, which may hold named segments in braces.</param>
        IRequest CreateRequest(string resource, RequestMethod method);

        void AddResponseSerialiser(ISerialiser serialiser);
    }

    /// <summary>A request. Once it is sent, exactly one of its two actions runs, on the main thread.</summary>
    public interface IRequest : ITransportRequest
    {
        RequestFormat Format { set; }

        IJsonSerialiser JsonSerialiser { set; }

        IXmlSerialiser XmlSerialiser { set; }

        string Uri { get; }

        /// <summary>All its parameters as one text.</summary>
        string Content { get; }

        Dictionary<string, object> Headers { get; }

        /// <summary>In seconds; 0 for the client's.</summary>
        float Timeout { get; set; }

        /// <inheritdoc cref="Timeout"/>
        float ReadWriteTimeout { get; set; }

        /// <summary>Serialises the body now, so set the format and its serialiser first.</summary>
        void AddBody(object body);

        void AddHeader(string name, string value);

        void AddQueryParameter(string name, string value);

        void AddUrlSegmentParameter(string name, string value);

        IHandle Send(Action<IResponse>? responseAction, Action? cancelAction);

        IHandle Send<TData>(Action<IResponse<TData>>? responseAction, Action? cancelAction);
    }

    /// <summary>What came of a request. Check its status first: a member that does not go with it raises.</summary>
    public interface IResponse : ITransportResponse
    {
        IRequest Request { get; }

        ResponseStatus Status { get; }

        Exception Exception { get; }

        Error Error { get; }

        byte[] RawBytes { get; }

        string Content { get; }

        string ContentType { get; }

        long ContentLength { get; }

        string ContentEncoding { get; }

        HttpStatusCode StatusCode { get; }

        /// <summary>Names match in any case. Of a repeated header the last value is kept.</summary>
        Dictionary<string, object> Headers { get; }
    }

    /// <summary>A response whose body a registered serialiser has read.</summary>
    public interface IResponse<out TData> : IResponse
    {
        /// <summary>None for an empty body, and for an error page that is not such data.</summary>
        TData? Data { get; }
    }
}
