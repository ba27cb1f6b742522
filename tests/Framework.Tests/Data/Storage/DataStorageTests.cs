/*
 * Checks the storages of data rows and the manager that loads them and answers look-ups by class.
 * Load puts a prototype with the rows into the engine's catalogue, starts the manager's load and
 * runs the engine until the storage appears as a child of the manager. The tests then cover the
 * order of rows, which storage answers, what is remembered, when things are unloaded, and how
 * quality texts become enumeration members. Designer is the manager under test, placed in the
 * first scene by the test framework.
 */
using Data.ApplicationData;
using Tessark.AssetManagement;
using Tessark.DataManagement;

namespace Tessark.Tests;

public sealed class DataStorageTests : IDisposable
{
    private readonly TestFramework test = new(scene => scene.AcquireManager<Designer>());

    /// <summary>
    /// The shape shared by the manager's load methods, so that one Load helper can serve
    /// application data and both kinds of localisation.
    /// </summary>
    private delegate AssetManager.IHandle Loader(AssetManager.IHandle? parentHandle, string fileName);

    private Designer Manager => test.Get<Designer>();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Rows_are_found_by_class_in_the_order_of_their_arrays_also_in_a_copy()
    {
        var storage = new SceneObject("Data").Add<ApplicationDataStorage>(data =>
            data.Author(Quality("a"), Shown("b"), Quality("c"))
        );
        // Puts the copy in place of the authored asset, so the checks below run on copied rows.
        storage.asset = storage.asset.Copy();

        // Rows are kept in one array for each class, so both quality rows come before "b" although
        // it was authored between them.
        Assert.Equal(["a", "c", "b"], storage.GetDataStorage<BaseApplicationData>().Select(row => row.id));
        Assert.Equal("b", storage.GetSingleDataStorage<DataStorageShowSettingsToUser>().id);
        // The specific look-up wants the exact class, so the base class finds nothing here, while
        // the look-up above accepts derived rows.
        Assert.Empty(storage.asset.GetSpecificDataStorage<BaseApplicationData>());
        Assert.Throws<InvalidCastException>(storage.asset.GetDataStorageList<DataStorageQualitySettings>);
        Assert.Equal(
            "There must be exactly 1: DataStorageQualitySettings data entry (currently 2)",
            Refusal.Of(storage.GetSingleDataStorage<DataStorageQualitySettings>)
        );
    }

    [Fact]
    public void An_asset_refuses_rows_of_another_family() =>
        Assert.Throws<ArgumentException>(() => DataStorageAsset.FromNodes<MetaDataStorageAsset>(Quality("a")));

    [Fact]
    public void The_first_storage_with_rows_of_a_class_answers_for_it()
    {
        Load("first", Quality("a"));
        Load("second", Quality("b"), Shown("c"));

        // Rows are not merged over storages: "first" has a quality row, so "b" in "second" is not
        // seen. "first" has no row of the other class, so "second" answers for that one.
        Assert.Equal(["a"], Manager.QualitySettingsData.Keys);
        Assert.Equal("c", Manager.GetSingleApplicationDataStorage<DataStorageShowSettingsToUser>().id);
        // The dictionary is built once and then handed out again.
        Assert.Same(Manager.QualitySettingsData, Manager.QualitySettingsData);
        Assert.Throws<ArgumentException>(Manager.GetMetaDataStorage<DataStorageNode>);
    }

    [Fact]
    public void A_look_up_that_failed_is_not_remembered_as_a_success()
    {
        Assert.Throws<ArgumentException>(() => Manager.QualitySettingsData);

        // The failure above must not be kept, so the quality look-up works after this load. The
        // two rows called "twin" clash as keys of one dictionary.
        Load("rows", Quality("a"), Shown("twin"), Shown("twin"));

        Assert.Single(Manager.QualitySettingsData);
        Assert.Throws<ArgumentException>(() => Manager.ShowSettingsToUserData);
        // Asked twice on purpose: a half-filled dictionary kept from the first failure would be
        // returned here without an exception.
        Assert.Throws<ArgumentException>(() => Manager.ShowSettingsToUserData);
    }

    [Fact]
    public void Storages_outlive_a_scene_change_and_are_unloaded_with_their_manager()
    {
        var row = Quality("a");
        var storage = Load("rows", row);
        var sharer = storage.Clone();

        test.ChangeScene("second", scene => scene.AcquireManager<Designer>());
        Assert.True(storage.IsAlive() && row.IsAlive());

        // This scene acquires no Designer, so the manager goes and its storage with it. The clone
        // is unloaded by hand before the asset and the row are expected to be gone.
        test.ChangeScene("third");
        sharer.Unload();
        Assert.False(storage.IsAlive() || storage.asset.IsAlive() || row.IsAlive());
    }

    [Fact]
    public void The_local_texts_are_used_only_while_there_are_no_main_ones()
    {
        var line = DataObject.Author<Line>(row =>
            (row.key, row.localisationList) = ("loc_hello", [new() { language = "en-us", translation = "Hello" }])
        );

        LoadTexts("local", Manager.LoadLocalLocalisationStorage, line);
        Assert.Equal("Hello", Manager.Translate("loc_hello"));

        // The main storage has no rows, yet it replaces the local one entirely: the key comes back
        // untranslated instead of as "Hello".
        LoadTexts("main", Manager.LoadLocalisationStorage);
        Assert.Equal("loc_hello", Manager.Translate("loc_hello"));

        // The row has only en-us, so "Hello" is found for en-gb through the default language.
        void LoadTexts(string name, Loader load, params DataStorageNode[] rows) =>
            Load<LocalisationDataStorage>(name, load, rows).SetLanguage("en-gb");
    }

    /// <summary>
    /// Several refused texts are ones that Enum.Parse would accept: 7 has no member, spaces would
    /// be trimmed, and "Low, High" would combine to 0 | 2 = 2, which is High. 4294967298 is 2^32 +
    /// 2 and would also become 2 if cut to 32 bits.
    /// </summary>
    [Theory]
    [InlineData("High", ShadowResolution.High)]
    [InlineData("2", ShadowResolution.High)]
    [InlineData("0", ShadowResolution.Low)]
    [InlineData("3", ShadowResolution.VeryHigh)]
    [InlineData("high", null)]
    [InlineData("", null)]
    [InlineData("7", null)]
    [InlineData("-1", null)]
    [InlineData("4294967298", null)]
    [InlineData(" High", null)]
    [InlineData(" 2", null)]
    [InlineData("2 ", null)]
    [InlineData("-", null)]
    [InlineData("Low, High", null)]
    [InlineData("0, 2", null)]
    public void Quality_texts_are_a_members_exact_name_or_its_value(string text, ShadowResolution? expected)
    {
        var row = Quality("a");
        row.AnisotropicFiltering = AnisotropicFiltering.ForceEnable;
        row.shadowResolution = text;

        Assert.Equal(AnisotropicFiltering.ForceEnable, row.Copy().AnisotropicFiltering);
        if (expected is { } member)
            Assert.Equal(member, row.ShadowResolution);
        else
            Assert.Equal(
                $"Requested value '{text}' was not found. (Parameter 'enumAsString')",
                Assert.Throws<ArgumentException>(() => row.ShadowResolution).Message
            );
    }

    /// <summary>
    /// The value 3 lies between TwoBones and FourBones, so a check against the lowest and highest
    /// member alone would wrongly accept it.
    /// </summary>
    [Theory]
    [InlineData("4", BlendWeights.FourBones)]
    [InlineData("TwoBones", BlendWeights.TwoBones)]
    [InlineData("3", null)]
    [InlineData("0", null)]
    public void Values_between_members_name_none(string text, BlendWeights? expected)
    {
        if (expected is { } member)
            Assert.Equal(member, DataStorageQualitySettings.ConvertStringToEnum<BlendWeights>(text));
        else
            Assert.Throws<ArgumentException>(() => DataStorageQualitySettings.ConvertStringToEnum<BlendWeights>(text));
    }

    private static DataStorageQualitySettings Quality(string id) =>
        DataObject.Author<DataStorageQualitySettings>(row => row._id = id);

    private static DataStorageShowSettingsToUser Shown(string id) =>
        DataObject.Author<DataStorageShowSettingsToUser>(row => row._id = id);

    private ApplicationDataStorage Load(string name, params DataStorageNode[] rows) =>
        Load<ApplicationDataStorage>(name, Manager.LoadApplicationDataStorage, rows);

    private TStorage Load<TStorage>(string name, Loader load, DataStorageNode[] rows)
        where TStorage : DataStorage, new()
    {
        test.Engine.Catalogue.AddResource(
            name,
            () => Prototype.Build(name, root => root.Add<TStorage>(data => data.Author(rows)))
        );
        // The number of children before the load is also the index of the child that the load will
        // add: with one storage present, the new one is found at index 1.
        var before = Manager.Transform.Children.Count;
        load(null, name);
        // The load may finish in a later step, so the engine runs until the child is there;
        // reading it straight after the call could be too early.
        test.RunUntil(() => Manager.Transform.Children.Count > before);
        return Manager.Transform.Children[before].Require<TStorage>();
    }

    private sealed class Line : LocalisationDataStorageNode;

    private sealed class Designer : BaseUtilitiesDataManager
    {
        /// <summary>
        /// There is nothing remote to load, so completion is reported at once and whoever waits for
        /// it can go on.
        /// </summary>
        public override void LoadRemoteData(Action onCompleteCallback) => onCompleteCallback();
    }
}
