/*
 * Dresses one button inside a canvas group and follows its face and plate through a press, a
 * disabled group and a disabled button. The states build on each other, and each change is
 * followed by a step before the look is read.
 */
using LastLane.Content;
using Tessark.Platform.Ui;

namespace LastLane.Tests;

public sealed class ButtonLookTests
{
    [Fact]
    public void A_button_dips_while_held_and_greys_only_when_it_is_itself_disabled()
    {
        using var test = new TestEngine();
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        var group = page.Add<CanvasGroup>();
        var button = page.AddBox("Button", Vector2.Zero, new(400, Theme.ButtonHeight)).Add<Button>();
        var look = ButtonLook.Dress(button, Theme.Go);
        test.Step();
        var restingHeight = look.face.Transform.Position.Y;

        button.OnPointerDown(new PointerEvent());
        test.Step();
        Assert.Equal(restingHeight - Plates.Dip, look.face.Transform.Position.Y);

        // The pointer is still down here, so the face must rise because of the group alone, while
        // the plate keeps its colour.
        group.Interactable = false;
        test.Step();
        Assert.Same(Plates.Button(Theme.Go), look.plate.Sprite);
        Assert.Equal(restingHeight, look.face.Transform.Position.Y);

        button.Interactable = false;
        test.Step();
        Assert.Same(Plates.Button(Theme.Disabled), look.plate.Sprite);
    }
}
