/*
 * Lets monkeys play the games for a long time, in search of failures and of growth. RunSeeds gives
 * every seed a new monkey and counts those that fail, while WatchForLeaks keeps a single monkey
 * and measures it at intervals. Both print their findings and return true when all is well.
 */
using LastLane.Harness;

namespace LastLane.Soak;

/// <summary>Hours of monkeys.</summary>
internal static class MonkeyTrials
{
    /// <summary>
    /// Keep this even, as the counts are split into two halves. It also divides the playing time:
    /// 120 minutes give a census every 10.
    /// </summary>
    private const int Censuses = 12;

    /// <summary>How far the second half of a run may top the first, in which the panels load and the pools fill.</summary>
    private const double Tolerance = 1.05;

    /// <summary>
    /// The last seed is included. An InvalidOperationException counts as a failed seed and the next
    /// one follows; any other exception ends the run.
    /// </summary>
    public static bool RunSeeds(CageKind game, int first, int last, TimeSpan each)
    {
        var (played, failures) = (TimeSpan.Zero, 0);
        for (var seed = first; seed <= last; seed++)
        {
            try
            {
                using var monkey = new Monkey(game, seed);
                monkey.Play(each);
                // Reached only when Play returns, so the hours of a failed seed are missing from
                // the total.
                played += monkey.Played;
            }
            catch (InvalidOperationException failure)
            {
                Console.WriteLine($"FAILED {failure.Message}");
                failures++;
            }
        }

        Console.WriteLine($"{game}: seeds {first} to {last}, {played.TotalHours:F2} hours played, {failures} failed");
        return failures == 0;
    }

    public static bool WatchForLeaks(CageKind game, TimeSpan length)
    {
        using var monkey = new Monkey(game, seed: 1) { Restarts = false };
        List<(int Components, double Megabytes)> counts = [];
        while (counts.Count < Censuses)
        {
            monkey.Play(length / Censuses);
            // What the host has recorded is dropped before counting, or it would be measured as
            // growth of the game.
            monkey.Shell.Host.Log.Forget();
            monkey.Shell.Host.Sounds.Forget();
            monkey.Shell.Host.Device.Forget();
            // The forced collection keeps garbage that is merely waiting out of the figure.
            var (components, megabytes) = (CountComponents(), GC.GetTotalMemory(forceFullCollection: true) / 1e6);
            counts.Add((components, megabytes));
            // In the invariant culture, as the monkey's own may be any.
            Console.WriteLine(
                FormattableString.Invariant(
                    $"{game}: {monkey.Played.TotalMinutes:F0} min, {components} components, {megabytes:F2} MB"
                )
            );
        }

        var isFlat = IsFlat(count => count.Components) && IsFlat(count => count.Megabytes);
        Console.WriteLine(isFlat ? $"{game}: flat" : $"FAILED {game}: something grows");
        return isFlat;

        // Compares the peaks of both halves, so a dip or a single high count early on does no
        // harm. After a peak of 100 MB in the first six counts, the last six may reach 105.
        bool IsFlat(Func<(int Components, double Megabytes), double> measure) =>
            counts.Skip(Censuses / 2).Max(measure) <= counts.Take(Censuses / 2).Max(measure) * Tolerance;
    }

    private static int CountComponents() => Scenes.FindAllAnywhere<Component>(includeInactive: true).Count();
}
