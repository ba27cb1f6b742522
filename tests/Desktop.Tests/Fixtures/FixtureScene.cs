/*
 * A program of its own that runs on the game's launcher but shows a test scene in place of the
 * game. Main hands the launcher a catalogue with that one scene, and Build lays out boxes, two
 * buttons and a picture drawn by a second camera, in colours that a screenshot can tell apart.
 * From then on the scene only reacts: the buttons log their clicks, and Witness logs input, pauses
 * and quitting, so that a test outside the process can follow along in the log.
 */
using LastLane.Content;
using LastLane.Desktop;
using Tessark.Platform.Ui;

namespace LastLane.Tests;

/// <summary>A scene in pure colours that shows which way is which, and logs what reaches it.</summary>
public static class FixtureScene
{
    /// <summary>
    /// Inside this class the plain name Backdrop means this colour, so Build has to spell out the
    /// platform's type of that name.
    /// </summary>
    public static readonly Rgba Backdrop = new(0, 0, 80);
    public static readonly Rgba BoxOnTheRight = new(255, 0, 0);
    public static readonly Rgba BoxAbove = new(0, 255, 0);
    /// <summary>
    /// White under a sun of 0.6 and a fill of 0.2 gives 0.8, and 0.8 of 255 is 204.
    /// </summary>
    public static readonly Rgba LitFrontFace = new(204, 204, 204);
    public static readonly Rgba LowButton = new(255, 0, 255);
    public static readonly Rgba HighButton = new(0, 255, 255);
    public static readonly Rgba OnlyInTexture = new(255, 255, 0);

    public static int Main(string[] args)
    {
        var catalogue = new Catalogue()
            .AddScene("fixture", Build)
            .AddResource(GameContent.WindowIcon, () => Texture.Filled(16, 16, Rgba.White));
        return Launcher.Run(args, _ => (catalogue, "fixture"));
    }

    private static void Build()
    {
        var camera = TestShapes.AddCamera(new Vector3(0, 0, -12), Vector3.Zero);
        (camera.Backdrop, camera.BackdropColour) = (Tessark.Platform.Backdrop.Colour, Backdrop);

        // Only a face that looks at the camera gets the sun: inside out or unlit, the white box has another shade.
        var fill = new Colour(0.2f, 0.2f, 0.2f);
        // The sun shines along z, the way the camera looks, so it falls squely on the faces turned
        // to the camera.
        new SceneObject("Light").Add<Lighting>().Atmosphere = new Atmosphere
        {
            SunDirection = Vector3.UnitZ,
            Sun = new Colour(0.6f, 0.6f, 0.6f),
            SkyFill = fill,
            GroundFill = fill,
        };
        var unlit = new Material(Shading.Unlit);
        TestShapes.AddBox(Vector3.Zero, new Vector3(2), Colour.White);
        TestShapes.AddBox(new Vector3(2.5f, 0, 0), Vector3.One, BoxOnTheRight, unlit);
        TestShapes.AddBox(new Vector3(0, 3, 0), Vector3.One, BoxAbove, unlit).Mesh = CubeBeyondShortIndices();

        var events = new SceneObject("Events");
        events.Add<InputModule>();
        events.Add<EventSystem>();
        events.Add<Witness>();

        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<Raycaster>();
        // The buttons sit in opposite corners, so a click that is mirrored in either direction
        // does not reach the one that was aimed at.
        AddButton(canvas, "low", new Vector2(0.1f, 0.05f), LowButton);
        AddButton(canvas, "high", new Vector2(0.9f, 0.95f), HighButton);
        AddInset(canvas, unlit);
    }

    /// <summary>
    /// Puts the cube's corners behind 70,000 unused ones, so that its indices do not fit in 16
    /// bits. Cut to 16 bits, index 70,000 would become 4,464, an unused corner at zero, and the box
    /// would collapse to nothing.
    /// </summary>
    private static Mesh CubeBeyondShortIndices()
    {
        const int unusedVertices = 70_000;
        return new Mesh
        {
            Positions = [.. new Vector3[unusedVertices], .. TestShapes.Cube.Positions],
            Indices = [.. TestShapes.Cube.Indices.Select(index => index + unusedVertices)],
        };
    }

    private static void AddButton(SceneObject canvas, string name, Vector2 anchor, Colour colour)
    {
        var button = AddPatch(canvas, anchor, 100);
        button.Add<Image>().Colour = colour;
        button.Add<Button>().Clicked += () => Log.Info($"clicked {name}");
    }

    /// <summary>Shows a box that is far out of sight, and above the line of sight of a camera that draws it once.</summary>
    private static void AddInset(SceneObject canvas, Material unlit)
    {
        var camera = TestShapes.AddCamera(new Vector3(500, 0, -4), new Vector3(500, 0, 0));
        // Disabled, so that the picture depends on the single Render call of RenderOnce.
        camera.Enabled = false;
        camera.Target = new RenderTexture(64, 64);
        // The box stands one unit above the point the camera looks at, so a texture shown upside
        // down would have its yellow in the lower half.
        TestShapes.AddBox(new Vector3(500, 1, 0), Vector3.One, OnlyInTexture, unlit);
        camera.Object.Add<RenderOnce>();
        AddPatch(canvas, new Vector2(0.2f, 0.5f), 240).Add<RawImage>().Picture = camera.Target;
    }

    private static SceneObject AddPatch(SceneObject canvas, Vector2 anchor, float side)
    {
        var patch = new SceneObject("Patch", canvas.Transform);
        // Both anchors are the same point, so the patch keeps its size in canvas units instead of
        // stretching with the canvas.
        patch.Rect().Place(anchor, anchor, Vector2.Zero, new Vector2(side));
        return patch;
    }

    private sealed class RenderOnce : Component
    {
        protected override void OnStarted() => Require<Camera>().Render();
    }

    private sealed class Witness : Component
    {
        protected override void OnFrame()
        {
            if (Input.PointerWentDown)
                Log.Info("pointer down");
            if (Input.KeyWentDown(Key.Escape))
                Log.Info("back");
            if (Input.State.TypedText is { Length: > 0 } text)
                Log.Info($"typed {text}");
            // Enter saves what the engine itself reads back from the screen, in the persistent
            // folder where a test can compare it with the real window.
            if (Input.KeyWentDown(Key.Enter))
                File.WriteAllBytes(
                    Path.Combine(Engine.Current.Host.Folders.Persistent, "screen.png"),
                    Drawing.ReadScreen().EncodePng()
                );
        }

        protected override void OnApplicationPaused(bool paused) => Log.Info(paused ? "paused" : "resumed");

        protected override void OnQuitting()
        {
            Log.Info("quitting");
            // Written this late on purpose: the value survives only if preferences are still saved
            // after the quitting callbacks.
            Preferences.SetString("last", "written while quitting");
        }
    }
}
