using Tessark.Platform.Online;

namespace LastLane.Harness;

/// <summary>App services that record their events and answer only when a test does.</summary>
public sealed class FakeAppServices : IAppServices, IAppAnalytics, IInvites
{
    public event Action<Uri?>? Received;

    public event Action? NotReceived;

    public event Action<string>? Failed;

    public DependencyStatus Dependencies { get; set; } = DependencyStatus.Available;

    /// <summary>Each is answered with the status that the fix led to.</summary>
    public HeldAnswers<DependencyStatus> Fixes { get; } = new();

    public HeldAnswers<Task<string>> Tokens { get; } = new();

    public List<(string Name, IReadOnlyList<EventParameter> Parameters)> Events { get; } = [];

    public FakeRemoteConfiguration Remote { get; } = new();

    public LogLevel LogLevel { get; set; }

    public TimeSpan SessionTimeout { get; set; }

    /// <summary>On until it is switched off, which is the harder case.</summary>
    public bool IsCollecting { get; set; } = true;

    public string? UserId { get; set; }

    IAppAnalytics IAppServices.Analytics => this;

    IRemoteConfiguration IAppServices.RemoteConfiguration => Remote;

    IInvites IAppServices.Invites => this;

    public DependencyStatus CheckDependencies() => Dependencies;

    public void FixDependencies(Action onDone) =>
        Fixes.Hold(status =>
        {
            Dependencies = status;
            onDone();
        });

    public void RequestInstanceIdToken(Action<Task<string>> onDone) => Tokens.Hold(onDone);

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => Events.Add((name, parameters));

    public void ReceiveInvite(string? deepLink) => Received?.Invoke(deepLink is null ? null : new Uri(deepLink));

    public void ReceiveNoInvite() => NotReceived?.Invoke();

    public void FailInvite(string error) => Failed?.Invoke(error);
}
