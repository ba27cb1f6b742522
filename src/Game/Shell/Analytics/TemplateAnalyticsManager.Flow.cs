/*
 * Logs the course of a game and what surrounds it: progression, start and end, continues, bonuses,
 * the store, promotions and streaks. Parameters without a value are dropped by the shared
 * Parameters helper, so the methods pass null for whatever does not apply. LogStartMinigame raises
 * the session's game count, which LogMinigameCompleted then reports, so the start has to be logged
 * first.
 */
using StopGameReason = Template.TemplateGameManager.StopGameReason;

namespace Template;

public partial class TemplateAnalyticsManager
{
    /// <summary>
    /// The member names become part of the event names, as in Continue_Offered, so renaming one
    /// renames its event.
    /// </summary>
    public enum ContinueState
    {
        Offered,
        Claimed,
    }

    public enum PromotionState
    {
        Served,
        Clicked,
    }

    public enum ContinueReason
    {
        Interval,
        Score,
        IntervalAndScore,
    }

    private const string GameCompletedEventName = "MiniGame_Completed";

    public void LogProgressionStartGame() => LogProgression("Start", score: null);

    public void LogProgressionStopGame(bool completed, int score) =>
        LogProgression(completed ? "Complete" : "Fail", score);

    public void LogStartMinigame(float timeInMenu, string? environment)
    {
        var data = Parameters(("Time_In_Menu", timeInMenu), ("Env_Level", UnlessEmpty(environment)));
        AddSafeExperiementData(data);
        LogGameEvent("Start_MiniGame", data);
        // Raised at the start, so the first game of a session reports a Session_Game_Count of 1
        // when it ends.
        sessionGameCount++;
    }

    /// <param name="currency">Below 0 in a game without a store.</param>
    public void LogMinigameCompleted(
        int score,
        int level,
        float timeTaken,
        string? environment,
        int currency,
        StopGameReason reason,
        string? reasonDescription,
        Dictionary<string, object>? gameData
    )
    {
        // A currency of 0 is reported as Coins and a negative one is left out. The reason's key is
        // worked out even if the description is empty, so an unsupported reason throws in either
        // case.
        var data = Parameters(
            ("Score", score),
            ("Time_Taken", timeTaken),
            ("Session_Game_Count", sessionGameCount),
            ("Level", level),
            ("State", reason.ToString()),
            (GetReasonDescriptionKey(reason), UnlessEmpty(reasonDescription)),
            ("Env_Level", UnlessEmpty(environment)),
            ("Coins", currency >= 0 ? currency : null)
        );
        // Later entries replace earlier ones with the same key: the game's own data override the
        // standard values, and the experiments override both.
        Merge(data, gameData);
        AddSafeExperiementData(data);
        LogGameEvent(GameCompletedEventName, data);
    }

    public void LogContinue(ContinueState state, ContinueReason reason) =>
        LogEvent($"Continue_{NameOf(state)}", ("Continue_Reason", reason.ToString()));

    public void LogBonusOffered(string description) =>
        LogEvent("Bonus_Offered", (TemplateGameManager.BonusDescriptionKey, description));

    public void LogBonusAccepted(string description) =>
        LogEvent("Bonus_Accepted", (TemplateGameManager.BonusDescriptionKey, description));

    /// <param name="timeInMenu">None during a game.</param>
    public void LogPaused(float? timeInMenu = null) => LogEvent("Game_Background", ("Time_In_Menu", timeInMenu));

    public void LogStoreOpened(TemplateStoreManager.ProductClass productClass) =>
        LogEvent("Store_Opened", ("Product_Class", productClass.ToString()));

    /// <summary>
    /// Adds one parameter for each remaining product class, its name ending in _Products_Left. A
    /// class with 0 left is still reported, since only null is dropped.
    /// </summary>
    public void LogPurchase(
        TemplateStoreManager.Product product,
        int coins,
        IEnumerable<KeyValuePair<TemplateStoreManager.ProductClass, int>> productsRemaining
    ) =>
        LogEvent(
            "Purchase",
            [
                ("Product", product.Id),
                ("Product_Class", product.Class.ToString()),
                ("Coins", coins),
                .. productsRemaining.Select(left => ($"{left.Key}_Products_Left", (object?)left.Value)),
            ]
        );

    public void LogDeepLink(string url) => LogEvent("Deep_Link", ("URL", url));

    public void LogPromotion(PromotionState state, string name, string assetId) =>
        LogEvent($"Promotion_{NameOf(state)}", ("Promotion_Game", name), ("Asset_Id", assetId));

    public void LogStreaksPage(int promotionGames, int playedGames, int streakDays) =>
        LogEvent(
            "Streaks_Page",
            ("Promo_Games", promotionGames),
            ("Played_Games", playedGames),
            ("Streak_Days", streakDays)
        );

    private static string GetReasonDescriptionKey(StopGameReason reason) =>
        reason switch
        {
            StopGameReason.Failed => "Death_Reason",
            StopGameReason.LevelComplete => "Win_Reason",
            _ => throw Unknown(reason),
        };

    /// <summary>
    /// Throws for a value that no member names, where ToString would have put a bare number into
    /// the event name.
    /// </summary>
    private static string NameOf<TEnumeration>(TEnumeration member)
        where TEnumeration : struct, Enum => Enum.GetName(member) ?? throw Unknown(member);

    /// <summary>
    /// Goes straight to LogCustomEvent because progression events do without the common parameters.
    /// A start has no score, so that key is absent rather than 0.
    /// </summary>
    private void LogProgression(string status, int? score) =>
        LogCustomEvent(
            ProgressionEventName,
            Parameters((StatusParameterKey, status), (FirstParameterKey, "game"), (ScoreParameterKey, score)),
            addCommonParameters: false
        );
}
