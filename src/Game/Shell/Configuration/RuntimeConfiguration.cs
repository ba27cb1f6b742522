/*
 * Gathers a game's settings into one stored data object, which GetInstance loads by its resource
 * name and Require insists on. Keys, banner choices and the orientation sit here directly, while
 * adverts, attribution, experiment defaults, switches, reminders and links have objects of their
 * own. Those nested objects are created with the configuration, so readers can go straight through
 * them, as TemplateGameHelper does to reach the links.
 */
using Tessark;

namespace Template;

/// <summary>Everything that a game tells the shell about itself: keys, banners, switches and experiment defaults.</summary>
public class RuntimeConfiguration : DataObject
{
    /// <summary>
    /// GetInstance loads by this path and Require names it in its error, so the stored resource has
    /// to move together with it.
    /// </summary>
    public const string RuntimeConfigurationName = "configuration/runtimeconfiguration";

    public enum BannerSetting
    {
        /// <summary>
        /// The four banner settings have no initialiser and so start at this first member; putting
        /// another one first would change what an unset setting means.
        /// </summary>
        Default,
        Bottom,
        Top,
        Disabled,
    }

    public enum BannerPosition
    {
        Bottom,
        Top,
        Deprecated,
    }

    public enum BannerVisibility
    {
        Always,
        OnlyInMenu,
        Never,
        Deprecated,
    }

    public enum Orientation
    {
        Portrait,
        Landscape,
    }

    /// <summary>
    /// The nullable keys start as null and the others as an empty string, so a reader has to allow
    /// for both forms of an unset key.
    /// </summary>
    [Stored]
    public string? vadsApiKey;

    [Stored]
    public string mixpanelToken = "";

    [Stored]
    public string? deepLinkIdentifier;

    [Stored]
    public string? googleAppId;

    [Stored]
    public string? googleLeaderboardId;

    [Stored]
    public BannerPosition bannerPosition;

    [Stored]
    public BannerVisibility bannerVisibility;

    [Stored]
    public bool continueBannerSettingSet;

    [Stored]
    public bool launchBannerSettingSet;

    [Stored]
    public Orientation orientation;

    [Stored]
    public BannerSetting launchBannerSetting;

    [Stored]
    public BannerSetting menuBannerSetting;

    [Stored]
    public BannerSetting gameBannerSetting;

    [Stored]
    public BannerSetting continueBannerSetting;

    [Stored]
    public string logoSplashScene = "LogoSplash/scene_logosplash";

    [Stored]
    public string logoSplashPrototype = "LogoSplash/prototype_logosplash";

    [Stored]
    public string? tenjinApiKey;

    [Stored]
    public AdvertConfiguration advertConfiguration = new();

    [Stored]
    public SingularConfiguration singular = new();

    [Stored]
    public TemplateExperimentDefaults experimentDefaults = new();

    [Stored]
    public GameSettingsConfiguration gameSettings = new();

    [Stored]
    public NotificationInfoDefaults notificationInfoDefaults = new();

    [Stored]
    public LinkConfiguration links = new();

    public AdvertConfiguration AdvertConfiguration => advertConfiguration;

    /// <summary>
    /// The result can be null, which callers must handle; Require turns that null into an exception
    /// that names the resource.
    /// </summary>
    public static RuntimeConfiguration? GetInstance() => Resources.Load<RuntimeConfiguration>(RuntimeConfigurationName);

    /// <summary>The configuration, for code that cannot work without it.</summary>
    public static RuntimeConfiguration Require() =>
        GetInstance() ?? throw new NullReferenceException($"The resource \"{RuntimeConfigurationName}\" is missing.");

    /// <summary>What a service calls the application in each store.</summary>
    public class ApplicationIdConfiguration
    {
        public enum AndroidMode
        {
            /// <summary>
            /// As the first member, this is the mode of a configuration that sets none.
            /// </summary>
            Disabled,
            Enabled,
            CustomIdentfier,
        }

        [Stored]
        public string iosAppId = "";

        [Stored]
        public AndroidMode androidMode;

        /// <summary>
        /// The inverted condition leaves this field open for editing only while androidMode is
        /// CustomIdentfier.
        /// </summary>
        [Stored, DisabledInInspector(nameof(androidMode), AndroidMode.CustomIdentfier, conditionInverted: true)]
        public string androidAppId = "";
    }

    /// <summary>The attribution service's settings.</summary>
    public class SingularConfiguration : ApplicationIdConfiguration
    {
        [Stored]
        public string apiKey = "";

        [Stored]
        public string apiSecret = "";
    }
}
