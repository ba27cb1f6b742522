namespace Tessark.Platform;

/// <summary>An object's place in the hierarchy and its pose. World poses are worked out when they are read.</summary>
public sealed partial class Transform : Component
{
    [Stored]
    private Vector3 localPosition;

    [Stored]
    private Quaternion localRotation = Quaternion.Identity;

    [Stored]
    private Vector3 localScale = Vector3.One;

    private Matrix4x4 localToWorld;
    private Quaternion rotation;

    // When a transform is stale, so are all its descendants.
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value.Normalised();
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.PointToLocal(value);
    }

    public Quaternion Rotation
    {
        get
        {
            if (isStale)
                Recalculate();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted() * value.Normalised();
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale along the object's own axes as seen in the world, leaving out any skew.</summary>
    public Vector3 WorldScale
    {
        get
        {
            var unturned = LocalToWorld * Matrix4x4.CreateFromQuaternion(Rotation.Inverted());
            return new Vector3(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    /// <summary>The direction of the object's z axis. Any length may be written; zero is ignored.</summary>
    public Vector3 Forward
    {
        get => DirectionToWorld(Vectors.Forward);
        set
        {
            if (value.Normalised() != Vector3.Zero)
                Rotation = Rotations.Look(value);
        }
    }

    public Vector3 Right => DirectionToWorld(Vectors.Right);

    public Vector3 Up => DirectionToWorld(Vectors.Up);

    /// <summary>Takes row vectors from the object's space to the world.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
                Recalculate();
            return ref localToWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>A world point in the object's space; 0 along any axis that is scaled to nothing.</summary>
    public Vector3 PointToLocal(Vector3 point)
    {
        var inParent = Parent is null ? point : Parent.PointToLocal(point);
        return Divide(localRotation.Inverted().Turn(inParent - LocalPosition), localScale);
    }

    public Vector3 DirectionToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted().Turn(direction);

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    /// <summary>Marks the world pose of this transform and of its descendants as out of date.</summary>
    private void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void Recalculate()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.W = new Vector4(LocalPosition, 1);

        localToWorld = parent is null ? local : local * parent.LocalToWorld;
        rotation = parent is null ? localRotation : parent.rotation * localRotation;
        isStale = false;
    }
}
