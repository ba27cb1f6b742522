using System.Runtime.CompilerServices;
using LastLane.Content;

namespace LastLane.Bench;

/// <summary>The heavy level's windowless step, draw list included, against a plain scan of the same positions.</summary>
public sealed class StepBudget : IBenchmark
{
    private const int WarmUpRounds = 2;
    private const int Rounds = 6;

    public void Run()
    {
        using var game = HeavyLevel.Launch(new BlankDisplay());
        var (steps, scans) = (new List<double>(), new List<double>());
        for (var round = -WarmUpRounds; round < Rounds; round++)
        {
            if (round == 0)
                (steps, scans) = ([], []);
            foreach (var positions in HeavyLevel.Round(game))
            {
                steps.Add(Measure.Milliseconds(Step));
                scans.Add(Measure.Milliseconds(() => ScanNeighbours(positions)));
            }
        }

        Measure.Ratio("heavy_step", steps.Median(), "neighbour_scan", scans.Median());

        void Step()
        {
            game.Step();
            Drawing.BuildList();
        }
    }

    // At its fastest from the first call, and never dropped for want of a reader.
    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    private static Vector3 ScanNeighbours(Vector3[] positions)
    {
        const float Radius = ZombiePrototype.SwarmRadius;
        var sum = Vector3.Zero;
        foreach (var own in positions)
        {
            foreach (var other in positions)
            {
                if (Vector3.DistanceSquared(own, other) < Radius * Radius)
                    sum += other - own;
            }
        }

        return sum;
    }
}
