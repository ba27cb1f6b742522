namespace Tessark.Platform;

/// <summary>A named text of an HTTP call or its answer. A body is named by its content type.</summary>
public sealed record HttpParameter(HttpParameter.Place Kind, string Name, string Value)
{
    /// <summary>Where in a message a parameter goes.</summary>
    public enum Place
    {
        Header,
        Query,
        UrlSegment,
        Body,
    }

    public override string ToString() => $"{Name}={Value}";
}
