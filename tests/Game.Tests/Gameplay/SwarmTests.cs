/*
 * Tests how zombies steer as a swarm: their catch-up speed, the push between neighbours and the
 * neighbour lists. The first two tests place walkers by hand in Crowd, a pool with a player of its
 * own, and read speed or heading from one walker. The last runs a real level and compares each
 * swarm mover's lists with a plain search over all movers.
 */
namespace LastLane.Tests;

public class SwarmTests
{
    /// <summary>
    /// With a base speed of 1 the resulting speed equals the factor. It is 1 at distance 8, halfway
    /// at 10 and at its limit, maxSpeedMultiple, by 14. The walker stands 1 to the side of the
    /// player, yet its heading is expected to point straight down the road.
    /// </summary>
    [Theory]
    [InlineData(14, 2)]
    [InlineData(10, 1.5f)]
    [InlineData(8, 1)]
    public void A_zombie_far_down_the_road_catches_up(float distance, float factor)
    {
        using var test = new TestEngine();
        var walker = new Crowd().Add(
            new(1, 0, distance),
            speed: 1,
            new() { maxSpeedMultiple = 2, moveToTargetWeight = 1 }
        );

        walker.UpdateMovement();

        Assert.Equal(factor, walker.CurrentMovementSpeed, 0.001f);
        Assert.Equal(-Vector3.UnitZ, walker.LastCalculatedMovementHeading);
    }

    /// <summary>
    /// Both neighbours stand 1 away, so distance cannot explain a difference. The one at the side
    /// is slower (1 against 2) and pushes with 2 along x; the one behind walks at the walker's own
    /// speed and pushes with 1 along z. Hence the direction (-2, 0, -1).
    /// </summary>
    [Fact]
    public void A_slower_neighbour_repels_twice_as_much_as_a_faster_one()
    {
        using var test = new TestEngine();
        var crowd = new Crowd();
        var walker = crowd.Add(
            new(0, 0, 20),
            speed: 2,
            new()
            {
                swarmProximityRadius = 2,
                separationProximityRadius = 2,
                separationWeight = 1,
            }
        );
        crowd.Add(new(1, 0, 20), speed: 1, new());
        crowd.Add(new(0, 0, 21), speed: 2, new());

        Assert.True(walker.CurrentMovementHeading.NearlyEquals(new Vector3(-2, 0, -1).Normalised()));
    }

    [Fact]
    public void The_neighbours_are_exactly_those_in_range_while_zombies_move_die_and_arrive()
    {
        using var game = new TestShooter(level: 12);

        for (var round = 0; round < 6; round++)
        {
            // Each round kills another seventh of the living, and the half second after it lets
            // the others move, so the lists must follow both kinds of change.
            game.Living.Where((_, index) => index % 7 == round).Kill();
            game.Run(0.5);

            var movers = game
                .Living.Select(zombie => zombie.CurrentMovementController)
                .OfType<MovementController>()
                .ToList();
            // Without movers the loop below would pass without having checked anything.
            Assert.NotEmpty(movers);
            foreach (var mover in movers.OfType<MovementControllerSwarm>())
            {
                // The value is dropped: the heading is read for its effect on the neighbour lists,
                // which are compared next.
                _ = mover.CurrentMovementHeading;
                Assert.Equal(Within(mover.swarmProximityRadius), mover.NearbyMovementControllers.ToHashSet());
                Assert.Equal(
                    Within(mover.separationProximityRadius),
                    mover.NearbyMovementControllersForSeparation.ToHashSet()
                );

                // The reference answer, found by testing each mover. The range is exclusive, and a
                // mover is not its own neighbour. Movers of other kinds count as neighbours too,
                // though the loop checks just the swarm ones.
                HashSet<MovementController> Within(float radius) =>
                    [
                        .. movers.Where(other =>
                            other != mover
                            && Vector3.DistanceSquared(other.CurrentPosition, mover.CurrentPosition) < radius * radius
                        ),
                    ];
            }
        }
    }

    private sealed class Crowd : MovementControllerPool
    {
        private readonly Transform player = new SceneObject("Player").Transform;

        public MovementControllerSwarmToTarget Add(
            Vector3 position,
            float speed,
            MovementControllerSwarmToTarget walker
        )
        {
            var body = player.Object.AddChild("Walker", position);
            // The walker comes with its weights set and is initialised before it joins the pool,
            // so the pool does not hold one without a body or target.
            walker.Initialise(
                body.Id,
                body.Transform,
                speed,
                player,
                this,
                closeDistance: 4,
                destinationDistance: 1,
                roadHalfWidth: 5
            );
            Add(walker);
            return walker;
        }
    }
}
