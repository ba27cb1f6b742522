namespace Tessark.Platform.Online;

/// <summary>Stands in for the app services' analytics: while collecting, it writes to the journal.</summary>
internal sealed class LocalAppAnalytics(AnalyticsJournal journal) : IAppAnalytics
{
    public TimeSpan SessionTimeout { get; set; }

    public bool IsCollecting { get; set; }

    public string? UserId { get; set; }

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (IsCollecting)
            journal.Write("app", UserId, name, parameters.Select(each => (each.Name, (object?)each.Value)));
    }
}
