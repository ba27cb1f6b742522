namespace LastLane.Content;

/// <summary>A frequency or level that changes while a sound lasts. A plain number is a constant one.</summary>
internal readonly struct Contour(Func<float, float> valueAt)
{
    public float At(float seconds) => valueAt(seconds);

    public static implicit operator Contour(float constant) => new(_ => constant);

    /// <summary>Moves from one value towards another, covering about two thirds of the way in the given time.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        new(time => to + (from - to) * MathF.Exp(-time / seconds));

    /// <summary>Passes smoothly through values spread evenly over the given time.</summary>
    public static Contour Through(float seconds, params float[] values) =>
        new(time =>
        {
            var place = Math.Clamp(time / seconds, 0, 1) * (values.Length - 1);
            var index = Math.Min((int)place, values.Length - 2);
            var share = place - index;
            return float.Lerp(values[index], values[index + 1], share * share * (3 - 2 * share));
        });

    /// <summary>Swings regularly above and below this contour, by a share of its value.</summary>
    public Contour Wobble(float depth, float hertz)
    {
        Func<float, float> steady = valueAt;
        return new(time => steady(time) * (1 + depth * MathF.Sin(MathF.Tau * hertz * time)));
    }
}
