using System.Globalization;
using Tessark.Platform.Ui;

namespace LastLane.Harness;

/// <summary>
/// Does at random everything that a player and a computer can do to a game, and fails at the first frame in which
/// something is amiss. The seed also chooses the locale and the advert rules, so it repeats a run exactly.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const double PatienceSeconds = 300;
    private const int DiaryLength = 25;

    private readonly TemporaryCulture culture;
    private readonly Random random;
    private readonly Cage cage;
    private readonly string title;
    private readonly Queue<string> diary = new();
    private readonly Dictionary<string, int> progress = [];

    public Monkey(CageKind kind, int seed)
    {
        random = new Random(seed);
        var locale = Locales[seed % Locales.Count];
        title = $"{kind}, seed {seed}, {locale}";
        culture = new(locale == "C" ? CultureInfo.InvariantCulture : new CultureInfo(locale));
        var host = new TestHost
        {
            Seed = seed,
            Services = real => real with { Adverts = new UnreliableAdverts(real.Adverts, random) },
        };
        cage = Cage.Open(kind, locale, host);
        ChooseRemoteValues();
        Shell.RestartToSplash();
    }

    public static IReadOnlyList<string> Locales { get; } = ["en-US", "de-DE", "tr-TR", "ar-SA", "C", "en-GB"];

    public TestShell Shell => cage.Shell;

    /// <summary>Without restarts, whatever one launch leaks piles up where it can be measured.</summary>
    public bool Restarts { get; init; } = true;

    public long Frames { get; private set; }

    /// <summary>The game time so far, in which a stall counts as one frame and the background as none.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds(Frames * TestEngine.FrameSeconds);

    /// <summary>Runs wild for a time, and then shows that a player can still start a game.</summary>
    public void Play(TimeSpan time)
    {
        var end = Played + time;
        try
        {
            while (Played < end)
                DoSomething();
            FindTheWayToAGame();
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"{title}, frame {Frames}: {failure.Message}\n{cage}\nIt last did:\n{string.Join('\n', diary)}",
                failure
            );
        }
    }

    public void Dispose()
    {
        using (culture)
            Shell.Dispose();
    }

    private static IEnumerable<Control> UsableControls() =>
        Scenes
            .FindAllAnywhere<Control>()
            .Where(control => control.IsUsable && new Rect(Vector2.Zero, Screen.Size).Contains(MiddleOf(control)));

    private static Vector2 MiddleOf(Control control) => control.Rect().ScreenRect().Centre;

    /// <summary>Presses whatever is on offer, as a calm player would, until a new game is under way.</summary>
    private void FindTheWayToAGame()
    {
        Note("look for a game");
        Shell.Input.Lift(pointer);
        var deadline = Played + TimeSpan.FromSeconds(PatienceSeconds);
        Until(() => !cage.IsInGame, cage.GiveUp);
        Until(() => cage.IsInGame, cage.AskForGame);

        void Until(Func<bool> condition, Action help)
        {
            while (!condition())
            {
                if (Played > deadline)
                    throw new InvalidOperationException("No new game could be reached.");

                if (Shell.Advert is not null || TextBox.IsVisible)
                    Strike(Key.Escape);
                else if (random.Next(2) == 0)
                    PressControl();
                else
                    help();
                for (var i = 0; i < 20 && !condition(); i++)
                    Step();
            }
        }
    }

    private void Step(int frames = 1, double secondsEach = TestEngine.FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Shell.Step(1, secondsEach);
            Frames++;
            Check();
        }
    }

    private void Check()
    {
        Shell.Host.Log.ThrowIfErrors();
        cage.Check();
        foreach (var key in hasSpoiledSave ? [] : cage.ProgressKeys)
        {
            var (best, now) = (progress.GetValueOrDefault(key), Preferences.GetInt(key));
            progress[key] =
                now >= best ? now : throw new InvalidOperationException($"{key} fell from {best} to {now}.");
        }
    }

    private void Note(string deed)
    {
        diary.Enqueue($"  {Frames}: {deed}");
        if (diary.Count > DiaryLength)
            diary.Dequeue();
    }

    private T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
