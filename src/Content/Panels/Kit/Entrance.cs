/*
 * Restarts a fade, and a growth unless startScale is 1, at each enabling: OnEnabled sets the
 * starting pose, and OnLateFrame advances it until Theme.EaseSeconds have passed.
 */
using Tessark.Helper;
using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>Eases its object in each time it is shown, also while the game is paused.</summary>
public sealed class Entrance : Component
{
    [Stored]
    public CanvasGroup group = Wired<CanvasGroup>();

    [Stored]
    public float startScale = 1;

    private float elapsed;

    protected override void OnEnabled() => Show(0);

    protected override void OnLateFrame()
    {
        if (elapsed < Theme.EaseSeconds)
            Show(elapsed + TimeHelper.CappedUnscaledDeltaTime);
    }

    private void Show(float seconds)
    {
        elapsed = seconds;
        // Halfway through, left is 0.5: alpha is already 0.75, and a startScale of 0.8 has grown
        // to 0.975.
        var left = 1 - MathF.Min(1, seconds / Theme.EaseSeconds);
        group.Alpha = 1 - left * left;
        if (startScale != 1)
            Transform.LocalScale = new Vector3(float.Lerp(1, startScale, left * left * left));
    }
}
