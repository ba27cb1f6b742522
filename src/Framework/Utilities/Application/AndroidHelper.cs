using Tessark.Io.Path;

namespace Tessark.Helper;

/// <summary>The application's two folders for files. Where the system does not keep them apart, they are the same.</summary>
public static class AndroidHelper
{
    private static readonly EngineLocal<SystemPath> androidExternalPath = new(() =>
        SystemPath.GetPersistentDataPath("")
    );
    private static readonly EngineLocal<SystemPath> androidInternalPath = new(() =>
        SystemPath.GetPersistentDataPath("")
    );

    /// <summary>The folder that the user can reach.</summary>
    public static SystemPath AndroidExternalPath => androidExternalPath.Value;

    /// <summary>The application's private folder.</summary>
    public static SystemPath AndroidInternalPath => androidInternalPath.Value;
}
