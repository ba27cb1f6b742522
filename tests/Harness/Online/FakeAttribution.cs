using Tessark.Platform.Online;

namespace LastLane.Harness;

/// <summary>An attribution SDK that records its calls, and can be made to fail.</summary>
public sealed class FakeAttribution : IAttribution
{
    /// <summary>Such as "OptIn", "UserId player" or "LogEvent FS Data=3".</summary>
    public List<string> Calls { get; } = [];

    /// <summary>While it is set, every call raises it.</summary>
    public Exception? Failure { get; set; }

    public string? UserId
    {
        get;
        set => Record($"UserId {field = value}");
    }

    public void Configure(string apiKey, string apiSecret, TimeSpan sessionTimeout) =>
        Record($"Configure {apiKey} {apiSecret} {sessionTimeout.TotalSeconds}");

    public void Initialise() => Record("Initialise");

    public void OptIn() => Record("OptIn");

    public void ResumeTracking() => Record("ResumeTracking");

    public void StopTracking() => Record("StopTracking");

    public void LogEvent(string name, params (string Name, object Value)[] arguments) =>
        Record($"LogEvent {name}" + string.Concat(arguments.Select(each => $" {each.Name}={each.Value}")));

    private void Record(string call) => Calls.Add(Failure is null ? call : throw Failure);
}
