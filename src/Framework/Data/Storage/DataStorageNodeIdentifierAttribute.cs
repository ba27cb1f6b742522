namespace Tessark.DataManagement;

/// <summary>The text field holds a node's identifier.</summary>
public class DataStorageNodeIdentifierAttribute : InspectorAttribute;
