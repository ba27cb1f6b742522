using Tessark.Platform.Ui;

namespace Tessark.Timeline;

/// <summary>A timeline clip that types a caption. It shows nothing until it has been given its localised text.</summary>
public class FadeTypewritePlayableAsset : ClipAsset
{
    [Stored]
    public SceneReference<TextGraphic> textUi;

    /// <summary>For whoever localises the clip; it is never shown itself.</summary>
    [Stored]
    public string text = "";

    [Stored]
    public FadeTypewritePlayable.AnimationParameters parameters;

    [Stored]
    public string sampleText = "";

    private string? localisedText;

    public void SetLocalisedText(string? localisedText) => this.localisedText = localisedText;

    public override ClipBehaviour CreateBehaviour(TimelineDirector director) =>
        new FadeTypewritePlayable
        {
            textUi = director.Resolve(textUi),
            text = localisedText,
            animParams = parameters,
        };
}
