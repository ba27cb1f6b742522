using System.Text.Json;

namespace LastLane.Tests;

public sealed class CollectorTests
{
    private const int Tries = 100;

    // The physics library's table of touching pairs is 128 kB at its smallest; the list of a crowd's legs passes 85 kB.
    // A large object is born in the oldest generation, a small one in the youngest. Any thread of the test host may bring
    // a collection that promotes the array before its generation is read, so a reading counts only where none fell in
    // between.
    [Theory]
    [InlineData(128 << 10)]
    [InlineData(1000 << 10)]
    public void An_array_that_grows_in_play_is_collected_young_and_brings_no_full_collection_nearer(int bytes)
    {
        for (var tried = 0; tried < Tries; tried++)
        {
            var collections = GC.CollectionCount(0);
            var generation = GC.GetGeneration(new byte[bytes]);
            if (GC.CollectionCount(0) == collections)
            {
                Assert.Equal(0, generation);
                return;
            }
        }
        Assert.Fail($"A collection fell between making the array and reading its generation in each of {Tries} tries.");
    }

    [Fact]
    public void The_game_runs_with_the_collector_settings_of_the_tests()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "lastlane.runtimeconfig.json");
        using var settings = JsonDocument.Parse(File.ReadAllText(file));
        var game = settings.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");

        Assert.Equal(
            Convert.ToInt64(AppContext.GetData("System.GC.LOHThreshold")),
            game.GetProperty("System.GC.LOHThreshold").GetInt64()
        );
    }
}
