/*
 * Runs whole performance-test scenes in a test engine and checks what comes out: CSV files, grid
 * layout, logged errors and the progress label. Build assembles a catalogue with the "grid" scene,
 * two measurable resources and, when given, the JSON list that says what to measure. The engine
 * starts in "grid"; the test there works through the list, the run goes on to the next scene, and
 * the engine is asked to quit after the last. Copies and Running read the active scene afresh at
 * each use, so their results change as the run advances.
 */
using Tessark.EngineWrapper;
using Tessark.Utilities.PerformanceTest;
using static LastLane.Harness.VectorAssert;
using static Tessark.Utilities.PerformanceTest.GridPerformanceTest;

namespace Tessark.Tests;

public sealed class PerformanceTestTests
{
    private const double FrameAt50Hertz = 0.02;

    private static BasePerformanceTest Running =>
        Scenes.Active.Find<BasePerformanceTest>() ?? throw new InvalidOperationException("No test is loaded.");

    private static List<RigidBody> Copies =>
        [.. Scenes.Active.Roots.SelectMany(root => root.FindAllBelow<RigidBody>())];

    [Fact]
    public void A_build_is_measured_scene_by_scene_into_CSV_files_and_then_quits()
    {
        // German writes a decimal comma, which would show up as an extra CSV column if the output
        // followed the current culture.
        using var german = new TemporaryCulture("de-DE");
        // "lost" has no resource, so it is written with count 0 and the run carries on. An entry
        // without a gridSize gets 10 by 10 copies, hence the 100 for "ghost, pale".
        var list =
            """[{ "path": "lost" }, { "path": "crate", "gridSize": 3 }, { "path": "lost" }, { "path": "ghost, pale" }]""";
        var build = Build(list)
            .AddScene(
                "plain",
                () => new SceneObject("Test").Add<FrameLimitedPerformanceTest>(it => it.testName = "plain")
            );
        using var test = new TestEngine(build, "grid");
        // The quote and the comma make this field need CSV quoting, with the inner quote doubled.
        test.Host.Device.Model = "Slate 7\", grey";
        List<string> events = [];
        BasePerformanceTest.onPerformanceTestCompleteForScene += scene => events.Add(scene.Name);
        BasePerformanceTest.onPerformanceTestComplete += () => events.Add("all");

        // 200 frames of 0.02 seconds are four seconds of engine time, enough for both scenes, and
        // 1 / 0.02 gives the 50 frames per second in the files.
        test.Step(200, FrameAt50Hertz);

        test.ExpectError("Cannot load resource 'lost' for performance test.");
        Assert.Equal(["grid", "plain", "all"], events);
        Assert.True(test.Engine.WantsToQuit);
        string[] heading =
        [
            "QualitySetting,Fantastic,Target Frame Rate,60,Device Name,Test device,Device Model,\"Slate 7\"\", grey\"",
            "Test,Count,FPS",
        ];
        Assert.Equal(
            [.. heading, "lost,0,Infinity", "crate,9,50.0000", "lost,0,Infinity", "\"ghost, pale\",100,50.0000"],
            Lines(test, "performance_grid_20260601120000.csv")
        );
        Assert.Equal([.. heading, "plain,60,50.0000"], Lines(test, "performance_plain_20260601120002.csv"));
    }

    /// <summary>
    /// The crate measures 2, 1, 4, and its grid lies across the two axes other than the view axis.
    /// Seen along Y the first copy is one spacing out, at (-2, 0, -4), and the half view is 3 * 4 /
    /// 2 = 6. The other body has a collider but no renderer and falls back to a spacing of 5, so 3
    /// * 5 / 2 = 7.5.
    /// </summary>
    [Theory]
    [InlineData("crate", ViewAxis.X, 0, -1, -4, 6)]
    [InlineData("crate", ViewAxis.Y, -2, 0, -4, 6)]
    [InlineData("crate", ViewAxis.Z, -2, -1, 0, 3)]
    [InlineData("ghost, pale", ViewAxis.Y, -5, 0, -5, 7.5f)]
    public void A_grid_stands_still_round_the_origin_and_fills_the_view(
        string path,
        ViewAxis axis,
        float x,
        float y,
        float z,
        float halfView
    )
    {
        using var test = new TestEngine(Build($$"""[{ "path": "{{path}}", "gridSize": 3 }]""", axis), "grid");
        test.Step(30);

        var camera = Running.Require<Camera>();
        Assert.Equal(9, Copies.DistinctBy(copy => copy.Transform.Position).Count());
        // The copies carry rigid bodies, yet after 30 steps they are still exactly where the grid
        // put them.
        Near(new(x, y, z), Copies[0].Transform.Position);
        Near(new(-x, -y, -z), Copies[^1].Transform.Position);
        Near(new(0.5f, 0.5f, 100), camera.WorldToViewport(Vector3.Zero));
        Assert.Equal((true, halfView), (camera.Orthographic, camera.OrthographicSize));

        test.RunUntil(() => test.Engine.WantsToQuit);
        Assert.Empty(Copies);
    }

    /// <summary>
    /// A null list leaves the list resource out of the catalogue altogether.
    /// </summary>
    [Theory]
    [InlineData(null, ViewAxis.Y, "names nothing to measure")]
    [InlineData("""[{ "path": "crate" }]""", (ViewAxis)9, "Invalid view axis")]
    public void A_grid_that_cannot_be_built_is_reported_and_the_run_ends(string? list, ViewAxis axis, string error)
    {
        using var test = new TestEngine(Build(list, axis), "grid");
        test.Step();

        test.ExpectError(error);
        Assert.True(test.Engine.WantsToQuit);
    }

    [Fact]
    public void The_label_nests_the_resources_in_the_scenes_and_is_legible_on_a_narrow_screen()
    {
        var list = $"[{string.Join(',', Enumerable.Repeat("""{ "path": "crate", "gridSize": 1 }""", 5))}]";
        // Scene "a" goes in ahead of "grid", which makes the grid scene number 2 of 4.
        var build = Build(list, before: new Catalogue().AddScene("a", () => { }))
            .AddScene("b", () => { })
            .AddScene("c", () => { });
        using var test = new TestEngine(build, "grid");
        test.Step(150);

        // One scene and two of five resources are done: (1 + 2 / 5) / 4 = 35%.
        Assert.Equal("Scene: 2/4\nResource 3/5 (crate)\nTotal Progress: 35%", Running.ProgressText);
        Assert.NotEqual(0, Drawing.BuildList().Views[^1].Ui.Length);
        Assert.Equal(26, Running.ProgressStyle.FontSize);

        test.Host.ScreenSize = new(480, 800);
        // No step is taken after the resize, so the style must follow the screen size when it is
        // read.
        Assert.Equal(13, Running.ProgressStyle.FontSize);
    }

    private static string[] Lines(TestEngine test, string fileName) =>
        File.ReadAllLines(
            Assert.Single(Directory.GetFiles(test.Host.Folders.Persistent, fileName, SearchOption.AllDirectories))
        );

    private static Catalogue Build(string? list, ViewAxis axis = ViewAxis.Y, Catalogue? before = null)
    {
        var catalogue = (before ?? new Catalogue())
            .AddScene("grid", () => AddGridTest(axis))
            .AddResource("crate", () => Body(root => root.Add<MeshRenderer>().Mesh = TestShapes.Cube))
            .AddResource("ghost, pale", () => Body(root => root.Add<NeverSetUp>()));
        return list is null ? catalogue : catalogue.AddResource("_performance_test", () => new TextAsset(list));
    }

    private static void AddGridTest(ViewAxis axis)
    {
        var camera = new SceneObject("Test").Add<Camera>();
        camera.Object.Add<GridPerformanceTest>(it =>
            (it.testName, it.viewAxis, it.performanceCamera) = ("grid", axis, camera)
        );
    }

    /// <summary>
    /// The three sides differ so that a mixed-up axis shows in the spacing.
    /// </summary>
    private static SceneObject Body(Action<SceneObject> dress) =>
        Prototype.Build(
            "Body",
            root =>
            {
                root.Transform.LocalScale = new(2, 1, 4);
                root.Add<BoxCollider>();
                root.Add<RigidBody>();
                dress(root);
            }
        );

    private sealed class NeverSetUp : BaseNotificationBehaviour;
}
