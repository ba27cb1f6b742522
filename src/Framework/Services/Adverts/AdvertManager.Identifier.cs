namespace Tessark.Utilities.Adverts;

public abstract partial class AdvertManager
{
    private Action? identifierReadyAction;

    public bool IdentifierReady { get; private set; }

    public bool IdentifierSupported { get; private set; }

    public bool TrackingEnabled { get; private set; }

    /// <summary>The device's advertising identifier; none when it has none.</summary>
    public string? Identifier { get; private set; }

    /// <summary>Runs an action now if the identifier is known, and at every later answer: each resume asks again.</summary>
    public void RegisterIdentifierReadyAction(Action action)
    {
        if (IdentifierReady)
            action();
        identifierReadyAction += action;
    }

    public void UnregisterIdentifierReadyAction(Action action) => identifierReadyAction -= action;

    public void SetIdentifier(string? id, bool tracking)
    {
        (Identifier, TrackingEnabled, IdentifierReady) = (id, tracking, true);
        identifierReadyAction?.Invoke();
    }

    private void Refresh()
    {
        IdentifierReady = false;
        IdentifierSupported = Device.RequestAdvertisingId(answer =>
            SetIdentifier(answer.Value, answer.TrackingEnabled)
        );
        if (!IdentifierSupported)
            SetIdentifier(null, tracking: false);
    }
}
