namespace Tessark.Platform.Online;

/// <summary>An app-services SDK: analytics, remote configuration and invites. Its answers may come on any thread.</summary>
public interface IAppServices
{
    /// <summary>The least severe entry that the SDK writes to the log.</summary>
    LogLevel LogLevel { get; set; }

    IAppAnalytics Analytics { get; }

    IRemoteConfiguration RemoteConfiguration { get; }

    IInvites Invites { get; }

    DependencyStatus CheckDependencies();

    /// <summary>Tries to make the dependencies available. Check them again once it is done.</summary>
    void FixDependencies(Action onDone);

    /// <param name="onDone">Is given a finished task, which may have been cancelled or have failed.</param>
    void RequestInstanceIdToken(Action<Task<string>> onDone);
}
