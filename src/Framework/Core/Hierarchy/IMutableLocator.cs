namespace Tessark.Hierarchy;

/// <summary>A place in the scene that can be moved.</summary>
public interface IMutableLocator : ILocator
{
    new Vector3 position { get; set; }
    new Quaternion rotation { get; set; }
    new Vector3 scale { get; set; }
}
