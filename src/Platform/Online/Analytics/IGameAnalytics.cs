namespace Tessark.Platform.Online;

/// <summary>A game-analytics SDK. It submits events from its initialisation on, unless that is switched off.</summary>
public interface IGameAnalytics
{
    string? UserId { get; set; }

    bool IsSubmitting { get; set; }

    void Initialise();

    /// <param name="parts">One to three names, from the coarsest to the finest.</param>
    void LogProgression(ProgressionStatus status, IReadOnlyList<string> parts, int? score);

    void LogDesign(string id, float? value);

    /// <summary>Sends an error event of debug severity.</summary>
    void LogDebug(string message);
}
