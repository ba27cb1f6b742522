namespace Tessark.Platform.Online;

/// <summary>The outside services that one run talks to. The host chooses them.</summary>
public sealed record OnlineServices(
    IAdvertMediation Adverts,
    IAppServices App,
    IGameAnalytics GameAnalytics,
    IAttribution Attribution,
    ISocialNetwork SocialNetwork,
    IScorePlatform Scores
)
{
    private static readonly EngineLocal<OnlineServices> Connected = new(() => Engine.Current.Host.ConnectServices());

    /// <summary>The running engine's services.</summary>
    public static OnlineServices Current => Connected.Value;

    /// <summary>Services for the running engine with which nothing leaves the machine.</summary>
    public static OnlineServices StandIns()
    {
        var folder = Engine.Current.Host.Folders.Persistent;
        var journal = new AnalyticsJournal(Path.Combine(folder, AnalyticsJournal.FileName));
        return new(
            new PlaceholderAdverts(),
            new LocalAppServices(
                new LocalAppAnalytics(journal),
                new FileRemoteConfiguration(Path.Combine(folder, FileRemoteConfiguration.FileName))
            ),
            new LocalGameAnalytics(journal),
            new LocalAttribution(journal),
            new OfflineSocialNetwork(),
            new OfflineScorePlatform()
        );
    }
}
