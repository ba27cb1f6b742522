/*
 * Joins the analytics and remote configuration it is given with an invite source that stays
 * silent. The dependency check answers directly, while the repair and the token request post their
 * callbacks to the engine.
 */
namespace Tessark.Platform.Online;

/// <summary>Stands in for the app services: they need nothing, and no invite ever arrives.</summary>
internal sealed class LocalAppServices(IAppAnalytics analytics, IRemoteConfiguration remoteConfiguration) : IAppServices
{
    public LogLevel LogLevel { get; set; }

    public IAppAnalytics Analytics => analytics;

    public IRemoteConfiguration RemoteConfiguration => remoteConfiguration;

    public IInvites Invites { get; } = new NoInvites();

    public DependencyStatus CheckDependencies() => DependencyStatus.Available;

    public void FixDependencies(Action onDone) => Engine.Current.Post(onDone);

    /// <summary>
    /// The task is already completed with the device's id, so the callback can read its result
    /// without waiting.
    /// </summary>
    public void RequestInstanceIdToken(Action<Task<string>> onDone) =>
        Engine.Current.Post(() => onDone(Task.FromResult(Device.Id)));

    private sealed class NoInvites : IInvites
    {
        /// <summary>
        /// Empty accessors accept subscribers without keeping them, as there is nothing to raise.
        /// </summary>
        public event Action<Uri?>? Received
        {
            add { }
            remove { }
        }

        public event Action? NotReceived
        {
            add { }
            remove { }
        }

        public event Action<string>? Failed
        {
            add { }
            remove { }
        }
    }
}
