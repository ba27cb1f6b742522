/*
 * Brings a shell up in one fixed order inside OnInitialise: the configuration, the splash it
 * names, the analytics object, then the managers, each kept in a property for the rest of the
 * shell to read. Those properties hold only what Later gives them until their line has run, so
 * code that runs earlier must not use them. Derived shells can choose the notification and store
 * managers through the two virtual Acquire methods. The store reaches back here too, as
 * TemplateStoreManager.LogPurchase casts its initialiser to this type to find AnalyticsManager.
 */
using Game;
using Tessark;
using Tessark.Cache;
using Tessark.Hierarchy;
using Tessark.LocalNotifications;
using Tessark.Platform.Online;
using Tessark.Social;
using Tessark.Ui;

namespace Template;

/// <summary>The way into every shell: puts up the splash and acquires the managers that all of them share.</summary>
public abstract class TemplateInitialiser : SceneInitialiser
{
    /// <summary>
    /// The clone on show. It is null before loading and after unloading, which is what
    /// ShowsLogoSplash reports.
    /// </summary>
    private LogoSplash? logoSplash;

    public CacheManager CacheManager { get; private set; } = Later<CacheManager>();

    public TemplateDataManager DataManager { get; private set; } = Later<TemplateDataManager>();

    public TemplateUiManager UiManager { get; private set; } = Later<TemplateUiManager>();

    public TemplateAnalyticsManager AnalyticsManager { get; private set; } = Later<TemplateAnalyticsManager>();

    public TemplateExperimentManager ExperimentManager { get; private set; } = Later<TemplateExperimentManager>();

    public GameExperimentManager GameExperimentManager { get; private set; } = Later<GameExperimentManager>();

    public SocialManager SocialManager { get; private set; } = Later<SocialManager>();

    public ScreenCaptureManager ScreenCaptureManager { get; private set; } = Later<ScreenCaptureManager>();

    public LocalNotificationManager LocalNotificationManager { get; private set; } = Later<LocalNotificationManager>();

    public TemplateStoreManager StoreManager { get; private set; } = Later<TemplateStoreManager>();

    public KeyboardManager KeyboardManager { get; private set; } = Later<KeyboardManager>();

    public UiRenderTextureManager RenderTextureManager { get; private set; } = Later<UiRenderTextureManager>();

    public TouchManager TouchManager { get; private set; } = Later<TouchManager>();

    public TemplateAdvertManager AdvertManager { get; private set; } = Later<TemplateAdvertManager>();

    public RuntimeConfiguration RuntimeConfiguration { get; private set; } = Later<RuntimeConfiguration>();

    public string DeviceId => Device.Id;

    public bool ShowsLogoSplash => logoSplash is not null;

    /// <summary>
    /// Needs RuntimeConfiguration to be assigned, because the path comes from it. Call
    /// UnloadLogoSplash before loading again, since the field keeps track of one clone only.
    /// </summary>
    public void LoadLogoSplash()
    {
        var path = RuntimeConfiguration.logoSplashPrototype;
        var prototype =
            Resources.Load<LogoSplash>(path)
            ?? throw new InvalidOperationException($"The splash \"{path}\" is missing.");
        // The clone is kept and not the prototype, so that unloading destroys the copy and leaves
        // the loaded resource alone.
        logoSplash = prototype.Clone();
    }

    public void UnloadLogoSplash()
    {
        // With no splash loaded this does nothing, so a second call is harmless.
        logoSplash?.Object.Destroy();
        logoSplash = null;
    }

    protected override void OnInitialise()
    {
        OnlineServices.Current.App.LogLevel = LogLevel.Error;
        base.OnInitialise();
        // Must come before LoadLogoSplash, which reads the path of the splash from it.
        RuntimeConfiguration = RuntimeConfiguration.Require();
        LoadLogoSplash();
        InitialiseGameAnalytics();

        CacheManager = AcquireManager<CacheManager>();
        DataManager = AcquireManager<TemplateDataManager>();
        UiManager = AcquireManager<TemplateUiManager>();
        AnalyticsManager = AcquireManager<TemplateAnalyticsManager>();
        ExperimentManager = AcquireManager<TemplateExperimentManager>();
        GameExperimentManager = AcquireManager<GameExperimentManager>();
        SocialManager = AcquireManager<SocialManager>();
        ScreenCaptureManager = AcquireManager<ScreenCaptureManager>();
        // Goes through a virtual method, as the store manager does, so that a derived shell can
        // supply a subclass while the property keeps the base type.
        LocalNotificationManager = AcquireLocalNotificationManager();
        StoreManager = AcquireStoreManager();
        KeyboardManager = AcquireManager<KeyboardManager>();
        RenderTextureManager = AcquireManager<UiRenderTextureManager>();
        TouchManager = AcquireManager<TouchManager>();
        AdvertManager = AcquireManager<TemplateAdvertManager>();

        // Hands over the game's own initialiser as a callback, so both experiment managers must
        // have been acquired by now.
        ExperimentManager.Initialise(GameExperimentManager.Initialise);
        UiManager.SetDataMananger(DataManager);
    }

    /// <summary>A device with a notification service brings a manager that knows it.</summary>
    protected virtual LocalNotificationManager AcquireLocalNotificationManager() =>
        AcquireManager<LocalNotificationManager>();

    /// <summary>The manager that holds the game's catalogue.</summary>
    protected virtual TemplateStoreManager AcquireStoreManager() => AcquireManager<GameStoreManager>();

    protected void InitialiseMireloKit() { }

    protected void InitialiseMixpanel() { }

    protected void InitialiseAppsFlyer() { }

    /// <summary>
    /// Uses none of the managers, which is why it can run before they are acquired.
    /// </summary>
    private static void InitialiseGameAnalytics() => new SceneObject("GameAnalytics").Add<GameAnalyticsComponent>();
}
