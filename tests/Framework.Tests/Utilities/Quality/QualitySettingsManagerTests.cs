/*
 * Checks how the quality manager fills the engine's current quality level from rows of designer
 * data and from stored preferences. Set-up looks for the row whose id is the device model, then
 * for the fallback row, and a stored preference wins over both. Setting a property on the manager
 * changes the level at once and stores the choice, which is how it outlives a restart. The nested
 * Designer supplies the rows, so a test has to author them before it calls set-up.
 */
using Data.ApplicationData;
using Tessark.DataManagement;
using Tessark.Utilities.QualitySettings;

namespace Tessark.Tests;

public sealed class QualitySettingsManagerTests : IDisposable
{
    private const string Fallback = "Android Fallback Settings";

    private readonly TestFramework test = new(scene =>
    {
        scene.AcquireManager<Designer>();
        scene.AcquireManager<QualitySettingsManager>();
    });

    private QualitySettingsManager Manager => test.Get<QualitySettingsManager>();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Matching is case-sensitive: "Slate 3" finds the first row with 1 light, while "slate 3"
    /// falls through to the fallback row with 2.
    /// </summary>
    [Theory]
    [InlineData("Slate 3", 1)]
    [InlineData("slate 3", 2)]
    public void A_device_gets_the_row_of_exactly_its_model_or_else_the_fallback(string model, int lights)
    {
        test.Host.Device.Model = model;
        test.Get<Designer>().Author("Slate 3", Fallback);
        // The authored rows leave the shadow setting alone, so HardOnly can come from nowhere but
        // this preference.
        Preferences.SetString("Shadows", "HardOnly");

        Manager.SetupQualitySettings();

        var level = Quality.Current;
        Assert.Equal(
            (lights, ShadowResolution.High, ShadowQuality.HardOnly),
            (level.PixelLightCount, level.ShadowResolution, level.Shadows)
        );
        // Set-up writes to the level, not to the manager's own properties, and does not store a
        // row's values as if the user had chosen them.
        Assert.Equal((0, ShadowQuality.Disable), (Manager.PixelLightCount, Manager.Shadows));
        Assert.False(Preferences.Has("Pixel Light Count"));
    }

    [Fact]
    public void Every_choice_is_applied_at_once_and_again_after_a_restart_without_any_row()
    {
        var settings = typeof(QualityLevel).GetProperties().Where(property => property.PropertyType != typeof(string));
        foreach (var (index, setting) in settings.Index())
        {
            var type = setting.PropertyType;
            // Numbers get a different value for each index, so two settings wired to each other's
            // property would be noticed; a bool converts to true.
            var choice = type.IsEnum ? Enum.GetValues(type).GetValue(1) : Convert.ChangeType(index + 2, type);
            typeof(QualitySettingsManager).GetProperty(setting.Name)?.SetValue(Manager, choice);
            Assert.Equal(choice, setting.GetValue(Quality.Current));
        }
        var chosen = Quality.Current;
        // A bool is stored as the integer 1 and an enum by its name.
        Assert.Equal((1, "TwoBones"), (Preferences.GetInt("Soft Vegetation"), Preferences.GetString("Blend Weights")));

        test.Restart();
        test.Settle();
        // This row matches neither the device nor the fallback, so the values can come from the
        // preferences alone.
        test.Get<Designer>().Author("Another model");
        Assert.NotEqual(chosen, Quality.Current);
        Manager.SetupQualitySettings();
        Assert.Equal(chosen, Quality.Current);

        // With no row to fall back on, a single missing preference is an error.
        Preferences.Delete("vSync Count");
        Assert.Throws<KeyNotFoundException>(Manager.SetupQualitySettings);
    }

    [Fact]
    public void A_bad_name_ends_the_set_up_at_its_setting()
    {
        test.Get<Designer>().Author(Fallback);
        Preferences.SetString("Shadow Projection", "Sideways");

        Assert.Throws<ArgumentException>(Manager.SetupQualitySettings);
        // Settings are applied one by one without rollback: the light count from the row is
        // already in place, while the shadow resolution has not yet become High.
        Assert.Equal((1, ShadowResolution.Low), (Quality.Current.PixelLightCount, Quality.Current.ShadowResolution));
    }

    [Fact]
    public void It_cannot_be_activated_without_a_data_manager()
    {
        TestInitialiser.AddScene(
            test.Engine.Catalogue,
            "bare",
            scene => scene.AcquireManager<QualitySettingsManager>()
        );
        test.Get<SceneManager>().LoadScene("bare");
        test.Run(1);

        test.ExpectError("COMPUTER SAYS NO");
    }

    private sealed class Designer : BaseUtilitiesDataManager
    {
        public override void LoadRemoteData(Action onCompleteCallback) => onCompleteCallback();

        /// <summary>Each row has one more light than the one before it.</summary>
        public void Author(params string[] ids) =>
            applicationDataByFileName["quality"] = Object
                .AddChild("Rows")
                .Add<ApplicationDataStorage>(data => data.Author([.. ids.Select(Row)]));

        private static DataStorageQualitySettings Row(string id, int index) =>
            DataObject.Author<DataStorageQualitySettings>(row =>
            {
                (row._id, row.pixelLightCount) = (id, index + 1);
                (row.anisotropicFiltering, row.shadowProjection, row.shadowResolution) = (
                    "Enable",
                    "StableFit",
                    "High"
                );
            });
    }
}
