/*
 * Runs falling, thrown and blasted bodies through the stepped engine and checks where they end up
 * and which contacts they report. Floor makes a slab whose top is at height zero, and BodyAt makes
 * a cube with sides of 0.5, so a body at rest has its centre at 0.25. Listener records contacts
 * and can freeze its body from within the callback.
 */
namespace Tessark.Platform.Tests;

public sealed class RigidBodyTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_dropped_body_reports_the_floor_bounces_and_rests_until_it_is_thrown_again()
    {
        var floor = Floor();
        var body = BodyAt(new Vector3(0, 3, 0));
        body.Bounce = 0.5f;
        var listener = body.Object.Add<Listener>();

        // An upward speed can come only from the bounce. The fall of 2.75 ends at about 7.3 units
        // a second, of which half remains, well above 2.
        test.RunUntil(() => body.Velocity.Y > 2, limitSeconds: 1);
        Assert.Equal([floor], listener.Touched);

        test.Run(6);
        Assert.Equal(0.25f, body.Transform.Position.Y, 0.02f);

        // The body has come to rest, so setting a velocity must set it moving again. A speed of 5
        // lifts it about 1.27, to a height near 1.5.
        body.Velocity = 5 * Vector3.UnitY;
        test.RunUntil(() => body.Transform.Position.Y > 1.2f, limitSeconds: 1);
        test.RunUntil(() => body.Transform.Position.Y < 0.4f, limitSeconds: 1);
    }

    [Fact]
    public void A_body_falls_through_layers_that_it_does_not_collide_with()
    {
        Floor().Object.Layer = Layer.Ui;
        var body = BodyAt(Vector3.UnitY);
        body.CollidesWith = LayerMask.Of(Layer.Default);

        test.Run(1);

        // Free fall for one second covers 9.81 / 2 units. The wide tolerance leaves room for the
        // error of stepping.
        Assert.Equal(1 - 9.81f / 2, body.Transform.Position.Y, 0.5f);
    }

    [Fact]
    public void A_body_moves_the_same_distance_in_every_frame_although_its_steps_are_longer()
    {
        var body = BodyAt(Vector3.Zero);
        (body.UsesGravity, body.Velocity) = (false, 6 * Vector3.UnitX);
        // The first frames are left out of the measurement, which then expects 6 units a second
        // over a sixtieth of a second, or 0.1, in every single frame.
        test.Step(5);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Transform.Position.X;
            test.Step();
            Assert.Equal(0.1f, body.Transform.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void A_body_made_kinematic_on_contact_stays_put_and_can_be_pooled_and_dropped_again()
    {
        Floor();
        var body = BodyAt(Vector3.UnitY);
        var listener = body.Object.Add<Listener>(added => added.Freezes = true);
        test.RunUntil(() => body.IsKinematic, limitSeconds: 1);
        // This is inside the floor slab, where a body still being simulated would be pushed out or
        // fall. The position must stay exactly as set.
        body.Transform.Position = -Vector3.UnitY;
        test.Run(0.5);
        Assert.Equal(-Vector3.UnitY, body.Transform.Position);

        // Place and motion are reset while the object is switched off, as a pool would do before
        // using it again.
        body.Object.SwitchedOn = false;
        (body.IsKinematic, body.Velocity, body.Transform.Position) = (false, Vector3.Zero, new Vector3(5, 2, 0));
        body.Object.SwitchedOn = true;
        test.Run(1);

        // The floor is reported a second time, so switching off must also forget the old contact.
        Assert.Equal(2, listener.Touched.Count);
        Assert.Equal(5, body.Transform.Position.X, 0.05f);
    }

    [Fact]
    public void An_explosion_weakens_with_distance_and_lifts_and_spins_what_it_reaches()
    {
        var (near, beyond) = (BodyAt(new Vector3(0, 0, 10)), BodyAt(new Vector3(0, 0, 21)));
        near.Mass = 2;

        near.AddExplosionImpulse(force: 20, Vector3.Zero, radius: 20, lift: 7.5f);
        beyond.AddExplosionImpulse(force: 20, Vector3.Zero, radius: 20);

        // At half the radius half the force is left: 10 over a mass of 2 gives a speed of 5. The
        // lift lowers the apparent source by 7.5, so the push runs along (0, 7.5, 10), or (0, 0.6,
        // 0.8), and gives (0, 3, 4).
        Assert.True(near.Velocity.NearlyEquals(new Vector3(0, 3, 4)));
        Assert.Equal(Vector3.Zero, beyond.Velocity);
        test.Run(0.3);
        Assert.True(near.Transform.Rotation.AngleTo(Quaternion.Identity) > 20);
    }

    [Fact]
    public void A_heap_of_bodies_falls_the_same_way_in_every_run()
    {
        var first = DropHeap();
        test.Restart();

        // The positions are compared without a tolerance, so any dependence on leftover state or
        // varying order would show.
        Assert.Equal(first, DropHeap());
    }

    private static BoxCollider Floor() =>
        new SceneObject("Floor").Add<BoxCollider>(box =>
            (box.Centre, box.Size) = (-Vector3.UnitY, new Vector3(100, 2, 100))
        );

    private static RigidBody BodyAt(Vector3 position)
    {
        var box = new SceneObject("Body").Add<BoxCollider>(added => added.Size = new Vector3(0.5f));
        box.Transform.Position = position;
        return box.Object.Add<RigidBody>();
    }

    private Vector3[] DropHeap()
    {
        Floor();
        // Sideways offsets of at most 0.4 are smaller than a cube, so the bodies land on one
        // another. The height step of 0.6 keeps them from overlapping at the start.
        var bodies = Enumerable
            .Range(1, 12)
            .Select(i => BodyAt(new Vector3(i % 3 * 0.2f, i * 0.6f, i % 2 * 0.2f)))
            .ToList();
        test.Run(3);
        return [.. bodies.Select(body => body.Transform.Position)];
    }

    private sealed class Listener : Component, IContactListener
    {
        public List<BoxCollider> Touched { get; } = [];

        public bool Freezes { get; set; }

        public void OnContactBegan(BoxCollider other)
        {
            Touched.Add(other);
            // The flag is written at each contact, so a listener that does not freeze sets it to
            // false.
            Require<RigidBody>().IsKinematic = Freezes;
        }
    }
}
