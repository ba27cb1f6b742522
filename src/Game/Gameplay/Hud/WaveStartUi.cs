/*
 * Takes the level as finished text, so the caller must already have turned the index counted from
 * 0 into the number to show.
 */
using Tessark.Platform.Ui;

/// <summary>The banner that names the level being played.</summary>
public sealed class WaveStartUi : Component
{
    [Stored]
    public Canvas canvas = Wired<Canvas>();

    [Stored]
    public TextGraphic text = Wired<TextGraphic>();

    public void Display(string level)
    {
        canvas.Enabled = true;
        text.Content = "Level " + level;
    }

    public void Hide() => canvas.Enabled = false;

    protected override void OnCreated() => Hide();
}
