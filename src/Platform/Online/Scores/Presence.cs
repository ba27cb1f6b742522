namespace Tessark.Platform.Online;

/// <summary>Whether a user can be reached now.</summary>
public enum Presence
{
    Offline,
    Online,
}
