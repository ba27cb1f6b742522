/*
 * Tests the immediate-mode GUI kit: layout groups, clicks, indentation and messages above objects.
 * A group is used in two steps, CalculateBounds first and then Render with the resulting
 * rectangle. Where drawing or input matters, a small Tool component runs the code inside OnGui on
 * each pass, so what is shown lasts only as long as the tool is enabled.
 */
using Tessark.Gui;
using Tessark.Helper;
using Tessark.Platform.Ui;

namespace Tessark.Tests;

public sealed class GuiKitTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Rows_and_columns_place_their_children_inside_their_padding()
    {
        var column = new GuiElementVerticalGroup(new GuiFormat("", null, new GuiPadding(5, 6, 7, 8), null));
        var row = GuiElementHorizontalGroup.Create(column);
        Probe[] probes = [new(GuiAlignment.FixedWidth(120)), new(null), new(GuiAlignment.FixedWidth(120))];
        row.AddElement(probes[0]);
        row.AddElement(probes[1]);
        GuiElementSpacing.CreateDefault(column);
        column.AddElement(probes[2]);

        var bounds = column.CalculateBounds(new GuiPositioning(10, 10, 514, 900));
        column.Render(bounds);

        // The height is the top padding 5, two lines of 20, a default spacing of 4 and the bottom
        // padding 7. The paddings are given as top, left, bottom and right.
        Assert.Equal(new Rect(10, 10, 514, 56), bounds);
        // The inner width is 514 - 6 - 8 = 500. In the row the fixed 120 leaves 380 for the other
        // probe, while directly in the column the fixed width is ignored and the third gets 500.
        Assert.Equal(
            [new(16, 15, 120, 20), new(136, 15, 380, 20), new(16, 39, 500, 20)],
            probes.Select(probe => probe.Area)
        );
    }

    [Fact]
    public void A_click_reaches_one_enabled_control_once_and_a_change_is_reported_until_it_is_cleared()
    {
        List<string> calls = [];
        var changes = 0;
        var column = new GuiElementVerticalGroup(callback: () => changes++);
        var button = GuiElementButton.Create(column, "Go", () => calls.Add("go"));
        var toggle = GuiElementToggle.Create(column, "Fog", false, on => calls.Add($"fog {on}"));
        var bounds = column.CalculateBounds(new GuiPositioning(0, 0, 400, 900));
        InGuiPass(() => column.Render(bounds));
        // GUI coordinates run down from the top and the pointer's run up from the bottom, so both
        // points are converted: 10 below the top for the button, 10 above the column's end for the
        // toggle.
        var (onButton, onToggle) = (
            new Vector2(200, Screen.Height - 10),
            new Vector2(200, Screen.Height - bounds.Height + 10)
        );

        test.Tap(onButton);
        // Pressing on one control and releasing on another must trigger neither.
        test.Drag(onButton, onToggle);
        button.enabled = false;
        test.Tap(onButton);
        // Clicking a button changes no value, so the column's callback has not run.
        Assert.Equal(0, changes);

        test.Tap(onToggle);
        Assert.Equal(["go", "fog True"], calls);

        changes = 0;
        test.Step(2);
        toggle.valueHasChanged = false;
        test.Step(2);
        // The flag stays up for two frames and reports once in each. After it is cleared by hand,
        // two more frames add nothing.
        Assert.Equal(2, changes);
    }

    [Fact]
    public void A_lower_indent_moves_the_cursor_back()
    {
        var cursor = new GuiPositioning(0, 0, 100, 100) { indentLevel = 1 };
        cursor.indentLevel = 2;
        // Each level is 15 wide and the level is absolute, so 2 means 30 from the start, not 30 on
        // top of the first 15. The width shrinks by the same amount.
        Assert.Equal(new Rect(30, 0, 70, 100), cursor.position);

        cursor.indentLevel = 0;
        Assert.Equal(cursor.initialPosition, cursor.position);
    }

    [Fact]
    public void A_message_stands_on_its_object_over_every_canvas_for_as_long_as_it_is_asked_for()
    {
        TestShapes.AddCamera(new(0, 0, -5), default).Object.Tag = Camera.MainTag;
        var tool = InGuiPass(() => GuiHelper.RenderGuiMessageAboveObject("Here", default));
        test.Step();
        // The canvas is added after the message has been drawn once, so the message can't be on
        // top merely by being newer.
        new SceneObject("Canvas").Add<Canvas>().Object.Add<RawImage>(image => image.Picture = new Texture(1, 1));
        test.Step();

        var box = Drawing.BuildList().Views[^1].Ui[1].Vertices;
        // The object at the origin lies in front of the camera, so the box must be centred on the
        // screen. It is found in the last view, which is drawn over the canvas.
        Assert.Equal(Screen.Size / 2, (box[0].Position + box[3].Position).AsVector2() / 2);

        tool.Enabled = false;
        test.Step();
        // The one batch left is the canvas image, so the message goes as soon as it is no longer
        // requested.
        Assert.Equal(1, Drawing.BuildList().BatchCount);
    }

    private static Tool InGuiPass(Action draw) => new SceneObject("Tool").Add<Tool>(tool => tool.Draw = draw);

    private sealed class Tool : Component
    {
        public Action? Draw { get; set; }

        protected override void OnGui() => Draw?.Invoke();
    }

    /// <summary>
    /// The padding of 20 at the top and 100 at the left gives the empty element its height of 20.
    /// The rectangle it is handed in Render still includes that padding.
    /// </summary>
    private sealed class Probe(GuiAlignment? alignment)
        : BaseGuiElement(new GuiFormat("", null, new GuiPadding(20, 100, 0, 0), alignment))
    {
        public Rect Area { get; private set; }

        protected override bool RenderElement(Rect rectangle)
        {
            Area = rectangle;
            return false;
        }
    }
}
