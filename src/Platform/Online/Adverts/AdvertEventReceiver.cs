namespace Tessark.Platform.Online;

/// <summary>Passes on what the mediation reports: in order, on the main thread and in a later frame.</summary>
public sealed class AdvertEventReceiver : Component
{
    private readonly Engine engine = Engine.Current;
    private readonly IAdvertMediation mediation = OnlineServices.Current.Adverts;

    public event Action<AdvertEvent>? Received;

    protected override void OnCreated()
    {
        Scenes.KeepAcrossLoads(Object);
        mediation.Reported += Relay;
    }

    protected override void OnDestroyed() => mediation.Reported -= Relay;

    private void Relay(AdvertEvent report) => engine.Post(() => Received?.Invoke(report));
}
