using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Keeps a slider and its node in step. The range is read once; the node also hears what code wrote.</summary>
public class UiSliderPopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeSlider sliderData = Wired<UiDataStorageNodeSlider>();

    [Stored]
    public Slider slider = Wired<Slider>();

    private FloatValue sliderValue = Later<FloatValue>();

    public Slider SliderComponent => slider;

    public override UiDataStorageNode Node => sliderData;

    public override void Register(UiDataStorageNode node) => sliderData = (UiDataStorageNodeSlider)node;

    protected override bool Setup()
    {
        if (!Present(slider, sliderData))
            return false;

        sliderValue = new(sliderData.value, slider.Value);
        slider.Minimum = sliderData.minimumValue.ValueOr(slider.Minimum);
        slider.Maximum = sliderData.maximumValue.ValueOr(slider.Maximum);

        // Only now: a new range moves the slider, which would overwrite the value that the node already holds.
        slider.Changed += OnSlid;
        return true;
    }

    protected override void Refresh() => slider.Value = sliderValue.Value;

    protected override void Shutdown() => slider.Changed -= OnSlid;

    private void OnSlid(float value) => sliderData.OnSliderChanged(value);
}
