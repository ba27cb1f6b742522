/*
 * Moves two bars according to the time within the clip. Setup must come first, since it stores the
 * bars and their heights; without two live bars the callbacks do nothing visible. OnPlay and
 * OnPause switch the bars' parent, while OnFrame turns the time into a hidden fraction, from 0 for
 * fully shown to 1 for moved out by a full height, and PlaceBars applies it.
 */
using System.Diagnostics.CodeAnalysis;
using Tessark.Platform.Ui;

namespace Tessark.Timeline;

/// <summary>Slides two letter-box bars in at the start of its clip and out at the end.</summary>
public class CutsceneBarsPlayable : ClipBehaviour
{
    private EaseType easeType;
    private RectTransform? topBar;
    private RectTransform? bottomBar;
    private float duration;
    private float topHeight;
    private float bottomHeight;
    private bool slideIn;
    private bool slideOut;

    public enum EaseType
    {
        Linear,
        EaseIn,
        EaseOut,
        EaseInOut,
    }

    [MemberNotNullWhen(true, nameof(topBar), nameof(bottomBar))]
    public bool valid => topBar.IsAlive() && bottomBar.IsAlive();

    public void Setup(
        EaseType easeType,
        RectTransform? topBar,
        RectTransform? bottomBar,
        float duration,
        bool slideIn,
        bool slideOut
    )
    {
        (this.topBar, this.bottomBar) = (topBar, bottomBar);
        (this.easeType, this.duration) = (easeType, duration);
        (this.slideIn, this.slideOut) = (slideIn, slideOut);
        if (valid)
            (topHeight, bottomHeight) = (this.topBar.Size.Y, this.bottomBar.Size.Y);
    }

    public override void OnPlay() => Show(true);

    public override void OnPause(bool bySeeking) => Show(false);

    public override void OnFrame(float time, float length)
    {
        // The end is checked first, so in a clip shorter than two durations the slide out takes
        // over from the slide in.
        var remaining = length - time;
        PlaceBars(
            remaining <= duration
                ? HiddenFraction(remaining, Reversed(easeType), slideOut)
                : HiddenFraction(time, easeType, slideIn)
        );
    }

    /// <summary>
    /// The progress value falls during the slide in and rises during the slide out, so swapping the
    /// curves gives both the same pace over time.
    /// </summary>
    private static EaseType Reversed(EaseType ease) =>
        ease switch
        {
            EaseType.EaseIn => EaseType.EaseOut,
            EaseType.EaseOut => EaseType.EaseIn,
            _ => ease,
        };

    private float HiddenFraction(float secondsFromEdge, EaseType ease, bool slides)
    {
        // This also catches a duration of 0, which would otherwise be a divisor below.
        if (!slides || secondsFromEdge >= duration)
            return 0;

        // With a duration of 2 and 1.5 seconds from the edge, u is 0.25 and EaseInOut gives 2 *
        // 0.25 * 0.25 = 0.125.
        var u = 1 - secondsFromEdge / duration;
        return ease switch
        {
            EaseType.EaseIn => u * u,
            EaseType.EaseOut => u * (2 - u),
            EaseType.EaseInOut => u < 0.5f ? 2 * u * u : u * (4 - 2 * u) - 1,
            _ => u,
        };
    }

    private void Show(bool shown)
    {
        if (!valid)
            return;

        topBar.Transform.Parent?.Object.SwitchedOn = shown;
        PlaceBars(hidden: 0);
    }

    private void PlaceBars(float hidden)
    {
        if (!valid)
            return;

        // The bars part in opposite directions: at 0.25 hidden and heights of 100, the offsets are
        // 25 and -25.
        topBar.AnchoredPosition = topBar.AnchoredPosition with { Y = hidden * topHeight };
        bottomBar.AnchoredPosition = bottomBar.AnchoredPosition with { Y = -hidden * bottomHeight };
    }
}
