namespace LastLane.Content;

/// <summary>The three zombies: how fast and how wide they are, and how they are built.</summary>
public sealed class ZombieTuning
{
    /// <summary>What goes into a zombie's prototype. Healths are in points of bullet damage.</summary>
    public sealed class Build
    {
        public Enemy.EnemyType enemyType;
        public int health;
        public int headHealth;
        public int armHealth;

        /// <summary>The size of its hit boxes from front to back.</summary>
        public float depth;
        public float attackSpeed;
        public float pushDistance;

        /// <summary>The distance that it tries to keep from its neighbours.</summary>
        public float personalSpace;

        /// <summary>The factor on its speed while it is far down the road.</summary>
        public float catchUpSpeed;
    }

    /// <summary>At this speed the nearest row needs more than two seconds to the hero, as the shell requires.</summary>
    private const float FastestWalk = 4;

    public List<DataStorageEnemy> types = [];
    public List<Build> builds = [];

    public static ZombieTuning Read(CheckedJson json)
    {
        var tuning = json.Read<ZombieTuning>();
        json.At(tuning)
            .OneOfEach(tuning.types, type => type.enemyType)
            .OneOfEach(tuning.builds, build => build.enemyType);
        foreach (var type in tuning.types)
        {
            json.At(type)
                .Between(type.bodyScale, 0.1f, 3)
                .Between(type.armScale, 0, 3)
                .NotEmpty(type.speedRange)
                .Ascending(type.speedRange, row => row.minLevel);
            foreach (var row in type.speedRange)
            {
                var (lowest, highest) = (row.speedRange.X, row.speedRange.Y);
                json.At(row)
                    .Require(
                        lowest >= 0.1f && lowest <= highest && highest <= FastestWalk,
                        nameof(row.speedRange),
                        $"a lowest and a highest speed from 0.1 to {FastestWalk}"
                    );
            }
        }

        foreach (var build in tuning.builds)
        {
            json.At(build)
                .Between(build.health, 1, 100)
                .Between(build.headHealth, 1, build.health)
                .Between(build.armHealth, 1, 100)
                .Between(build.depth, 0.1f, 3)
                .Between(build.attackSpeed, 0.5f, 10)
                .Between(build.pushDistance, 0, 2)
                .Between(build.personalSpace, 0, ZombiePrototype.SwarmRadius)
                .Between(build.catchUpSpeed, 1, 5);
        }

        return tuning;
    }
}
