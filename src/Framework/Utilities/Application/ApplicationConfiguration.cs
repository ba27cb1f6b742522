namespace Tessark.Helper;

/// <summary>What a build says about itself.</summary>
public class ApplicationConfiguration : EngineDataAsset
{
    [Stored, ReadOnlyInInspector]
    public Platform CurrentPlatform;

    [Stored, ReadOnlyInInspector]
    public int CurrentPlatformIndex;

    /// <summary>Also the name of the asset bundle manifest.</summary>
    [Stored, ReadOnlyInInspector]
    public string CurrentPlatformName = "";

    [Stored, ReadOnlyInInspector]
    public string branch = "";

    [Stored, ReadOnlyInInspector]
    public string commitHash = "";

    /// <summary>The systems for which a build can be made.</summary>
    public enum Platform
    {
        Android = 2,
        iOS = 3,
        OSX = 4,
        Windows = 5,
        Amazon = 6,
    }
}
