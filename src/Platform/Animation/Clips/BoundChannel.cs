namespace Tessark.Platform;

/// <summary>A channel tied to the object that it animates, with the value that the object had at rest.</summary>
internal sealed class BoundChannel
{
    private readonly Channel channel;
    private readonly EngineObject target;
    private Vector4 shown;
    private Vector4 fadeStart;

    public BoundChannel(Channel channel, SceneObject root)
    {
        this.channel = channel;
        target = channel.FindTarget(root);
        Rest = shown = channel.Read(target);
    }

    public Vector4 Rest { get; }

    public void BeginFade() => fadeStart = shown;

    /// <summary>Shows a track's value, or the rest value for none, part of the way from where the fade began.</summary>
    public void Show(Track? track, float time, float fade = 1)
    {
        // A property that is back at rest is left alone, so that other code may set it.
        if (track is null && shown == Rest)
            return;

        var value = track?.Evaluate(time, Rest) ?? Rest;
        shown = fade < 1 ? channel.Blend(fadeStart, value, fade) : value;
        if (target.IsAlive())
            channel.Write(target, shown);
    }
}
