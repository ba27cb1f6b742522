/*
 * Checks which touches the input module accepts as taps, and what canvas groups, anti-buttons and
 * raycast filters make of them. xUnit builds a new instance for each test case, so the constructor
 * lays out a fresh panel and subscribes a recorder that adds the name of the touched object to
 * taps. Tests then press, drag and lift at the named points in Spots and compare what was
 * recorded. Those points and the rectangles in the constructor belong together: moving one without
 * the other changes which object is hit.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;

namespace Tessark.Tests;

public sealed class InputFilteringTests : IDisposable
{
    /// <summary>
    /// The label's point lies inside both the label (0 to 100) and its parent button (0 to 200),
    /// while (150, 150) hits the button alone and (900, 900) lies outside all four rectangles.
    /// </summary>
    private static readonly Dictionary<string, Vector2> Spots = new()
    {
        ["label"] = new(50, 50),
        ["button"] = new(150, 150),
        ["plain"] = new(350, 50),
        ["invisible"] = new(550, 50),
        ["nothing"] = new(900, 900),
    };

    private readonly UiTestBed bed = new();
    private readonly List<string?> taps = [];
    private readonly UiDataStorageNodeCanvasGroup group;
    private readonly UiManager.Panel panel;

    public InputFilteringTests()
    {
        group = Node<UiDataStorageNodeCanvasGroup>("group");
        panel = bed.Open(
            source =>
            {
                var button = Add("button", source.Object, new Rect(0, 0, 200, 200));
                button.Add<Button>();
                button.Add<AntiButton>();
                Add("label", button, new Rect(0, 0, 100, 100));
                Add("plain", source.Object, new Rect(300, 0, 100, 100));
                Add("invisible", source.Object, new Rect(500, 0, 100, 100)).Tag =
                    StandaloneInputModuleExtended.InvisibleUiTag;
            },
            group
        );
        bed.Ui.InputModule.validTapOnUiObjectEvent += tap => taps.Add(tap.touchedObject?.Name);

        static SceneObject Add(string name, SceneObject parent, Rect area)
        {
            var added = AddImage(parent, area).Object;
            added.Name = name;
            return added;
        }
    }

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// A drag from label to button counts because the label is a child of that button, and the
    /// recorded name is that of the object where the touch ended. The same drag from plain shares
    /// no button and records nothing.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain", true)]
    [InlineData("label", "button", true)]
    [InlineData("plain", "button", false)]
    [InlineData("button", "nothing", false)]
    [InlineData("nothing", "nothing", false)]
    [InlineData("invisible", "invisible", false)]
    public void A_tap_is_valid_when_it_ends_on_the_object_or_the_button_that_it_began_on(
        string from,
        string to,
        bool valid
    )
    {
        bed.Drag(Spots[from], Spots[to]);
        bed.Step();

        Assert.Equal(valid ? [to] : [], taps);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_one_tap()
    {
        // Press and lift both arrive before the first step, and the further steps would expose a
        // second report of the same click.
        bed.Input.Press(Spots["plain"]);
        bed.Input.Lift(Spots["plain"]);
        bed.Step(3);

        Assert.Equal(["plain"], taps);
    }

    [Fact]
    public void Fingers_are_matched_by_their_own_latest_down()
    {
        // This earlier down for finger 1 carries no object, so the tap on plain is valid only if
        // the later press has replaced it.
        bed.Ui.InputModule.OnTouchDown(new PointerEvent { Id = 1 });
        bed.Input.Press(Spots["plain"], finger: 1);
        bed.Input.Press(Spots["label"], finger: 2);
        bed.Step();

        // A cancelled touch still ends a tap here, which puts label ahead of plain in the expected
        // list.
        bed.Input.Cancel(finger: 2);
        bed.Step();
        bed.Input.Lift(Spots["plain"], finger: 1);
        bed.Step();

        Assert.Equal(["label", "plain"], taps);
    }

    [Fact]
    public void A_canvas_group_asks_its_populator_only_while_panel_code_listens()
    {
        List<string> heard = [];
        // Answers in place of the populator. The first tap comes before validUiTapAction has a
        // listener, so "asked" is expected for the last two taps and not for the first.
        group.processValidUiTapAction += (tap, answer) =>
        {
            heard.Add("asked");
            answer(tap.IsPressable);
        };
        bed.Tap(Spots["label"]);

        group.validUiTapAction += (inside, _) => heard.Add(inside ? "inside" : "outside");
        bed.Tap(Spots["label"]);
        bed.Tap(Spots["plain"]);

        Assert.Equal(["asked", "inside", "asked", "outside"], heard);
    }

    /// <summary>
    /// The label counts as part of the anti-button because it is a child of it. Down and up are
    /// judged separately, so a drag from the button to plain gives "up" alone.
    /// </summary>
    [Theory]
    [InlineData("label", "button", "")]
    [InlineData("plain", "nothing", "down up")]
    [InlineData("button", "plain", "up")]
    public void An_anti_button_hears_what_happens_outside_it(string from, string to, string expected)
    {
        var antiButton = Assert.Single(panel.Data.FindAllBelow<AntiButton>());
        List<string> heard = [];
        antiButton.onPressedDown += () => heard.Add("down");
        antiButton.onPressedUp += () => heard.Add("up");

        bed.Drag(Spots[from], Spots[to]);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_touch_is_over_a_panel_where_its_raycasters_find_something_that_the_filter_keeps()
    {
        // Dropping plain from the hits makes its point count as empty, while the invisible image
        // still counts although it takes no valid taps.
        GraphicRaycaster.filterRaycastArrayDelegate = hits => hits.RemoveAll(hit => hit.Object.Name == "plain");

        Assert.Equal(["label", "button", "invisible"], Spots.Keys.Where(spot => panel.IsTouchOver(Spots[spot])));
    }
}
