using Template;

namespace MetaGame;

/// <summary>The meta game as a mini game sees it. A call that is out of order is ignored.</summary>
public interface IMetaGameManager
{
    IncrementalGameTemplateInitialiser Initialiser { get; }

    /// <summary>Whether a reward waits to be collected. Starting a turn would forfeit it.</summary>
    bool OffersReward { get; }

    /// <param name="shotRatingNormalised">From 0 to 1. It chooses the title of the turn's reward.</param>
    UpgradeLevels StartMiniGame(float shotRatingNormalised);

    void UpdateCurrentScore(int score);

    /// <summary>Credits coins that were picked up during the turn.</summary>
    void CollectMiniGameCurrency(long value, CurrencyId currency);

    /// <param name="localMultiplier">The mini game's own factor on the reward.</param>
    /// <param name="parameters">What the mini game adds to the turn's analytics event.</param>
    void EndMiniGame(int finalScore, int localMultiplier, LogParameter[] parameters);

    /// <summary>The key of a title for a rating from 0 to 1.</summary>
    string GetRatingString(float rating);

    int GetHighScore();

    int GetPlayerLevel();

    int GetTotalPlays();

    float GetTargetScore();
}
