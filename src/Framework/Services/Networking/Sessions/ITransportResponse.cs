namespace Tessark.Networking;

/// <summary>The answer of whatever transport carries the messages.</summary>
public interface ITransportResponse
{
    int StatusCodeValue { get; }

    /// <summary>The server's own code for what went wrong, if it gave one.</summary>
    string? ErrorCode { get; }
}
