namespace Tessark.Timing;

/// <summary>Estimates a remote clock from the quickest round trip to it. All quantities are in seconds.</summary>
public class TrustedTime : IMonotonicTimeSynchronisation, IDebugLogType
{
    /// <summary>A quarter of a second per hour.</summary>
    public const double MaximumDriftRate = 0.25 / 3600;
    public const double MaximumAcquistionDuration = 30;

    private readonly MonotonicTimeSynchronisation monotonicTimeSynchronisation = new();
    private readonly Lock gate = new();
    private double minimumAcquisitionOffset = double.PositiveInfinity;
    private double minimumAcquisitionOffsetSteadyTime;

    /// <summary>One question to the remote clock, waiting for its answer.</summary>
    public interface IAcquisition
    {
        void Complete(double endTime);
    }

    /// <summary>The remote time minus the steady time.</summary>
    public double SteadyDifference { get; set; }

    public MonotonicTime synchronisedMonotonicNow => monotonicTimeSynchronisation.now;

    private bool HasEstimate => minimumAcquisitionOffsetSteadyTime > 0;

    public IAcquisition StartAcquisition() => new AcquisitionHandle(this, SteadyTime.Now);

    /// <summary>May be called on whichever thread the answer arrives.</summary>
    public void EndAcquisition(double startSteadyTime, double acquiredRemoteTime)
    {
        lock (gate)
        {
            var now = SteadyTime.Now;
            var roundTrip = now - startSteadyTime;
            var half = roundTrip / 2;

            // The best sample becomes less certain as the clocks drift apart, so the bar to replace it gets easier.
            var uncertainty = minimumAcquisitionOffset + (now - minimumAcquisitionOffsetSteadyTime) * MaximumDriftRate;
            if (roundTrip <= MaximumAcquistionDuration && half < uncertainty)
            {
                SteadyDifference = half + acquiredRemoteTime - now;
                minimumAcquisitionOffset = half;
                minimumAcquisitionOffsetSteadyTime = now;
            }

            if (TryGetRealTime(out var realTime))
                monotonicTimeSynchronisation.ResynchroniseMonotonicNow(MonotonicTime.FromUnix(new(realTime)));
        }
    }

    public bool TryGetRealTime(out double realTime)
    {
        var known = HasEstimate;
        realTime = known ? SteadyTime.Now + SteadyDifference : 0;
        return known;
    }

    /// <summary>Remembers when its question was asked; each completion is a sample of its own.</summary>
    public class AcquisitionHandle(TrustedTime owner, double time) : IAcquisition
    {
        public readonly TrustedTime Owner = owner;
        public readonly double Time = time;

        public void Complete(double endTime) => Owner.EndAcquisition(Time, endTime);
    }
}
