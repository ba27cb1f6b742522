using System.Text;
using System.Text.Json;
using System.Xml;
using System.Xml.Serialization;
using static Tessark.Platform.HttpParameter;

namespace Tessark.Platform;

/// <summary>An HTTP request in the making, for an <see cref="HttpService"/> to send.</summary>
/// <param name="resource">A path below the service's URL, which may hold named segments in braces.</param>
public sealed class HttpCall(HttpMethod method, string resource = "")
{
    private static readonly JsonSerializerOptions PlainJson = new() { IncludeFields = true };

    private readonly List<HttpParameter> parameters = [];

    /// <summary>How a body is written.</summary>
    public enum BodyFormat
    {
        Json,
        Xml,
    }

    public BodyFormat Format { get; set; }

    /// <summary>Without one, a body's public members are written as they are.</summary>
    public IBodySerialiser? JsonSerialiser { get; set; }

    /// <inheritdoc cref="JsonSerialiser"/>
    public IBodySerialiser? XmlSerialiser { get; set; }

    /// <summary>Those that are left at 0 are the service's.</summary>
    public HttpTimeouts Timeouts { get; } = new();

    public IReadOnlyList<HttpParameter> Parameters => parameters;

    public void AddHeader(string name, string value)
    {
        if (name.Concat(value).Any(character => character is '\r' or '\n' or '\0'))
            throw new ArgumentException("A header cannot hold a line break or a null character.");

        parameters.Add(new(Place.Header, name, value));
    }

    public void AddQuery(string name, string value) => parameters.Add(new(Place.Query, name, value));

    public void FillSegment(string name, string value)
    {
        // No escaping stops these two from leading to another path.
        if (value is "." or "..")
            throw new ArgumentException($"The URL segment \"{name}\" cannot be \"{value}\".");

        parameters.Add(new(Place.UrlSegment, name, value));
    }

    /// <summary>Serialises a body now, in the current format, in place of any earlier one.</summary>
    public void SetBody(object body)
    {
        var (contentType, text) = (Format == BodyFormat.Json ? JsonSerialiser : XmlSerialiser) switch
        {
            { } serialiser => (serialiser.ContentType, serialiser.Write(body)),
            null when Format == BodyFormat.Json => ("application/json", JsonSerializer.Serialize(body, PlainJson)),
            null => ("application/xml", PlainXml(body)),
        };
        parameters.RemoveAll(parameter => parameter.Kind == Place.Body);
        parameters.Add(new(Place.Body, contentType, text));
    }

    internal Uri UriBelow(Uri root)
    {
        var target = In(Place.UrlSegment)
            .Aggregate(
                resource,
                (path, segment) => path.Replace($"{{{segment.Name}}}", Uri.EscapeDataString(segment.Value))
            )
            .Split('?', 2);
        var path = root.GetLeftPart(UriPartial.Path);
        if (target[0] != "")
            path = $"{path.TrimEnd('/')}/{target[0].TrimStart('/')}";

        string[] queries =
        [
            root.Query.TrimStart('?'),
            .. target[1..],
            .. In(Place.Query)
                .Select(query => $"{Uri.EscapeDataString(query.Name)}={Uri.EscapeDataString(query.Value)}"),
        ];
        var joined = string.Join('&', queries.Where(query => query != ""));
        return new Uri(joined == "" ? path : $"{path}?{joined}");
    }

    internal HttpRequestMessage ToMessage(Uri root, Func<byte[], HttpContent> createContent)
    {
        var message = new HttpRequestMessage(method, UriBelow(root));
        foreach (var body in In(Place.Body))
        {
            message.Content = createContent(Encoding.UTF8.GetBytes(body.Value));
            message.Content.Headers.Add("Content-Type", body.Name);
        }

        foreach (var (_, name, value) in In(Place.Header))
        {
            if (message.Headers.TryAddWithoutValidation(name, value))
                continue;

            // What is left describes the body, or is no header at all and raises here.
            message.Content ??= createContent([]);
            message.Content.Headers.Remove(name);
            message.Content.Headers.Add(name, value);
        }
        return message;
    }

    private static string PlainXml(object body)
    {
        var text = new StringBuilder();
        using (var writer = XmlWriter.Create(text, new XmlWriterSettings { OmitXmlDeclaration = true }))
            new XmlSerializer(body.GetType()).Serialize(
                writer,
                body,
                new XmlSerializerNamespaces([XmlQualifiedName.Empty])
            );
        return text.ToString();
    }

    private IEnumerable<HttpParameter> In(Place place) => parameters.Where(parameter => parameter.Kind == place);
}
