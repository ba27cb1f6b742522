/*
 * Checks how a key becomes a translated text, first in a storage that picks the best available
 * language and then in a string that keeps its converted value. Language codes lose their last
 * part until one matches, and the default language comes after that. The string asks its converter
 * lazily, so replacing the converter has no effect until the key changes.
 */
using Tessark.DataManagement;
using Tessark.Localisation;

namespace Tessark.Tests;

public class LocalisationTests
{
    /// <summary>
    /// For zh-hant-tw both zh-hant and zh are present, and the longer one wins. The default en-us
    /// is reached only when no shorter form exists, and en-us itself does not fall back to en.
    /// </summary>
    [Theory]
    [InlineData("zh-hant-tw", "zh zh-hant en-us", "in zh-hant")]
    [InlineData("pt-br", "pt en-us", "in pt")]
    [InlineData("pt-br", "fr en-us", "in en-us")]
    [InlineData("en-", "en en-us", "in en")]
    [InlineData("pt-br", "fr", "Missing: pt-br: loc_hello")]
    [InlineData("en-us", "en", "Missing: en-us: loc_hello")]
    public void A_language_falls_back_to_its_shorter_forms_and_then_to_the_default(
        string language,
        string available,
        string expected
    )
    {
        using var test = new TestEngine();
        var text = DataObject.Author<Text>(node =>
        {
            node.key = LocalisationHelper.FormatLocalisationKey("Hello");
            node.localisationList =
            [
                .. available
                    .Split(' ')
                    .Select(code => new LocalisationDataStorageNode.Localisation
                    {
                        language = code,
                        translation = $"in {code}",
                    }),
            ];
        });
        var storage = new SceneObject("Texts").Add<LocalisationDataStorage>(texts => texts.Author(text));
        // Translating before a language is set is an error, not a silent use of the default.
        Assert.Throws<InvalidOperationException>(() => storage.Translate("loc_hello"));

        storage.SetLanguage(language);

        Assert.Equal(expected, storage.Translate("loc_hello"));
        // An unknown key comes back as it is, unlike a known key without a usable translation,
        // which gives the Missing text.
        Assert.Equal("loc_unknown", storage.Translate("loc_unknown"));
    }

    [Fact]
    public void A_string_asks_its_converter_once_for_each_key()
    {
        LocalisationString text = "loc_a";
        // Until a converter is given, the value is the key with a star in front.
        Assert.Equal("*loc_a", text.Value);

        text.Initialise(new Counter("first"));
        // The count stays at 1 over two reads, so the first answer was kept.
        Assert.Equal(["first 1 loc_a", "first 1 loc_a"], [text.Value, text.Value]);

        text.Initialise(new Counter("second"));
        Assert.Equal("first 1 loc_a", text.Value);

        text.Copy("loc_b");
        // The count of the second converter is 1 here, which shows that it was not asked about
        // loc_a.
        Assert.Equal("second 1 loc_b", text.Value);
    }

    private sealed class Text : LocalisationDataStorageNode;

    private sealed class Counter(string name) : ILocalisationConverter
    {
        private int calls;

        public string LanguageCode => "en-us";

        public string ConvertLocalisationText(string key) => $"{name} {++calls} {key}";
    }
}
