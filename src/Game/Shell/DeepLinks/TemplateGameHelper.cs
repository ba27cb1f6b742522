/*
 * Decides whether an address is one of the promotions' deep links, and swaps one promotion type
 * for another within such a link. IsDeepLink checks the scheme and host against the runtime
 * configuration, IsVadsDeepLink adds a check of the path, and ConvertStoreUrl rewrites only what
 * passes both. Describe is the single table of keys and prefixes behind them.
 */
namespace Template;

/// <summary>Recognises and rewrites the deep links of the publisher's promotions.</summary>
public static class TemplateGameHelper
{
    [Tessark.DebugLogging.Category]
    public const string LogCategory = "Template.TemplateGameHelper";

    public const string BigVadsKey = "BgVds";
    public const string LittleVadsKey = "LtlVds";
    public const string StreakPlayKey = "StrkPly";
    public const string StreakOpenKey = "StrkOpn";

    public const string BigVadsPrefix = "Bv";
    public const string LittleVadsPrefix = "Lv";
    public const string StreakPlayPrefix = "Sp";
    public const string StreakOpenPrefix = "So";

    public enum DeepLinkType
    {
        BigVads,
        LittleVads,
        StreakOpen,
        StreakPlay,
    }

    /// <exception cref="UriFormatException">The text is not an absolute address.</exception>
    public static bool IsDeepLink(string url)
    {
        var uri = new Uri(url);
        // Require throws if the configuration resource is missing, so these checks work only where
        // it can be loaded.
        var suffix = RuntimeConfiguration.Require().links.dynamicLinkHostSuffix;
        return uri.Scheme == Uri.UriSchemeHttps && uri.Host.EndsWith(suffix, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The host is compared without regard to case, but the key at the end of the path must match
    /// exactly: /promo/BgVds passes and /promo/bgvds does not.
    /// </summary>
    public static bool IsVadsDeepLink(string url) =>
        IsDeepLink(url)
        && Enum.GetValues<DeepLinkType>()
            .Any(type => new Uri(url).AbsolutePath.EndsWith(GetDeepLinkKey(type), StringComparison.Ordinal));

    /// <summary>Turns a promotion's link into the one of another type; any other address comes back unchanged.</summary>
    public static string ConvertStoreUrl(string storeUrl, string? deepLinkId, DeepLinkType type) =>
        IsVadsDeepLink(storeUrl) ? new Uri(new Uri(storeUrl), GetDeepLinkKey(type)).ToString() : storeUrl;

    /// <summary>
    /// ConvertStoreUrl resolves this key as a relative address, which replaces the last path
    /// segment and drops the query: /promo/BgVds?x=1 becomes /promo/LtlVds for LittleVads.
    /// </summary>
    public static string GetDeepLinkKey(DeepLinkType type) => Describe(type).Key;

    public static string GetDeepLinkPrefix(DeepLinkType type) => Describe(type).Prefix;

    /// <summary>
    /// A new DeepLinkType needs an arm here, since IsVadsDeepLink walks all the enumeration's
    /// values and would otherwise throw.
    /// </summary>
    private static (string Key, string Prefix) Describe(DeepLinkType type) =>
        type switch
        {
            DeepLinkType.BigVads => (BigVadsKey, BigVadsPrefix),
            DeepLinkType.LittleVads => (LittleVadsKey, LittleVadsPrefix),
            DeepLinkType.StreakOpen => (StreakOpenKey, StreakOpenPrefix),
            DeepLinkType.StreakPlay => (StreakPlayKey, StreakPlayPrefix),
            _ => throw new NotImplementedException($"Deep link type: {type}: not supported"),
        };
}
