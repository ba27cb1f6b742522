using System.Text.Json;

namespace LastLane.Tests;

public sealed class CollectorTests
{
    // The physics library's table of touching pairs is 128 kB at its smallest; the list of a crowd's legs passes 85 kB.
    [Theory]
    [InlineData(128 << 10)]
    [InlineData(1000 << 10)]
    public void An_array_that_grows_in_play_is_collected_young_and_brings_no_full_collection_nearer(int bytes)
    {
        Assert.Equal(0, GC.GetGeneration(new byte[bytes]));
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
