namespace Template;

/// <summary>The addresses that the shell sends the player to, and those that it recognises as its own.</summary>
public class LinkConfiguration
{
    /// <summary>Where requests to see or delete a player's data are mailed.</summary>
    [Stored]
    public string dataRequestAddress = "";

    [Stored]
    public string policyUrl = "";

    [Stored]
    public string partnerUrl = "";

    [Stored]
    public string iosResetUrl = "";

    [Stored]
    public string androidResetUrl = "";

    /// <summary>How the host of a deep link ends. The leading dot keeps look-alike hosts out.</summary>
    [Stored]
    public string dynamicLinkHostSuffix = "";
}
