namespace Tessark.Platform;

/// <summary>A value at a time in seconds, and how the track leaves it. Usually written as a tuple.</summary>
public readonly record struct ClipKey<T>(float Time, T Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator ClipKey<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
