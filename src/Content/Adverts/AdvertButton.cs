using Tessark.Platform.Online;
using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>A button that closes an advert. The advert holds all input, so it says when the button is down.</summary>
public sealed class AdvertButton : Component
{
    [Stored]
    public PlaceholderScreen screen = Wired<PlaceholderScreen>();

    [Stored]
    public Image plate = Wired<Image>();

    [Stored]
    public RectTransform face = Wired<RectTransform>();

    [Stored]
    public Colour colour;

    private bool isDown;

    /// <returns>The top of the button, for its label or icon.</returns>
    public static SceneObject Dress(PlaceholderScreen screen, SceneObject box, Colour colour)
    {
        var button = box.Add<AdvertButton>();
        (button.screen, button.colour) = (screen, colour);
        button.plate = box.AddImage(Plates.Button(colour));
        button.face = box.AddSheet("Face").Rect();
        button.face.OffsetMinimum = new(0, Plates.Lip);
        screen.closeButtons = [.. screen.closeButtons, box.Rect()];
        return button.face.Object;
    }

    protected override void OnLateFrame()
    {
        if (isDown == (screen.Held == plate.RectTransform))
            return;

        isDown = !isDown;
        plate.Sprite = isDown ? Plates.PressedButton(colour) : Plates.Button(colour);
        face.AnchoredPosition += new Vector2(0, isDown ? -Plates.Dip : Plates.Dip);
    }
}
