using System.Globalization;
using Tessark.Helper;
using Tessark.Io.Path;
using Tessark.Platform.Ui;

namespace Tessark.Utilities.PerformanceTest;

/// <summary>
/// A measurement in one scene of a benchmark build. It writes to a CSV file, shows its progress, and hands over to the
/// catalogue's next scene or, after the last, quits.
/// </summary>
public abstract class BasePerformanceTest : Component
{
    [DebugLogging.Category]
    public static readonly string LogCategory = "Tessark.Utilities.PerformanceTest";

    private const int TargetFrameRate = 60;
    private const string QualityLevelName = "fantastic";
    private const int FontSizeStep = 13;
    private const int PixelsPerFontSizeStep = 500;

    private static readonly EngineLocal<Action?> Completed = new();
    private static readonly EngineLocal<Action<Scene>?> SceneCompleted = new();

    [Stored]
    public string testName = "";

    public static event Action onPerformanceTestComplete
    {
        add => Completed.Value += value;
        remove => Completed.Value -= value;
    }

    public static event Action<Scene> onPerformanceTestCompleteForScene
    {
        add => SceneCompleted.Value += value;
        remove => SceneCompleted.Value -= value;
    }

    public SystemPath logPath { get; private set; } = Later<SystemPath>();

    /// <summary>A line for each level of the progress, and the total.</summary>
    public string ProgressText
    {
        get
        {
            var levels = GetProgress();
            return string.Join(
                '\n',
                [.. levels.Select(level => level.text), $"Total Progress: {TotalPercentage(levels)}%"]
            );
        }
    }

    public GuiStyle ProgressStyle =>
        ImmediateGui.Skin.Label with
        {
            FontSize = FontSizeStep * Math.Max(Screen.Width / PixelsPerFontSizeStep, 1),
            Alignment = TextAnchor.TopLeft,
        };

    private static IReadOnlyList<string> SceneNames => Engine.Current.Catalogue.SceneNames;

    private static int SceneIndex => SceneNames.ToList().IndexOf(Scenes.Active.Name);

    /// <summary>The levels of the progress, the outermost first. Each divides one item of the level before it.</summary>
    public virtual List<Progress> GetProgress()
    {
        var (index, count) = (SceneIndex, SceneNames.Count);
        return [new Progress(index, count, () => $"Scene: {index + 1}/{count}")];
    }

    protected virtual void OnPerformanceTestCompleteForScene()
    {
        SceneCompleted.Value?.Invoke(Scenes.Active);
        if (SceneNames.ElementAtOrDefault(SceneIndex + 1) is { } next)
        {
            Scenes.LoadAlone(next);
            return;
        }

        Completed.Value?.Invoke();
        Engine.Current.RequestQuit();
    }

    protected override void OnCreated()
    {
        Engine.Current.TargetFrameRate = TargetFrameRate;
        if (Quality.Levels.Find(level => level.Name.ToLowerInvariant() == QualityLevelName) is { } best)
            Quality.Current = best;
    }

    protected override void OnStarted()
    {
        var startTime = Clock.LocalNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        logPath = AndroidHelper.AndroidExternalPath.AppendRelativePath($"performance_{testName}_{startTime}.csv");
        AppendRow(
            "QualitySetting",
            Quality.Current.Name,
            "Target Frame Rate",
            Engine.Current.TargetFrameRate,
            "Device Name",
            Device.Name,
            "Device Model",
            Device.Model
        );
        AppendRow("Test", "Count", "FPS");
    }

    protected override void OnGui() =>
        ImmediateGui.Label(new Rect(Vector2.Zero, Screen.Size), ProgressText, ProgressStyle);

    /// <summary>Writes a line and closes the file again, so that a crash later on loses no result.</summary>
    protected void AppendRow(params object?[] fields)
    {
        using var file = Io.File.AppendText(logPath);
        file.WriteLine(string.Join(',', fields.Select(ToCsv)));
    }

    private static string ToCsv(object? value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return text.AsSpan().ContainsAny(",\"\r\n") ? $"\"{text.Replace("\"", "\"\"")}\"" : text;
    }

    // Counting in the smallest items keeps the sum exact, where fractions would turn 35% into 34%.
    private static long TotalPercentage(List<Progress> levels)
    {
        var (done, all) = (0L, 1L);
        foreach (var level in levels.Where(level => level.numItems > 0))
            (done, all) = (done * level.numItems + level.currentItem, all * level.numItems);
        return done * 100 / all;
    }

    /// <summary>How far a test has come through some items.</summary>
    public record struct Progress(int currentItem, int numItems, Func<string> onCreateText)
    {
        public Progress(int numItems, Func<string> onCreateText)
            : this(0, numItems, onCreateText) { }

        public readonly float currentParametric => (float)currentItem / numItems;

        public readonly float incrementParametric => 1f / numItems;

        public readonly int currentPercentage => numItems == 0 ? 0 : currentItem * 100 / numItems;

        public readonly string text => onCreateText();

        public void NextItem() => currentItem++;
    }
}
