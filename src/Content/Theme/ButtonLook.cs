using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>Makes any control a chunky button, which sinks onto its lip when pressed and greys when disabled.</summary>
public sealed class ButtonLook : Component
{
    private const float DisabledAlpha = 0.55f;

    [Stored]
    public Control control = Wired<Control>();

    [Stored]
    public Image plate = Wired<Image>();

    /// <summary>The top of the button, for its label and icon.</summary>
    [Stored]
    public CanvasGroup face = Wired<CanvasGroup>();

    [Stored]
    public Colour colour;

    private (Colour Colour, bool IsDown)? shown;

    /// <summary>Gives a control its plate and face, as children that fill its rectangle or that of a part of it.</summary>
    public static ButtonLook Dress(Control control, Colour colour, SceneObject? part = null) =>
        control.Object.Add<ButtonLook>(look =>
        {
            (look.control, look.colour) = (control, colour);
            look.plate = (part ?? control.Object).AddSheet("Plate").AddImage(Plates.Button(colour));
            look.plate.CatchesPointer = true;
            look.face = (part ?? control.Object).AddSheet("Face").Add<CanvasGroup>();
            look.face.Rect().OffsetMinimum = new(0, Plates.Lip);
        });

    protected override void OnLateFrame()
    {
        // A panel that merely blocks input for a moment keeps its colours.
        var wanted = (
            Colour: control.Interactable ? colour : Theme.Disabled,
            IsDown: control.State == ControlState.Pressed
        );
        if (shown == wanted)
            return;

        shown = wanted;
        plate.Sprite = wanted.IsDown ? Plates.PressedButton(wanted.Colour) : Plates.Button(wanted.Colour);
        face.Rect().AnchoredPosition = new(0, Plates.Lip / 2 - (wanted.IsDown ? Plates.Dip : 0));
        face.Alpha = control.Interactable ? 1 : DisabledAlpha;
    }
}
