using Tessark.Platform.Ui;

namespace Tessark.Timeline;

/// <summary>A timeline clip that fades a full-screen image between two colours.</summary>
public class FadeToBlackPlayableAsset : ClipAsset
{
    [Stored]
    public SceneReference<Graphic> fadeUi;

    [Stored]
    public Colour sourceColor = Colour.Black;

    [Stored]
    public Colour destinationColor = Colour.Black;

    /// <summary>What the image is left with after the clip.</summary>
    [Stored]
    public Colour resetColor = Colour.Black;

    [Stored]
    public FadeType fadeType;

    /// <summary>Replaced by the curve of the fade type, unless that is custom.</summary>
    [Stored]
    public Curve fadeCurve = new();

    public enum FadeType
    {
        FadeToBlack,
        FadeFromBlack,
        FadeToFrom,
        FadeFromTo,
        Custom,
    }

    public override ClipBehaviour CreateBehaviour(TimelineDirector director)
    {
        fadeCurve = fadeType switch
        {
            FadeType.FadeToBlack => Curve.Linear((0, 0), (1, 1)),
            FadeType.FadeFromBlack => Curve.Linear((0, 1), (1, 0)),
            FadeType.FadeToFrom => Curve.Eased((0, 0), (0.5f, 1), (1, 0)),
            FadeType.FadeFromTo => Curve.Eased((0, 1), (0.5f, 0), (1, 1)),
            FadeType.Custom => fadeCurve,
            _ => new Curve(),
        };
        return new FadeToBlackPlayable
        {
            fadeCurve = fadeCurve,
            fadeUi = director.Resolve(fadeUi),
            sourceColor = sourceColor,
            destinationColor = destinationColor,
            resetColor = resetColor,
        };
    }
}
