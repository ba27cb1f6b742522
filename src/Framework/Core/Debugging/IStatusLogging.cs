namespace Tessark.StatusManagement;

/// <summary>Collects the facts that a status or crash report would carry.</summary>
public interface IStatusLogging
{
    /// <summary>Stores the value's text under the key; no value removes the key.</summary>
    void SetKeyValue(string key, object? value);

    void Log(string message);

    void SetUserIdentifier(string userId);

    void SetUsername(string username);

    void SetUserEmailAddress(string emailAddress);
}
