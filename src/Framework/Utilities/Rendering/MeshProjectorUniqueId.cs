using System.Globalization;

namespace Tessark.Rendering.Projector;

/// <summary>The key under which a projector is counted. Ids of the same projector are equal.</summary>
public class MeshProjectorUniqueId(MeshProjector meshProjector)
{
    public readonly int projectorId = meshProjector.Id;

    public string id => projectorId.ToString(CultureInfo.InvariantCulture);

    public override bool Equals(object? obj) =>
        obj is MeshProjectorUniqueId other && other.GetType() == GetType() && other.projectorId == projectorId;

    public override int GetHashCode() => projectorId;
}
