/*
 * Ties the manager to the life cycle of its base class and holds the game's state and preference
 * keys. The scene hooks load the shell's panels and the game's own assets, then WaitForLoadActions
 * settles consent and adverts, removes the splash and sets up the scene. Startup begins the
 * session's clock and opens the main menu. A game fills in the abstract methods LoadAssets,
 * LoadAssetsAfterScene and SetupScene.
 */
using Tessark;
using Tessark.AssetManagement;
using Tessark.DeepLinking;
using Tessark.LocalNotifications;
using Tessark.Ui;

namespace Template;

/// <summary>Leads a game from the splash to the menu, into play and back, and decides on adverts along the way.</summary>
public abstract partial class TemplateGameManager : BaseTemplateGameManager
{
    /// <summary>Logged once the first menu takes presses, so that the log tells how long a launch took.</summary>
    public const string ReadyMessage = "Ready to play";

    public const string UiConfigurationName = "configuration/prototype_ui_configuration";
    public const string BonusDescriptionKey = "Bonus_Description";
    public const string UnlockRandomKey = "UNLOCK RANDOM";
    public const string BuyNowKey = "BUY NOW";

    /// <summary>
    /// The values from here on are parts of the names under which data is stored on the device.
    /// Changing one makes the app lose sight of what players have already saved.
    /// </summary>
    public const string GameManagerKey = "GameManager";
    public const string HighScoreKey = "HighScore";
    public const string LevelKey = "Level";
    public const string GamesPlayedKey = "NumberOfPlays";
    public const string DebugMarketingKey = "DebugMarketing";
    public const string SoundEnabledKey = "SoundEnabled";
    public const string MusicEnabledKey = "MusicEnabled";
    public const string SoundVolume = "Volume";
    public const string HapticEnabledKey = "HapticEnabled";
    public const string PlayerNameKey = "PlayerName";
    public const string TotalInterstitialWatchedKey = "TotalInterstitialWatched";
    public const string TotalRewardedWatchedKey = "TotalRewardedWatched";
    public const string ReviewLastSeenDayKey = "ReviewLastSeenDay";
    public const string NotificationsLastSeenDayKey = "NotificationsLastSeenDay";
    public const string TimeInMenuKey = "TimeInMenu";
    public const string PausedKey = "Paused";

    /// <summary>
    /// Put before each key, so the high score is stored as GameManager_HighScore.
    /// </summary>
    private const string KeyPrefix = GameManagerKey + "_";

    private State gameState;
    private UiConfigurationDataStorageAsset? cachedUiConfiguration;
    private FirebaseInvitesController? invitesController;

    public State GameState
    {
        get => gameState;
        protected set
        {
            // The state chooses the counter that a pause is released on, so it must outlast every pause.
            if (PausedActive || PausedInactive)
                throw new InvalidOperationException("Cannot change the game state while paused");
            gameState = value;
        }
    }

    public KeyboardManager KeyboardManager => TemplateInitialiser.KeyboardManager;

    public TemplateStoreManager StoreManager => TemplateInitialiser.StoreManager;

    public ScreenCaptureManager ScreenCaptureManager => TemplateInitialiser.ScreenCaptureManager;

    public LocalNotificationManager LocalNotificationManager => TemplateInitialiser.LocalNotificationManager;

    /// <summary>
    /// Loaded at the first read and then kept. A missing asset or one of another type gives null,
    /// which is not kept, so the next read tries again.
    /// </summary>
    public UiConfigurationDataStorageAsset? UiConfiguration =>
        cachedUiConfiguration ??=
            Resources.Load<UiDataStorageLoader>(UiConfigurationName)?.UiAsset as UiConfigurationDataStorageAsset;

    public bool MireloReleaseMode => false;

    protected override string PreferencePrefix => GameManagerKey;

    private GameSettingsConfiguration GameSettings => RuntimeConfiguration.gameSettings;

    /// <summary>Loads the main menu; the completion lets the game's own assets follow.</summary>
    public void Startup(Action onComplete)
    {
        // SessionLength counts from here, so the time that the menu takes to load belongs to the
        // session.
        sessionStartTime = Clock.PreciseRealTime;
        LoadMainMenu(LaunchState, submenu: false, onComplete);
    }

    public void UpdateVadsScore() { }

    public override void OnLoadSceneAssets(AssetManager.IHandle parentHandle)
    {
        base.OnLoadSceneAssets(parentHandle);
        LoadBusy(parentHandle);
        LoadTips(parentHandle);
        LoadAssets(parentHandle);
        // Without this load the bonus panel stays null, and ShowBonus throws.
        if (AllowBonus)
            LoadBonus(parentHandle);
    }

    public override void OnAssetSceneLoaded(SceneManager.IScene scene, AssetManager.IHandle parentHandle)
    {
        base.OnAssetSceneLoaded(scene, parentHandle);
        LoadAssetsAfterScene(scene, parentHandle);
    }

    public override void OnAssetLoadingComplete(SceneManager.IScene? scene)
    {
        base.OnAssetLoadingComplete(scene);
        // A missing scene throws before the routine starts, so the launch stops here with a clear
        // message and not later in SetupScene.
        StartRoutine(
            WaitForLoadActions(scene ?? throw new InvalidOperationException("The game's scene did not load."))
        );
    }

    /// <summary>
    /// Called while the scene's assets are being loaded, after the busy and tips panels have been
    /// requested.
    /// </summary>
    protected abstract void LoadAssets(AssetManager.IHandle parentHandle);

    protected abstract void LoadAssetsAfterScene(SceneManager.IScene scene, AssetManager.IHandle parentHandle);

    protected abstract void SetupScene(SceneManager.IScene scene);

    protected override void OnInitialise()
    {
        base.OnInitialise();

        // Writing a setting is what applies it.
        SoundEnabled = SoundEnabled;
        MusicEnabled = MusicEnabled;
        // Writing back the same value switches the haptics on or off without a vibration, since
        // nothing has changed.
        HapticEnabled = HapticEnabled;
    }

    protected override void OnActivate(bool firstActivation)
    {
        base.OnActivate(firstActivation);
        // One-time set-up. The subscription below is made at each activation instead, because
        // OnDeactivate removes it each time.
        if (firstActivation)
        {
            InitialiseLocalNotifications();
            InitialiseInvites();
            InitialiseAdverts();
        }
        AnalyticsManager.sessionEndedEvent += OnSessionEnded;
    }

    protected override void OnDeactivate()
    {
        // Must mirror OnActivate: a handler left behind would be added again at the next
        // activation and run twice.
        AnalyticsManager.sessionEndedEvent -= OnSessionEnded;
        base.OnDeactivate();
    }

    protected override void OnShutdown()
    {
        AdvertManager.UnregisterIdentifierReadyAction(OnAdvertIdentifierReady);
        base.OnShutdown();
        // The controller exists only after a first activation, hence the null check. Clearing the
        // field keeps a second shutdown from disposing it again.
        invitesController?.Dispose();
        invitesController = null;
    }

    private void InitialiseInvites() => invitesController = new FirebaseInvitesController(_ => { });

    /// <summary>
    /// The extra life schedule and the games towards the next interstitial start over with a new
    /// session. The stored totals stay.
    /// </summary>
    private void OnSessionEnded() => GameCount = GameCountSinceAdvert = 0;

    private IEnumerator<Wait> WaitForLoadActions(SceneManager.IScene scene)
    {
        // Consent and adverts are dealt with while the splash still covers the screen. Without
        // adverts the splash goes at once.
        if (AdvertManager.Available)
            yield return Wait.For(WaitForConsentAndAdverts(() => RequestAdverts(LaunchBannerVisible)));

        TemplateInitialiser.UnloadLogoSplash();
        SetupScene(scene);

        // Waits at least one frame before the first check, so a block on input that starts just
        // after SetupScene is noticed too.
        do yield return Wait.NextFrame;
        while (UiManager.InputBlocked);
        // Lets the first frame that accepts input run to its end before the launch is reported as
        // done.
        yield return Wait.EndOfFrame;
        Log.Info(ReadyMessage);
    }
}
