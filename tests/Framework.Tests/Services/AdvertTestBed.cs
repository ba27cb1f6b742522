/*
 * Puts an advert manager with the real IronSource adapter on top of a fake mediation, so that
 * tests can play the part of the network. Request and Display pass callbacks that note their
 * outcome in Heard, and Report feeds in mediation events and runs a step. By default the
 * constructor goes through activation and consent, so tests start with a manager ready for
 * requests.
 */
using Tessark.Platform.Online;
using Tessark.Utilities.Adverts;

namespace Tessark.Tests;

/// <summary>An advert manager and its adapter over a fake mediation.</summary>
internal sealed class AdvertTestBed : TestFramework
{
    /// <summary>
    /// With ready set to false the manager is left before activation, for tests that go through
    /// those steps themselves.
    /// </summary>
    public AdvertTestBed(bool ready = true, Action<TestDevice>? device = null)
        : base(scene => scene.AcquireManager<TestAdvertManager>(), host: CreateHost(device))
    {
        if (!ready)
            return;

        // Activation has to come first, because consent given before it raises an exception.
        Manager.Activate(null, null);
        Manager.UpdateConsent(ageConfirmed: true, consentGiven: true);
        // Forgets the calls made while getting ready, so that a test sees only those it causes.
        Sdk.Calls.Clear();
    }

    public TestAdvertManager Manager => Get<TestAdvertManager>();

    public IAdvertPlatform Adapter => Manager.Adapter;

    public FakeAdvertMediation Sdk => (FakeAdvertMediation)OnlineServices.Current.Adverts;

    /// <summary>What the callbacks given to <see cref="Request"/> and <see cref="Display"/> were told.</summary>
    public List<string> Heard { get; } = [];

    public bool Request(AdType type) => Manager.RequestAdvert(type, () => Heard.Add("loaded"), Heard.Add);

    public bool Display(AdType type) =>
        Manager.DisplayAdvert(
            type,
            () => Heard.Add("watched"),
            () => Heard.Add("cancelled"),
            Heard.Add,
            (name, amount) => Heard.Add($"{amount} {name}"),
            "StopGame"
        );

    /// <summary>
    /// Events of one call are handed over together and in order. The step follows so that Heard can
    /// be read as soon as this returns.
    /// </summary>
    public void Report(params AdvertEvent[] reports)
    {
        Sdk.Report(reports);
        Step();
    }

    /// <summary>
    /// Static because it runs as an argument of the base constructor, before the instance exists.
    /// Changes to the device are therefore in place before the framework starts.
    /// </summary>
    private static TestHost CreateHost(Action<TestDevice>? device)
    {
        var host = new TestHost { Services = real => real with { Adverts = new FakeAdvertMediation() } };
        device?.Invoke(host.Device);
        return host;
    }

    public sealed class TestAdvertManager : AdvertManager
    {
        /// <summary>
        /// Read when the manager activates, so a test must change it before that.
        /// </summary>
        public string ApplicationKey { get; set; } = "key";

        public IronSourceAdvertPlatform Adapter { get; } = new();

        protected override bool Activate(Action<bool> onActivated, out IAdvertPlatform advertPlatform)
        {
            // Assigned before the adapter is initialised, so the caller receives the adapter even
            // when Initialise returns false.
            advertPlatform = Adapter;
            return Adapter.Initialise(this, ApplicationKey, null, null, null, null, onActivated);
        }

        protected override void Deactivate(IAdvertPlatform advertPlatform) { }
    }
}
