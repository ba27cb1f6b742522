namespace Tessark.Ui;

/// <summary>Shows an image node. It refreshes only when one of the node's own slots changes.</summary>
public class UiImagePopulator : UiImagePopulatorCommon
{
    [Stored]
    public UiDataStorageNodeImage imageData = Wired<UiDataStorageNodeImage>();

    private SpriteValue sprite = Later<SpriteValue>();
    private ColourValue colour = Later<ColourValue>();
    private BooleanValue disabled = Later<BooleanValue>();
    private MaterialValue material = Later<MaterialValue>();
    private FloatValue fillAmount = Later<FloatValue>();

    public override UiDataStorageNode Node => imageData;

    public float FillAmount
    {
        get => Target.FillAmount;
        set => Target.SetFillAmount(value);
    }

    protected override bool useObservers => true;

    public override void Register(UiDataStorageNode node) => imageData = (UiDataStorageNodeImage)node;

    protected override bool Setup()
    {
        if (!base.Setup())
            return false;

        sprite = new(imageData.sprite, ImageSprite);
        colour = new(imageData.colour, ImageColor);
        disabled = new(imageData.disabled, !ImageEnabled);
        material = new(imageData.material, ImageMaterial);
        fillAmount = new(imageData.fillAmount, FillAmount);
        return true;
    }

    protected override void Refresh()
    {
        ImageSprite = sprite.Value;
        ImageColor = colour.Value;
        ImageEnabled = !disabled.Value;
        ImageMaterial = material.Value;
        FillAmount = fillAmount.Value;
    }

    protected override void RegisterObservers()
    {
        RegisterForObservation(sprite);
        RegisterForObservation(colour);
        RegisterForObservation(disabled);
        RegisterForObservation(material);
        RegisterForObservation(fillAmount);
    }

    protected override void UnregisterObservers()
    {
        UnregisterForObservation(sprite);
        UnregisterForObservation(colour);
        UnregisterForObservation(disabled);
        UnregisterForObservation(material);
        UnregisterForObservation(fillAmount);
    }

    protected override void OnEditorRefresh() => Target.Preview(imageData);
}
