namespace Tessark.Platform.Online;

/// <summary>Stands in for the attribution SDK: while tracking, it writes to the journal. It keeps no key or secret.</summary>
internal sealed class LocalAttribution(AnalyticsJournal journal) : IAttribution
{
    private bool initialised;
    private bool optedIn;
    private bool stopped;

    public string? UserId { get; set; }

    public void Configure(string apiKey, string apiSecret, TimeSpan sessionTimeout) { }

    public void Initialise() => initialised = true;

    public void OptIn() => optedIn = true;

    public void ResumeTracking() => stopped = false;

    public void StopTracking() => stopped = true;

    public void LogEvent(string name, params (string Name, object Value)[] arguments)
    {
        if (initialised && optedIn && !stopped)
            journal.Write("attribution", UserId, name, arguments.Select(each => (each.Name, (object?)each.Value)));
    }
}
