namespace Tessark.Platform;

/// <summary>Where the host sends what should be heard.</summary>
public interface ISoundOutput
{
    /// <summary>Takes everything that is sounding now. A voice that is no longer listed has stopped.</summary>
    void Present(ReadOnlySpan<Voice> voices);
}
