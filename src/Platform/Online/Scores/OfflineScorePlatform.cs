/*
 * Gives each request of a score platform a fixed answer: false for logins, reports and filling a
 * board, and an empty array for lists. The answers go through one helper that posts the callback
 * to the engine, which the nested local player uses as well. Nothing is remembered between calls.
 */
namespace Tessark.Platform.Online;

/// <summary>Stands in for a score platform: nobody can log in, every report fails and every list is empty.</summary>
internal sealed class OfflineScorePlatform : IScorePlatform
{
    public ILocalPlayer LocalUser { get; } = new Nobody();

    /// <summary>
    /// The user passed in is ignored, whoever it is.
    /// </summary>
    public void Authenticate(ILocalPlayer user, Action<bool> callback) => Answer(callback, false);

    public void LoadFriends(ILocalPlayer user, Action<bool> callback) => Answer(callback, false);

    /// <summary>
    /// An empty array, not null, so callers can loop over the answer without a check.
    /// </summary>
    public void LoadUsers(string[] userIds, Action<IPlayerProfile[]> callback) => Answer(callback, []);

    public Achievement CreateAchievement() => new();

    public void LoadAchievementDescriptions(Action<AchievementDescription[]> callback) => Answer(callback, []);

    public void LoadAchievements(Action<Achievement[]> callback) => Answer(callback, []);

    public void ReportProgress(string achievementId, double progress, Action<bool> callback) => Answer(callback, false);

    public Leaderboard CreateLeaderboard() => new();

    /// <summary>
    /// No load is tracked here, so there is none to report.
    /// </summary>
    public bool IsLoading(Leaderboard board) => false;

    /// <summary>
    /// The board is left as it was; the callback's false is the sole sign that it was not filled.
    /// </summary>
    public void LoadScores(Leaderboard board, Action<bool> callback) => Answer(callback, false);

    public void LoadScores(string boardId, Action<LeaderboardScore[]> callback) => Answer(callback, []);

    public void ReportScore(long score, string boardId, Action<bool> callback) => Answer(callback, false);

    public void ShowAchievements() => Log.Info("This build has no achievements to show.");

    public void ShowLeaderboards() => Log.Info("This build has no leaderboards to show.");

    private static void Answer<T>(Action<T> callback, T answer) => Engine.Current.Post(() => callback(answer));

    private sealed class Nobody : ILocalPlayer
    {
        public string? id => null;
        public string? userName => null;
        public Texture? image => null;
        public bool isFriend => false;
        public Presence state => Presence.Offline;
        public bool authenticated => false;
        public bool underage => false;
        /// <summary>
        /// Stays null, which the interface uses for friends not loaded yet, because loading them
        /// fails here.
        /// </summary>
        public IPlayerProfile[]? friends => null;

        public void Authenticate(Action<bool> callback) => Answer(callback, false);

        /// <summary>
        /// Goes through the simpler overload, so success is false here too, and adds the
        /// explanation.
        /// </summary>
        public void Authenticate(Action<bool, string> callback) =>
            Authenticate(success => callback(success, "This build is not connected to a score platform."));

        public void LoadFriends(Action<bool> callback) => Answer(callback, false);
    }
}
