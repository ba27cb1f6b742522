/*
 * Answers questions about the running build from two sources. The platform, branch and commit come
 * from a configuration asset, which the first such read loads and later reads take from a cache.
 * The identifier and version come straight from the device and need no asset.
 */
using Tessark.Helper;
using Tessark.Io.Path;

namespace Tessark;

/// <summary>Describes the running build.</summary>
public static class ApplicationHelper
{
    public static readonly ResourcesPath assetResourcesPath = new("Resources/Configuration/AppConfig.asset");

    private static readonly EngineLocal<ApplicationConfiguration?> cachedConfiguration = new();

    public static ApplicationConfiguration.Platform CurrentPlatform => Configuration.CurrentPlatform;

    public static int CurrentPlatformIndex => Configuration.CurrentPlatformIndex;

    public static string CurrentPlatformName => Configuration.CurrentPlatformName;

    public static string CurrentBranch => Configuration.branch;

    public static string CurrentCommitHash => Configuration.commitHash;

    public static string BundleIdentifier => Device.App.Identifier;

    public static string BundleVersion => Device.App.Version;

    public static long BuildNumber =>
        throw new NotImplementedException(
            "This needs to be recovered correctly from the runtime. "
                + "The version entered in Engine cannot be trusted as it's possible to change it in Xcode"
        );

    /// <summary>
    /// Writes the result back on each read. A cached asset that is gone or destroyed counts as none
    /// and is loaded again. If Load throws, the assignment is not reached, so the next read tries
    /// once more.
    /// </summary>
    private static ApplicationConfiguration Configuration =>
        cachedConfiguration.Value = cachedConfiguration.Value.OrNone() ?? Load();

    /// <summary>
    /// Never returns null: a missing asset surfaces as an exception from whichever property was
    /// read first.
    /// </summary>
    private static ApplicationConfiguration Load()
    {
        var name = ResourcesPath.Manipulator.GetAsString(assetResourcesPath);
        return Resources.Load<ApplicationConfiguration>(name)
            ?? throw new ComponentMissingException($"Failed to load application-configuration '{name}'.");
    }
}
