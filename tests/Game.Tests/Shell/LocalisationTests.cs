/*
 * Checks where a displayed text comes from: the game's storage before the shell's, then the key
 * itself, and on the splash the device's language before the designed text. The first test builds
 * two small storages and asks the data manager directly, while the second launches as far as the
 * splash once for each locale.
 */
using Template;
using Tessark.DataManagement;

namespace LastLane.Tests;

public class LocalisationTests
{
    [Fact]
    public void A_text_of_the_game_beats_that_of_the_shell_and_an_unknown_key_stays_as_it_is()
    {
        var catalogue = new Catalogue()
            .AddResource(TemplateDataManager.TemplateLocalisationName, () => Storage("shell", "both", "shell only"))
            .AddResource(TemplateDataManager.GameLocalisationName, () => Storage("game", "both"));
        using var test = new TestFramework(scene => scene.AcquireManager<TemplateDataManager>(), catalogue);

        string[] keys = ["both", "shell only", "neither"];
        // "both" is in the two storages and comes from the game's, "shell only" falls through to
        // the shell's, and "neither" comes back unchanged.
        Assert.Equal(
            ["game", "shell", "neither"],
            keys.Select(test.Get<TemplateDataManager>().ConvertLocalisationText)
        );
    }

    [Fact]
    public void The_splash_speaks_the_language_of_the_device_or_else_as_it_was_designed()
    {
        Assert.NotEqual(LoadingText("en-US"), LoadingText("de-AT"));
        // Japanese stands for a language without a translation here, so the splash keeps the same
        // text as in English.
        Assert.Equal(LoadingText("en-US"), LoadingText("ja-JP"));

        static string? LoadingText(string locale)
        {
            using var game = TestGame.LaunchToSplash(locale: locale);
            game.RunUntil(() => game.ShowsSplash);
            game.Step();
            return Scenes.FindAnywhere<LogoSplash>()?.loadingText?.Content;
        }
    }

    /// <summary>A storage that translates each of its keys to the same text.</summary>
    private static SceneObject Storage(string text, params string[] keys)
    {
        return Prototype.Build(
            text,
            root => root.Add<LocalisationDataStorage>(storage => storage.Author(keys.Select(Row)))
        );

        // Only the default language is filled in, and the text names its storage, so a result
        // tells which storage answered.
        LocalisationTemplate Row(string key) =>
            DataObject.Author<LocalisationTemplate>(node =>
            {
                node.key = key;
                node.localisationList =
                [
                    new() { language = LocalisationDataStorage.DefaultLanguage, translation = text },
                ];
            });
    }
}
