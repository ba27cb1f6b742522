/*
 * Saves one filled panel twice: as it comes, and after its data has been changed, a name typed
 * into it and the panel run on.
 */
using LastLane.Harness;

namespace LastLane.Gallery;

/// <summary>One of everything in the panel kit.</summary>
public sealed class SamplePanelPictures : IPictures
{
    public void Take(Studio studio)
    {
        using var test = new SamplePanel().Filled();
        studio.Save("panel-kit");

        test.Data.sound.state.Value = false;
        test.Data.playButton.pressEnabled.Value = false;
        test.Type(test.Data.name, "Robin");
        test.Data.pages.targetPage.Value = 1;
        test.Run(1);
        studio.Save("panel-kit-used");
    }
}
