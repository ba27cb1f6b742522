/*
 * Takes named events with typed parameters, beside a settable user id, session timeout and
 * collection switch.
 */
namespace Tessark.Platform.Online;

/// <summary>The app services' analytics.</summary>
public interface IAppAnalytics
{
    TimeSpan SessionTimeout { get; set; }

    bool IsCollecting { get; set; }

    string? UserId { get; set; }

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}
