namespace Tessark.Platform;

/// <summary>How long an HTTP exchange may take, in milliseconds. 0 leaves it to a default; less never times out.</summary>
public sealed class HttpTimeouts
{
    private const int Default = 100_000;

    /// <summary>For the whole exchange.</summary>
    public int Total { get; set; }

    /// <summary>For each single read or write of a body.</summary>
    public int ReadWrite { get; set; }

    internal HttpTimeouts Over(HttpTimeouts fallback) =>
        new() { Total = Choose(Total, fallback.Total), ReadWrite = Choose(ReadWrite, fallback.ReadWrite) };

    private static int Choose(int own, int fallback) =>
        Math.Max(
            own != 0 ? own
                : fallback != 0 ? fallback
                : Default,
            Timeout.Infinite
        );
}
