using Tessark;

/// <summary>Plays a pattern of vibrations, once or in a loop.</summary>
public sealed class HapticController : Component
{
    /// <summary>One vibration of a pattern.</summary>
    public sealed class HapticKeyframe
    {
        [Stored]
        public float delayFromPreviousKeyframe;

        [Stored]
        public HapticFeedback.ImpactStyle impact;
    }

    [Stored]
    public List<HapticKeyframe> keyframes = [];

    [Stored]
    public bool loop;

    private int currentKeyframe;
    private float currentFrameTimer;

    public bool IsPlaying => currentKeyframe < keyframes.Count;

    public void Play() => GoTo(0);

    public void Stop() => GoTo(keyframes.Count);

    protected override void OnCreated() => Stop();

    protected override void OnFrame()
    {
        currentFrameTimer += Clock.Step;
        var keyframe = keyframes[currentKeyframe];
        if (currentFrameTimer < keyframe.delayFromPreviousKeyframe)
            return;

        HapticFeedback.ImpactVibrate(keyframe.impact);
        GoTo(loop ? (currentKeyframe + 1) % keyframes.Count : currentKeyframe + 1);
    }

    private void GoTo(int keyframe)
    {
        currentKeyframe = keyframe;
        currentFrameTimer = 0;

        // Every zombie carries one of these, so a silent one asks for no frames.
        Enabled = IsPlaying;
    }
}
