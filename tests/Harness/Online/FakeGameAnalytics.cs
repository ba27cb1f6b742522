using Tessark.Platform.Online;

namespace LastLane.Harness;

/// <summary>A game-analytics SDK that records its calls, and can be made to fail.</summary>
public sealed class FakeGameAnalytics : IGameAnalytics
{
    /// <summary>Such as "Initialise player" or "Progression Complete a:b 120".</summary>
    public List<string> Calls { get; } = [];

    /// <summary>While it is set, every call raises it.</summary>
    public Exception? Failure { get; set; }

    public string? UserId { get; set; }

    public bool IsSubmitting { get; set; }

    public void Initialise()
    {
        Record($"Initialise {UserId}");
        IsSubmitting = true;
    }

    public void LogProgression(ProgressionStatus status, IReadOnlyList<string> parts, int? score) =>
        Record($"Progression {status} {string.Join(':', parts)} {score}");

    public void LogDesign(string id, float? value) => Record($"Design {id} {value}");

    public void LogDebug(string message) => Record($"Debug {message}");

    private void Record(FormattableString call) =>
        Calls.Add(Failure is null ? FormattableString.Invariant(call).TrimEnd() : throw Failure);
}
