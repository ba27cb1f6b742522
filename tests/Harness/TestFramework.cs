using Tessark;
using Tessark.NotificationManagement;

namespace LastLane.Harness;

/// <summary>A test engine whose framework is up: its managers are acquired and its asset phase has ended.</summary>
/// <example><c>using var test = new TestFramework(scene => scene.AcquireManager&lt;TimingManager&gt;());</c></example>
public class TestFramework : TestEngine, INotificationListener
{
    public const string StartScene = "start";

    public TestFramework(
        Action<TestInitialiser>? acquire = null,
        Catalogue? catalogue = null,
        string assetScene = "",
        TestHost? host = null
    )
        : base(
            TestInitialiser.AddScene(catalogue ?? new Catalogue(), StartScene, acquire, assetScene),
            StartScene,
            host
        ) => Settle();

    /// <summary>The initialiser that holds the managers now.</summary>
    public TestInitialiser Initialiser =>
        Scenes.FindAnywhere<TestInitialiser>() ?? throw new InvalidOperationException("No test initialiser is loaded.");

    public NotificationManager Bus => Get<NotificationManager>();

    public TManager Get<TManager>()
        where TManager : BaseManager => Initialiser.GetManager<TManager>();

    /// <summary>A list that gains every later notification of a type.</summary>
    public List<TNotification> Record<TNotification>()
        where TNotification : INotification
    {
        List<TNotification> heard = [];
        Bus.Listen<TNotification>(this, heard.Add);
        return heard;
    }

    /// <summary>Changes to a new initialiser scene, which acquires the framework's own managers and those named.</summary>
    public void ChangeScene(string name, Action<TestInitialiser>? acquire = null, string assetScene = "")
    {
        TestInitialiser.AddScene(Engine.Catalogue, name, acquire, assetScene);
        Get<SceneManager>().LoadScene(name);
        Settle();
    }

    /// <summary>Steps until the scene manager is idle, as is needed after a restart.</summary>
    public void Settle()
    {
        Step();
        RunUntil(() => !Get<SceneManager>().Busy);
    }
}
