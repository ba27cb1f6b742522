namespace LastLane.Content;

/// <summary>Movements that go on for as long as an element is shown, also while the game is paused.</summary>
public static class Idling
{
    /// <summary>Turns clockwise.</summary>
    public static AnimationClip Spin(float seconds) =>
        new AnimationClip("spin", loops: true).Rotation(
            "",
            (0, Vector3.Zero, Ease.Linear),
            (seconds, new Vector3(0, 0, -360))
        );

    /// <summary>Swells a little and shrinks back.</summary>
    public static AnimationClip Pulse(float scale = 1.05f, float seconds = 1.2f) =>
        new AnimationClip("pulse", loops: true).Scale("", (0, 1f), (seconds / 2, scale), (seconds, 1f));

    /// <summary>Rocks from side to side.</summary>
    public static AnimationClip Sway(float degrees, float seconds) =>
        new AnimationClip("sway", loops: true).Rotation(
            "",
            (0, new Vector3(0, 0, degrees)),
            (seconds / 2, new Vector3(0, 0, -degrees)),
            (seconds, new Vector3(0, 0, degrees))
        );

    public static SceneObject Idles(this SceneObject element, AnimationClip clip)
    {
        element.Add<ClipPlayer>(player =>
            (player.Clip, player.PlayOnActivation, player.UsesUnscaledTime) = (clip, true, true)
        );
        return element;
    }

    public static TView Idles<TView>(this TView view, AnimationClip clip)
        where TView : View
    {
        view.Object.Idles(clip);
        return view;
    }
}
