/*
 * Pins the arithmetic of angles, unit normals, a Hermite spline, Newtonian motion and fixed-point
 * numbers to worked values. The tests share no state, so they can run in any order. Many compare
 * floats exactly, so a change in the order of operations can break them even when the formula
 * stays right.
 */
using Tessark.Maths;

namespace Tessark.Tests;

public class MathsValueTests
{
    [Fact]
    public void Converted_degrees_equal_the_constants_exactly_and_never_wrap()
    {
        Assert.Equal(
            [Angle.degrees90, Angle.degrees180, Angle.degrees270, Angle.degrees360],
            new[] { 90f, 180, 270, 360 }.Select(Angle.FromDegrees)
        );
        // Interpolation is plain, (350 + 10) / 2 = 180, and does not take the short way round
        // through 0.
        Assert.Equal(180, Angle.Lerp(Angle.FromDegrees(350), Angle.FromDegrees(10), 0.5f).ToDegrees(), 1e-3);
        Assert.Equal(-1, (-Angle.degrees270).Normalise(Angle.degrees90, clamp: true));
    }

    [Fact]
    public void The_angle_between_equal_or_opposite_directions_is_never_NaN()
    {
        for (var i = 1; i < 200; i++)
        {
            // Varied lengths give varied rounding, which can push the cosine between two unit
            // vectors just past 1 or -1, where an arc cosine is NaN.
            var vector = new Vector3(i, 7, -3);
            Assert.Equal(0, Normal.AngleBetween(new(vector), new(vector)).ToDegrees(), 0.1);
            Assert.Equal(180, Angle.CalculateAngleBetween(new Normal(vector), new Normal(-vector)).ToDegrees(), 0.1);
        }
    }

    [Theory]
    [InlineData(0.999f)]
    [InlineData(1.001f)]
    [InlineData(float.NaN)]
    public void A_vector_that_claims_to_be_normalised_is_checked(float length)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Normal.FromNormalisedVector(0, length, 0));
        Assert.StartsWith("vector is non-normalised. magnitudeSquared=", error.Message);
    }

    [Fact]
    public void Operations_on_normals_give_unit_directions_or_zero()
    {
        Assert.Equal(Normal.up, Normal.FromNormalisedVector(0, 0.9995f, 0));
        Assert.Equal(Normal.forward, Normal.Cross(Normal.right, Normal.up));
        Assert.Equal(Vector3.Zero, Normal.Cross(Normal.up, Normal.up).ToVector3());
        Assert.Equal(Normal.right, Normal.ProjectOnPlane(Normal.FromNonNormalisedVector(3, 4, 0), Normal.up));
        Assert.Equal(Normal.back, EulerAngles.FromDegrees(0, 90, 0).ToQuaternion().GetRight());
        Assert.Equal(Normal.left, Normal.SlerpUnclamped(Normal.right, Normal.up, 2));
        Assert.Equal(90, Normal.AngleBetween(Normal.up, Normal.Slerp(Normal.up, Normal.down, 0.5f)).ToDegrees(), 1e-3);
    }

    [Fact]
    public void A_spline_sorts_its_nodes_but_measures_them_as_given()
    {
        var spline = new HermiteSpline3([
            new(new(1, 0, 0), Vector3.Zero, 0.5f),
            new(new(3, 0, 0), Vector3.UnitY, 1),
            new(Vector3.Zero, Vector3.Zero, 0),
        ]);

        // Length follows the order given, x from 1 to 3 to 0, so it is 2 + 3 = 5; the sorted nodes
        // would give 3.
        Assert.Equal(5, spline.Length);
        // Time 0.125 is a quarter of the way to the node at 0.5, and 3 * 0.25² - 2 * 0.25³ =
        // 0.15625.
        Assert.Equal(
            [0, 0.15625f, 1, 2, 3],
            new[] { 0, 0.125f, 0.5f, 0.75f, 1 }.Select(time => spline.CalculateValue(time).X)
        );
        Assert.Equal([0.5f, 1], new[] { 0.75f, 2 }.Select(time => spline.CalculateGradient(time).Y));
        Assert.Throws<IndexOutOfRangeException>(() => new HermiteSpline3(spline.Take(1)).CalculateValue(0));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.25f, 0.25f, -0.2f)]
    [InlineData(1, 1, -4.5f)]
    public void A_body_moves_for_exactly_the_time_given(float time, float x, float y)
    {
        // The expected heights fit steps of 0.1 that move before they accelerate, with a shorter
        // last step: 0.25 gives 0 - 0.1 - 0.1 = -0.2, where the closed formula would give -0.3125.
        var position = NewtonianMotion.CalculateFinalPosition(
            Vector3.Zero,
            Vector3.UnitX,
            new Vector3(0, -10, 0),
            time
        );

        Assert.Equal(x, position.X, 1e-4);
        Assert.Equal(y, position.Y, 1e-4);
    }

    [Fact]
    public void Fixed_point_numbers_truncate_towards_zero()
    {
        Assert.Equal(1.69921875f, new FixedPoint16<EightBits>(1.7f).ToFloat());
        // -1000.7 * 256 is -256179.2, cut to -256179; rounding down would give -256180 and so
        // -1000.703125.
        Assert.Equal(-1000.69921875, new FixedPoint32<EightBits>(-1000.7).ToDouble());
    }

    private readonly struct EightBits : ILiteralInteger
    {
        public int value => 8;
    }
}
