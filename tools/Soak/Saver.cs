using System.Diagnostics;
using LastLane.Harness;
using Tessark.Platform.Online;

namespace LastLane.Soak;

/// <summary>A process that does nothing but save: it counts upwards under many keys, and prints each count once it is saved.</summary>
internal static class Saver
{
    public const string Command = "saver";

    private const int KeyCount = 100;

    public static Process Start(string folder, string name, int saves) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Saver).Assembly.Location, Command, folder, name, $"{saves}"])
            {
                RedirectStandardOutput = true,
            }
        ) ?? throw new InvalidOperationException("The saver did not start.");

    public static bool Run(string folder, string name, int saves)
    {
        using var test = Launch(folder);
        var journal = new AnalyticsJournal(Path.Combine(folder, AnalyticsJournal.FileName));
        for (var i = 0; i < saves; i++)
        {
            var count = Preferences.GetInt(Keys(name).First()) + 1;
            foreach (var key in Keys(name))
                Preferences.SetInt(key, count);
            Preferences.Save();
            Console.WriteLine(count);
            journal.Write("soak", name, "saved", ("count", count));

            // A game has frames between its saves, in which another copy gets its turn.
            if (count % 4 == 0)
                Thread.Sleep(1);
        }

        return true;
    }

    /// <summary>The count that a new start finds; none when the file was damaged or its keys disagree.</summary>
    public static int? ReadCount(string folder, string name)
    {
        using var test = Launch(folder);
        return
            test.Host.Log.Entries.Count == 0
            && Keys(name).Select(key => Preferences.GetInt(key)).Distinct().ToList() is [var count]
            ? count
            : null;
    }

    private static IEnumerable<string> Keys(string name) => Enumerable.Range(0, KeyCount).Select(key => $"{name}{key}");

    private static TestEngine Launch(string folder) => new(host: new TestHost(folder));
}
