namespace Tessark.Platform;

/// <summary>Where one clip player stands in one of its clips.</summary>
public sealed class ClipState
{
    private readonly ClipPlayer player;
    private BoundChannel[]? channels;

    internal ClipState(ClipPlayer player, AnimationClip clip)
    {
        this.player = player;
        Clip = clip;
        Loops = clip.Loops;
    }

    public AnimationClip Clip { get; }

    public float Length => Clip.Length;

    public float Time { get; set; }

    public float NormalisedTime
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    public float Speed { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Poses the object at the current time, whether or not the clip is playing.</summary>
    public void Sample()
    {
        channels ??= player.Bind(Clip);
        var place = Clip.PlaceOf(Time, Loops);
        for (var i = 0; i < channels.Length; i++)
            channels[i].Show(Clip.Tracks[i], place);
    }

    internal bool HasEnded => !Loops && (Speed > 0 ? Time >= Length : Speed < 0 && Time <= 0);
}
