/*
 * Covers how a level's zombies are planned and how the horde then plays out. The planning tests
 * author small data objects and call WavePlanner directly, without a scene. The others start a
 * level with Wave, kill zombies and look at who is living, often without a step between, since
 * reinforcements arrive within the kill itself. Reinforced supplies the tuning that turns
 * reinforcements back on.
 */
using LastLane.Content;
using static Enemy;
using static LastLane.Tests.ShooterScenes;

namespace LastLane.Tests;

public class WaveTests
{
    /// <summary>
    /// The fraction is taken of the initial number and then divided by whole numbers. 10 in three
    /// groups gives 3, 3 and a last one of 4; 3 * 0.5 = 1.5 becomes 2, too few to share, so the
    /// last group gets both. A fraction of 0 gives no groups, not three empty ones.
    /// </summary>
    [Theory]
    [InlineData(12, 0.5f, 3, new[] { 2, 2, 2 })]
    [InlineData(10, 1, 3, new[] { 3, 3, 4 })]
    [InlineData(3, 0.5f, 3, new[] { 0, 0, 2 })]
    [InlineData(10, 0, 3, new int[0])]
    public void Reinforcements_come_in_equal_groups_with_the_rest_in_the_last(
        int initial,
        float fraction,
        int waves,
        int[] sizes
    )
    {
        using var test = new TestEngine();
        var data = DataObject.Author<DataStorageEnemySpawn>(spawn =>
            spawn.miniWaveInfo = [new() { spawnSizeFraction = fraction, wavesPerLevel = waves }]
        );

        var groups = WavePlanner.MiniWaves(data, 0, initial);

        Assert.Equal(sizes, groups.Select(group => group.EnemyTypeSpawnOrder.Count));
        // Group i is due once i / 3 of the kills are made, so the first is due at 0. The fixed 3
        // holds because each row asks for three waves.
        Assert.Equal(sizes.Select((_, i) => i / 3f), groups.Select(group => group.ActivateOnFractionComplete));
    }

    /// <summary>
    /// The row applies from level 4, so level 3 gets none. Halves round to the even number: 2.5 of
    /// 10 gives 2 and 3.5 gives 4. In the last case 9 are wanted, but the band starts at place 7
    /// and leaves just three places.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, 0, 0)]
    [InlineData(4, 0.25f, 0, 2)]
    [InlineData(4, 0.35f, 0.5f, 4)]
    [InlineData(9, 0.9f, 0.7f, 3)]
    public void A_type_takes_its_share_from_its_first_level_on_and_keeps_to_its_band(
        int level,
        float share,
        float nearest,
        int count
    )
    {
        using var test = new TestEngine();
        var data = DataObject.Author<DataStorageEnemySpawn>(spawn =>
            spawn.enemyTypeSpawnInfo = [
                new()
                {
                    enemyType = EnemyType.Speedy,
                    levelDependentInfo =
                    [
                        new()
                        {
                            minLevel = 4,
                            percentOfInitial = share,
                            initialSpawnMinDistanceLimit = nearest,
                        },
                    ],
                },
            ]
        );

        var order = WavePlanner.SpawnOrder(data, level, initial: true, total: 10);

        Assert.Equal(count, order.Count(type => type == EnemyType.Speedy));
        Assert.DoesNotContain(EnemyType.Speedy, order.Take((int)(nearest * 10)));
    }

    /// <summary>
    /// Level 0 lies before both first rows: the speed still comes from the first one, while the
    /// size falls back to enemiesPerLevel, 100. Past the last row, as at level 30, that row goes on
    /// applying.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 100)]
    [InlineData(3, 1, 7)]
    [InlineData(8, 2, 9)]
    [InlineData(30, 2, 9)]
    public void The_first_speed_row_applies_from_the_start_but_the_first_limit_only_from_its_level(
        int level,
        float speed,
        int size
    )
    {
        using var test = new TestEngine();
        var zombie = DataObject.Author<DataStorageEnemy>(data =>
            data.speedRange = [new() { minLevel = 3, speedRange = new(1) }, new() { minLevel = 8, speedRange = new(2) }]
        );
        var waves = DataObject.Author<DataStorageEnemySpawn>(data =>
            (data.enemiesPerLevel, data.enemySpawnLimitInfo) = (
                100,
                [new() { minLevel = 3, enemyLimit = 7 }, new() { minLevel = 8, enemyLimit = 9 }]
            )
        );

        Assert.Equal((speed, size), (zombie.GetValidSpeedRange(level).X, WavePlanner.InitialSize(waves, level)));
    }

    /// <summary>
    /// The number of rows stops at 20, so of 500 zombies 20 * 12 = 240 are placed and the rest get
    /// no place. A row may also be empty, which the range from 0 allows for.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(12, 6, 12)]
    [InlineData(500, 20, 240)]
    public void Rows_hold_at_most_twelve(int total, int rowCount, int placed)
    {
        using var test = new TestEngine();

        var rows = WavePlanner.Rows(total);

        Assert.Equal((rowCount, placed), (rows.Length, rows.Sum()));
        Assert.All(rows, row => Assert.InRange(row, 0, 12));
    }

    [Fact]
    public void The_first_group_comes_at_once_and_the_others_as_the_kills_mount()
    {
        using var game = Wave(12, Reinforced(fraction: 0.5f, waves: 3));
        // The kill target counts the reinforcements, 12 + 6 = 18. The living are the 12 and the
        // first group of 2, which is due at once.
        Assert.Equal((18, 14), (game.Horde.CurrentWaveKillTarget, game.Living.Count));
        Assert.All(game.Living, zombie => Assert.InRange(zombie.Position.X, -Field.RoadWidth / 2, Field.RoadWidth / 2));

        // 5 of 18 kills are still below a third, so 14 - 5 = 9 remain. The sixth reaches exactly a
        // third and brings the second group: 9 - 1 + 2 = 10.
        game.Living.Take(5).Kill();
        Assert.Equal(9, game.Living.Count);
        game.Living.Take(1).Kill();
        Assert.Equal(10, game.Living.Count);
    }

    [Fact]
    public void The_pools_fill_a_few_zombies_a_frame_and_at_once_when_a_level_needs_them()
    {
        using var game = new TestShooter(start: false);
        // A function and not a number, so that each use counts the pool anew.
        var pooled = () => game.Horde.EnemyCacheParent.Children.Count;
        var total = game.Horde.EnemySpawnData.enemyTypeSpawnInfo.Sum(type => type.totalToCache);

        game.Horde.Initialise(game);
        game.Step();
        var afterAFrame = pooled();
        // No step follows before the count, so StartGame itself has to complete what the gradual
        // filling left over.
        game.Game.StartGame();

        Assert.InRange(afterAFrame, 1, total / 4);
        Assert.Equal((total, total), (pooled(), game.Horde.GetAllEnemies().Count));
        // One more frame shows that the gradual filling does not go on past the total.
        game.Step();
        Assert.Equal(total, pooled());
    }

    /// <summary>
    /// A total of 2 in three groups is 0, 0 and 2, the last due at two thirds of 4 kills. The
    /// opening two give just 2 / 4, so the share cannot be met and the empty road has to bring the
    /// group.
    /// </summary>
    [Fact]
    public void A_group_whose_share_of_kills_is_out_of_reach_comes_when_nobody_is_left()
    {
        using var game = Wave(2, Reinforced(fraction: 1, waves: 3));

        game.Living.Kill();

        Assert.Equal(2, game.Living.Count);
    }

    [Fact]
    public void Reinforcements_that_find_their_pool_empty_leave_the_level_won_once()
    {
        // The two actions run in order, after Wave's own settings, so the pool size of 2 replaces
        // the 4 set there. The opening zombies use it up.
        using var game = Wave(
            2,
            Reinforced(fraction: 1, waves: 3) + (tuning => tuning.Waves.enemyTypeSpawnInfo[0].totalToCache = 2)
        );
        var wins = 0;
        game.Horde.OnAllSpawnedEnemiesDead += () => wins++;

        game.Living.Kill();

        // The target drops from 4 to the 2 that could appear; with the old target the level could
        // not be won.
        Assert.Equal((1, 2), (wins, game.Horde.CurrentWaveKillTarget));
    }

    /// <summary>
    /// Half of the four are fatties, and the sort puts them first, at 12 and 14.5. With a radius of
    /// 3 the first reaches the second, and that one reaches the zombie at 17. The one at 19 is 4.5
    /// from the second fatty and survives, although its neighbour at 17 dies just 2 away.
    /// </summary>
    [Fact]
    public void A_dying_fatty_sets_off_those_within_its_radius_and_they_set_off_more()
    {
        using var game = Wave(
            4,
            tuning =>
            {
                tuning.Waves.fattyExplosionRadius = 3;
                tuning.Waves.explosionImpactMaxDelay = 0.1f;
                tuning.Waves.enemyTypeSpawnInfo[1].levelDependentInfo = [new() { percentOfInitial = 0.5f }];
            }
        );
        var line = game.Living.OrderByDescending(zombie => zombie.Type).ToList();
        foreach (var (zombie, z) in line.Zip([12, 14.5f, 17, 19]))
            zombie.StandAt(0, z).ActivateMoving();

        line.Take(1).Kill();
        // Leaves room for two delays of up to 0.1 seconds, one for each link of the chain.
        game.Run(0.5);

        Assert.Equal([line[3]], game.Living);
        Assert.Equal(3, game.Game.LevelStatistics.EnemiesKilled);
    }

    [Fact]
    public void The_groaning_thickens_with_the_horde()
    {
        using var game = Wave(1);
        var groans = game.Horde.swarmSoundController;
        groans.zombiesPerAudioSource = 5;

        // One source serves up to 5 zombies, rounded up: 7 need two. 500 would need a hundred and
        // get all there are. The numbers then fall, so sources must stop as well as start, and
        // those playing must be the first in the list.
        foreach (var (zombies, playing) in new[] { (7, 2), (500, groans.audioSources.Count), (5, 1), (0, 0) })
        {
            groans.OnTotalActiveZombiesChanged(zombies);
            Assert.Equal(groans.audioSources.Take(playing), groans.audioSources.Where(source => source.IsPlaying));
        }
    }

    /// <summary>
    /// Pass it as the tune argument of Wave, which runs it last; set earlier, it would be
    /// overwritten by the fraction of 0 there.
    /// </summary>
    private static Action<GameTuning> Reinforced(float fraction, int waves) =>
        tuning => tuning.Waves.miniWaveInfo = [new() { spawnSizeFraction = fraction, wavesPerLevel = waves }];
}
