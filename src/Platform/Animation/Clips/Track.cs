/*
 * Turns a channel's keys into one cubic per span when the track is built, so that playing only
 * finds the span and evaluates a polynomial. The constructor estimates a slope at each key and
 * Join fits the span to the key's ease. Evaluate then interpolates and reads the result as an
 * absolute value, an offset from rest or Euler angles. Nothing changes after construction, so
 * objects can share a track.
 */
namespace Tessark.Platform;

/// <summary>The keys of one channel, with every span between two keys worked out as a cubic in advance.</summary>
internal sealed class Track
{
    private readonly Segment[] segments;
    private readonly Vector4 last;
    private readonly TrackValue meaning;

    /// <summary>
    /// Needs at least one key, with times strictly rising, which AnimationClip.Add checks; equal
    /// times would divide by zero. A single key makes no segments, and its value then holds at all
    /// times.
    /// </summary>
    public Track(Channel channel, ClipKey<Vector4>[] keys, bool loops, TrackValue meaning)
    {
        Channel = channel;
        this.meaning = meaning;
        (Length, last, _) = keys[^1];

        // When a loop ends on the value it began with, the slopes at both ends are taken across
        // the seam, so smooth motion does not halt there.
        var closed = loops && keys[0].Value == last;
        segments = new Segment[keys.Length - 1];
        for (var i = 0; i < segments.Length; i++)
            segments[i] = Join(keys[i], keys[i + 1], SlopeAt(keys, i, closed), SlopeAt(keys, i + 1, closed));
    }

    public Channel Channel { get; }

    public float Length { get; }

    public Vector4 Evaluate(float time, Vector4 rest)
    {
        var value = Interpolate(time);
        // Angles become a quaternion only after interpolation, so keys of 0 and 360 degrees make a
        // whole turn instead of standing still.
        return meaning switch
        {
            TrackValue.Offset => rest + value,
            TrackValue.EulerAngles => Rotations.Euler(value.AsVector3()).AsVector4(),
            _ => value,
        };
    }

    private Vector4 Interpolate(float time)
    {
        foreach (ref readonly var segment in segments.AsSpan())
        {
            if (time >= segment.End)
                continue;

            // Runs from 0 to 1 within the span. A time before the first key is held at 0 and so
            // shows the first value.
            var t = MathF.Max(0, (time - segment.Start) / (segment.End - segment.Start));
            return segment.Constant + t * (segment.Linear + t * (segment.Square + t * segment.Cube));
        }

        return last;
    }

    private static Segment Join(ClipKey<Vector4> from, ClipKey<Vector4> to, Vector4 slopeFrom, Vector4 slopeTo)
    {
        var change = to.Value - from.Value;
        // Slopes are per second, but the cubic runs over t, so they are scaled by the span's
        // duration. With a change of 4 and both slopes 0, Square is 12 and Cube is -8, which gives
        // 2 at t = 0.5 and 4 at t = 1.
        var leave = slopeFrom * (to.Time - from.Time);
        var arrive = slopeTo * (to.Time - from.Time);
        var held = new Segment(from.Time, to.Time, from.Value);
        return from.Ease switch
        {
            Ease.Step => held,
            Ease.Linear => held with { Linear = change },
            Ease.In => held with { Square = change },
            Ease.Out => held with { Linear = 2 * change, Square = -change },
            _ => held with
            {
                Linear = leave,
                Square = 3 * change - 2 * leave - arrive,
                Cube = leave + arrive - 2 * change,
            },
        };
    }

    // The harmonic mean of the slopes on either side, and flat at a turning point, can never overshoot a key.
    private static Vector4 SlopeAt(ClipKey<Vector4>[] keys, int index, bool closed)
    {
        var spans = keys.Length - 1;
        if (!closed && (index == 0 || index == spans))
            return Vector4.Zero;

        // The indices wrap for a closed track. With four keys there are three spans, and keys 0
        // and 3 both get span 2 before and span 0 after, hence the same slope.
        var before = SlopeAfter(keys, (index + spans - 1) % spans);
        var after = SlopeAfter(keys, index % spans);
        var sameWay = Vector4.GreaterThan(before * after, Vector4.Zero);
        // Each component is chosen separately: slopes 1 and 3 give 1.5, while 1 and -1 give 0. The
        // select also discards the invalid quotient where the two slopes sum to zero.
        return Vector4.ConditionalSelect(sameWay, 2 * before * after / (before + after), Vector4.Zero);
    }

    private static Vector4 SlopeAfter(ClipKey<Vector4>[] keys, int index) =>
        (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);

    private readonly record struct Segment(
        float Start,
        float End,
        Vector4 Constant,
        Vector4 Linear = default,
        Vector4 Square = default,
        Vector4 Cube = default
    );
}

/// <summary>What the numbers in a track's keys stand for.</summary>
internal enum TrackValue
{
    Absolute,
    Offset,
    EulerAngles,
}
