namespace Tessark.StatusManagement;

/// <summary>Keeps status values in memory and sends them nowhere.</summary>
public class DummyStatusLogging : IStatusLogging, IDebugLogType
{
    public Dictionary<string, string?> valuesByKey { get; } = [];
    public string? userIdentifier { get; private set; }
    public string? username { get; private set; }
    public string? userEmailAddress { get; private set; }

    public void SetKeyValue(string key, object? value)
    {
        if (value is null)
            valuesByKey.Remove(key);
        else
            valuesByKey[key] = value.ToString();
    }

    public void Log(string message) { }

    public void SetUserIdentifier(string userId) => userIdentifier = userId;

    public void SetUsername(string username) => this.username = username;

    public void SetUserEmailAddress(string emailAddress) => userEmailAddress = emailAddress;

    /// <summary>Writes nothing: there is no report to write to.</summary>
    public void Dump() { }
}
