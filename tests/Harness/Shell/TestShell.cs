using System.Text.Json;
using LastLane.Content;
using Template;
using Tessark.Platform.Online;
using Tessark.Ui;

namespace LastLane.Harness;

/// <summary>Any of the shells with its real content, on the windowless host.</summary>
public class TestShell : TestEngine
{
    private readonly Action<RuntimeConfiguration>? configure;

    /// <param name="configure">Changes the shipped configuration, at every launch.</param>
    public TestShell(Catalogue catalogue, string startScene, TestHost host, Action<RuntimeConfiguration>? configure)
        : base(catalogue, startScene, host)
    {
        this.configure = configure;
        Configure();
    }

    public TemplateInitialiser Initialiser =>
        Scenes.FindAnywhere<TemplateInitialiser>() ?? throw new InvalidOperationException("No shell is running.");

    public bool ShowsSplash => Scenes.FindAnywhere<LogoSplash>() is not null;

    public UiDataPanelGdpr Consent => Nodes<UiDataPanelGdpr>(ShellPanels.Gdpr);

    public UiDataPanelGdprBanner ConsentBanner => Nodes<UiDataPanelGdprBanner>(ShellPanels.GdprBanner);

    /// <summary>What the analytics stand-ins have received, over all launches.</summary>
    public string[] AnalyticsLines =>
        Path.Combine(Host.Folders.Persistent, AnalyticsJournal.FileName) is var path && File.Exists(path)
            ? File.ReadAllLines(path)
            : [];

    /// <summary>The events that reached the app services' analytics, each with its parameters as text.</summary>
    public List<AnalyticsEvent> Events =>
        [.. AnalyticsLines.Select(AnalyticsEvent.Parse).Where(logged => logged.Service == "app")];

    /// <summary>Launches a variant and waits until the splash has gone or consent is asked for.</summary>
    public static TestShell Launch(
        Variant variant,
        string locale = "en-US",
        Action<RuntimeConfiguration>? configure = null,
        TestHost? host = null
    ) =>
        Started(
            new TestShell(
                GameContent.CreateCatalogue(),
                GameContent.StartScene(variant),
                In(locale, host ?? new()),
                configure
            )
        );

    public bool IsOpen(string panelName) => Scenes.Find(panelName)?.Roots.Any(root => root.IsActive) ?? false;

    /// <summary>Waits until a panel is open.</summary>
    public TPanel Panel<TPanel>(string panelName)
        where TPanel : UiManager.Panel
    {
        RunUntil(() => IsOpen(panelName));
        return (TPanel)Initialiser.UiManager.GetPanelByName(panelName);
    }

    /// <inheritdoc cref="Panel"/>
    public TData Nodes<TData>(string panelName)
        where TData : UiDataStorageNodePanel => Panel<UiManager.Panel>(panelName).RequirePanelData<TData>();

    /// <summary>Writes the file that the next launch fetches.</summary>
    public void SetRemoteValues(params (string Key, string Text)[] values) =>
        File.WriteAllText(
            Path.Combine(Host.Folders.Persistent, FileRemoteConfiguration.FileName),
            JsonSerializer.Serialize(values.ToDictionary(value => value.Key, value => value.Text))
        );

    /// <summary>Quits, launches again and waits as <see cref="AwaitStart"/> does.</summary>
    public override void Restart(TimeSpan timeAway = default)
    {
        RestartToSplash(timeAway);
        AwaitStart();
    }

    /// <summary>Quits and launches again, without running a frame.</summary>
    public void RestartToSplash(TimeSpan timeAway = default)
    {
        base.Restart(timeAway);
        Configure();
    }

    /// <summary>Steps until the remote values are in and the splash has gone, or until consent is asked for.</summary>
    public void AwaitStart()
    {
        RunUntil(() => ShowsSplash);
        WaitFor(() => Initialiser.ExperimentManager.Ready);
        RunUntil(() => !ShowsSplash || IsOpen(ShellPanels.Gdpr));
    }

    protected static TestHost In(string locale, TestHost host)
    {
        host.Device.Locale = DeviceLocale.Parse(locale);
        return host;
    }

    protected static TShell Started<TShell>(TShell shell)
        where TShell : TestShell
    {
        shell.AwaitStart();
        return shell;
    }

    private void Configure() => configure?.Invoke(RuntimeConfiguration.Require());
}
