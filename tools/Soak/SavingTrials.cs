/*
 * Tries out saving with separate saver processes that write into a real folder. Kill ends a saver
 * in the midst of its work, over and over, and checks what the next start finds; RunTwoCopies has
 * two savers share a folder and checks that nothing is lost. InNewFolder lends each trial a
 * temporary folder and deletes it however the trial ends, and Fail prints a reason and returns
 * false, so that it can stand as a trial's result.
 */
using System.Globalization;
using System.Text.Json;
using Tessark.Platform.Online;

namespace LastLane.Soak;

/// <summary>Saving under attack, by real processes on a real disk.</summary>
internal static class SavingTrials
{
    public static bool Kill(int kills) =>
        InNewFolder(folder =>
        {
            var (older, newer, interrupted) = (0, 0, 0);
            for (var kill = 1; kill <= kills; kill++)
            {
                // All kills share one folder, so each saver counts on from where the last one was
                // stopped.
                var reported = KillWhileSaving(folder);
                // Must look before ReadCount, whose start is expected to clear the leftovers away,
                // as is checked below.
                interrupted += HasLeftovers(folder) ? 1 : 0;
                var found = Saver.ReadCount(folder, "a");
                // A count is printed only after it is saved, so a kill may fall between the two.
                // After a report of 41, both 41 and 42 are right; any other count, or none because
                // the file was damaged, fails the trial.
                if (found == reported)
                    older++;
                else if (found == reported + 1)
                    newer++;
                else
                    return Fail($"Kill {kill} came after save {reported}, and the next start found {found}.");
                if (HasLeftovers(folder))
                    return Fail("The next start left a temporary file lying.");
            }

            Console.WriteLine(
                $"{kills} kills, {interrupted} with a file half-written: {older} starts found the old progress, {newer} the new"
            );
            return true;
        });

    public static bool RunTwoCopies() =>
        InNewFolder(folder =>
        {
            const int saves = 1000;
            string[] names = ["a", "b"];
            // ConvertAll starts both processes before the loop waits for the first. A lazy Select
            // would run them one after the other, and they would never compete.
            foreach (var copy in Array.ConvertAll(names, name => Saver.Start(folder, name, saves)))
            {
                // Reading to the end comes before waiting, as a process whose output pipe is full
                // cannot finish.
                copy.StandardOutput.ReadToEnd();
                copy.WaitForExit();
                copy.Dispose();
            }

            var counts = Array.ConvertAll(names, name => Saver.ReadCount(folder, name));
            // Parsing throws on a line that is not whole JSON, so torn events are not counted as
            // whole. Two copies with 1000 saves each must leave 2000.
            var events = File.ReadLines(Path.Combine(folder, AnalyticsJournal.FileName))
                .Select(line => JsonElement.Parse(line))
                .Count();
            Console.WriteLine(
                $"Two copies saved {saves} times each: counts {string.Join(" and ", counts)}, {events} whole events"
            );
            return (counts.All(count => count == saves) && events == 2 * saves) || Fail("Something was lost.");
        });

    /// <returns>The last count that the process reported as saved.</returns>
    private static int KillWhileSaving(string folder)
    {
        // With so many saves to make, the saver is still at work when it is killed.
        using var saver = Saver.Start(folder, "a", int.MaxValue);
        // Waiting for the first report leaves the start-up time out and ensures that there is a
        // count to return. The random sleep of 0 to 29 ms then varies the point at which the kill
        // strikes.
        var first = saver.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(30));
        saver.Kill();
        // Reports still in the pipe outlive the process, so the rest is read after the kill to
        // find the very last one.
        var reports = $"{first}\n{saver.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries);
        saver.WaitForExit();
        return int.Parse(reports[^1], CultureInfo.InvariantCulture);
    }

    private static bool HasLeftovers(string folder) => Directory.EnumerateFiles(folder, "*.tmp").Any();

    private static bool InNewFolder(Func<string, bool> trial)
    {
        var folder = Directory.CreateTempSubdirectory("lastlane-soak-");
        try
        {
            return trial(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static bool Fail(string reason)
    {
        Console.WriteLine($"FAILED {reason}");
        return false;
    }
}
