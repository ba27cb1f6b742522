using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Enables a button by its node, gives it the node's enabled or disabled look, and remembers its clicks.</summary>
public abstract class UiInteractablePopulator : UiFeedbackPopulator, IClickListener
{
    [Stored]
    public Button button = Wired<Button>();

    [Stored, SingleFieldClass(nameof(ImageReference.image))]
    public ImageReference[] imageList = [];

    [Stored, SingleFieldClass(nameof(TextReference.text))]
    public TextReference[] textList = [];

    /// <summary>Whether the button's target and the listed images and texts take the node's colours and materials.</summary>
    [Stored]
    public bool allowImageChanges;

    /// <summary>What the pointer has done since the last feedback, if anything.</summary>
    protected PointerEvent? pointerData;

    private BooleanValue interactableValue = Later<BooleanValue>();
    private Look? targetLook;

    public override UiDataStorageNode Node => InteractableData;

    protected abstract UiDataStorageNodeInteractable InteractableData { get; }

    public virtual void OnClick(PointerEvent pointer) => pointerData = pointer;

    protected override bool Setup()
    {
        if (!Present(button, InteractableData))
            return false;

        Initialise();
        return true;
    }

    protected virtual void Initialise()
    {
        var data = InteractableData;
        interactableValue = new(data.pressEnabled, button.Interactable);
        if (!allowImageChanges)
            return;

        targetLook = button.Target.OrNone() is { } target ? Look.OfImage(data, target) : null;
        foreach (var entry in imageList)
            entry.look = Look.OfImage(data, entry.image);
        foreach (var entry in textList)
            entry.look = Look.OfText(data, entry.text);
    }

    protected override void Refresh()
    {
        var interactable = button.Interactable = interactableValue.Value;
        if (!allowImageChanges)
            return;

        targetLook?.Show(interactable);
        foreach (var entry in imageList)
            entry.look?.Show(interactable);
        foreach (var entry in textList)
            entry.look?.Show(interactable);
    }

    protected override void OnDisabled()
    {
        pointerData = null;
        base.OnDisabled();
    }

    /// <summary>Hands over the remembered click once; none when the button cannot be used.</summary>
    protected PointerEvent? TakeClick()
    {
        var click = pointerData;
        pointerData = null;
        return click is not null && button.IsUsable ? click : null;
    }

    /// <summary>A further image that follows the button's state.</summary>
    public sealed class ImageReference
    {
        [Stored]
        public TessarkImage image = Wired<TessarkImage>();

        internal Look? look;
    }

    /// <summary>A text that follows the button's state.</summary>
    public sealed class TextReference
    {
        [Stored]
        public TessarkAdvancedText text = Wired<TessarkAdvancedText>();

        internal Look? look;
    }

    /// <summary>The enabled and the disabled colour and material of one graphic.</summary>
    internal sealed class Look(
        UiDataStorageNodeInteractable data,
        Graphic graphic,
        MaterialValue materialValue,
        MaterialValue disabledMaterialValue
    )
    {
        private readonly ColourValue colourValue = new(data.colour, graphic.Colour);
        private readonly ColourValue disabledColourValue = new(data.disabledColour, graphic.Colour);

        public static Look OfImage(UiDataStorageNodeInteractable data, Graphic image) =>
            new(data, image, new(data.material, image.Material), new(data.disabledMaterial, image.Material));

        public static Look OfText(UiDataStorageNodeInteractable data, TessarkAdvancedText text) =>
            new(
                data,
                text,
                new(data.textMaterial, text.OriginalMaterial),
                new(data.disabledTextMaterial, text.OriginalMaterial)
            );

        public void Show(bool interactable)
        {
            graphic.Colour = (interactable ? colourValue : disabledColourValue).Value;
            var material = (interactable ? materialValue : disabledMaterialValue).Value;
            if (graphic is TessarkAdvancedText text)
                text.SetOverrideMaterial(material);
            else
                graphic.Material = material;
        }
    }
}
