/*
 * Identifies an animated property by its path and kind, and converts its value to and from a
 * Vector4, so that tracks and fades need not know its type. FindTarget looks up the path and lets
 * TargetOn pick the object that holds the property; Read and Write cast that object back, so they
 * must be given a target found by the same kind of channel. Being records, channels compare by
 * value: a clip uses this to reject a property keyed twice, and a clip player to share one binding
 * between clips.
 */
namespace Tessark.Platform;

/// <summary>One animated property of the object at a path. Every kind of value travels as four numbers.</summary>
internal abstract record Channel(string Path)
{
    public EngineObject FindTarget(SceneObject root) =>
        TargetOn(
            root.Transform.Find(Path)
                ?? throw new InvalidOperationException($"A clip animates '{Path}', which '{root.Name}' does not have.")
        );

    public abstract Vector4 Read(EngineObject target);

    public abstract void Write(EngineObject target, Vector4 value);

    /// <summary>
    /// A share of 0 gives the start and 1 the end. Kinds whose four numbers cannot be mixed one by
    /// one override this.
    /// </summary>
    public virtual Vector4 Blend(Vector4 from, Vector4 to, float share) => Vector4.Lerp(from, to, share);

    protected virtual EngineObject TargetOn(Transform transform) => transform;
}

internal sealed record PositionChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(EngineObject target) => ((Transform)target).LocalPosition.AsVector4();

    public override void Write(EngineObject target, Vector4 value) =>
        ((Transform)target).LocalPosition = value.AsVector3();
}

internal sealed record ScaleChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(EngineObject target) => ((Transform)target).LocalScale.AsVector4();

    public override void Write(EngineObject target, Vector4 value) =>
        ((Transform)target).LocalScale = value.AsVector3();
}

internal sealed record RotationChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(EngineObject target) => ((Transform)target).LocalRotation.AsVector4();

    public override void Write(EngineObject target, Vector4 value) =>
        ((Transform)target).LocalRotation = value.AsQuaternion();

    /// <summary>
    /// Quaternion.Lerp takes the shorter way round and normalises the result, whereas a plain mix
    /// of the four numbers would not stay a unit rotation.
    /// </summary>
    public override Vector4 Blend(Vector4 from, Vector4 to, float share) =>
        Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4();
}

internal sealed record ActiveChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(EngineObject target) => new(((SceneObject)target).SwitchedOn ? 1 : 0);

    public override void Write(EngineObject target, Vector4 value) => ((SceneObject)target).SwitchedOn = value.X > 0;

    /// <summary>
    /// On and off have no middle, so a fade shows the new state from its first moment.
    /// </summary>
    public override Vector4 Blend(Vector4 from, Vector4 to, float share) => to;

    protected override EngineObject TargetOn(Transform transform) => transform.Object;
}

internal sealed record MemberChannel<TComponent, TValue>(string Path, AnimatedMember<TComponent, TValue> Member)
    : Channel(Path)
    where TComponent : Component
{
    public override Vector4 Read(EngineObject target) => Member.Read((TComponent)target);

    public override void Write(EngineObject target, Vector4 value) => Member.Write((TComponent)target, value);

    protected override EngineObject TargetOn(Transform transform) => transform.Object.Require<TComponent>();
}
