using Tessark.Platform.Ui;

namespace Tessark.Timeline;

/// <summary>A timeline clip that shows letter-box bars for as long as it lasts.</summary>
public class CutsceneBarsPlayableAsset : ClipAsset
{
    [Stored]
    public CutsceneBarsPlayable.EaseType easingType = CutsceneBarsPlayable.EaseType.EaseInOut;

    [Stored]
    public float easingDuration = 1;

    /// <summary>Its first child is the top bar and its second the bottom bar.</summary>
    [Stored]
    public SceneReference<RectTransform> barsRoot;

    public RectTransform? topBar;
    public RectTransform? bottomBar;

    [Stored]
    public bool slideIn = true;

    [Stored]
    public bool slideOut = true;

    public override ClipBehaviour CreateBehaviour(TimelineDirector director)
    {
        var behaviour = new CutsceneBarsPlayable();
        if (director.Resolve(barsRoot)?.Transform.Children is { } bars)
        {
            topBar = bars.ElementAtOrDefault(0)?.Get<RectTransform>();
            bottomBar = bars.ElementAtOrDefault(1)?.Get<RectTransform>();
            behaviour.Setup(easingType, topBar, bottomBar, easingDuration, slideIn, slideOut);
        }
        return behaviour;
    }
}
