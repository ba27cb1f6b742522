using Tessark.Maths;
using static LastLane.Harness.VectorAssert;
using Motion = Tessark.Collections.Generic.Tuple<System.Numerics.Vector3, System.Numerics.Vector3>;
using Time = Tessark.Maths.MonotonicInterpolationTime;

namespace Tessark.Tests;

public sealed class InterpolationTests
{
    private static readonly Vector3 X = Vector3.UnitX;
    private static readonly Vector3 Y = Vector3.UnitY;
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    [Fact]
    public void The_newest_two_samples_decide_whatever_the_time_and_the_order_of_arrival()
    {
        var line = new Vector3LinearInterpolator<Time>(At(1), 10 * X);
        Near(10 * X, line.Interpolate(At(7)));

        line.AddDataPoint(At(0), Vector3.Zero);
        Near(15 * X, line.Interpolate(At(1.5)));
        Near(-5 * X, line.Interpolate(At(-0.5)));

        line.AddDataPoint(At(2), new(10, 10, 0));
        line.AddDataPoint(At(-9), new(99));
        Near(new(10, -5, 0), line.Interpolate(At(0.5)));

        line.AddDataPoint(At(2), new(99));
        Near(new(10, 10, 0), line.Interpolate(At(0.5)));

        for (var held = 3; held > 0; held--)
            line.RemoveFirst();
        Assert.Throws<ArgumentOutOfRangeException>(() => line.Interpolate(At(0)));
    }

    [Fact]
    public void Directions_and_rotations_turn_on_beyond_their_samples()
    {
        var direction = new NormalLinearInterpolator<Time>(At(0), Normal.forward);
        direction.AddDataPoint(At(1), Normal.right);
        var rotation = new QuaternionLinearInterpolator<Time>(At(0), Quaternion.Identity);
        rotation.AddDataPoint(At(1), Rotations.Euler(0, 90, 0));

        Near(Normal.back, direction.Interpolate(At(2)));
        Near(Normal.left, rotation.Interpolate(At(-1)) * Normal.forward);
    }

    [Fact]
    public void A_lone_sample_moves_at_its_velocity_until_there_is_a_second()
    {
        var track = new Vector3VelocityLinearMonotonicTimeInterpolator(At(1), new(Y, X));
        AssertMotion(Y + 2 * X, X, track.Interpolate(At(3)));

        track.AddDataPoint(At(5), new(3 * Y, 5 * X));
        AssertMotion(2 * Y, 3 * X, track.Interpolate(At(3)));
    }

    [Fact]
    public void The_velocities_of_a_cubic_are_not_scaled_by_the_time_between_its_samples()
    {
        var curve = new Vector3CubicHermiteInterpolator<Time>(At(0), new(X, 8 * Y));
        curve.AddDataPoint(At(10), new(3 * X, 4 * Y));

        AssertMotion(new(2, 0.5f, 0), new(3, -3, 0), curve.Interpolate(At(5)));
    }

    [Fact]
    public void A_normalised_time_needs_a_start_before_its_end() =>
        Assert.Throws<ArgumentException>(() => new NormalisedMonotonicTime(At(2), At(0), At(1)));

    [Fact]
    public void A_correction_glides_from_the_value_last_shown_onto_the_new_curve()
    {
        var correction = new Vector3InterpolatorErrorCorrection(Second);
        var value = Interpolation<Time, Vector3>.Create<Vector3LinearInterpolator<Time>>(At(0), X, correction);
        List<float> shown = [];
        value.onUpdate += (_, data) => shown.Add(data.X);
        value.CalculateInterpolatedData(At(10));

        value.AddDataPoint(At(8), Vector3.Zero);
        value.AddDataPoint(At(9), Vector3.Zero);
        value.ResetErrorCorrection(At(10));
        foreach (var seconds in new[] { 10, 9.5, 10.25, 11, 10.25 })
            value.CalculateInterpolatedData(At(seconds));

        Assert.Equal([1, 1, 1.5f, 0.75f, 0, 0], shown);
        Assert.False(correction.isEnabled);

        value.Reset(At(20), Y);
        Assert.Equal(Y, value.currentData);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Position_and_velocity_are_corrected_alike_with_arrows_on_request(bool draws, int arrows)
    {
        using var test = new TestEngine();
        List<DebugLine> lines = [];
        DebugLines.Drawn += lines.Add;
        BaseInterpolatorErrorCorrection.renderDebugLines = draws;
        var correction = new Vector3VelocityInterpolatorErrorCorrection(Second);
        var still = new Motion(Vector3.Zero, Vector3.Zero);

        correction.Reset(At(0), new(4 * X, 8 * Y), still);

        AssertMotion(X, 2 * Y, correction.Apply(At(0.75), still));
        Assert.Same(still, correction.Apply(At(1), still));
        Assert.Equal(arrows, lines.DistinctBy(line => line.Colour).Count());
    }

    private static Time At(double seconds) => new(new Timing.MonotonicTime(TimeSpan.FromSeconds(100 + seconds)));

    private static void AssertMotion(Vector3 position, Vector3 velocity, Motion actual)
    {
        Near(position, actual.item1);
        Near(velocity, actual.item2);
    }
}
