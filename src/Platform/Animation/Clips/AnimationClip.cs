using System.Linq.Expressions;

namespace Tessark.Platform;

/// <summary>Keyed tracks that move an object and its descendants, played by a clip player or an animator.</summary>
/// <remarks>
/// A path names a descendant, as in "Body/Arm"; the empty path is the animated object itself. Add every track
/// before the clip is first used: from then on any number of objects share it.
/// </remarks>
public sealed class AnimationClip : Asset
{
    private readonly List<Track> tracks = [];

    /// <param name="length">The least length in seconds; later keys lengthen the clip.</param>
    public AnimationClip(string name, bool loops = false, float length = 0)
    {
        Name = name;
        Loops = loops;
        Length = length;
    }

    public bool Loops { get; }

    public float Length { get; private set; }

    internal IReadOnlyList<Track> Tracks => tracks;

    public AnimationClip Position(string path, params ClipKey<Vector3>[] keys) =>
        Add(new PositionChannel(path), keys, Pack);

    /// <summary>Keys the local position as a distance from where the object rests.</summary>
    public AnimationClip Offset(string path, params ClipKey<Vector3>[] keys) =>
        Add(new PositionChannel(path), keys, Pack, TrackValue.Offset);

    /// <summary>Keys the local rotation as Euler angles in degrees, which may run through whole turns.</summary>
    public AnimationClip Rotation(string path, params ClipKey<Vector3>[] keys) =>
        Add(new RotationChannel(path), keys, Pack, TrackValue.EulerAngles);

    public AnimationClip Scale(string path, params ClipKey<Vector3>[] keys) => Add(new ScaleChannel(path), keys, Pack);

    public AnimationClip Scale(string path, params ClipKey<float>[] keys) =>
        Add(new ScaleChannel(path), keys, Vector4.Create);

    public AnimationClip Active(string path, params ClipKey<bool>[] keys) =>
        Add(new ActiveChannel(path), [.. keys.Select(key => key with { Ease = Ease.Step })], on => new(on ? 1 : 0));

    public AnimationClip Float<T>(string path, Expression<Func<T, float>> member, params ClipKey<float>[] keys)
        where T : Component => AddMember(path, member, keys, Vector4.Create, value => value.X);

    public AnimationClip Vector<T>(string path, Expression<Func<T, Vector2>> member, params ClipKey<Vector2>[] keys)
        where T : Component => AddMember(path, member, keys, Pack, value => value.AsVector2());

    public AnimationClip Colour<T>(string path, Expression<Func<T, Colour>> member, params ClipKey<Colour>[] keys)
        where T : Component => AddMember(path, member, keys, colour => colour.ToVector(), v => new(v.X, v.Y, v.Z, v.W));

    /// <summary>Poses an object once, without a player. Offsets count from where its parts are now.</summary>
    public void Sample(SceneObject root, float time)
    {
        foreach (var track in tracks)
            new BoundChannel(track.Channel, root).Show(track, time);
    }

    /// <summary>The place in the clip that a running time stands for. The end itself does not wrap.</summary>
    internal float PlaceOf(float time, bool loops)
    {
        if (!loops || Length <= 0 || time == Length)
            return Math.Clamp(time, 0, Length);

        return time - MathF.Floor(time / Length) * Length;
    }

    private static Vector4 Pack(Vector2 value) => new(value, 0, 0);

    private static Vector4 Pack(Vector3 value) => new(value, 0);

    private AnimationClip AddMember<T, TValue>(
        string path,
        Expression<Func<T, TValue>> member,
        ClipKey<TValue>[] keys,
        Func<TValue, Vector4> pack,
        Func<Vector4, TValue> unpack
    )
        where T : Component =>
        Add(new MemberChannel<T, TValue>(path, AnimatedMember<T, TValue>.For(member, pack, unpack)), keys, pack);

    private AnimationClip Add<T>(
        Channel channel,
        ClipKey<T>[] keys,
        Func<T, Vector4> pack,
        TrackValue meaning = TrackValue.Absolute
    )
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time <= pair.First.Time))
            throw new ArgumentException($"Clip '{Name}' needs keys at rising times for '{channel.Path}'.");
        if (tracks.Any(track => track.Channel == channel))
            throw new ArgumentException($"Clip '{Name}' keys the same property of '{channel.Path}' twice.");

        tracks.Add(
            new Track(
                channel,
                [.. keys.Select(key => new ClipKey<Vector4>(key.Time, pack(key.Value), key.Ease))],
                Loops,
                meaning
            )
        );
        Length = MathF.Max(Length, tracks[^1].Length);
        return this;
    }
}
