/*
 * Puts a zombie on a piece of road and draws developer aids over it, one picture for lines and one
 * for the GUI kit. Shoot sets up the scene and hangs an Overlay on the camera, whose OnGui then
 * calls the drawing action while the engine runs. The action comes from a function that Shoot
 * calls late, so it may rely on a live engine.
 */
using LastLane.Content;
using LastLane.Harness;
using Tessark.Gui;
using Tessark.Helper;
using Tessark.Platform.Ui;

namespace LastLane.Gallery;

/// <summary>What a developer can draw over a scene: debug lines, messages and the GUI kit.</summary>
public sealed class DiagnosticPictures : IPictures
{
    public void Take(Studio studio)
    {
        // DrawLines is already the drawing action, so it is wrapped to fit. BuildTool on the line
        // below is passed as it is, because it does its building first and returns the action.
        Shoot(studio, "diagnostics-lines", () => DrawLines);
        Shoot(studio, "diagnostics-gui-kit", BuildTool);
    }

    private static void Shoot(Studio studio, string name, Func<Action> prepare)
    {
        using var test = new TestEngine();
        Scenery.Build(new SceneObject("Scenery"))[0].Transform.LocalPosition = new(0, 0, -9);
        ZombieRig.Build(new SceneObject("Zombie"), Zombie.Regular).ModelRoot.Root.Forward = -Vector3.UnitZ;
        var camera = TestShapes.AddCamera(new(2, 4.5f, -7), new(0, 1, 0)).Object;
        camera.Tag = Camera.MainTag;
        camera.Add<DebugLineView>(view => view.Thickness = 6);
        // The preparation runs once, here, with the engine and the camera in place. What it
        // returns runs again at each OnGui.
        camera.Add<Overlay>(overlay => overlay.Draw = prepare());
        test.Run(2);
        studio.Save(name);
    }

    private static void DrawLines()
    {
        DebugHelper.DrawSphere(Vector3.UnitY, 1.2f, 40, new(Theme.Info));
        DebugHelper.DrawArrow(new(0, 0.3f, 0), new Vector3(0, 0.3f, -3), new(Theme.Gold));
        // Without the depth test the crosshair shows even where the zombie's body is in front of
        // it.
        DebugHelper.DrawCrosshair(new(0, 1.5f, 0), 0.5f, new(Theme.Danger, 0, depthTest: false));
        DebugHelper.DrawLineStrip([
            new(-4, 0.1f, 7),
            new(-2.6f, 0.1f, 3),
            new(-2.6f, 0.1f, 1),
            new(-1.4f, 0.1f, -1),
            new(-1, 0.1f, -3),
        ]);
        DebugHelper.DrawLineFan(
            [new(1.8f, 0.1f, -1), new(0.5f, 0.1f, 5), new(1.3f, 0.1f, 5), new(2, 0.1f, 5)],
            new(Theme.Slime)
        );
        // The text is fixed and not read from the zombie, so it does not follow a change to the
        // model's health.
        GuiHelper.RenderGuiMessageAboveObject("Regular\nhealth 3", new(0, 2.4f, 0));
    }

    /// <summary>
    /// Builds the tree of elements once and hands back an action that only renders it, so the tree
    /// is not rebuilt at each OnGui.
    /// </summary>
    private static Action BuildTool()
    {
        var skin = ImmediateGui.Skin;
        var tool = new GuiElementVerticalGroup(
            new GuiFormat("Wave tool", skin.Box, new GuiPadding(80, 24, 24, 24), null)
        );
        GuiElementLabel.Create(tool, "Level 12, 84 zombies left");
        GuiElementLabel.Create(tool, new GuiContent("A label with a picture", Texture.Filled(1, 1, Theme.Slime)));
        GuiElementToggle.Create(tool, "Show hit boxes", true, null);
        GuiElementToggle.Create(tool, "Slow motion", false, null);
        GuiElementToggle.Create(tool, "Disabled", true, null).enabled = false;
        GuiElementSpacing.Create(tool, 20);
        var row = GuiElementHorizontalGroup.Create(tool);
        foreach (var words in new[] { "Spawn", "Clear" })
        {
            GuiElementButton.Create(
                row,
                new GuiFormat(words, null, GuiPadding.zero, GuiAlignment.FixedWidth(260)),
                null
            );
            GuiElementSpacing.Create(row, 16);
        }
        GuiElementButton.Create(row, new GuiFormat("Disabled", null, GuiPadding.zero, null), null).enabled = false;

        // Measured after the last element is added, and kept by the action below. An element added
        // later would not be counted in these bounds.
        var bounds = tool.CalculateBounds(new GuiPositioning(60, 60, 960, 1800));
        return () => tool.Render(bounds);
    }

    private sealed class Overlay : Component
    {
        public Action? Draw { get; set; }

        protected override void OnGui() => Draw?.Invoke();
    }
}
