/*
 * Stands in for the score service by holding callbacks in Answers until a test gives true or
 * false. Nothing changes before that: signing in, storing a score and reading one all happen
 * inside the held callback. Scores is shared by reporting and loading, so a report answered first
 * is seen by a load that was requested earlier.
 */
using Tessark.Platform.Online;

namespace LastLane.Harness;

/// <summary>A score platform that is its own local user. Each call succeeds or fails when a test answers it.</summary>
public sealed class FakeScorePlatform : IScorePlatform, ILocalPlayer
{
    public HeldAnswers<bool> Answers { get; } = new();

    /// <summary>The local user's score on each board.</summary>
    public Dictionary<string, long> Scores { get; } = [];

    public string? id { get; init; }
    public string? userName => id;
    public Texture? image => null;
    public bool isFriend => false;
    public Presence state => Presence.Online;
    public bool authenticated { get; set; }
    public bool underage => false;
    public IPlayerProfile[]? friends { get; set; }

    public ILocalPlayer LocalUser => this;

    /// <summary>
    /// The flag is set before the callback runs, so the callback already sees the new state. A
    /// failed answer also signs out a user who was signed in.
    /// </summary>
    public void Authenticate(Action<bool> callback) => Answers.Hold(success => callback(authenticated = success));

    public void Authenticate(Action<bool, string> callback) => Authenticate(success => callback(success, "Answered"));

    public void Authenticate(ILocalPlayer user, Action<bool> callback) => user.Authenticate(callback);

    public void LoadFriends(Action<bool> callback) => Answers.Hold(callback);

    public void LoadFriends(ILocalPlayer user, Action<bool> callback) => user.LoadFriends(callback);

    /// <summary>
    /// Success gives one profile for each id, in the order asked, and failure gives none.
    /// </summary>
    public void LoadUsers(string[] userIds, Action<IPlayerProfile[]> callback) =>
        Answers.Hold(success =>
            callback(success ? [.. userIds.Select(each => new FakeScorePlatform { id = each })] : [])
        );

    public Achievement CreateAchievement() => new();

    public void LoadAchievementDescriptions(Action<AchievementDescription[]> callback) =>
        Answers.Hold(_ => callback([]));

    public void LoadAchievements(Action<Achievement[]> callback) => Answers.Hold(_ => callback([]));

    public void ReportProgress(string achievementId, double progress, Action<bool> callback) => Answers.Hold(callback);

    public Leaderboard CreateLeaderboard() => new();

    /// <summary>
    /// Looks at no particular board: any unanswered call counts, even a sign-in.
    /// </summary>
    public bool IsLoading(Leaderboard board) => Answers.Count > 0;

    public void LoadScores(Leaderboard board, Action<bool> callback) =>
        Answers.Hold(success =>
        {
            // Filled in before the callback, which may read it. It is null after a failure or when
            // the board has no score.
            board.LocalUserScore = success ? ScoreOn(board.Id) : null;
            callback(success);
        });

    public void LoadScores(string boardId, Action<LeaderboardScore[]> callback) =>
        Answers.Hold(success => callback(success && ScoreOn(boardId) is { } score ? [score] : []));

    public void ReportScore(long score, string boardId, Action<bool> callback) =>
        Answers.Hold(success =>
        {
            // The latest success replaces the score even if it is lower: 500 and then 300 leaves
            // 300.
            if (success)
                Scores[boardId] = score;
            callback(success);
        });

    public void ShowAchievements() { }

    public void ShowLeaderboards() { }

    /// <summary>
    /// Null means that nothing was reported, which keeps it distinct from a score of 0.
    /// </summary>
    private LeaderboardScore? ScoreOn(string board) =>
        Scores.TryGetValue(board, out var value) ? new(id ?? "", value) : null;
}
