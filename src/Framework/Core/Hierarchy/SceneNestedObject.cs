namespace Tessark;

/// <summary>Marks an object that was nested into its scene at run time.</summary>
public class SceneNestedObject : Component;
