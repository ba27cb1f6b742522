namespace Tessark.Platform.Online;

/// <summary>Whether the app services have what they need on this device.</summary>
public enum DependencyStatus
{
    Unavailable,
    Available,
}
