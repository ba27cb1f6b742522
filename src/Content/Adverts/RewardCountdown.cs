using Tessark.Platform.Online;
using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>Shows how long a rewarded advert has still to run, and then the way to collect.</summary>
public sealed class RewardCountdown : Component
{
    // A shorter bar would squash its round ends.
    private const float ShortestBar = 0.07f;

    [Stored]
    public PlaceholderScreen screen = Wired<PlaceholderScreen>();

    [Stored]
    public SceneObject waiting = Wired<SceneObject>();

    [Stored]
    public SceneObject earned = Wired<SceneObject>();

    [Stored]
    public RectTransform bar = Wired<RectTransform>();

    [Stored]
    public AdvancedText label = Wired<AdvancedText>();

    /// <summary>The label's text, with "{seconds}" for the number.</summary>
    [Stored]
    public string wording = "";

    private int secondsShown;

    protected override void OnLateFrame()
    {
        bar.AnchorMaximum = new(float.Lerp(1, ShortestBar, screen.SecondsLeft / screen.rewardSeconds), 1);
        var seconds = (int)MathF.Ceiling(screen.SecondsLeft);
        if (seconds == secondsShown)
            return;

        secondsShown = seconds;
        label.Content = wording.Replace("{seconds}", $"{seconds}");
        (waiting.SwitchedOn, earned.SwitchedOn) = (seconds > 0, seconds == 0);
    }
}
