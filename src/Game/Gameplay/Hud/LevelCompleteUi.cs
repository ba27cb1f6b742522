/*
 * Fills in the figures of a won level and fades the screen in and out. It starts hidden without a
 * fade.
 */
using Tessark.Platform.Ui;

/// <summary>The screen that sums up a won level.</summary>
public sealed class LevelCompleteUi : Component
{
    [Stored]
    public DisplayCanvasGroup displayCanvasGroup = Wired<DisplayCanvasGroup>();

    [Stored]
    public TextGraphic levelText = Wired<TextGraphic>();

    [Stored]
    public TextGraphic textEnemiesKilled = Wired<TextGraphic>();

    [Stored]
    public TextGraphic textHeadshots = Wired<TextGraphic>();

    [Stored]
    public TextGraphic textAccuracy = Wired<TextGraphic>();

    [Stored]
    public string accuracySuffix = "Accuracy";

    /// <summary>
    /// The level is shown as given, without adding 1, because the caller has already moved on to
    /// the next level: winning level index 0 passes 1. An accuracy of 87 reads "87% Accuracy" with
    /// the default suffix.
    /// </summary>
    public void Display(int level, int enemiesKilled, int headshots, int accuracy)
    {
        displayCanvasGroup.Display(true);
        levelText.ShowNumber(level);
        textEnemiesKilled.ShowNumber(enemiesKilled);
        textHeadshots.ShowNumber(headshots);
        textAccuracy.Content = $"{accuracy}% {accuracySuffix}";
    }

    public void Hide() => displayCanvasGroup.Display(false);

    protected override void OnCreated() => displayCanvasGroup.Display(false, instant: true);
}
