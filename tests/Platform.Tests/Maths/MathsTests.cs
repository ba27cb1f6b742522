/*
 * Checks the vector, rotation, curve and transform helpers against values worked out by hand. The
 * reparenting test needs a TestEngine because it makes scene objects; the others call the helpers
 * directly. Rotated vectors are compared within a tolerance, while the degenerate inputs demand
 * exact answers.
 */
namespace Tessark.Platform.Tests;

public sealed class MathsTests
{
    [Fact]
    public void Positive_yaw_turns_forward_to_the_right_and_roll_applies_first()
    {
        VectorAssert.Near(Vectors.Right, Rotations.Euler(0, 90, 0).Turn(Vectors.Forward));
        VectorAssert.Near(-Vectors.Up, Rotations.Euler(90, 0, 0).Turn(Vectors.Forward));
        // Roll takes right to up, pitch takes up to forward, and yaw takes forward back to right.
        // The reverse order would end at left.
        VectorAssert.Near(Vectors.Right, Rotations.Euler(90, 90, 90).Turn(Vectors.Right));
        // A default quaternion is all zeros and not the identity, yet it must turn nothing.
        VectorAssert.Near(Vectors.Up, default(Quaternion).Turn(Vectors.Up));
    }

    /// <summary>
    /// At a pitch of 90 or 270, yaw and roll turn about the same line and cannot be told apart. The
    /// last two cases expect the whole turn as yaw and a roll of zero.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 30)]
    [InlineData(350, 0, 181)]
    [InlineData(90, 40, 0)]
    [InlineData(270, 40, 0)]
    public void Euler_angles_survive_a_round_trip(float x, float y, float z) =>
        VectorAssert.Near(new Vector3(x, y, z), Rotations.Euler(x, y, z).ToEuler(), tolerance: 0.05f);

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -3, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(2, 1, -1)]
    public void Looking_and_turning_reach_vertical_and_opposite_directions(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        VectorAssert.Near(direction.Normalised(), Rotations.Look(direction).Turn(Vectors.Forward));
        // Opposite vectors have a zero cross product, which gives no axis to turn about, so only
        // the landing place is checked.
        VectorAssert.Near(direction, Rotations.Between(-direction, direction).Turn(-direction));
    }

    [Fact]
    public void Degenerate_inputs_have_plain_answers()
    {
        Assert.Equal(Vector3.Zero, new Vector3(0.000009f, 0, 0).Normalised());
        Assert.Equal(0, Vector3.Zero.AngleTo(-Vector3.One));
        Assert.Equal(0, Maths.InverseLerp(2, 2, 5));
        // Halves go to the even neighbour, so 2.5 falls to 2 while 3.5 rises to 4.
        Assert.Equal((2, 4), (Maths.Round(2.5f), Maths.Round(3.5f)));
        Assert.False(new Rect(0, 0, 1, 1).Overlaps(new Rect(1, 0, 1, 1)));
    }

    [Theory]
    [InlineData(-1, 2, 2)]
    [InlineData(0.5f, 3, 2.625f)]
    [InlineData(2, 6, 6)]
    [InlineData(9, 6, 6)]
    public void A_curve_follows_its_tangents_and_holds_its_ends(float time, float linear, float eased)
    {
        Assert.Equal(linear, Curve.Linear((0, 2), (2, 6)).ValueAt(time), 0.0001f);
        // At time 0.5 a quarter of the span has passed: 3 * 0.0625 - 2 * 0.015625 = 0.15625, and 2
        // + 4 * 0.15625 = 2.625.
        Assert.Equal(eased, Curve.Eased((0, 2), (2, 6)).ValueAt(time), 0.0001f);
    }

    [Fact]
    public void World_poses_follow_a_scaled_and_turned_parent_and_survive_reparenting()
    {
        using var test = new TestEngine();
        var parent = new SceneObject("parent").Transform;
        var child = parent.Object.AddChild("child", Vectors.Forward).Transform;
        VectorAssert.Near(Vectors.Forward, child.Position);

        parent.LocalScale = new Vector3(1, 2, 3);
        parent.Forward = new Vector3(5, 0, 0);
        // A zero direction must leave the rotation alone, because the position checked next still
        // depends on the turn to the right.
        parent.Forward = Vector3.Zero;
        VectorAssert.Near(new Vector3(3, 0, 0), child.Position);
        VectorAssert.Near(Vectors.Forward, parent.PointToLocal(child.Position));

        // Leaving the parent keeps the world pose, so the parent's scale and turn move into the
        // child's local values.
        child.SetParent(null);
        VectorAssert.Near(new Vector3(3, 0, 0), child.LocalPosition);
        VectorAssert.Near(new Vector3(1, 2, 3), child.LocalScale);
        VectorAssert.Near(Vectors.Right, child.Forward);
    }
}
