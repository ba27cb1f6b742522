namespace Tessark.StatusManagement;

/// <summary>Offers status logging as a service, from its first activation on.</summary>
public class StatusLoggingManager : Manager, IStatusLogging
{
    public IStatusLogging handler { get; private set; } = Later<IStatusLogging>();

    public virtual void SetKeyValue(string key, object? value) => handler.SetKeyValue(key, value);

    public virtual void Log(string message) => handler.Log(message);

    public virtual void SetUserIdentifier(string userId) => handler.SetUserIdentifier(userId);

    public virtual void SetUsername(string username) => handler.SetUsername(username);

    public virtual void SetUserEmailAddress(string emailAddress) => handler.SetUserEmailAddress(emailAddress);

    protected override void OnActivate(bool firstActivation)
    {
        base.OnActivate(firstActivation);
        if (firstActivation)
            handler = new DummyStatusLogging();
    }
}
