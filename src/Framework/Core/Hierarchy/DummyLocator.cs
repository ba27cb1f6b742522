using Tessark.Maths;

namespace Tessark.Hierarchy;

/// <summary>A place given by plain values.</summary>
public class DummyLocator(Vector3 position, Quaternion rotation, Vector3 scale) : IMutableLocator
{
    public DummyLocator(Vector3 position)
        : this(position, Quaternion.Identity) { }

    public DummyLocator(Vector3 position, Quaternion rotation)
        : this(position, rotation, Vector3.One) { }

    public virtual Vector3 position { get; set; } = position;
    public virtual Quaternion rotation { get; set; } = rotation;
    public virtual Vector3 scale { get; set; } = scale;
    public virtual Normal forward => rotation * Normal.forward;
}
