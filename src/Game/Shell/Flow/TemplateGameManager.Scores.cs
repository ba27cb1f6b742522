using Tessark;

namespace Template;

public abstract partial class TemplateGameManager
{
    private int currentScore;

    public int Score
    {
        get => currentScore;
        set
        {
            currentScore = value;
            if (!Preferences.Has(KeyPrefix + HighScoreKey) || HighScore < value)
                HighScore = value;
        }
    }

    /// <summary>Written during play, so not saved until the game stops. A damaged stored value below 0 reads as 0.</summary>
    public int HighScore
    {
        get => Math.Max(Preferences.GetInt(KeyPrefix + HighScoreKey), 0);
        set => Preferences.SetInt(KeyPrefix + HighScoreKey, value);
    }

    /// <inheritdoc cref="HighScore"/>
    [DebugManager.Option("Gameplay/Level")]
    public int Level
    {
        get => Preferences.GetInt(KeyPrefix + LevelKey);
        set => Preferences.SetInt(KeyPrefix + LevelKey, value);
    }

    /// <summary>A damaged stored value below 0 reads as 0.</summary>
    public int TotalGamesPlayed
    {
        get => Math.Max(Preferences.GetInt(KeyPrefix + GamesPlayedKey), 0);
        set => SavedPreferences.SetInt(KeyPrefix + GamesPlayedKey, value);
    }

    /// <summary>The score of the last game.</summary>
    public int PreviousScore { get; set; }

    /// <summary>The high score as it was when the current game started.</summary>
    public int PreviousHighScore { get; set; }

    /// <summary>The games started in this session.</summary>
    public int GameCount { get; set; }

    public bool FirstPlay => TotalGamesPlayed == 0;

    public MenuState LaunchState => HighScore == 0 ? MenuState.FirstLaunch : MenuState.Launch;

    public MenuState RecordState => HighScore > PreviousHighScore ? MenuState.NewRecord : MenuState.NoRecord;

    public int StreakDays => 0;

    /// <summary>The player's coins, or -1 in a game without a store.</summary>
    public int Currency => StoreManager.Available ? StoreManager.Currency : -1;

    public string? SelectedEnvironmentId
    {
        get
        {
            const TemplateStoreManager.ProductClass environment = TemplateStoreManager.ProductClass.Environment;
            return
                StoreManager.HasProductsOfClass(environment)
                && StoreManager.GetProductClassSelectMode(environment) == TemplateStoreManager.SelectMode.Single
                ? StoreManager.GetSelectedProduct(environment)?.Id
                : null;
        }
    }

    public double GameExperimentMultiplier1 => ExperimentManager.GameMultiplier1.Value;

    public double GameExperimentMultiplier2 => ExperimentManager.GameMultiplier2.Value;

    public double GameExperimentMultiplier3 => ExperimentManager.GameMultiplier3.Value;

    public int GameExperimentLimit1 => ExperimentManager.GameLimit1.Value;

    public int GameExperimentLimit2 => ExperimentManager.GameLimit2.Value;

    public int GameExperimentLimit3 => ExperimentManager.GameLimit3.Value;

    public string ScoreLeaderboardId =>
        Device.RunningSystem switch
        {
            SystemKind.Ios => $"{Device.App.Identifier}.score",
            SystemKind.Android => RuntimeConfiguration.googleLeaderboardId ?? "",
            _ => "",
        };

    public virtual bool LeaderboardVisible => false;

    public virtual void DisplayLeaderboard() { }
}
