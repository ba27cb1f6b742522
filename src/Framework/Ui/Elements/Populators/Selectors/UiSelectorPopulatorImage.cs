/*
 * Binds a sprite and a colour for each state in Setup, then writes those of the matching state to
 * the image on each refresh. The image's own look is captured first and serves both as the
 * fallback for each binding and as what is shown when no state matches.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Gives an image the sprite and colour of the current state's image node.</summary>
public class UiSelectorPopulatorImage : UiSelectorPopulator
{
    [Stored]
    public Image? image;

    /// <summary>Preferred when both images are set.</summary>
    [Stored]
    public TessarkImage? tessarkImage;

    /// <summary>The state that a design tool previews.</summary>
    [Stored]
    public int editorStateIndex;

    [Stored]
    public State[] stateList = [];

    private Sprite? defaultSprite;
    private Colour defaultColour;

    private ImageTarget Target => new(image, tessarkImage);

    protected override bool Setup()
    {
        if (!base.Setup() || !Target.Exists)
            return false;

        (defaultSprite, defaultColour) = (Target.Sprite, Target.Graphic.Colour);
        // A state without an image node passes null slots, leaving only the defaults to bind.
        foreach (var state in stateList)
        {
            state.spriteValue = new(state.imageData?.sprite, defaultSprite);
            state.colourValue = new(state.imageData?.colour, defaultColour);
        }
        return true;
    }

    protected override void Refresh()
    {
        var (match, target) = (Match(stateList), Target);
        // The test is on the match and not on the sprite, so a matched state whose sprite is null
        // does not turn into the default.
        target.SetSprite(match is null ? defaultSprite : match.spriteValue.Value);
        target.Graphic.Colour = match?.colourValue.Value ?? defaultColour;
    }

    /// <summary>
    /// An index outside the list yields null, not an exception.
    /// </summary>
    protected override void OnEditorRefresh() =>
        Target.Preview(stateList.ElementAtOrDefault(editorStateIndex)?.imageData);

    /// <summary>The image of one state.</summary>
    public sealed class State : NamedState
    {
        [Stored]
        public UiDataStorageNodeImage? imageData;

        internal SpriteValue spriteValue = Later<SpriteValue>();
        internal ColourValue colourValue = Later<ColourValue>();
    }
}
