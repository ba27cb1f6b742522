namespace Tessark.Networking;

public partial class RestManager
{
    /// <summary>Writes the bodies of requests and reads those of responses, the latter on a worker thread.</summary>
    public interface ISerialiser
    {
        string? RootElement { get; set; }

        string? Namespace { get; set; }

        string? DateFormat { get; set; }

        string RequestContentType { get; }

        List<string> ReponseContentTypeList { get; }

        string Serialise(object requestObject);

        TObject? Deserialise<TObject>(string responseData);
    }

    /// <summary>A serialiser of JSON.</summary>
    public interface IJsonSerialiser : ISerialiser;

    /// <summary>A serialiser of XML.</summary>
    public interface IXmlSerialiser : ISerialiser;

    /// <summary>The base of JSON serialisers, which knows the content types.</summary>
    public abstract class JsonSerialiserCommon : IJsonSerialiser
    {
        public string? RootElement { get; set; }

        public string? Namespace { get; set; }

        public string? DateFormat { get; set; }

        public string RequestContentType => "application/json";

        public List<string> ReponseContentTypeList =>
            ["application/json", "text/json", "text/x-json", "text/javascript", "*+json"];

        public abstract string Serialise(object requestObject);

        public abstract TData? Deserialise<TData>(string responseData);
    }
}
