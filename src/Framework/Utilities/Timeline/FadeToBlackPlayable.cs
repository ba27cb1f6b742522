/*
 * Switches the image's parent object on for the clip and blends the image's colour from source to
 * destination in each frame, then restores the reset colour and switches the parent off.
 */
using Tessark.Platform.Ui;

namespace Tessark.Timeline;

/// <summary>Shows an image while its clip plays, and colours it along a curve.</summary>
public class FadeToBlackPlayable : ClipBehaviour
{
    public Curve fadeCurve = new();
    public Graphic? fadeUi;
    public Colour sourceColor;
    public Colour destinationColor;
    public Colour resetColor;

    public override void OnPlay() => Show(true);

    /// <summary>
    /// One second into a four-second clip reads the curve at 0.25; a clip of zero length reads it
    /// at 1.
    /// </summary>
    public override void OnFrame(float time, float length) =>
        fadeUi
            .OrNone()
            ?.Colour = sourceColor.LerpTo(destinationColor, fadeCurve.ValueAt(length > 0 ? time / length : 1));

    public override void OnPause(bool bySeeking)
    {
        fadeUi.OrNone()?.Colour = resetColor;
        Show(false);
    }

    private void Show(bool shown) => fadeUi.OrNone()?.Transform.Parent?.Object.SwitchedOn = shown;
}
