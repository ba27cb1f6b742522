/*
 * Checks the time types: rounding and range of conversions, dates as seconds since 1970, and
 * clocks that must not follow the wall clock. The last two tests move a simulated host clock by
 * hand, so elapsed time is exact. TrustedTime is fed samples of a remote time, each with the round
 * trip it took.
 */
using Tessark.Timing;

namespace Tessark.Tests;

public class TimeTests
{
    /// <summary>
    /// 0.0625 seconds is 62.5 milliseconds and becomes 63 on either side of zero, while 0.4 of a
    /// millisecond vanishes. 90061 seconds is a day, an hour, a minute and a second.
    /// </summary>
    [Theory]
    [InlineData(0.0625, "00:00:00.0630000")]
    [InlineData(-0.0625, "-00:00:00.0630000")]
    [InlineData(0.0004, "00:00:00")]
    [InlineData(90061, "1.01:01:01")]
    public void Seconds_round_to_milliseconds_with_halves_away_from_zero(double seconds, string text) =>
        Assert.Equal(text, MonotonicTime.FromUnix(new UnixTime(seconds)).ToString());

    [Fact]
    public void Impossible_times_and_foreign_comparisons_are_errors()
    {
        Assert.Throws<ArgumentException>(() => MonotonicTime.FromUnix(new UnixTime(double.NaN)));
        // A TimeSpan ends at roughly 9.2e11 seconds, so 1e12 overflows.
        Assert.Throws<OverflowException>(() => MonotonicTime.FromUnix(new UnixTime(1e12)));
        Assert.Throws<InvalidCastException>(() => default(MonotonicTime).Equals(TimeSpan.Zero));
        Assert.Throws<DivideByZeroException>(() => TimeSpan.FromSeconds(1).CalculateParametric(TimeSpan.Zero));
    }

    [Fact]
    public void A_date_counts_from_1970_whatever_its_kind()
    {
        var time = UnixTime.FromDateTime(new DateTime(1970, 1, 2, 0, 0, 0, DateTimeKind.Local));

        Assert.Equal(86400, time.TotalSeconds, 1e-6);
        Assert.Equal((new DateTime(1970, 1, 2), DateTimeKind.Utc), (time.DateTime, time.DateTime.Kind));
    }

    [Fact]
    public void Setting_the_date_does_not_move_the_steady_clock()
    {
        using var test = new TestEngine();
        var start = MonotonicTime.now;

        test.Host.Clock.Now += TimeSpan.FromDays(3);
        test.Host.Clock.Advance(1.5);

        Assert.Equal(TimeSpan.FromSeconds(1.5), MonotonicTime.TimeUntilNow(start));
    }

    [Fact]
    public void Trusted_time_follows_the_quickest_round_trip_until_drift_has_worn_it_out()
    {
        using var test = new TestEngine();
        var trusted = new TrustedTime();

        // Just over thirty seconds is too slow to be used, so there is still no time to give.
        Sample(roundTrip: 30.001, remoteTime: 1000);
        Assert.False(trusted.TryGetRealTime(out _));

        // Half the round trip is added to the remote time: 2000 + 0.1.
        Sample(roundTrip: 0.2, remoteTime: 2000);
        AssertTimeIs(2000.1);

        // A slower sample does not replace the quicker one. Its own second simply passes, giving
        // 2001.1; after two more hours the same sample wins, giving 9000 + 0.5.
        Sample(roundTrip: 1, remoteTime: 9000);
        AssertTimeIs(2001.1);

        test.Host.Clock.Advance(TimeSpan.FromHours(2));
        Sample(roundTrip: 1, remoteTime: 9000);
        AssertTimeIs(9000.5);

        void Sample(double roundTrip, double remoteTime)
        {
            var acquisition = trusted.StartAcquisition();
            test.Host.Clock.Advance(roundTrip);
            acquisition.Complete(remoteTime);
        }

        void AssertTimeIs(double expected)
        {
            Assert.True(trusted.TryGetRealTime(out var time));
            Assert.Equal(expected, time, 1e-3);
            Assert.Equal(expected, trusted.synchronisedMonotonicNow.ToUnix().TotalSeconds, 1e-3);
        }
    }
}
