/*
 * Tints an image by selector state. Setup saves the image's own colour and binds each state's
 * colour with it as the fallback; Refresh writes the matching one.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Gives an image the colour of the current state.</summary>
public class UiSelectorPopulatorImageColour : UiSelectorPopulator
{
    [Stored]
    public Image image = Wired<Image>();

    [Stored]
    public State[] stateList = [];

    private Colour defaultColour;

    protected override bool Setup()
    {
        if (!Present(selectorData, image))
            return false;

        // Must be read before the first Refresh, which overwrites it.
        defaultColour = image.Colour;
        foreach (var state in stateList)
            state.colourValue = new(state.colourData, defaultColour);
        return true;
    }

    /// <summary>
    /// With no matching state the saved colour returns.
    /// </summary>
    protected override void Refresh() => image.Colour = Match(stateList)?.colourValue.Value ?? defaultColour;

    /// <summary>The colour of one state.</summary>
    public sealed class State : NamedState
    {
        [Stored]
        public UiDataStorageNode.ColourValue? colourData;

        internal ColourValue colourValue = Later<ColourValue>();
    }
}
