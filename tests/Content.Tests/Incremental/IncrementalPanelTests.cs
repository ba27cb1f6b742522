/*
 * Checks the screens of the incremental game and the tuning behind them. A tour reads the texts of
 * the screens, a loop puts each title from the tuning into the collect dialogue, and the last test
 * spoils the shipped tuning to see it refused.
 */
using LastLane.Content;

namespace LastLane.Tests;

public sealed class IncrementalPanelTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void Every_screen_reads_well(string locale)
    {
        Assert.Empty(Proofreading.TextFaultsOnTour(look => new MetaGameTour(locale, look).Run()));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void Every_title_that_can_be_drawn_is_translated_and_fits(string locale)
    {
        // The titles come from the shipped tuning itself, so a title added there is tested without
        // a change here.
        var tuning = IncrementalTuning.Read(CheckedJson.Open(GameContent.DataFolder, IncrementalTuning.FileName));
        using var game = TestMetaGame.Launch(locale: locale);
        // The dialogue is opened once and its title then overwritten for each key, which needs
        // only a single frame per title.
        game.Meta.incrementalPanel.ShowCollectDialogue("", offlineEarnings: false, 0, 600, 2, 1);
        game.Run(1);

        foreach (var key in tuning.ratings.SelectMany(row => row.titles).Concat(tuning.levelUpTitles))
        {
            game.Ui.collectTitle.text.Value = key;
            game.Step();
            Assert.Empty(game.TextFaults());
        }
    }

    [Theory]
    [InlineData(
        "\"initialLevelScore\": 500",
        "\"initialLevelScore\": 0",
        "tuning.initialLevelScore must be at least 1"
    )]
    [InlineData("\"Poor\"", "\"Good\"", "ratings must be a list with one row for each")]
    [InlineData("\"loc_game_rating_nice\", \"loc_game_rating_solid\"", "", "ratings[1].titles must be given")]
    public void Tuning_that_would_break_the_game_is_refused(string shipped, string wrong, string complaint)
    {
        // If the shipped words are no longer in the file, the replacement changes nothing, the
        // reading succeeds and the test fails for want of an exception. The second case makes two
        // rows "Good" and leaves none "Poor".
        var text = File.ReadAllText(Path.Combine(GameContent.DataFolder, IncrementalTuning.FileName));
        var json = new CheckedJson(IncrementalTuning.FileName, text.Replace(shipped, wrong));
        Assert.Contains(complaint, Assert.Throws<StartupException>(() => IncrementalTuning.Read(json)).Message);
    }
}
