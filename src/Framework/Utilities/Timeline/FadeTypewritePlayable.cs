/*
 * Reveals a caption letter by letter while its alpha follows the time of the clip. OnPlay builds a
 * fresh typewriter, OnFrame advances it and writes the text and alpha to the graphic, and OnPause
 * stops it. Without a text no typewriter is built, and OnFrame then leaves the graphic as it is.
 */
using Tessark.Platform.Ui;

namespace Tessark.Timeline;

/// <summary>Types a text out while it fades in, leaves it to be read, then fades it out.</summary>
public class FadeTypewritePlayable : ClipBehaviour
{
    public TextGraphic? textUi;
    public string? text;
    public AnimationParameters animParams;
    private AnimationTypewrite? typewrite;

    public override void OnPlay()
    {
        if (text is null)
            return;

        typewrite = new AnimationTypewrite(text, animParams.letterPause);
        typewrite.Play();
    }

    public override void OnFrame(float time, float length)
    {
        if (typewrite is null || !textUi.IsAlive())
            return;

        typewrite.Update(Clock.Step);
        textUi.Content = typewrite.Text;

        // Reading starts when both the typing and the fade-in are over. With 3 s of typing, a 1 s
        // fade-in, a 2 s delay and a 2 s fade-out, time 6 is 1 s past reading, so the opacity is
        // 0.5.
        var sinceRead = time - MathF.Max(typewrite.TotalDuration, animParams.fadeInTime) - animParams.readDelay;
        var opacity =
            typewrite.Complete && sinceRead > 0
                ? 1 - Fraction(sinceRead, animParams.fadeOutTime)
                : Fraction(time, animParams.fadeInTime);
        SetAlpha(opacity * animParams.targetAlpha);
    }

    public override void OnPause(bool bySeeking)
    {
        typewrite?.Stop();
        if (bySeeking)
            SetAlpha(0);
    }

    public override void OnDestroyed() => typewrite = null;

    /// <summary>
    /// A fade time of 0 gives 1 from time 0 on, without a division by zero.
    /// </summary>
    private static float Fraction(float seconds, float fadeTime) => seconds < fadeTime ? seconds / fadeTime : 1;

    private void SetAlpha(float alpha)
    {
        if (textUi.IsAlive())
            textUi.Colour = textUi.Colour.WithAlpha(alpha);
    }

    /// <summary>The times are in seconds.</summary>
    public record struct AnimationParameters(
        float letterPause,
        float fadeInTime,
        float readDelay,
        float fadeOutTime,
        float targetAlpha
    );
}
