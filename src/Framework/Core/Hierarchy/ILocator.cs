using Tessark.Maths;

namespace Tessark.Hierarchy;

/// <summary>A place in the scene.</summary>
public interface ILocator
{
    Vector3 position { get; }
    Quaternion rotation { get; }
    Vector3 scale { get; }
    Normal forward { get; }
}
