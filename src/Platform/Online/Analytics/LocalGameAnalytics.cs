/*
 * Reduces progression, design and error calls to a name and a parameter list, which one private
 * method writes to the journal under the current user id or drops while submission is off.
 */
namespace Tessark.Platform.Online;

/// <summary>Stands in for the game-analytics SDK: while submitting, it writes to the journal.</summary>
internal sealed class LocalGameAnalytics(AnalyticsJournal journal) : IGameAnalytics
{
    public string? UserId { get; set; }

    public bool IsSubmitting { get; set; }

    /// <summary>
    /// Also turns submission back on if it was switched off earlier.
    /// </summary>
    public void Initialise() => IsSubmitting = true;

    /// <summary>
    /// The parts become one text, coarsest first: "world" and "level" give "world:level".
    /// </summary>
    public void LogProgression(ProgressionStatus status, IReadOnlyList<string> parts, int? score) =>
        Submit("progression", ("status", status), ("parts", string.Join(':', parts)), ("score", score));

    public void LogDesign(string id, float? value) => Submit("design", ("id", id), ("value", value));

    public void LogDebug(string message) => Submit("error", ("severity", "debug"), ("message", message));

    private void Submit(string name, params (string, object?)[] parameters)
    {
        if (IsSubmitting)
            journal.Write("game", UserId, name, parameters);
    }
}
