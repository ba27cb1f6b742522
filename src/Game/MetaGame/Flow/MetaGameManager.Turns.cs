/*
 * Carries a turn from its start to the coins in the balance. StartMiniGame opens the turn,
 * UpdateCurrentScore follows it, and EndMiniGame turns the final score into coins and opens the
 * collect dialogue. Collect then notes whether an advert was watched, CoinsCollected pays out, and
 * Reset prepares the next turn. gameInProgress guards both ends, so a repeated start or end
 * changes nothing; currentScoreCurrency holds the reward from EndMiniGame until ResetGameData
 * clears it.
 */
using Template;

namespace MetaGame;

public partial class MetaGameManager
{
    /// <summary>
    /// Keeps the last score after EndMiniGame, for Reset to pass to CheckLevelUp; ResetGameData
    /// zeroes the display only.
    /// </summary>
    private int currentScore;

    /// <summary>The coins that wait to be collected, before any multiplier.</summary>
    private long currentScoreCurrency;

    /// <summary>
    /// From 0 to 1. With five title lists, 0.5 gives 3 * 0.25 = 0.75, rounded to list 1 (Average);
    /// a rating of 1.5 would give 6.75 and so index 7, past the end.
    /// </summary>
    private float roundRating;

    /// <summary>The real time at which the turn began, and once it has ended its length.</summary>
    private double minigameTime;

    private bool rewardWatched;

    /// <summary>The kinds of title that a turn's reward can have.</summary>
    public enum RoundRatings
    {
        /// <summary>
        /// The order is that of the lists in ratingStrings, and BestScore must stay last, since a
        /// record takes the last list.
        /// </summary>
        Poor,
        Average,
        Good,
        Perfect,
        BestScore,
    }

    public bool gameInProgress { get; private set; }

    /// <summary>The collects since the last upgrade or offer of one.</summary>
    public int numberOfUnusedRewards { get; private set; }

    public bool OffersReward => incrementalPanel.collectDialogue.IsVisible;

    private long Coins => profileManager.GetCurrency(CurrencyId.Coins);

    public int GetHighScore() => profileManager.BestScore;

    public int GetPlayerLevel() => profileManager.CurrentLevel;

    public int GetTotalPlays() => profileManager.TotalPlays;

    public float GetTargetScore() => profileManager.TargetScore;

    // Squaring makes the better titles the rarer. The last list is kept for records.
    public string GetRatingString(float rating) =>
        RandomTitle((int)MathF.Round((ratingStrings.Length - 2) * rating * rating));

    public UpgradeLevels StartMiniGame(float shotRatingNormalised)
    {
        if (!gameInProgress)
        {
            ResetGameData();
            incrementalPanel.TurnFTUEOff();
            incrementalPanel.SetUpgradePanelEnabled(false);
            (minigameTime, roundRating) = (Clock.PreciseRealTime, shotRatingNormalised);
            RequestAllAds(requestBanner: false);
            gameInProgress = true;
        }
        return new UpgradeLevels(profileManager);
    }

    public void UpdateCurrentScore(int score)
    {
        currentScore = score;
        incrementalPanel.UpdateCurrentScoreUI(score);
    }

    public void CollectMiniGameCurrency(long value, CurrencyId currency)
    {
        incrementalPanel.collectDialogue.InteractableCollect(Coins, value);
        profileManager.AddCurrency(CurrencyId.Coins, value);
    }

    public void EndMiniGame(int finalScore, int localMultiplier, LogParameter[] parameters)
    {
        // The mini game stays in EndGame until Reset, and a further tap there calls this again
        // with a score of 0. Without the guard that would replace the waiting coins by none.
        if (!gameInProgress)
            return;

        currentScore = finalScore;
        // Both steps round down: a score of 105 at a rate of 0.5 gives 52 coins, and a bonus of 10
        // percent adds 520 / 100 = 5, so 57 wait.
        long coins = (int)(finalScore * tuning[Key.ScoreBaseConversionRate]);
        currentScoreCurrency = coins + coins * profileManager.LevelCurrencyBonus / 100;

        var title = GetRatingString(roundRating);
        // An equal score is no record. BestScore is stored before UpdateAllScoreUI and the log
        // read it, so both get the new best.
        if (finalScore > profileManager.BestScore)
        {
            profileManager.BestScore = finalScore;
            title = RandomTitle(ratingStrings.Length - 1);
            EvaluateDisplayRequest();
        }

        incrementalPanel.UpdateAllScoreUI(finalScore);
        OfferReward(title, offlineEarnings: false, localMultiplier);
        // Reset returns at once while this is true, so it must be false before the reward is
        // collected.
        gameInProgress = false;
        minigameTime = Clock.PreciseRealTime - minigameTime;
        profileManager.TotalPlays++;
        analyticsManager.LogIncrementalGameCompleted(
            profileManager.CurrentLevel,
            finalScore,
            profileManager.BestScore,
            (float)minigameTime,
            currentScoreCurrency,
            parameters
        );
    }

    /// <summary>The player has chosen how to collect. The coins count once they have reached the counter.</summary>
    public void Collect(bool rewardedAdWatched)
    {
        numberOfUnusedRewards++;
        Vibrate();
        rewardWatched = rewardedAdWatched;
    }

    public void CoinsCollected()
    {
        var multiplier = incrementalPanel.collectDialogue.MultiplierOf(doubled: rewardWatched);
        // The product is taken in 128 bits and capped at the largest long, so a huge reward cannot
        // wrap to a negative sum. It must be paid before Reset, which zeroes currentScoreCurrency.
        profileManager.AddCurrency(CurrencyId.Coins, long.CreateSaturating((Int128)currentScoreCurrency * multiplier));
        Reset(rewardWatched);
    }

    /// <summary>The step between two turns: a level-up or perhaps an interstitial, and then the upgrades again.</summary>
    public void Reset(bool rewardedVideoWatched)
    {
        if (gameInProgress)
            return;

        numberOfGamesPlayedWithoutAds++;
        // A level-up takes the place of an interstitial, and a player who has just watched a
        // rewarded video is spared one too.
        if (profileManager.CheckLevelUp(currentScore))
            AnnounceLevelUp();
        else if (!rewardedVideoWatched)
            ShowInterstitialIfDue();

        incrementalPanel.SetUpgradePanelEnabled(true);
        ResetGameData();
        gameManager.Reset();
        RequestAllAds(requestBanner: true);
        OfferFreeUpgradeIfDue();
    }

    public void ResetGameData()
    {
        currentScoreCurrency = 0;
        incrementalPanel.UpdateAllScoreUI(0);
        incrementalPanel.RefreshUI();
        incrementalPanel.CheckFTUE();
    }

    /// <returns>Whether the upgrade was granted. One that is too dear changes nothing.</returns>
    public bool UpgradeButtonPressed(UpgradeId upgradeId, bool rewarded)
    {
        if (!profileManager.PurchaseUpgrade(upgradeId, freeUpgrade: rewarded))
            return false;

        profileManager.FTUECompleted = true;
        incrementalPanel.TurnFTUEOff();
        numberOfUnusedRewards = 0;

        var level = profileManager.GetUpgradeLevel(upgradeId);
        analyticsManager.LogIncrementalFreeUpgradeClaimed(profileManager.CurrentLevel, upgradeId.ToString(), level);
        incrementalPanel.RefreshUI();
        gameManager.UpdateUpgade(upgradeId, level);
        Vibrate();
        return true;
    }

    public void FreeUpgradeCleared() => numberOfUnusedRewards = 0;

    /// <summary>
    /// A list that is null gives an empty title; an index outside the array throws.
    /// </summary>
    private string RandomTitle(int list) => ratingStrings[list]?.GetRandomString() ?? "";

    private void OfferReward(string title, bool offlineEarnings, int localMultiplier) =>
        incrementalPanel.ShowCollectDialogue(
            title,
            offlineEarnings,
            Coins,
            currentScoreCurrency,
            (int)tuning[Key.CurrencyRewardMultiplier],
            localMultiplier
        );

    private void AnnounceLevelUp()
    {
        var info = new LevelUpInfo(
            profileManager.CurrentLevel,
            (int)tuning[Key.LevelUpUpgrade0PercentIncrement],
            (int)tuning[Key.LevelUpCurrencyPercentIncrement],
            profileManager.LevelUpgradeBonus,
            profileManager.LevelCurrencyBonus
        );
        gameManager.PlayerLevelUp(info);
        incrementalPanel.levelUpDialogue.ShowUIPanel(info, incrementalPanel.incrementalUI, this);
        analyticsManager.LogIncrementalLevelUp(info.level);
    }
}
