/*
 * Checks the texts in three ways: which language a device's locale leads to, whether each shipped
 * row has German, and which rows are refused at the start. The first two use an engine with the
 * shipped catalogue, the last writes a file of its own.
 */
using LastLane.Content;
using Tessark.DataManagement;

namespace LastLane.Tests;

public sealed class TextsTests
{
    /// <summary>
    /// Austrian German falls back to plain German, and Japanese, which has no text here, to
    /// English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "NACHLADEN")]
    [InlineData("en-GB", "RELOADING")]
    [InlineData("ja-JP", "RELOADING")]
    public void A_text_comes_in_the_nearest_language_shipped(string locale, string expected)
    {
        using var test = new TestEngine(GameContent.CreateCatalogue());
        test.Host.Device.Locale = DeviceLocale.Parse(locale);

        Assert.Equal(expected, Texts.Translate("loc_hud_reloading"));
    }

    [Theory]
    [InlineData(Texts.ShellResource)]
    [InlineData(Texts.GameResource)]
    public void Every_text_is_shipped_in_German(string resource)
    {
        using var test = new TestEngine(GameContent.CreateCatalogue());

        var storage = Assert.IsType<LocalisationDataStorage>(Resources.Load<LocalisationDataStorage>(resource));

        Assert.DoesNotContain(storage.Map, row => !row.Value.ContainsKey("de"));
    }

    /// <summary>
    /// A region is fine in the device's locale but not as the key de-AT in a row. The German text
    /// must also use the same placeholders as the English one: {punkte} does not match {score}.
    /// </summary>
    [Theory]
    [InlineData("""{ "loc_play": { "de": "Los" } }""", "loc_play.en-us must be given")]
    [InlineData("""{ "loc_play": { "en-us": "Play", "de-AT": "Los" } }""", "loc_play.de-AT must be a language code")]
    [InlineData("""{ "loc_best": { "en-us": "{score}", "de": "{punkte}" } }""", "loc_best.de must be a text with")]
    public void A_row_that_could_not_be_shown_stops_the_start(string rows, string complaint)
    {
        using var test = new TestEngine();
        var folder = test.Host.Folders.Temporary;
        File.WriteAllText(Path.Combine(Directory.CreateDirectory($"{folder}/Texts").FullName, "template.json"), rows);

        var problem = Assert.Throws<StartupException>(() => Texts.AddTo(new Catalogue(), folder));

        Assert.Contains(complaint, problem.Message);
    }
}
