namespace Tessark.Platform.Online;

/// <summary>An attribution SDK. It tracks once it is initialised and opted in, unless tracking is stopped.</summary>
public interface IAttribution
{
    string? UserId { get; set; }

    void Configure(string apiKey, string apiSecret, TimeSpan sessionTimeout);

    void Initialise();

    void OptIn();

    void ResumeTracking();

    void StopTracking();

    void LogEvent(string name, params (string Name, object Value)[] arguments);
}
