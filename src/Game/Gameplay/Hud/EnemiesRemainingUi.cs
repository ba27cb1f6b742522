/*
 * Visibility goes through the fading group and the count through the text, so the number can be
 * refreshed while the display is hidden.
 */
using Tessark.Platform.Ui;

/// <summary>A display of the number of zombies left.</summary>
public sealed class EnemiesRemainingUi : Component
{
    [Stored]
    public DisplayCanvasGroup displayCanvasGroup = Wired<DisplayCanvasGroup>();

    [Stored]
    public AdvancedText remainingText = Wired<AdvancedText>();

    public void Display(bool display, bool instant) => displayCanvasGroup.Display(display, instant);

    public void RefreshEnemiesRemaining(int count) => remainingText.ShowNumber(count);
}
