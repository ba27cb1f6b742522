/*
 * Checks that the shipped content hangs together. One test spoils a copy of each data file in turn
 * and expects the catalogue to refuse it by name. The other gathers the string literals from the
 * compiled assemblies, so that scene names and text keys written in code are found without a list
 * to maintain, then loads the resources and scenes, launches each variant and looks up the keys in
 * both languages.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using LastLane.Content;
using Template;

namespace LastLane.Tests;

public class GameContentTests
{
    // The files are read side by side, and a mistake in any of them must still stop the start in its own words.
    [Theory]
    [InlineData("guns.json")]
    [InlineData("incremental.json")]
    [InlineData("runtime-configuration.json")]
    [InlineData("Texts/game.json")]
    public void A_mistake_in_any_data_file_stops_the_catalogue_with_its_file_and_field(string file)
    {
        using var host = new TestHost();
        var folder = host.Folders.Temporary;
        // The whole folder is copied with its subfolders, so that the spoilt file is the only
        // thing wrong and the shipped data stays untouched.
        foreach (var shipped in Directory.GetFiles(GameContent.DataFolder, "*.json", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(GameContent.DataFolder, shipped));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(shipped, copy);
        }
        var path = Path.Combine(folder, file);
        // Puts an unknown field first in the file: { "a": 2 } becomes { "mistake": 1, "a": 2 }.
        // The pattern matches only at the very start, so nested objects are left alone.
        File.WriteAllText(path, new Regex("^{").Replace(File.ReadAllText(path), """{ "mistake": 1,""", count: 1));

        var problem = Assert.Throws<StartupException>(() => GameContent.CreateCatalogue(folder)).Message;

        Assert.StartsWith($"{path}: mistake ", problem);
    }

    [Fact]
    public void Every_named_scene_resource_and_text_key_loads()
    {
        var catalogue = GameContent.CreateCatalogue();
        var literals = LiteralsOf(typeof(TemplateGameManager)).Concat(LiteralsOf(typeof(GameContent))).ToHashSet();
        var startScenes = Enum.GetValues<Variant>().Select(GameContent.StartScene).ToArray();
        // A scene name in code that the catalogue does not know would otherwise fail only when the
        // game tried to load it.
        Assert.Empty(literals.Where(text => text.StartsWith("uiscene_")).Except(catalogue.SceneNames));

        // The block ends this engine before the launches below start their own.
        using (var test = new TestEngine(catalogue))
        {
            Assert.All(catalogue.ResourcePaths, path => Assert.NotNull(Resources.Load(path, typeof(EngineObject))));
            // Start scenes are left out here because the launches below go through them.
            foreach (var name in catalogue.SceneNames.Except(startScenes))
                Assert.NotEmpty(Arrive(test, name));
        }

        foreach (var variant in Enum.GetValues<Variant>())
            TestShell.Launch(variant).Dispose();

        // A literal that ends in an underscore is only the beginning of keys.
        string[] keys =
        [
            .. literals.Where(text => Regex.IsMatch(text, @"^loc_\w*[^\W_]$")),
            .. Enumerable.Range(1, 10).Select(number => $"loc_notification_notification_{number:00}"),
            .. Enumerable
                .Range(0, 3)
                .SelectMany(tip => new[] { $"loc_template_tip_title_{tip}", $"loc_template_tip_description_{tip}" }),
        ];
        // Unfinished literals are replaced by the keys that code builds from them: notifications
        // 01 to 10, and tips 0 to 2. A key without a translation gives itself away by "loc_" in
        // the result.
        foreach (var locale in new[] { "en-US", "de-DE" })
        {
            using var game = TestGame.Launch(locale: locale);
            Assert.All(
                keys,
                key => Assert.DoesNotContain("loc_", game.Initialiser.DataManager.ConvertLocalisationText(key))
            );
        }
    }

    /// <summary>Loads a scene and takes it away before its start hooks, for which a panel would need its manager.</summary>
    private static SceneObject[] Arrive(TestEngine test, string name)
    {
        SceneObject[]? roots = null;
        // The handler has to be in place before the load, and is taken off afterwards so that it
        // does not empty scenes that later code loads.
        Scenes.Arrived += Remove;
        Scenes.Load(name);
        test.RunUntil(() => roots is not null);
        Scenes.Arrived -= Remove;
        return roots ?? [];

        void Remove(Scene scene)
        {
            // The roots are copied first, since destroying them changes the scene that they are
            // read from.
            roots = [.. scene.Roots];
            foreach (var root in roots)
                root.DestroyNow();
        }
    }

    /// <summary>Every string literal in the assembly of a type.</summary>
    private static IEnumerable<string> LiteralsOf(Type type)
    {
        // Reads the heap in which an assembly keeps the strings its code loads. Offset 0 holds
        // only an empty entry, so the walk starts at 1, and it ends at a nil handle. The file
        // stays open until the caller has finished enumerating.
        using var file = new PEReader(File.OpenRead(type.Assembly.Location));
        var metadata = file.GetMetadataReader();
        for (
            var literal = MetadataTokens.UserStringHandle(1);
            !literal.IsNil;
            literal = metadata.GetNextHandle(literal)
        )
            yield return metadata.GetUserString(literal);
    }
}
