using Tessark.Execution;
using Tessark.Platform.Online;

namespace MetaGame;

/// <summary>
/// The meta game's numbers. A remote value beats the one cached from an earlier fetch, which beats the designer's.
/// </summary>
public sealed class Tuning
{
    [Stored]
    public float scoreBaseConversionRate = 0.6f;

    [Stored]
    public float initialLevelScore = 500;

    [Stored]
    public float nextLevelScoreIncrement = 1000;

    [Stored]
    public float levelUpUpgrade0PercentIncrement = 3;

    [Stored]
    public float levelUpCurrencyPercentIncrement = 3;

    [Stored]
    public float upgradeCostPercentIncrement = 10;

    /// <summary>Coins for each second away, for each level of the offline upgrade.</summary>
    [Stored]
    public float offlineEarningSecondsConversionRate = 0.5f;

    [Stored]
    public float maxOfflineSeconds = 28800;

    [Stored]
    public float minimumOfflineSecondsBeforeEarning = 120;

    /// <summary>No rule reads this: <see cref="incrementalFrequency"/> sets the cadence.</summary>
    [Stored]
    public float displayInterstitialAfterTurns = 1;

    /// <summary>The turns from one interstitial to the next.</summary>
    [Stored]
    public float incrementalFrequency = 3;

    /// <summary>The collects without an upgrade after which a free one is offered.</summary>
    [Stored]
    public float freeUpgradeAfterMissedRewarded = 3;

    [Stored]
    public float currencyRewardMultiplier = 2;

    private Dictionary<string, object> defaults = [];
    private IAppServices sdk = Later<IAppServices>();

    // Both are written on the SDK's thread.
    private volatile bool firebaseInitialised;
    private volatile DependencyStatus status = DependencyStatus.Unavailable;

    public ExecutionManager ExecutionManager { get; set; } = Later<ExecutionManager>();

    /// <summary>A remote or cached value that is negative or not finite gives way to the designer's.</summary>
    /// <param name="key">One of <see cref="Key"/>.</param>
    public float this[string key]
    {
        get
        {
            var value = firebaseInitialised ? (float)sdk.RemoteConfiguration.GetNumber(key) : (float)defaults[key];
            return IsUsable(value) ? value : DesignerValue(key);
        }
    }

    private (string Key, float Value)[] DesignerValues =>
        [
            (Key.ScoreBaseConversionRate, scoreBaseConversionRate),
            (Key.InitialLevelScore, initialLevelScore),
            (Key.NextLevelScoreIncrement, nextLevelScoreIncrement),
            (Key.LevelUpUpgrade0PercentIncrement, levelUpUpgrade0PercentIncrement),
            (Key.LevelUpCurrencyPercentIncrement, levelUpCurrencyPercentIncrement),
            (Key.UpgradeCostPercentIncrement, upgradeCostPercentIncrement),
            (Key.OfflineEarningSecondsConversionRate, offlineEarningSecondsConversionRate),
            (Key.MaxOfflineSeconds, maxOfflineSeconds),
            (Key.MinimumOfflineSecondsBeforeEarning, minimumOfflineSecondsBeforeEarning),
            (Key.DisplayInterstitialAfterTurns, displayInterstitialAfterTurns),
            (Key.IncrementalFrequency, incrementalFrequency),
            (Key.FreeUpgradeAfterMissedRewarded, freeUpgradeAfterMissedRewarded),
            (Key.CurrencyRewardMultiplier, currencyRewardMultiplier),
        ];

    /// <summary>Answers from the defaults at once, and from the remote values when they have arrived.</summary>
    public void Initialise(ExecutionManager executionManager)
    {
        ExecutionManager = executionManager;
        InitDefaults();
        sdk = OnlineServices.Current.App;
        sdk.FixDependencies(OnDependenciesChecked);
    }

    public void InitDefaults() =>
        defaults = DesignerValues.ToDictionary(
            entry => entry.Key,
            object (entry) =>
                Preferences.GetFloat(entry.Key, entry.Value) is var cached && IsUsable(cached) ? cached : entry.Value
        );

    public void InitFirebase()
    {
        sdk.RemoteConfiguration.SetDefaults(defaults);
        firebaseInitialised = true;
    }

    /// <summary>Caches the values in force as the next launch's defaults.</summary>
    public void SaveConfig()
    {
        foreach (var (key, _) in DesignerValues)
            Preferences.SetFloat(key, this[key]);
    }

    public void FetchRemoteConfig()
    {
        if (status != DependencyStatus.Available)
            return;

        Log.Info("TUNING: fetch remote config");
        sdk.RemoteConfiguration.Fetch(OnFetchComplete);
    }

    public void OnFetchComplete(Task task) =>
        ExecutionManager.TryEnqueueExecution(() => OnFetchCompleteMainThread(task));

    public void OnFetchCompleteMainThread(Task task)
    {
        if (task.IsCanceled)
            Log.Error("TUNING: Fetch canceled.");
        else if (task.IsFaulted)
            Log.Warning($"TUNING: Fetch encountered an error {task.Exception}");
        else
            Log.Info("TUNING: Fetch completed successfully!");

        // A failed fetch is the service's answer, or a hand-written file that cannot be read; the values stay.
        var report = sdk.RemoteConfiguration.LastFetch;
        switch (report)
        {
            case { Status: FetchStatus.Pending }:
                Log.Warning("TUNING: Latest Fetch call still pending.");
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Throttled }:
                Log.Warning($"TUNING: Fetch throttled until {report.ThrottledUntil:u}");
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Error }:
                Log.Warning("TUNING: Fetch failed for unknown reason");
                break;
            case { Status: FetchStatus.Success }:
                sdk.RemoteConfiguration.Activate();
                SaveConfig();
                Log.Info($"TUNING: Remote data loaded and ready (last fetch time {report.Time:u}).");
                break;
        }
    }

    private static bool IsUsable(float value) => value is >= 0 and < float.PositiveInfinity;

    private float DesignerValue(string key) => DesignerValues.First(entry => entry.Key == key).Value;

    private void OnDependenciesChecked()
    {
        status = sdk.CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"TUNING: The app services' dependencies could not be resolved: {status}");
            return;
        }

        InitFirebase();
        FetchRemoteConfig();
    }
}
